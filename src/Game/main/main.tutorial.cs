namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int homeWorld = 0;

    /// <summary>The one step that closing its panel does not complete.</summary>
    private const int enterHomeStep = 1;

    /// <summary>They lie on the map, and so follow it when it is dragged.</summary>
    private readonly TutorialPointers panelTutoGuide = new();

    private AdvisorPanel panelTutorial = null!;

    /// <summary>False once the advisor has spoken and waits for the player to act.</summary>
    private bool tutoCorrect = true;

    private AdvisorPanel tutorialLayout() =>
        panelTutorial = new AdvisorPanel(clickBtnCloseTutorial).Set(panel => panel["Talk"].X = 152).Set(panel => panel["Cha"].X = 760);

    private void updateTutorial()
    {
        if (tutoCorrect && nowState == SCENE_STATE.MAIN && tutoNum is 0 or enterHomeStep or (>= 22 and <= Tutorial.lastStep))
        {
            setState(SCENE_STATE.TUTORIAL);
            panelTutorial.Open(tutoNum);
            mainHero.Panel.Active = false;
        }
    }

    private void clickBtnCloseTutorial()
    {
        (panelTutorial.Active, mainHero.Panel.Active) = (false, mainHero.IsShown);
        setState(SCENE_STATE.MAIN);
        tutoCorrect = tutoNum != enterHomeStep && Tutorial.complete(tutoNum);
    }

    private void checkTutorial(int num) => tutoCorrect |= Tutorial.complete(num);

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            panelTutoGuide.Update(wanted: !tutoCorrect, $"Guide_{tutoNum}");
        }
    }
}
