/*
 * Plays the training, discharge and healing of soldiers through the land's views, and checks what
 * is shown against the request sent and the account left behind. Most tests sign in with an
 * altered account, enter the land and chain taps on one Journey, so each step relies on the view
 * the step before left open. Two theories skip the views and put numbers straight into Estimate.
 * Wound sets up the units for the healing tests and for the walk in each language, which takes
 * pictures along the way.
 */
using Runemarch.Game.land;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.land;

/// <summary>Training, discharging and healing.</summary>
public sealed class LandSoldierTests
{
    /// <summary>
    /// Kinds of soldier, in the numbering that ReserveOf and FormUnit take.
    /// </summary>
    private const int Recruits = 0, Swordsmen = 2;

    [Fact]
    public void Recruits_are_trained_as_previewed_and_ten_of_them_discharged()
    {
        using var game = Journey.SignedIn(account =>
        {
            account.Home[BuildingType.TrainingGround].Level = account.Home[BuildingType.Academy].Level = 2;
            account.Home.ReserveOf(Recruits).People = 900;
        }).EnterLand();
        // The wealth is noted before the order, so that the price on the panel can be held against
        // what the account has lost.
        var (land, hero, before) = (game.Land, game.Account.Heroes[1], game.Account.Wealth);
        // Until a hero and a kind are chosen nothing is drawn from the recruits, so both sides
        // read 900 and BtnOk is barred.
        game.Order(BuildingType.TrainingGround, COMMAND.TRAINING).See("Have/Text", "Recruits 900 ▶ 900").See("BtnOk/No");
        Assert.Equal($"0515_land_trainingList lIdx={land.Id}", game.Wire.Last.ToString());
        // army_3 heads the list before lower numbers, so the rows are not simply in order of
        // number.
        Assert.Equal(["army_3", "army_1", "army_2", "army_4", "army_6", "army_8", "army_10"], game.Rows("ArmyView"));

        // Picking the same hero a second time takes him off again, which empties the count, bars
        // BtnOk and removes the costs. The chosen army_3 stays, so picking him a third time brings
        // the count back.
        game.PickHero(hero).Tap("army_3").PickHero(hero).See("army_3/PanelInfo2/New", "").See("BtnOk/No").SeeNo("ScrollPanel/1");
        var count = int.Parse(game.PickHero(hero).Text("army_3/PanelInfo2/New"));
        // Reads the cost from the panel, one currency at a time by its number. Runes are set to 0
        // without looking, as no rune cost is read from this panel.
        var price = LocalServer.World.Wealth.From(each =>
            each == Currency.Runes ? 0 : int.Parse(game.Text($"ScrollPanel/{(int)each}/Text")));
        game.See("Have/Text", $"Recruits 900 ▶ {900 - count}").See("army_3/PanelInfo2/Total", $"{count}({count})").Tap("BtnOk");
        Assert.Equal(
            $"0516_land_training lIdx={land.Id}&hIdx={hero.Id}&sIdx=3&bIdx={land[BuildingType.TrainingGround].Id}&cIdx=13",
            game.LastOrder);
        Assert.Equal(before - price, game.Account.Wealth);

        // The training is completed at once, so that its soldiers are in the reserve when the
        // discharge view opens.
        game.SeeState(SCENE_STATE.MAIN).Order(BuildingType.TrainingGround, COMMAND.COMPLETE).Tap("ButtonYes");
        // Discharging names a reserve by its own Id, whereas the training order above sent the
        // kind, 3.
        var group = land.ReserveOf(3).Id;
        game.Order(BuildingType.Barracks, COMMAND.DISCHARGE).See("BtnOk/No").SeeNo($"army_{land.ReserveOf(10).Id}");
        // The count starts at the whole reserve. BtnMin followed by one BtnP10 comes to exactly
        // 10, the sCnt expected in the order.
        game.TapRow($"army_{group}").See("Count", count).Tap("BtnMin").Tap("BtnP10").See("Stat2", $"{count} ▶ {count - 10}").Tap("BtnOk");
        Assert.Equal(
            $"0517_land_discharge lIdx={land.Id}&sIdx={group}&sCnt=10&bIdx={land[BuildingType.Barracks].Id}&cIdx=16",
            game.LastOrder);
        // The total comes from land, which was read at the start, so the ten are taken off here.
        // Both sides agree because no amount is chosen yet in the reopened view.
        game.See("Result/Text", $"Soldiers {land.Soldiers - 10} ▶ {land.Soldiers - 10}");
        game.SeeState(SCENE_STATE.BUILDING_DISCHARGE).See("BtnOk/No").TapRow($"army_{group}").See("Count", count - 10);
        // The land is read afresh here. The ten discharged do not come back as recruits, so the
        // training alone accounts for the drop from 900.
        Assert.Equal(900 - count, game.Land.ReserveOf(Recruits).People);
    }

