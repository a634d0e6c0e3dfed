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

    // These lie on the map, and move with it.
    private readonly TutorialPointers panelTutoGuide1 = new TutorialPointers("PanelTutoGuide1").Hidden().With(buildingSteps.Select(step =>
        TutorialPointers.Arrow(arrowOf(step.Key), slotPos(step.Value.slot).x, slotPos(step.Value.slot).y + 16)));

    private readonly TutorialPointers panelTutoGuide2 = new TutorialPointers("PanelTutoGuide2").Hidden().With(
        TutorialPointers.Arrow(arrowOf(TUTO.ARMY), armyButtonX, -352),
        TutorialPointers.Arrow(arrowOf(TUTO.BATTLE), battleButtonX, -352));

    private AdvisorPanel panelTutorial = null!;

    /// <summary>The current step may still show its panel; otherwise its pointer shows.</summary>
    private bool tutoCorrect = true;

    /// <summary>The gaps are the steps of the army, sortie and battle scenes.</summary>
    private enum TUTO
    {
        WELCOME = 2, ARMY, BACK_FROM_ARMY = 6, BATTLE, BACK_FROM_BATTLE = 11,
        HEAL, RECRUIT, FINISH_NOW, TRAIN, FIELDS, EXPAND, COLLECT, LEVY, PATROL, FAREWELL,
    }

    private static TUTO tutoStep => (TUTO)tutoNum;

    private static string arrowOf(TUTO step) => $"Guide_{(int)step}";

    private void checkTutorial(TUTO step) => tutoCorrect |= Tutorial.complete((int)step);

    private void checkTutorialCommand(COMMAND picked)
    {
        if (buildingSteps.TryGetValue(tutoStep, out var step) && step.commands.Contains(picked))
        {
            checkTutorial(tutoStep);
        }
    }

    private void updateTutorial()
    {
        if (!tutoCorrect)
        {
            return;
        }

        switch (tutoStep)
        {
            case TUTO.WELCOME or TUTO.ARMY or TUTO.BATTLE or (>= TUTO.HEAL and <= TUTO.FAREWELL):
                setState(SCENE_STATE.TUTORIAL);
                panelTutorial.Open(tutoNum);
                heroCorner.Active = false;
                break;
            case TUTO.BACK_FROM_ARMY or TUTO.BACK_FROM_BATTLE:
                checkTutorial(tutoStep);
                break;
            case > TUTO.ARMY and < TUTO.BACK_FROM_BATTLE:
                tutoCorrect = false;
                break;
        }
    }

    private void showTutoGuide()
    {
        if (Time.Scale == 1)
        {
            var button = tutoStep < TUTO.BATTLE ? TUTO.ARMY : TUTO.BATTLE;
            panelTutoGuide1.Update(!tutoCorrect && buildingSteps.ContainsKey(tutoStep), arrowOf(tutoStep));
            panelTutoGuide2.Update(!tutoCorrect && tutoStep < TUTO.BACK_FROM_BATTLE, arrowOf(button));
        }
    }

    private void clickBtnCloseTutorial()
    {
        (panelTutorial.Active, heroCorner.Active) = (false, true);
        setState(SCENE_STATE.MAIN);
        if (tutoStep is TUTO.WELCOME or TUTO.FIELDS or TUTO.LEVY or TUTO.FAREWELL)
        {
            checkTutorial(tutoStep);
            return;
        }

        tutoCorrect = false;

        // The building may be off the screen or behind the main hero.
        if (panelTutoGuide1.Find(arrowOf(tutoStep)) is { } arrow)
        {
            moveLandCam(arrow);
        }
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
