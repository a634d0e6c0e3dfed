/*
 * Connects waiting taps and chosen commands with the panels. On each pass update looks at nowState
 * and lets only that state's handler take the picks it wants; updateMain does so for the open map.
 * dispatchCommand turns cmdIdx into an order, either entering a state and showing its panel at
 * once or first asking over the network. Since the taps lie in static fields shared by the panels,
 * it clears them before a new panel opens.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    protected override void update()
    {
        // A state without a case takes nothing, so a tap that arrives meanwhile keeps waiting
        // until it is taken or dropped.
        switch (nowState)
        {
            case SCENE_STATE.MAIN or SCENE_STATE.TUTORIAL:
                updateMain();
                break;
            case SCENE_STATE.CMD:
                updateRing();
                break;
            case SCENE_STATE.LANDLORD:
                takeHeroPick(panelHero["Main"], updateLandLord);
                takeTalentPick();
                break;
            // These orders share one panel, so one case serves them all; it relies on the states
            // being numbered next to each other.
            case >= SCENE_STATE.BUILDING_EXPANSION and <= SCENE_STATE.BUILDING_RECRUIT:
                takeHeroPick(panelBd3, updateBuildPanel);
                takeTalentPick();
                break;
            case SCENE_STATE.BUILDING_CHANGE:
                takeHeroPick(panelBd4, updateChangeLord);
                takeTalentPick();
                break;
            case SCENE_STATE.BUILDING_OFFERHERO:
                takeHeroPick(panelBd5["Main"], updateOfferHero);
                takeTalentPick();
                break;
            case SCENE_STATE.BUILDING_ADVENTURE:
                takeHeroPick(panelBd6, updateAdventure);
                break;
            case SCENE_STATE.BUILDING_HEROMOVE:
                takeMovePicks();
                break;
            case SCENE_STATE.BUILDING_TRAINING:
                takeTrainingPicks();
                break;
            case SCENE_STATE.BUILDING_DISCHARGE:
                takeDischargePick();
                break;
            case SCENE_STATE.BUILDING_HEALING:
                takeHealingPicks();
                break;
        }
    }

    private void updateMain()
    {
        mainHero.UpdateSwipe();
        dragCamera();
        // At most one tap is handled per pass, the building's first. A hero tapped as well keeps
        // its flag and is not lost by this branch.
        if (checkObj.take(ref checkBuildGet))
        {
            openRing(tappedBuildIdx);
        }
        else if (checkObj.take(ref checkHeroGet))
        {
            pickMainHero(heroIdx);
        }

        checkFcmMsg();
        // The state is asked again because this method also runs in TUTORIAL, and because the
        // steps above may have left MAIN.
        if (selLand == tutorialLand && nowState == SCENE_STATE.MAIN)
        {
            updateTutorial();
            showTutoGuide();
        }
    }

    private void dispatchCommand()
    {
        // Forgets the hero and army chosen for an earlier order; -1 stands for no choice. Without
        // this and the dropped taps, the next panel could start with a choice made in another.
        selHero = selArmy = -1;
        dropRowTaps();
        effectPlayer.playButton();
        // Comes before the switch, so the tutorial hears of every command, including those that
        // only send a request.
        checkTutorialCommand((COMMAND)cmdIdx);
        switch ((COMMAND)cmdIdx)
        {
            case COMMAND.COMPLETE:
                enter(SCENE_STATE.BUILDING_COMPLETE, showBuildingComplete);
                break;
            case COMMAND.EXPANSION:
                enter(SCENE_STATE.BUILDING_EXPANSION, showBuildPanel);
                break;
            case COMMAND.LVUP:
                enter(SCENE_STATE.BUILDING_LVUP, showBuildPanel);
                break;
            case COMMAND.REPAIR:
                enter(SCENE_STATE.BUILDING_REPAIR, showBuildPanel);
                break;
            case COMMAND.RECRUIT:
                enter(SCENE_STATE.BUILDING_RECRUIT, showBuildPanel);
                break;
            case COMMAND.SAFETY:
                enter(SCENE_STATE.BUILDING_SAFETY, showBuildPanel);
                break;
            case COMMAND.CHANGE_LORD:
                enter(SCENE_STATE.BUILDING_CHANGE, showChangeLord);
                break;
            // GET, HEROMOVE, TRAINING and HEALING call the network first and set no state here,
            // unlike the commands that go through enter.
            case COMMAND.GET:
                netCmdGetMaterial();
                break;
            case COMMAND.ADVENTURE:
                enter(SCENE_STATE.BUILDING_ADVENTURE, showAdventure);
                break;
            case COMMAND.OFFERHERO:
                enter(SCENE_STATE.BUILDING_OFFERHERO, showOfferHero);
                break;
            case COMMAND.HEROMOVE:
                netMoveHeroList();
                break;
            case COMMAND.TRAINING:
                netArmyTrainingList();
                break;
            case COMMAND.DISCHARGE:
                enter(SCENE_STATE.BUILDING_DISCHARGE, showDischargeArmy);
                break;
            case COMMAND.HEALING:
                netLand(PANEL_TYPE.HEALING);
                break;
            // Takes DETAIL and any number without a case of its own, so an unknown command ends in
            // the detail panel.
            default:
                enter(SCENE_STATE.BUILDING_DETAIL, showBuildingDetail);
                break;
        }
    }

    /// <summary>
    /// The state changes before the panel is filled, so show already runs under the new one. Five
    /// commands pass the same showBuildPanel and differ here only in their state.
    /// </summary>
    private void enter(SCENE_STATE state, Action show)
    {
        setState(state);
        show();
    }
}
