namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int homeWorld = 0;

    /// <summary>They lie on the map, and so follow it when it is dragged.</summary>
    private readonly TutorialPointers panelTutoGuide = new();

    private AdvisorPanel panelTutorial = null!;

    /// <summary>Set by the settings' Tutorial button for the hub that it opens anew: the advisor tells her guide again.</summary>
    private static bool bGuideAgain;

    /// <summary>False once the advisor has spoken and waits for the player to act.</summary>
    private bool tutoCorrect = true;

    /// <summary>The line of the guide told again, -1 while she tells none.</summary>
    private int guideLine = -1;

    private static bool isHubStep => Tutorial.step is TUTO.WORLD or TUTO.ENTER_HOME or (>= TUTO.HEROES and < TUTO.DONE);

    /// <summary>She stands just left of the hero's round buttons, which stay in the corner while she speaks.</summary>
    private AdvisorPanel tutorialLayout() =>
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial).Set(panel => panel["Talk"].X = 120).Set(panel => panel["Cha"].X = 680);

    private void updateTutorial()
    {
        if (nowState != SCENE_STATE.MAIN)
        {
            return;
        }

        // The guide that the player asked for comes before a step that is due, and moves none on.
        if (bGuideAgain)
        {
            bGuideAgain = false;
            openTutorial(Tutorial.hubGuideOf(guideLine = 0), guideNamed(guideLine));
        }
        else if (tutoCorrect && isHubStep)
        {
            openTutorial(Tutorial.textOf(Tutorial.step), namedBy(Tutorial.step));
        }
    }

    private void openTutorial(string words, IReadOnlyList<Node> named)
    {
        setState(SCENE_STATE.TUTORIAL);
        mainHero.Panel.Active = false;
        say(words, named);
    }

    /// <summary>The hero's buttons stay beside her while she speaks, and the map is placed for when the hero is back.</summary>
    private void say(string words, IReadOnlyList<Node> named) =>
        panelTutorial.Open(words, [.. named, .. mainHero.Buttons], [.. covers(), .. mainHero.CoversOnceBack()], subCamera);

    /// <summary>What the advisor's words point at in a step: the lands on the map, or the buttons.</summary>
    private IReadOnlyList<Node> namedBy(TUTO step) => step switch
    {
        TUTO.ENTER_HOME => nodeOf(homeWorld),
        TUTO.HEROES => [panelMain["PanelBottom/BtnHero"], panelMain["PanelBottom/BtnSummon"], panelMain["PanelLeft/BtnPost"]],
        TUTO.FRONTIER => nodeOf(pvpWorld),
        TUTO.NEXT_LAND => nextStage(),
        _ => [],
    };

    /// <summary>What each line of the guide points at: the lands, the menu and the counters, the buttons at the left, the settings.</summary>
    private IReadOnlyList<Node> guideNamed(int line) => line switch
    {
        0 => [.. nodeOf(homeWorld), .. nextStage()],
        1 => [.. panelMain["PanelBottom"].Children.Where(button => button.Name.StartsWith("Btn")), .. topBar.Children.Where(counter => counter.Name
            is "Rune" or "Gold" or "Res" or "Food")],
        2 => [.. panelMain["PanelLeft"].Children.Where(button => button.Name != "BtnExit"), .. nodeOf(pvpWorld)],
        _ => [panelMain["PanelLeft/BtnConfig"]],
    };

    private Node[] nextStage() => wData.FirstOrDefault(node => node.uState == NODE_STATE.STAGE) is { } stage ? nodeOf(stage.idx) : [];

    private Node[] nodeOf(int world) => [worldMap[$"Land_{world}/Img"], worldMap[$"Land_{world}/Tag"]];

    private void clickBtnCloseTutorial()
    {
        if (guideLine >= 0 && ++guideLine < Tutorial.HubGuideLines)
        {
            say(Tutorial.hubGuideOf(guideLine), guideNamed(guideLine));
            return;
        }

        (panelTutorial.Active, mainHero.Panel.Active) = (false, mainHero.IsShown);
        setState(SCENE_STATE.MAIN);
        if (guideLine < 0)
        {
            // One step is completed by entering the home land instead.
            tutoCorrect = Tutorial.step != TUTO.ENTER_HOME && Tutorial.complete(Tutorial.step);
        }

        guideLine = -1;
    }

    private void checkTutorial(TUTO step) => tutoCorrect |= Tutorial.complete(step);

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            panelTutoGuide.Update(wanted: !tutoCorrect, Tutorial.step);
        }
    }
}
