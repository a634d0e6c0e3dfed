namespace Runemarch.Game.battle;

// The banners before and after the fight.
public sealed partial class battle
{
    private const int talkAfterOpening = 3;

    private float startTimer;

    /// <summary>NONE when the log ended without a victory, which is shown as a defeat.</summary>
    public BATTLESIDE win { get; private set; }

    private void setStart()
    {
        setState(SCENE_STATE.START);
        startTimer = 0;
        startPanel.Raise(Banner.Start);
        fieldObj.ShowTiles(false);
        setMainUI();
        showOptions();
    }

    private void updateStart()
    {
        if (!startPanel.Show(startTimer += Time.Delta))
        {
            setState(SCENE_STATE.FIGHT);
        }
    }

    private void setEndBattle(BATTLESIDE winner)
    {
        win = winner;
        if (nowState == SCENE_STATE.END)
        {
            return;
        }

        setState(SCENE_STATE.END);
        startTimer = 0;
        endPanel.Raise(winner == BATTLESIDE.MY ? Banner.Victory : Banner.Defeat);
        setMainUI();
        audioPlayer.playBgm(winner == BATTLESIDE.MY ? BGM_LIST.WIN : BGM_LIST.LOSE);
    }

    private void updateEnd()
    {
        if (!endPanel.Show(startTimer += Time.Delta))
        {
            leaveEndBanner();
        }
    }

    /// <summary>The opening battle has no result screen: the story goes on, whether or not the banner was skipped.</summary>
    private void leaveEndBanner()
    {
        endPanel.Active = false;
        if (bOpening)
        {
            prepareTalk(talkAfterOpening, Scenes.Make, BGM_LIST.PROLOGUE);
            StartRoutine(sceneMove(Scenes.Talk));
        }
        else
        {
            setResultBattle();
        }
    }

    private void setResultBattle()
    {
        setState(SCENE_STATE.RESULT);
        showResultBase();
    }
}
