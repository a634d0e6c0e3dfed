namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>The last of the three steps is completed by the land, once the player is back there.</summary>
    private const int stepFirstUnit = 4, stepFillCorps = 5, stepGoBack = 6;

    private const int tutorialUnits = 5;

    /// <summary>The advisor has yet to explain the current step.</summary>
    private bool tutoCorrect = true;

    private void updateTutorial()
    {
        if (tutoCorrect && tutoNum is >= stepFirstUnit and <= stepGoBack)
        {
            setState(SCENE_STATE.TUTORIAL);
            panelTutorial.Open(tutoNum);
        }
    }

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            panelTutoGuide.Update(!tutoCorrect && tutoNum is stepFirstUnit or stepFillCorps, $"Guide_{tutoNum}");
        }
    }

    /// <summary>Both steps point at the way to a new unit: its row if that is on screen, and otherwise the first corps.</summary>
    private void aimTutoGuide()
    {
        var target = unitList.Active ? unitList.Content.Find(format("unit_{0}/New/Btn", newUnit)) : null;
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

    private void checkTutorial(int num) => tutoCorrect |= Tutorial.complete(num);
}
