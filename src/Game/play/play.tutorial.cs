namespace Runemarch.Game.play;

public sealed partial class play
{
    /// <summary>The scene's only step. It ends at the battle button.</summary>
    private const int sortieStep = 8;

    private readonly TutorialPointers panelTutoGuide = new();

    private AdvisorPanel panelTutorial = null!;

    /// <summary>False once the advisor has spoken and waits for the player to act.</summary>
    private bool tutoCorrect = true;

    private void updateTutorial()
    {
        if (tutoCorrect && tutoNum == sortieStep)
        {
            setState(SCENE_STATE.TUTORIAL);
            panelTutorial.Open(sortieStep);
        }
    }

    private void clickBtnCloseTutorial()
    {
        if (!isLeaving)
        {
            (panelTutorial.Active, tutoCorrect) = (false, false);
            setState(SCENE_STATE.MAIN);
        }
    }

    private void showTutoGuide() => panelTutoGuide.Update(wanted: !tutoCorrect && tutoNum == sortieStep, $"Guide_{sortieStep}");
}
