/*
 * Shows a background and nothing more, and leaves show, which init calls, for a derived scene to
 * override.
 */
namespace Runemarch.Game.sample;

public enum SCENE_STATE { MAIN, SCENELOADING, NETLOADING, POPUP_ERROR, POPUP_MSG }

/// <summary>The frame and nothing else: the starting point for a new scene.</summary>
[SceneName(Scenes.Sample)]
public class sample() : SceneController<SCENE_STATE>(ENUM_SCENE.TEST, "Test")
{
    protected override IEnumerable<Node> layout() => [Background("Back", Art.Background(Scenery.Hall))];

    protected override void init() => show();

    protected virtual void show()
    {
    }

    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    /// <summary>
    /// Closes the popup itself instead of calling the base method, and goes to the title whichever
    /// message was open.
    /// </summary>
    protected override void clickPop1()
    {
        closePopUp(panelPop1);
        moveTo(Scenes.Title);
    }
}
