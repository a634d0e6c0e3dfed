namespace Runemarch.Game.army;

public sealed partial class army
{
    private const int tutorialUnits = 5;

    /// <summary>The advisor has yet to explain the current step.</summary>
    private bool tutoCorrect = true;

    private void updateTutorial()
    {
        if (tutoCorrect && Tutorial.step is >= TUTO.FIRST_UNIT and <= TUTO.LEAVE_ARMY)
        {
            setState(SCENE_STATE.TUTORIAL);
            panelTutorial.Open(Tutorial.step);
        }
    }

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            panelTutoGuide.Update(!tutoCorrect && Tutorial.step is TUTO.FIRST_UNIT or TUTO.FILL_CORPS, Tutorial.step);
        }
    }

    /// <summary>Both steps point at the way to a new unit: its row if that is on screen, and otherwise the first corps.</summary>
    private void aimTutoGuide()
    {
        var target = unitList.Active ? unitList.Content.Find($"unit_{newUnit}/New/Btn") : null;
        if ((target ?? panelMain["CorpsView/ScrollPanel"].Children.FirstOrDefault()) is { } row)
        {
            panelTutoGuide.At(row.WorldPosition.X + row.Width / 2, row.WorldPosition.Y);
        }
    }

    private void clickBtnCloseTutorial()
    {
        (panelTutorial.Active, tutoCorrect) = (false, false);
        setState(SCENE_STATE.MAIN);
    }

    /// <summary>The overview can be used while the advisor speaks, but no other screen may open under her.</summary>
    private void leaveTutorial()
    {
        if (nowState == SCENE_STATE.TUTORIAL)
        {
            clickBtnCloseTutorial();
        }
    }

    private void checkTutorial(TUTO step) => tutoCorrect |= Tutorial.complete(step);
}
