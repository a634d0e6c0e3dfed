/*
 * Leaves the land for the hub, a battle or the hero, army, armory and inventory scenes. Except for
 * the hub, each method first writes this land into the target's static fields and only then calls
 * leaveFor, since the next scene finds its land there. Battle and army also report their tutorial
 * step before leaving.
 */
using Army = Runemarch.Game.army.army;
using Equip = Runemarch.Game.equip.equip;
using Hero = Runemarch.Game.hero.hero;
using Inven = Runemarch.Game.inven.inven;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.land;

public sealed partial class land
{
    /// <summary>
    /// The idx and name come from the loaded landData, so it must be present; world is selLand, a
    /// different number from idx.
    /// </summary>
    private (int idx, int name, int world) thisLand => (landData.idx, landData.name, selLand);

    private void clickBtnMain()
    {
        // Her last words here send the player to this button, and the hub's advice waits until they are closed.
        if (tutoStep == TUTO.FAREWELL)
        {
            dismissAdvisor();
        }

        leaveFor(Scenes.Main);
    }

    private void clickBtnPlay()
    {
        checkTutorial(TUTO.BATTLE);
        (Play.nowLandIdx, Play.nowLandName, Play.nowLandWorld) = thisLand;
        (Play.nowPlayMode, Play.startTalk, Play.startTalkNum, Play.endTalk, Play.endTalkNum) = (PLAY_MODE.LAND_STAGE, 0, -1, 0, -1);
        leaveFor(Scenes.Play);
    }

    private void clickBtnHero()
    {
        (Hero.nowLandIdx, Hero.nowLandName, Hero.nowLandWorld) = thisLand;
        leaveFor(Scenes.Hero);
    }

    private void clickBtnArmy()
    {
        checkTutorial(TUTO.ARMY);
        (Army.nowLandIdx, Army.nowLandName, Army.nowLandWorld) = thisLand;
        leaveFor(Scenes.Army);
    }

    private void clickBtnArmory()
    {
        (Equip.nowLandIdx, Equip.nowLandName, Equip.nowLandWorld) = thisLand;
        leaveFor(Scenes.Equip);
    }

    private void clickBtnInventory()
    {
        (Inven.nowLandIdx, Inven.nowLandName, Inven.nowLandWorld) = thisLand;
        leaveFor(Scenes.Inven);
    }
}
