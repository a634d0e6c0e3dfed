namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int homeWorld = 0;

    /// <summary>They lie on the map, and so follow it when it is dragged.</summary>
    private readonly TutorialPointers panelTutoGuide = new();

    private AdvisorPanel panelTutorial = null!;

    /// <summary>False once the advisor has spoken and waits for the player to act.</summary>
    private bool tutoCorrect = true;

    private static bool isHubStep => Tutorial.step is TUTO.WORLD or TUTO.ENTER_HOME or (>= TUTO.HEROES and < TUTO.DONE);

    private AdvisorPanel tutorialLayout() =>
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial).Set(panel => panel["Talk"].X = 152).Set(panel => panel["Cha"].X = 760);

    private void updateTutorial()
    {
        if (tutoCorrect && nowState == SCENE_STATE.MAIN && isHubStep)
        {
            setState(SCENE_STATE.TUTORIAL);
            mainHero.Panel.Active = false;
            panelTutorial.Open(Tutorial.step, namedBy(Tutorial.step), covers(), subCamera);
        }
    }

    /// <summary>What the advisor's words point at in a step: the lands on the map, or the buttons.</summary>
    private IReadOnlyList<Node> namedBy(TUTO step) => step switch
    {
        TUTO.ENTER_HOME => nodeOf(homeWorld),
        TUTO.HEROES => [panelMain["PanelBottom/BtnHero"], panelMain["PanelBottom/BtnSummon"], panelMain["PanelLeft/BtnPost"]],
        TUTO.FRONTIER => nodeOf(pvpWorld),
        TUTO.NEXT_LAND => wData.FirstOrDefault(node => node.uState == NODE_STATE.STAGE) is { } stage ? nodeOf(stage.idx) : [],
        _ => [],
    };

    private Node[] nodeOf(int world) => [worldMap[$"Land_{world}/Img"], worldMap[$"Land_{world}/Tag"]];

    private void clickBtnCloseTutorial()
    {
        (panelTutorial.Active, mainHero.Panel.Active) = (false, mainHero.IsShown);
        setState(SCENE_STATE.MAIN);

        // One step is completed by entering the home land instead.
        tutoCorrect = Tutorial.step != TUTO.ENTER_HOME && Tutorial.complete(Tutorial.step);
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
