namespace Runemarch.Game.army;

public enum SCENE_STATE
{
    MAIN, DETAIL, UNIT_MAKE, CHANGE_LEADER, CHANGE_COMMANDER,
    POPUP_ORGANIZATION, POPUP_BANQUET, POPUP_REINFORCE, POPUP_DISMISS, POPUP_SKILL, POPUP_TRAIT,
    TUTORIAL, SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG,
}

/// <summary>The corps and units of one land or of all: making units, ordering them, and appointing leaders and commanders.</summary>
[SceneName(Scenes.Army)]
public sealed partial class army() : SceneController<SCENE_STATE>(ENUM_SCENE.ARMY, "Army")
{
    /// <summary>The ids of the selected records, -1 for none.</summary>
    private int selCorps = -1, selUnit = -1, selHero = -1;

    // Every screen reads these, as the last reply that carried them left them.
    private mainStr mainData = new();
    private stf.corps[] corpsData = [];
    private stf.unit[] unitData = [];
    private stf.hero[] heroData = [];
    private stf.skill[] skData = [];
    private stf.trait[] trData = [];
    private soldierStr[] soldierData = [];

    private stf.corps? selectedCorps => corpsData.FirstOrDefault(corps => corps.idx == selCorps);

    private stf.unit? selectedUnit => unitData.FirstOrDefault(unit => unit.idx == selUnit);

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.DETAIL => clickBtnDetailBack,
        SCENE_STATE.UNIT_MAKE => clickBtnMakeBack,
        SCENE_STATE.CHANGE_LEADER or SCENE_STATE.CHANGE_COMMANDER => clickBtnChangeHeroBack,
        >= SCENE_STATE.POPUP_ORGANIZATION and <= SCENE_STATE.POPUP_DISMISS => clickBtnOrderBack,
        SCENE_STATE.POPUP_SKILL => clickSkillPopup,
        SCENE_STATE.POPUP_TRAIT => clickTraitPopup,
        SCENE_STATE.TUTORIAL => clickBtnCloseTutorial,
        _ => base.backKey,
    };

    protected override void init() => initArmy();

    protected override void update()
    {
        takeRowClicks();
        if (nowState == SCENE_STATE.MAIN)
        {
            updateTutorial();
            showTutoGuide();
        }
    }

    protected override void LateUpdate()
    {
        if (nowState == SCENE_STATE.MAIN)
        {
            armyMainUpdateTimer();
        }
        else if (nowState == SCENE_STATE.DETAIL)
        {
            armyDetailUpdateTimer();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && nowState == SCENE_STATE.MAIN)
        {
            netArmy();
        }
    }

    protected override void clickPop1()
    {
        unitView.Active = true;
        base.clickPop1();

        // The very first request was refused, so there is no overview to return to.
        if (nowState == SCENE_STATE.MAIN && !panelMain.Active)
        {
            clickBtnBack();
        }
    }

    private void initArmy()
    {
        Tutorial.load();
        netArmy();
    }

    private void clickBtnBack()
    {
        if (nowLandIdx == -1)
        {
            nowLandName = nowLandWorld = -1;
        }

        leaveForLand(nowLandWorld);
    }

    /// <summary>Shows one of the four screens alone.</summary>
    private void showScreen(Node screen)
    {
        foreach (var panel in new[] { panelMain, panelDetail, panelMake, panelChange })
        {
            panel.Active = panel == screen;
        }

        screen.Get<TopBar>("Top").Show(mainData.wealth);
    }

    /// <summary>Reloads too, because the other screens' replies have replaced the records that the overview reads.</summary>
    private void returnToOverview()
    {
        showScreen(panelMain);
        setState(SCENE_STATE.MAIN);
        netArmy();
    }

    private stf.hero? findHero(int idx) => heroData.FirstOrDefault(hero => hero.idx == idx);
}
