/*
 * Plays a newcomer's first session as one chain of steps in a single game process, then checks how
 * it ended. The constructor starts the game on a virtual display with a temporary data folder, and
 * each private method begins in the scene where the one before it left off, so their order can't
 * change. Progress is read from two sources: the game's log tells which scene is showing, and
 * located controls tell when it can be used.
 */
using Runemarch.Game;

namespace Runemarch.Desktop.Tests;

/// <summary>A first launch in the real window: through the opening to the hub, then into every scene and back.</summary>
public sealed class TourTests : IDisposable
{
    private const string Ok = "PanelPop1/Body/Button", Yes = "PanelPop2/Body/ButtonYes", Advisor = "PanelTutorial/Talk";

    /// <summary>It takes about a minute, but runs in slow motion on a machine that draws fewer than ten frames a second.</summary>
    private static readonly TimeSpan LongestBattle = TimeSpan.FromMinutes(15);

    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();
    private readonly GameProcess game;
    private readonly RealWindow window;

    public TourTests()
    {
        // The window needs a running game, and the game needs the display and the folder, which
        // are field initialisers and so exist before this body runs.
        game = new GameProcess(display, data);
        window = new RealWindow(display, game);
    }

    public void Dispose()
    {
        // The game goes first, because it still uses the display and the folder while it runs.
        game.Dispose();
        display.Dispose();
        data.Dispose();
    }

    [Fact]
    public void ANewcomerReachesTheHubAndEverySceneFromThere()
    {
        Join();
        SitThroughThePrologue();
        MakeAnAvatar();
        VisitTheHubsScenes();
        VisitLarkhold();

        game.Locate("BtnExit");
        window.Press("Escape");
        window.Click(Yes);
        // Waiting for the exit before reading the log lets the last check cover the shutdown too.
        Assert.Equal(0, game.WaitForExit().Code);
        Assert.DoesNotMatch(@"\[(Error|Missing)]", game.Log);
    }

    private void Join()
    {
        Reach(Scenes.Title, "PanelNotice/Button");
        window.Click("PanelNotice/Button", "BtnStart");
        window.Type("InputName", "Goosegirl");
        window.Click("Terms/Box", "Privacy/Box", "BtnJoin", Ok);
    }

    private void SitThroughThePrologue()
    {
        Reach(Scenes.Talk, "BtnSkip");
        SkipTalk();
        window.Click("PanelPost/Next");
        SkipTalk();
        Reach(Scenes.Battle, "BtnSpeed");
        // The battle is played out rather than skipped, so the next wait gets the long limit.
        window.Click("BtnSpeed", "BtnSpeed", "BtnSkill");
        game.WaitForLog($"Showing scene {Scenes.Talk}", LongestBattle);
        SkipTalk();
    }

    private void MakeAnAvatar()
    {
        Reach(Scenes.Make, "InputName");
        window.Type("InputName", "Wren");
        window.Click("BtnOk", Yes, Ok, "BtnOk", Yes, Ok);
        SkipTalk();
        SkipTalk();
    }

    private void VisitTheHubsScenes()
    {
        Reach(Scenes.Main, "PanelAtt/Button");
        // The advisor takes two clicks on this first visit, but one after each later return.
        window.Click("PanelAtt/Button", Ok, Advisor, Advisor);

        // There are three ways back, and each gets its turns.
        Action escape = () => window.Press("Escape");
        Action rightButton = () => window.Click(0, 0, button: 3);
        Action arrow = () => window.Click("BtnBack");
        (string Button, string Scene, Action GoBack)[] visits =
        [
            ("BtnHero", Scenes.Hero, escape),
            ("BtnArmy", Scenes.Army, rightButton),
            ("BtnInven", Scenes.Inven, arrow),
            ("BtnArmory", Scenes.Equip, escape),
            ("BtnSummon", Scenes.Summon, rightButton),
            ("BtnBook", Scenes.Book, arrow),
            ("Land_1", Scenes.Play, escape),
        ];
        foreach (var (button, scene, goBack) in visits)
        {
            window.Click(button);
            // The arrow needs BtnBack, and for the other two ways back it still shows that the
            // scene is ready.
            Reach(scene, "BtnBack");
            goBack();
            Reach(Scenes.Main, Advisor);
            window.Click(Advisor);
        }
    }

    private void VisitLarkhold()
    {
        window.Click("Land_0");
        Reach(Scenes.Land, "BtnExit");
        window.Click("BtnExit");
        Reach(Scenes.Main, "BtnExit");
    }

    private void SkipTalk()
    {
        window.Click("BtnSkip");
        game.WaitForLog("0200_talk");
    }

    /// <summary>Waits for a scene and for a control that shows it to be ready, and takes its picture.</summary>
    private void Reach(string scene, string control)
    {
        // The log comes first because a control alone doesn't identify a scene: BtnExit is awaited
        // in both Land and Main.
        game.WaitForLog($"Showing scene {scene}");
        game.Locate(control);
        window.Shot($"window-{scene}");
    }
}
