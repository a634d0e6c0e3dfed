/*
 * Trains recruits into a class of soldiers under a chosen hero. Opening fetches the classes, sorts
 * them and lays out one row each; the pick of a hero or class then recomputes the figures of all
 * rows through Estimate. The chosen class's estimate also gives the recruits left and the
 * materials shown below. Rows and armyClassData are paired by position, so the array must not be
 * reordered without a new layout.
 */
namespace Runemarch.Game.land;

// Training the land's recruits into soldiers of a class.
public sealed partial class land
{
    /// <summary>
    /// Recruits are kept in soldierData like trained soldiers, under this class index.
    /// </summary>
    private const int untrained = 0;

    private static readonly HeroFigure[] trainerFigures =
        [HeroFigure.Stamina, HeroFigure.Lv, HeroFigure.Str, HeroFigure.Int, HeroFigure.LShip];

    private readonly Node bd8ArmyItem = TroopRows.ClassRow(
        984,
        checkObj.landGetArmy,
        [new("Now", ENUM_UI.TRAININGARMY5), new("New", ENUM_UI.TRAININGARMY6), new("Total", ENUM_UI.TRAININGARMY7)]);

    private Node panelBd8 = null!;
    private armyClassStr[] armyClassData = [];

    /// <summary>The class picked for training, or the group picked for discharge.</summary>
    private int selArmy = -1;

    /// <summary>
    /// Counted afresh on each read, so it follows soldierData. It takes people only, not the ing
    /// that the class rows add.
    /// </summary>
    private int haveMil => soldierData.Where(group => group.cIdx == untrained).clampedSum(group => group.people);

    /// <summary>The soldiers of a class who are in units, the wounded too.</summary>
    private int serving(int cIdx) => unitData.Where(unit => unit.cIdx == cIdx).clampedSum(unit => Tally.plus(unit.nowSoldier, unit.injury));

    /// <summary>Classes of one id come out the other way round, as they always have.</summary>
    private static armyClassStr[] sortAscArmyIdx(armyClassStr[] classes) => [.. classes.Reverse().OrderBy(each => each.idx)];

    private static armyClassStr[] sortDescArmyTier(armyClassStr[] classes) => [.. classes.OrderByDescending(each => each.tier)];

    private Node trainingLayout() => orderPanel("PanelBd8", Scenery.Camp).With(heroListLayout(ENUM_UI.CHERO2)).With(
        dataLayout().With(
            Heading("Text", 34).Saying(ENUM_UI.TRAININGARMY2).At(0, 380, 928, 48),
            Rule().At(0, 344, 960, 8),
            ScrollList("ArmyView", 8, 64, 1000, 528),
            Rule("NeedRule").At(0, -212, 976, 8),
            Group("Need").At(0, -312).With(
                Heading("Text1", 32).Left().Saying(ENUM_UI.NEEDMAT).At(-388, 40, 176, 44),

                // The materials fill one line; the spare one lies behind the wells.
                ScrollList("View", 108, -8, 784, 176),
                Group("Have").With(needLine("Text", "people", -308, -48, 360)))
                .With(needLine("Time", "hourglass", 14, -48, 268))
                .With(needLine("Stamina", "stamina", 322, -48, 332))),
        buttonsLayout(clickBtnBuildingBd8Back, clickBtnBuildingBd8Confirm));

    private void netArmyTrainingList() => send("0515_land_trainingList", landForm, requestArmyTrainingList, then: SCENE_STATE.CMD);

    private void requestArmyTrainingList(Reply reply)
    {
        if (!refusedToRing(reply, panelBd8))
        {
            // The sort by tier comes last and keeps the order of equals, so ids still rise within
            // a tier. Classes 3 (tier 1), 2 (tier 2) and 1 (tier 2) come out as 1, 2, 3.
            armyClassData = sortDescArmyTier(sortAscArmyIdx(reply.all("data", armyClassStr.read)));
            enter(SCENE_STATE.BUILDING_TRAINING, showArmyTraining);
        }
    }

    private void showArmyTraining()
    {
        openPanel(panelBd8);
        panelBd8.SetText("TopText", getText(ENUM_UI.TRAININGARMY1, getText(landData.name)));
        showBuildingHero(panelBd8, idleHeroes, trainerFigures, command.nStamina);
        showTrainingArmy();
        showTimeAndStamina(panelBd8["Data/Need"], command.nTime, command.nStamina);
        updateArmyTraining();
    }