    [Fact]
    public void One_unit_heals_by_waiting_and_another_for_runes_once_there_are_enough()
    {
        // Two runes are one short of the price of 3 met further down, so the first attempt to
        // finish has to fail.
        using var game = Journey.SignedIn(account => Wound(account, 8, 150).Wealth = new(Runes: 2)).EnterLand();
        var (land, infirmary) = (game.Land.Id, game.Land[BuildingType.Infirmary].Id);
        var (light, heavy) = (game.Land.Corps.Units[0].Id, game.Land.Corps.Units[1].Id);
        // 150 wounded take 150 seconds here, one second for each.
        game.Order(BuildingType.Infirmary, COMMAND.HEALING).See($"unit_{heavy}/PanelInfo2/Time", "2m 30s");
        // The second tap takes the choice back and bars BtnOk, and the third chooses the unit
        // again. The heavy unit is sent first and the light one after it, so the last order is the
        // light one's.
        game.Tap($"unit_{heavy}").Tap($"unit_{heavy}").See("BtnOk/No").Tap($"unit_{heavy}").Tap("BtnOk").Tap($"unit_{light}").Tap("BtnOk");
        Assert.Equal($"0518_land_healing lIdx={land}&uIdx={light}&bIdx={infirmary}&cIdx=11", game.LastOrder);
        // The light unit leads although it was sent second, so the list does not follow the order
        // of sending.
        Assert.Equal([$"unit_{light}", $"unit_{heavy}"], game.Rows("Data/UnitView"));

        // Under the popup the countdown runs on, but the reload waits.
        var loads = game.Wire.Count("0500");
        // 35 seconds outlast the healing of the light unit but not the 150 of the heavy one, so a
        // single row goes when the reload comes.
        game.Tap($"unit_{heavy}").Wait(35).See($"unit_{light}/PanelInfo2/Time", "Updating…").Back().Wait(1).SeeNo($"unit_{light}");
        Assert.Equal(loads + 1, game.Wire.Count("0500"));

        // 2 - 3 gives the (-1) on display. The client sends the request all the same, and the
        // refusal arrives as BUYERROR1.
        game.Tap($"unit_{heavy}").See("TextUse1", 3).See("TextUse2", "(-1)").Tap("ButtonYes").Dismiss(ENUM_POPUP1.BUYERROR1);
        Assert.Equal($"0519_land_healing_complete lIdx={land}&bIdx={infirmary}&cIdx=2&uIdx={heavy}", game.Wire.Last.ToString());
        // Exactly the price is granted, so the purse must end at 0. The popup is still open after
        // the refusal and can be confirmed again.
        game.Server.Edit(account => account.Wealth = new(Runes: 3));
        game.SeeState(SCENE_STATE.BUILDING_HEALING_COMPLETE).Tap("ButtonYes").SeeNo("PanelBd10Pop").See("Purse/Rune/Text", 0);
        Assert.Contains("eff_instant_complete", game.Sounds);
        Assert.All(game.Land.Corps.Units, unit => Assert.Equal((200, 0, true), (unit.Soldiers, unit.Injured, unit.IsIdle)));
        game.Back().SeeState(SCENE_STATE.CMD);
    }

    [Fact]
    public void Equal_healing_times_are_listed_in_reverse()
    {
        // Three units with 5 wounded each need the same time, so the order of the rows rests on
        // the tie alone. A sort that kept equal units in the order of the corps would fail here.
        using var game = Journey.SignedIn(account => Wound(account, 5, 5, 5)).EnterLand().Order(BuildingType.Infirmary, COMMAND.HEALING);
        Assert.Equal(game.Land.Corps.Units.Select(unit => $"unit_{unit.Id}").Reverse(), game.Rows("PanelBd10/UnitView"));
    }

    /// <summary>
    /// The room left is maxCnt less total: 100 - 96 cuts the 15 of the first row to 4, and a total
    /// of 130, already past the limit, gives 0 and not a negative count. Without recruits both
    /// count and gold are 0, while a tVal of 1 still trains one.
    /// </summary>
    [Theory]
    [InlineData(3, 75, 0, 40, 15, 100)]
    [InlineData(1, 100, 0, 99, 61, 409)]
    [InlineData(0, 100, 0, 99, 61, 409)]
    [InlineData(3, 1, 0, 40, 1, 6)]
    [InlineData(3, 75, 96, 40, 4, 26)]
    [InlineData(3, 75, 130, 40, 0, 0)]
    [InlineData(3, 75, 0, 0, 0, 0)]
    public void Training_stops_at_the_limit_or_the_last_recruit(int tier, int tVal, int total, int recruits, int count, int gold)
    {
        // nMat has a price of 7 at index 1, which is why cost[1] is read. The gold expected is a
        // little below the plain product: 15 x 7 is 105 and comes to 100, 61 x 7 is 427 and comes
        // to 409.
        var estimate = Estimate.training(
            new cmdStr(), new stf.hero { leadership = 137, str = 41, wis = 45 }, new mainStr { statBuildVal = 10, statBuildValMax = 30 },
            new buildStr { val = [15] }, new armyClassStr { tier = tier, tVal = tVal, maxCnt = 100, nMat = [0, 7] }, total, recruits);
        Assert.Equal((count, gold), (estimate.gain, estimate.cost[1]));
    }

