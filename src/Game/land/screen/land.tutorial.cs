namespace Runemarch.Game.land;

public sealed partial class land
{
    private const int tutorialLand = 0;

    /// <summary>The steps that send the player to a building: the slot pointed at, and the commands that complete them.</summary>
    private static readonly Dictionary<TUTO, (int slot, COMMAND[] commands)> buildingSteps = new()
    {
        [TUTO.HEAL] = (7, [COMMAND.HEALING]),
        [TUTO.RECRUIT] = (2, [COMMAND.RECRUIT]),
        [TUTO.FINISH_NOW] = (2, [COMMAND.COMPLETE, COMMAND.RECRUIT]),
        [TUTO.TRAIN] = (6, [COMMAND.TRAINING]),
        [TUTO.EXPAND] = (14, [COMMAND.EXPANSION]),
        [TUTO.COLLECT] = (1, [COMMAND.GET]),
        [TUTO.PATROL] = (8, [COMMAND.SAFETY]),
    };

    // These lie on the map, and move with it. They point from the left, since a name tag hangs over each building.
    private readonly TutorialPointers panelTutoGuide1 = new TutorialPointers("PanelTutoGuide1").Hidden().With(buildingSteps.Select(step =>
        TutorialPointers.Arrow(step.Key, slotPos(step.Value.slot).x - 56, slotPos(step.Value.slot).y - 16, turn: 90)));

    private readonly TutorialPointers panelTutoGuide2 = new TutorialPointers("PanelTutoGuide2").Hidden().With(
        TutorialPointers.Arrow(TUTO.ARMY, armyButtonX, -352, slide: 48),
        TutorialPointers.Arrow(TUTO.BATTLE, battleButtonX, -352, slide: 48));

    private AdvisorPanel panelTutorial = null!;

    /// <summary>The current step may still show its panel; otherwise its pointer shows.</summary>
    private bool tutoCorrect = true;

    private void checkTutorial(TUTO step) => tutoCorrect |= Tutorial.complete(step);

    private void checkTutorialCommand(COMMAND picked)
    {
        if (buildingSteps.TryGetValue(Tutorial.step, out var step) && step.commands.Contains(picked))
        {
            checkTutorial(Tutorial.step);
        }
    }

    private void updateTutorial()
    {
        if (!tutoCorrect)
        {
            return;
        }

        switch (Tutorial.step)
        {
            case TUTO.WELCOME or TUTO.ARMY or TUTO.BATTLE or (>= TUTO.HEAL and <= TUTO.FAREWELL):
                setState(SCENE_STATE.TUTORIAL);

                // The map is placed for her words and for the player's next click, once the hero is back in the corner.
                mainHero.Panel.Active = false;
                panelTutorial.Open(Tutorial.step, namedBy(Tutorial.step), [.. covers(), .. mainHero.CoversOnceBack()], subCamera);
                break;
            // Coming back here completes the last step of the army and of the battle.
            case TUTO.LEAVE_ARMY or TUTO.AUTO:
                checkTutorial(Tutorial.step);
                break;
            case > TUTO.ARMY and < TUTO.AUTO:
                tutoCorrect = false;
                break;
        }
    }

    /// <summary>What the advisor's words point at in a step: a button, the top bar's counters or buildings, and the hero's buttons.</summary>
    private IReadOnlyList<Node> namedBy(TUTO step) => step switch
    {
        TUTO.ARMY => [panelMain["PanelBottom/BtnArmy"]],
        TUTO.BATTLE => [panelMain["PanelBottom/BtnBattle"]],
        TUTO.FIELDS =>
            [.. buildingsOf(BUILD_KIND.MARKET, BUILD_KIND.MINE, BUILD_KIND.FARM, BUILD_KIND.HOUSES), .. mainHero.Buttons.Where(button => button.Active)],
        TUTO.LEVY => [top["Levy"], top["Sent"]],
        TUTO.FAREWELL =>
            [.. buildingsOf(BUILD_KIND.CASTLE, BUILD_KIND.TRAINING_GROUND, BUILD_KIND.TAVERN), panelMain["PanelLeft/BtnExit"]],
        _ when buildingSteps.TryGetValue(step, out var building) && buildData.ElementAtOrDefault(building.slot) is { } named =>
            buildingOf(named),
        _ => [],
    };

    private Node[] buildingsOf(params BUILD_KIND[] kinds) =>
        [.. buildData.Where(building => kinds.Contains(building.tIdx)).SelectMany(buildingOf)];

    /// <summary>A building's picture and its name tag.</summary>
    private Node[] buildingOf(buildStr building) =>
        [.. new[] { landObj.Find($"build_{building.idx}/Img"), buildUpUi.Find($"build_{building.idx}/Tag") }.OfType<Node>()];

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            var button = Tutorial.step < TUTO.BATTLE ? TUTO.ARMY : TUTO.BATTLE;
            panelTutoGuide1.Update(!tutoCorrect && buildingSteps.ContainsKey(Tutorial.step), Tutorial.step);
            panelTutoGuide2.Update(!tutoCorrect && Tutorial.step < TUTO.AUTO, button);
        }
    }

    private void clickBtnCloseTutorial()
    {
        // The map stays where the player saw it, so that a click aimed while she spoke lands where it was aimed.
        (panelTutorial.Active, mainHero.Panel.Active) = (false, mainHero.IsShown);
        setState(SCENE_STATE.MAIN);
        if (Tutorial.step is TUTO.WELCOME or TUTO.FIELDS or TUTO.LEVY or TUTO.FAREWELL)
        {
            checkTutorial(Tutorial.step);
            return;
        }

        tutoCorrect = false;
    }

    /// <summary>For a player who acts while the advisor is still speaking.</summary>
    private void dismissAdvisor()
    {
        if (nowState == SCENE_STATE.TUTORIAL)
        {
            clickBtnCloseTutorial();
        }
    }
}
