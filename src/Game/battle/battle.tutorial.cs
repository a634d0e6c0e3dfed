namespace Runemarch.Game.battle;

// Three steps in a row, as the first deployment opens. Deployment waits for them.
public sealed partial class battle
{
    private const int firstStep = 9, lastStep = 11;

    private AdvisorPanel panelTutorial = null!;

    private static bool tutorialIsDue => tutoNum is >= firstStep and <= lastStep;

    private static void initTutorial() => Tutorial.load();

    private void updateTutorial()
    {
        if (tutorialIsDue && nowState == SCENE_STATE.ARRANGEMENT)
        {
            setState(SCENE_STATE.TUTORIAL);
            showTutorial(tutoNum);
        }
    }

    private void showTutorial(int num) => panelTutorial.Open(num);

    private void clickBtnCloseTutorial()
    {
        panelTutorial.Active = false;
        setState(SCENE_STATE.ARRANGEMENT);
        Tutorial.complete(tutoNum);
        updateTutorial();
    }
}