    private void showTrainingArmy() => panelBd8.Get<ScrollView>("Data/ArmyView").Lay(
        bd8ArmyItem, armyClassData, each => $"army_{each.idx}",
        (row, each) => row.ShowClass(each.img, each.name, each.type, each.tName, each.tier));

    private void takeTrainingPicks()
    {
        // Both calls must run, hence the single |: a change of hero must not leave a check on a
        // class unread.
        if (togglePick(ref checkHeroGet, heroIdx, ref selHero, panelBd8["HeroView"], "hero")
            | togglePick(ref checkArmyGet, armyIdx, ref selArmy, panelBd8["Data/ArmyView"], "army"))
        {
            updateArmyTraining();
        }
    }

    private void updateArmyTraining()
    {
        // Stays in place when no row matches selArmy, so the recruits and costs below are drawn as
        // for no training.
        var picked = Estimate.nothing;
        foreach (var (row, armyClass) in panelBd8["Data/ArmyView/ScrollPanel"].Children.Zip(armyClassData))
        {
            // Recomputed for every class, not just the picked one, because a change of hero can
            // alter the gain in all rows.
            var estimate = updateTrainingArmy(row["PanelInfo2"], armyClass);
            picked = armyClass.idx == selArmy ? estimate : picked;
        }

        // Shows the recruits before and after: with 200 of them and a gain of 50, the two numbers
        // are 200 and 150.
        panelBd8.SetText("Data/Need/Have/Text", getText(ENUM_UI.TRAININGARMY3, haveMil, Tally.minus(haveMil, picked.gain)));
        showBuildingResItem(panelBd8["Data/Need"], picked.cost, columns: 3);
        // Asks for the hero first and for the class only once a hero is picked; with both, the
        // line is blank.
        panelBd8.SetText("Btn/Text", selHero == -1 ? getText(ENUM_UI.TRAININGARMY8) : selArmy == -1 ? getText(ENUM_UI.TRAININGARMY9) : "");
        panelBd8.Show("Btn/BtnOk/No", selHero == -1 || selArmy == -1);
    }

    /// <summary>Writes a class's figures, and returns what the picked hero would make of it.</summary>
    private Estimate updateTrainingArmy(Node figures, armyClassStr armyClass)
    {
        // Soldiers of the class outside units: those in its groups, together with the groups' ing.
        var waiting = soldierData.Where(group => group.cIdx == armyClass.idx).clampedSum(group => Tally.plus(group.people, group.ing));
        var (total, hero) = (Tally.plus(waiting, serving(armyClass.idx)), findHero(selHero));
        var estimate = hero is null ? Estimate.nothing : Estimate.training(command, hero, mainData, building, armyClass, total, haveMil);
        // The total, with those outside units in brackets. With 40 people, 10 ing, and units of 30
        // fit and 5 wounded, this reads 85(50); a gain of 15 makes the last figure 100(65), as
        // newly trained soldiers join both numbers.
        figures.SetText("Now", $"{total}({waiting})");
        // Blank without a hero, whereas a hero who can train nobody shows 0.
        figures.SetText("New", hero is null ? "" : $"{estimate.gain}");
        figures.Get<Caption>("New").Color = estimate.gain > 0 ? Palette.Green : Palette.Muted;
        figures.SetText("Total", $"{Tally.plus(total, estimate.gain)}({Tally.plus(waiting, estimate.gain)})");
        return estimate;
    }

    /// <summary>
    /// Tests the same two picks that uncover the button, so the order is not sent with a -1 in
    /// either place.
    /// </summary>
    private void clickBtnBuildingBd8Confirm() => confirmIf(selHero != -1 && selArmy != -1, netArmyTraining);

    private void netArmyTraining() =>
        sendOrder("0516_land_training", withCommand(landForm.with("hIdx", selHero).with("sIdx", selArmy)), requestArmyTraining);

    private void requestArmyTraining(Reply reply) => finishOrder(reply, panelBd8);

    private void clickBtnBuildingBd8Back() => backToRing(panelBd8);
}
