/*
 * Drives the hub scene through nowState, which decides what the back key does, which update runs
 * and whether the map zooms. Clicks on rows and map nodes only record an index and raise a flag.
 * The update of the matching state later takes the flag and acts on the index, so a click has its
 * effect there and not in the click handler.
 */
namespace Runemarch.Game.main;

public enum SCENE_STATE
{
    MAIN, ATT, ATT_OK, POST, POST_GET, SHOP, SHOP_BUY, CONFIG, POP_PVP, TUTORIAL,
    SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG, POPUP_BLACK, POPUP_RATING, POPUP_QUIT,
}

/// <summary>The main hub: the world map, and the way to every other scene.</summary>
[SceneName(Scenes.Main)]
public sealed partial class main() : SceneController<SCENE_STATE>(ENUM_SCENE.MAIN, "Main"), ICoveredMap
{
    /// <summary>
    /// Back does what the closing button of the state does. In ATT that claims the reward, and in a
    /// question with two buttons it means no. States without a case here, such as NETLOADING, are
    /// left to the base class.
    /// </summary>
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnExit,
        SCENE_STATE.ATT => clickBtnAttOK,
        SCENE_STATE.POST => clickBtnPostClose,
        SCENE_STATE.SHOP => clickBtnShopClose,
        SCENE_STATE.CONFIG => clickBtnConfigClose,
        SCENE_STATE.POP_PVP => clickBtnPvpBack,
        SCENE_STATE.TUTORIAL => clickBtnCloseTutorial,
        SCENE_STATE.ATT_OK or SCENE_STATE.POST_GET or SCENE_STATE.POPUP_BLACK => clickPop1,
        SCENE_STATE.SHOP_BUY or SCENE_STATE.POPUP_RATING or SCENE_STATE.POPUP_QUIT => clickPop2No,
        _ => base.backKey,
    };

    protected override void initValue()
    {
        // Static selections outlive the scene object, so one left over from an earlier visit would
        // be acted on if it were not cleared here.
        selectPostIdx = selectShopIdx = selectLandIdx = selectCorpsIdx = -1;
        checkPost = checkShop = checkLand = checkCorps = false;
    }

    protected override void init() => initMain();

    protected override void update()
    {
        switch (nowState)
        {
            case SCENE_STATE.POST:
                updatePost();
                break;
            case SCENE_STATE.SHOP:
                updateShop();
                break;
            case SCENE_STATE.MAIN or SCENE_STATE.TUTORIAL:
                updateMain();
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (nowState == SCENE_STATE.MAIN)
        {
            WorldMapZoomCamera();
        }

        // Popup states are let through as well, so the march countdowns go on behind an open
        // popup; they stop only while loading or while the hub panel is off.
        if (nowState is not (SCENE_STATE.SCENELOADING or SCENE_STATE.NETLOADING) && panelMain.Active)
        {
            slideIn.updateMainAction();
            mainHero.updateMainHeroMove();
            pvpUpdateTimer();
        }

        tagKeeper.Keep(mapTags(), MapCovers().Select(part => part.Area), sites());
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            return;
        }

        resetLandGuides();
        // With a panel or popup open there is no reload, so the player's place in it is kept.
        if (nowState == SCENE_STATE.MAIN)
        {
            netMain();
        }
    }

    private void initMain()
    {
        if (sceneState.beforeScene is ENUM_SCENE.TITLE or ENUM_SCENE.TALK or ENUM_SCENE.BATTLE or ENUM_SCENE.LAND)
        {
            audioPlayer.playBgm(BGM_LIST.MAIN);
        }

        Tutorial.load();
        initMainUI();
        netMain();
    }

    private void updateMain()
    {
        mainHero.updateTalk();
        mainHero.UpdateSwipe();
        movCamera();
        // At most one selection is taken in a frame. Land goes first, and a march tapped in the
        // same frame keeps its flag for a later one.
        if (checkObj.take(ref checkLand))
        {
            movLand(selectLandIdx);
        }
        else if (checkObj.take(ref checkCorps))
        {
            tapMarch(selectCorpsIdx);
        }

        checkFcmMsg();
        mainUpdateTimer();
        updateTutorial();
        showTutoGuide();
    }
}
