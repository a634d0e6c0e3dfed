namespace Runemarch.Game.summon;

public enum SCENE_STATE { MAIN, POPUP_RESULT, POPUP_ERROR, POPUP_MSG, SCENELOADING, NETLOADING }

/// <summary>Draws heroes, equipment and items from the server's offers.</summary>
[SceneName(Scenes.Summon)]
public sealed partial class summon() : SceneController<SCENE_STATE>(ENUM_SCENE.SUMMON, "Summon")
{
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnBack,
        SCENE_STATE.POPUP_RESULT => clickBtnPopUpResultOk,
        _ => base.backKey,
    };

    protected override void init() => initSummon();

    protected override void LateUpdate()
    {
        if (nowState == SCENE_STATE.MAIN)
        {
            summonUpdateTimer();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && nowState == SCENE_STATE.MAIN)
        {
            netSummon();
        }
    }

    private void initSummon() => netSummon();

    private void clickBtnBack() => leaveFor(Scenes.Main);
}
