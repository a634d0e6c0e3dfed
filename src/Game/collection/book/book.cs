namespace Runemarch.Game.book;

public enum SCENE_STATE { MAIN, DETAIL, DETAIL2, POPUP_ERROR, POPUP_MSG, SCENELOADING, NETLOADING }

/// <summary>The collection: a list of all heroes, a page for each one collected, and the hero's portrait alone.</summary>
[SceneName(Scenes.Book)]
public sealed partial class book() : SceneController<SCENE_STATE>(ENUM_SCENE.BOOK, "Book")
{
    private static bool checkHeroGet;
    private static int heroIdx;

    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.DETAIL => clickBtnDetailBack,
        SCENE_STATE.DETAIL2 => clickBtnDetail2Back,
        _ => base.backKey,
    };

    private bool onPage => nowState is SCENE_STATE.DETAIL or SCENE_STATE.DETAIL2;

    public static void getBookHero(string rowName) => checkObj.relay(rowName, "hero_", ref heroIdx, ref checkHeroGet);

    protected override void initValue() => (checkHeroGet, heroIdx, zoomIn, zoomVal) = (false, -1, false, 0);

    protected override void init() => initBook();

    protected override void update()
    {
        if (nowState == SCENE_STATE.MAIN && checkObj.take(ref checkHeroGet))
        {
            pickHero();
        }
        else if (onPage && checkObj.take(ref zoomIn))
        {
            zoomImg(zoomVal);
        }
    }

    protected override void LateUpdate()
    {
        if (onPage && Input.Pinch is { } closer)
        {
            zoomImg(-closer);
        }
    }

    private void initBook() => netBook();

    private void clickBtnBack() => leaveFor(Scenes.Main);

    private void clickBtnDetailBack() => turnTo(SCENE_STATE.MAIN, showBookMain);

    private void clickBtnDetail2() => turnTo(SCENE_STATE.DETAIL2, showBookDetail2);

    private void clickBtnDetail2Back() => turnTo(SCENE_STATE.DETAIL, showBookDetail);

    /// <summary>Draws one of the three views afresh, with the portrait at that view's smallest size.</summary>
    private void turnTo(SCENE_STATE view, Action show)
    {
        clickInto(view);
        (panelMain.Active, panelDetail.Active, panelDetail2.Active) =
            (view == SCENE_STATE.MAIN, view == SCENE_STATE.DETAIL, view == SCENE_STATE.DETAIL2);
        (nowImgSize, zoomIn) = (chaImgSize, false);
        show();
    }
}