    /// <summary>
    /// The rows fit injury x cHealTime x (200 - value) / 100, rounded down and not below 0. For
    /// 120, 7 and 13 that is 91 x 0.8 = 72.8, so 72 seconds; a value of 0 doubles the time, and 250
    /// would be negative and gives 0.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 30, 300)]
    [InlineData(120, 7, 13, 72)]
    [InlineData(0, 10, 30, 600)]
    [InlineData(250, 10, 30, 0)]
    public void A_better_infirmary_heals_sooner(int value, int injury, int cHealTime, int seconds) =>
        Assert.Equal(seconds, Estimate.healingTime(new stf.unit { injury = injury, cHealTime = cHealTime }, value));

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_panels_of_heroes_and_soldiers_fit_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(language: language, change: account =>
        {
            Wound(account, 40, 150, 75).Wealth += new LocalServer.World.Wealth(Gold: 100_000);
            account.Home[BuildingType.TrainingGround].Level = 10;
            // One unit is left without a leader, so that the lists of units have to cope with that
            // as well.
            account.Home.Corps.Units[2].LeaderId = null;
            foreach (var world in new[] { 7, 3, 5 })
            {
                // The fixed seed makes the same lands on each run, which keeps the pictures
                // comparable.
                account.FoundLand(world, account.RecoveredAt, new Random(1));
            }
        }).EnterLand();
        var (heroes, units) = (game.Account.Heroes, game.Land.Corps.Units);

        Shot(game.Order(BuildingType.Gatehouse, COMMAND.HEROMOVE).PickHero(heroes[^1]).PickHero(heroes[3]), "move");
        // Exactly three heroes may be listed, in an order that is neither the account's nor its
        // reverse.
        Assert.Equal(new[] { ^2, ^1, ^3 }.Select(i => $"hero_{heroes[i].Id}"), game.Rows("PanelBd7/HeroView"));
        game.Back().Back();

        Shot(game.Order(BuildingType.Tavern, COMMAND.OFFERHERO), "hire-list");
        Shot(game.PickHero(game.Land.Offers[0]), "hire");
        Shot(game.Tap("BtnOk"), "hire-offer");
        // The answer has to be laid down before BtnGold sends the offer. Its result of 0 turns the
        // offer down, so the declined view is sure to appear.
        game.Wire.Reply("0512", $$"""
            {"code":{"type":0},"main":[{"result":0,"idx":{{game.Land.Offers[0].Id}},"fCnt":1,
            "nGold":900,"gPer":1000,"nRune":5,"runeY":400,"runeM":100,"gold":7}]}
            """);
        Shot(game.Tap("BtnGold"), "hire-declined").Tap("BtnBack").Tap("BtnOk");
        Shot(game.Tap("BtnRune"), "hire-joined").Back();

        Shot(game.Order(BuildingType.TrainingGround, COMMAND.TRAINING).PickHero(heroes[1]).Tap("army_104"), "train").TapRow("army_10");
        Shot(game.Back().Back().Order(BuildingType.Barracks, COMMAND.DISCHARGE), "discharge-list");
        Shot(game.TapRow($"army_{game.Land.ReserveOf(Swordsmen).Id}").Tap("BtnM10"), "discharge").Back().Back();

        // Units[1] is sent to be healed first. The same kind of tap then opens two different
        // views: the order for units[0], still wounded and waiting, and the early finish for
        // units[1].
        Shot(game.Order(BuildingType.Infirmary, COMMAND.HEALING), "heal-list").Tap($"unit_{units[1].Id}").Tap("BtnOk");
        Shot(game.Tap($"unit_{units[0].Id}"), "heal");
        Shot(game.Tap($"unit_{units[1].Id}"), "heal-finish");

        // Hands the Journey back, so that a chain of taps can go on after the picture.
        Journey Shot(Journey now, string view) => now.ShotIn(language, $"land-{view}");
    }

    /// <summary>Forms a unit of 200 swordsmen for each number of wounded.</summary>
    private static Account Wound(Account account, params int[] injured)
    {
        // Zip stops at the shorter side: the first heroes each lead one unit, in the order of the
        // counts, and the others get none.
        foreach (var (leader, count) in account.Heroes.Zip(injured))
        {
            // The wounded are part of the 200: a count of 150 forms 50 fit swordsmen and 150
            // injured, so full healing brings the unit back to 200.
            account.FormUnit(leader, Swordsmen, 200 - count).Injured = count;
        }

        return account;
    }
}
