/*
 * Keeps the speed of the fight and its two display switches, and decides which top bar buttons
 * show. loadOptions reads the values from Prefs as the scene starts; each click changes one field
 * and passes it to storeOption, which saves it and refreshes the labels.
 */
namespace Runemarch.Game.battle;

// The top bar's buttons. The three options of the fight are stored at once, and carry over to the next battle.
public sealed partial class battle
{
    private const int usualSpeed = 1;

    private static readonly float[] gameSpeed = [1, 1.5f, 2, 3];

    /// <summary>
    /// A position in gameSpeed, not the speed itself: 1 means 1.5.
    /// </summary>
    private int setSpeed;
    private bool btlSkillOn, btlUiOn;

    private void loadOptions()
    {
        btlSkillOn = Prefs.GetOrCreateInt(myPrefs.uSkillCutIn, 1) != 0;
        var stored = Prefs.GetOrCreateInt(myPrefs.uSpeed, usualSpeed);
        btlUiOn = Prefs.GetOrCreateInt(myPrefs.uBtlUiOn, 1) != 0;
        // As uint a negative number becomes huge, so one comparison catches both ends: a stored -1
        // or 4 falls back to 0.
        setSpeed = bOpening ? usualSpeed : (uint)stored < gameSpeed.Length ? stored : 0;
        setGameSpeed();
    }

    private void setGameSpeed() => setTimeScale(gameSpeed[setSpeed]);

    /// <summary>Shows the buttons that belong to the current state.</summary>
    private void setMainUI()
    {
        topBar["BtnBack"].Active = topBar["BtnAuto"].Active = nowState == SCENE_STATE.ARRANGEMENT;
        topBar["Emblem"].Active = !topBar["BtnBack"].Active;
        // updateStart does not call this on entering FIGHT, so the buttons stay until setEndBattle
        // does.
        topBar["BtnSpeed"].Active = topBar["BtnSkill"].Active = topBar["BtnUi"].Active = nowState == SCENE_STATE.START;
    }

    private void showOptions()
    {
        topBar.SetText("BtnSpeed/Text", getText(ENUM_UI.BATTLESPEED, gameSpeed[setSpeed]));
        topBar.SetText("BtnSkill/Text", getText(btlSkillOn ? ENUM_UI.BATTLESKILLON : ENUM_UI.BATTLESKILLOFF));
        topBar.SetText("BtnUi/Text", getText(btlUiOn ? ENUM_UI.BATTLEUION : ENUM_UI.BATTLEUIOFF));
        rowPanel(Side.My).Active = rowPanel(Side.Enemy).Active = btlUiOn;
    }

    private void clickBtnSpeed()
    {
        // Wraps round: after position 3 comes 0, from speed 3 back to 1.
        setSpeed = (setSpeed + 1) % gameSpeed.Length;
        setGameSpeed();
        storeOption(myPrefs.uSpeed, setSpeed);
    }

    private void clickBtnSkill()
    {
        btlSkillOn = !btlSkillOn;
        storeOption(myPrefs.uSkillCutIn, btlSkillOn ? 1 : 0);
    }

    private void clickBtnUI()
    {
        btlUiOn = !btlUiOn;
        storeOption(myPrefs.uBtlUiOn, btlUiOn ? 1 : 0);
    }

    private void storeOption(string key, int value)
    {
        effectPlayer.playButton();
        Prefs.SetInt(key, value).Save();
        showOptions();
    }
}
