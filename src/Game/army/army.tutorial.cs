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
            panelTutorial.Open(Tutorial.step, namedBy(Tutorial.step));
        }
    }

    /// <summary>
    /// What her words point at: the corps to choose with the hint beside it, then the corps, its units and the way to a new one,
    /// then the way back.
    /// </summary>
    private IReadOnlyList<Node> namedBy(TUTO step) => step switch
    {
        TUTO.LEAVE_ARMY => [.. panelMain.Descendants().Where(node => node.Name == "BtnBack")],
        _ =>
        [
            .. new[] { guideTarget(), panelMain.Find("Data/Text") }.OfType<Node>(),
            .. panelMain.Get<ScrollView>("CorpsView").Content.Children, .. unitRows(),
        ],
    };

    private IEnumerable<Node> unitRows() => unitList.Active ? unitList.Content.Children.Where(row => row["Unit"].Active) : [];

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
        if (guideTarget() is { } row)
        {
            panelTutoGuide.At(row.WorldPosition.X + row.Width / 2, row.WorldPosition.Y);
        }
    }

    private Node? guideTarget() => (unitList.Active ? unitList.Content.Find($"unit_{newUnit}/New/Btn") : null)
        ?? panelMain["CorpsView/ScrollPanel"].Children.FirstOrDefault();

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
