/*
 * Handles the buttons that leave the land for another scene. Apart from the way back to the hub,
 * each handler first hands the land's idx, name and selLand to the next scene through prepare,
 * then calls leaveFor.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private void clickBtnMain()
    {
        // Her last words here send the player to this button, and the hub's advice waits until they are closed.
        if (Tutorial.step == TUTO.FAREWELL)
        {
            dismissAdvisor();
        }

        leaveFor(Scenes.Main);
    }

    private void clickBtnPlay()
    {
        // Going to battle completes this tutorial step, as opening the army does for TUTO.ARMY.
        // Other steps are left untouched.
        checkTutorial(TUTO.BATTLE);
        play.play.prepare(PLAY_MODE.LAND_STAGE, landData.idx, landData.name, selLand);
        leaveFor(Scenes.Play);
    }

    private void clickBtnHero()
    {
        hero.hero.prepare(landData.idx, landData.name, selLand);
        leaveFor(Scenes.Hero);
    }

    private void clickBtnArmy()
    {
        checkTutorial(TUTO.ARMY);
        army.army.prepare(landData.idx, landData.name, selLand);
        leaveFor(Scenes.Army);
    }

    private void clickBtnArmory()
    {
        equip.equip.prepare(landData.idx, landData.name, selLand);
        leaveFor(Scenes.Equip);
    }

    private void clickBtnInventory()
    {
        inven.inven.prepare(landData.idx, landData.name, selLand);
        leaveFor(Scenes.Inven);
    }
}
