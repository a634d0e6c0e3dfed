/*
 * Runs one land as a state machine. initLand prepares the map and loads the land named by selLand,
 * which must be written before the scene opens; layout supplies the panels, and nowState decides
 * which of them is at work. From then on update takes the taps that wait in static fields, while
 * LateUpdate moves the camera, the heroes and the timers. The back key and a resume from pause
 * also act by nowState, so a new state needs a look at each of these switches.
 */
namespace Runemarch.Game.land;

/// <summary>One of the player's lands: its map, its heroes and the orders given at its buildings.</summary>
[SceneName(Scenes.Land)]
public sealed partial class land() : SceneController<SCENE_STATE>(ENUM_SCENE.LAND, "Land")
{
    /// <summary>
    /// The range goes by the numeric order of the states: those between its ends share panelBd3 and
    /// its back button. A state inserted there would be caught by it too, here and in update.
    /// </summary>
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN or SCENE_STATE.LANDLORD => clickBtnMain,
        SCENE_STATE.CMD => clickBtnCmdBack,
        SCENE_STATE.BUILDING_DETAIL => clickBtnBuildingDetailBack,
        SCENE_STATE.BUILDING_COMPLETE => clickBtnBuildingBd2Back,
        >= SCENE_STATE.BUILDING_EXPANSION and <= SCENE_STATE.BUILDING_RECRUIT => clickBtnBuildingBd3Back,
        SCENE_STATE.BUILDING_CHANGE => clickBtnBuildingBd4Back,
        SCENE_STATE.BUILDING_OFFERHERO => clickBtnBuildingBd5Back,
        SCENE_STATE.BUILDING_OFFERHERO_SELECT => clickBtnOfferHeroSelectBack,
        SCENE_STATE.BUILDING_OFFERHERO_RESULT => clickBtnOfferHeroResultOk,
        SCENE_STATE.BUILDING_ADVENTURE => clickBtnBuildingBd6Back,
        SCENE_STATE.BUILDING_HEROMOVE => clickBtnBuildingBd7Back,
        SCENE_STATE.BUILDING_TRAINING => clickBtnBuildingBd8Back,
        SCENE_STATE.BUILDING_DISCHARGE => clickBtnBuildingBd9Back,
        SCENE_STATE.BUILDING_HEALING => clickBtnBuildingBd10Back,
        SCENE_STATE.BUILDING_HEALING_COMPLETE => clickBtnBuildingBd10PopBack,
        SCENE_STATE.HERO_COMPLETE => clickBtnHeroCompletePopBack,
        SCENE_STATE.TUTORIAL => clickBtnCloseTutorial,
        SCENE_STATE.POPUP_SKILL => clickSkillPopup,
        SCENE_STATE.POPUP_TRAIT => clickTraitPopup,
        _ => base.backKey,
    };

    /// <summary>
    /// Besides returning the nodes, this fills the panel fields, so code that opens or reads a
    /// panel can run only after it.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        panelMain = mainLayout(),
        panelTutoGuide2,
        // Her words may also hang under the top bar, so that she need not cross to the hero column to leave a building clear.
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial) { Spots = [new(new Vector3(660, -40, 0), new Vector3(-40, 300, 0))] },
        panelHero = lordLayout(),
        panelBd1 = detailLayout(),
        panelBd2 = new FinishPopup("PanelBd2", clickBtnBuildingBd2Confirm, clickBtnBuildingBd2Back),
        panelBd3 = buildLayout(),
        panelBd4 = changeLordLayout(),
        panelBd5 = hireLayout(),
        panelBd6 = adventureLayout(),
        panelBd7 = moveLayout(),
        panelBd8 = trainingLayout(),
        panelBd9 = dischargeLayout(),
        panelBd10 = healingLayout(),
        panelBd10Pop = new FinishPopup("PanelBd10Pop", clickBtnBuildingBd10PopConfirm, clickBtnBuildingBd10PopBack),
        panelHeroPop = new FinishPopup("PanelHeroPop", clickBtnHeroCompletePopConfirm, clickBtnHeroCompletePopBack),
        popSkill = new SkillPopup("PopSkill", clickSkillPopup),
        popTrait = new TraitPopup("PopTrait", clickTraitPopup),
    ];

    protected override void init() => initLand();

    protected override void LateUpdate()
    {
        // These timers and the zoom belong to single screens and stand still elsewhere; the steps
        // below the switch do not depend on it.
        switch (nowState)
        {
            case SCENE_STATE.MAIN or SCENE_STATE.CMD:
                WorldMapZoomCamera();
                break;
            case SCENE_STATE.BUILDING_OFFERHERO:
                heroUpdateTimer();
                break;
            case SCENE_STATE.BUILDING_HEALING or SCENE_STATE.BUILDING_HEALING_COMPLETE:
                healingUnitUpdateTimer();
                break;
        }

        moveCamera();
        // The hero figures, their talk and the land's own timer wait until slideIn exists, and
        // they pause while a scene or a reply is loading. The camera and the tags do not.
        if (slideIn is not null && nowState is not (SCENE_STATE.SCENELOADING or SCENE_STATE.NETLOADING))
        {
            slideIn.updateMainAction();
            mainHero.updateMainHeroMove();
            landUpdateTimer();
            mainHero.updateTalk();
        }

        keepTags();
    }

    protected override void OnPause(bool paused)
    {
        // Only the return to the game matters; going into pause changes nothing.
        if (paused)
        {
            return;
        }

        resetLandGuides();
        // Reloads just the map and the healing panel, telling netLand which panel the reply is
        // for. In other states an order may be half chosen, and it is left as it stands.
        if (nowState is SCENE_STATE.MAIN or SCENE_STATE.BUILDING_HEALING)
        {
            netLand(nowState == SCENE_STATE.MAIN ? PANEL_TYPE.NONE : PANEL_TYPE.HEALING);
        }
    }

    protected override void clickPop1()
    {
        base.clickPop1();
        reloadAfterHeroMove();
        if (takeShownPush())
        {
            netLand();
        }
    }

    private void initLand()
    {
        // Music starts only on arrival from the hub; coming back from another scene, such as the
        // army's, leaves the playing track alone.
        if (sceneState.beforeScene == ENUM_SCENE.MAIN)
        {
            audioPlayer.playBgm(audioPlayer.landBgm(selLand));
        }

        Tutorial.load();
        initMap();
        netLand();
    }
}
