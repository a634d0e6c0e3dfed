namespace Runemarch.Game.battle;

// Three steps in a row, as the first deployment opens. Deployment waits for them.
public sealed partial class battle
{
    private AdvisorPanel panelTutorial = null!;

    private static bool tutorialIsDue => Tutorial.step is >= TUTO.DEPLOY and <= TUTO.AUTO;

    private static void initTutorial() => Tutorial.load();

    private void updateTutorial()
    {
        if (tutorialIsDue && nowState == SCENE_STATE.ARRANGEMENT)
        {
            setState(SCENE_STATE.TUTORIAL);
            showTutorial(Tutorial.step);
        }
    }

    private void showTutorial(TUTO step)
    {
        panelTutorial.Open(step, namedBy(step));
        showWaitingCutIns(false);
    }

    /// <summary>What her words point at: the player's tiles and troops, then both columns to compare, then the auto button.</summary>
    private IReadOnlyList<Node> namedBy(TUTO step) => step switch
    {
        TUTO.DEPLOY => [.. Tiles.of(Side.My).Select(tile => fieldObj.Find($"StageBack/Tile_{tile}")).OfType<Node>(), .. rowsOf(Side.My)],
        TUTO.MATCHUPS => [.. rowsOf(Side.My), .. rowsOf(Side.Enemy)],
        _ => [topBar["BtnAuto"]],
    };

    private IEnumerable<Node> rowsOf(Side side) => panelMain[$"Panel{side.blockName}"].Children;

    /// <summary>The commanders' cut-ins have just begun when the advisor stops them, and would stand half faded in behind her.</summary>
    private void showWaitingCutIns(bool shown)
    {
        panelMain.Show("SkillBack", shown && checkSkillCutIn());
        cutInPanel(Side.My).Active = cutInPanel(Side.Enemy).Active = shown;
    }

    private void clickBtnCloseTutorial()
    {
        panelTutorial.Active = false;
        showWaitingCutIns(true);
        setState(SCENE_STATE.ARRANGEMENT);
        Tutorial.complete(Tutorial.step);
        updateTutorial();
    }
}
