/*
 * Gives orders to units, leaders and commanders through the army scene, and compares what the
 * screen promised, what request went out and what the screen or the server's account holds
 * afterwards. Tests start from Camp.Open, pick the corps and usually open a unit, then tap onward
 * in a chain. Replies planned on game.Wire serve one matching request each, in the order planned,
 * so they have to be set before the tap that sends the request. Promised figures are read before
 * BtnOk, because the order replaces them.
 */
using Runemarch.Game.army;
using Runemarch.LocalServer.Accounts;

namespace Runemarch.Game.Tests.army;

public sealed class OrderTests
{
    [Fact]
    public void A_unit_is_made_as_large_as_its_leaders_skill_was_said_to_allow()
    {
        using var game = Camp.Open(account =>
        {
            // With this many people waiting, the reserve does not bind the count, and only the
            // unit's own limit is left.
            account.Home.ReserveOf(2).People = 999;
            // Every hero gets the skill, because TapFirst takes whichever one heads the list.
            account.Heroes.ForEach(hero => hero.Skills[0] = new Skill { Id = account.NewId(), KindId = 0, Level = 3 });
        });
        game.PickCorps().TapRow("unit_-10").TapFirst("HeroView").Tap($"soldier_{game.Account.Home.ReserveOf(2).Id}").Tap("BtnP1");
        var most = int.Parse(game.Text("Cnt/Count"));
        Assert.True(most > 200);
        // One request uses up the refusal: the first BtnOk meets it, and the second sends the
        // choice that is still standing to the server.
        game.Wire.Refuse("0711", ENUM_POPUP1.LANDFAIL7);
        game.Tap("BtnOk").Dismiss(ENUM_POPUP1.LANDFAIL7).Tap("BtnOk");
        // Camp's units fill places 0 to 5, so the new one is at place 6.
        game.See($"unit_{game.Unit(6).Id}/Unit/PanelInfo2/Soldier", $"{most} / {most}");
    }

    [Fact]
    public void Reorganising_and_a_banquet_give_what_they_previewed()
    {
        using var game = Camp.Open().PickCorps().OpenUnit(1).Tap("BtnOrganization").Tap("BtnMax").Tap("BtnM10");
        var (id, most) = (game.Unit(1).Id, int.Parse(game.Text("Cnt/Count")));
        var (moral, team) = (game.Promised("PanelInfo2/Moral"), game.Promised("PanelInfo2/Team"));
        // Soldiers only move between unit and reserve: 200 waiting and 120 serving make 320, and
        // the reserve keeps what the unit does not take.
        game.See("Waiting", $"200 ▶ {320 - most}").Tap("BtnOk");
        game.See("UnitInfo/Moral", $"{moral} / 100").See("UnitInfo/Team", $"{team} / 100");
        // The order's oData is the change in soldiers, not the new size, hence most - 120.
        Assert.Equal(($"0721_army_detail_order uIdx={id}&order=0&oData={most - 120}", most), (game.LastOrder, game.Unit(1).Soldiers));

        game.Tap("BtnBanquet");
        (moral, team) = (game.Promised("Get/Moral"), game.Promised("Get/Team"));
        // The slices cut one character from each end of the text, leaving the bare balance that
        // the top bar must show after the order.
        var (gold, food, stamina) = (game.Text("Gold/TextUse2")[1..^1], game.Text("Food/TextUse2")[1..^1], game.Promised("Use2/Use"));
        game.Tap("BtnOk").See("UnitInfo/Moral", $"{moral} / 100").See("UnitInfo/Team", $"{team} / 100");
        game.See("Top/Gold/Text", gold).See("Top/Food/Text", food).See("HeroInfo/Stamina", $"{stamina}/100");
        Assert.Equal($"0721_army_detail_order uIdx={id}&order=1&oData=-1", game.LastOrder);
        // A feasting unit takes no further orders until its time is up.
        Assert.DoesNotContain(["BtnOrganization", "BtnBanquet", "BtnLeader", "BtnDismiss", "Rein1/Btn"], game.CanTap);

        // The countdown does not end in the idle state directly: it first shows that it is
        // updating, and the unit is idle only after that.
        game.Wait(4.5).See("Main/State", "Feasting\n40s").Wait(40).See("Main/State", "Feasting\n1s");
        game.Wait(2).See("Main/State", "Feasting\nUpdating…").Wait(2).See("Main/State", "Idle");
    }

    [Fact]
    public void Without_a_reserve_group_a_unit_can_only_shrink()
    {
        using var game = Camp.Open().PickCorps();
        // With no group in the reply the reserve counts as 0, so +10 leaves 120 in place, while
        // Min keeps one soldier and promises the other 119 to the reserve.
        game.Wire.Edit("0720", reply => reply["soldier"]!.AsArray().Clear());
        game.OpenUnit(1).Tap("BtnOrganization").Tap("BtnP10").See("Cnt/Count", 120).Tap("BtnMin").See("Waiting", "0 ▶ 119");
        game.See("Soldier/PanelInfo1/Name", "Riders").See("PanelInfo2/Moral", "40 ▶ 40");
    }

    [Fact]
    public void Formations_are_browsed_locally_and_saved_on_request()
    {
        using var game = Camp.Open().PickCorps().OpenUnit(1);
        // Browsing starts at the first formation, which is also the one in use, so there is
        // nothing before it and nothing to save.
        Assert.DoesNotContain(["BtnBefore", "Formation/BtnChange"], game.CanTap);
        Assert.Equal(new Vector3(-160, -120, -120), game.Tap("BtnNext").Node("sol_2").Position);
        // Three steps reach the last formation and one leads back, so the formation saved below is
        // neither the first nor the last.
        game.Tap("BtnNext").Tap("BtnNext").See("Formation/Text1", "Spread").See("BtnNext/No").Tap("BtnBefore");

        // A refused save leaves the browsed formation on show without the mark of use, so the same
        // button can try again.
        game.Wire.Refuse("0722", ENUM_POPUP1.ARMYFAIL4);
        game.Tap("Formation/BtnChange").Dismiss(ENUM_POPUP1.ARMYFAIL4).See("sol_0").See("Formation/Text1", "Line");
        game.Tap("Formation/BtnChange").See("Formation/Text1", "Line (in use)").See("sol_0");
        Assert.Equal($"0722_army_detail_change_form uIdx={game.Unit(1).Id}&form=3", game.LastOrder);
    }

    [Fact]
    public void A_unit_without_formation_or_picture_is_still_drawn()
    {
        using var game = Camp.Open().PickCorps();
        game.Wire.Edit("0720", reply => reply["unit"]![0]!["nowForm"] = -1);
        Assert.Equal(new Vector3(140, 60, 60), game.OpenUnit(1).Node("sol_1").Position);
        // The earlier edit is spent, so the unit must be opened again for this one to reach a
        // reply.
        game.Wire.Edit("0720", reply => reply["unit"]![0]!["cImg"] = "-1");
        game.Back().OpenUnit(1).SeeNo("sol_0").SeeNo("ImgUnit");
    }

    [Theory]
    [InlineData(1, "Atk", 2)]
    [InlineData(2, "Def", 3)]
    [InlineData(3, "Hp", 4)]
    public void A_track_costs_what_it_said_and_raises_its_value(int track, string stat, int order)
    {
        // Level 8 leaves room for exactly two raises: the first is previewed as level 9, and the
        // second brings up the Max sign.
        using var game = Camp.Open(account => account.Home.Corps.Units[1].Reinforcements[track - 1] = 8).PickCorps().OpenUnit(1);
        var (before, gold) = (int.Parse(game.Text($"UnitInfo/{stat}")), game.Account.Wealth.Gold);
        var price = int.Parse(game.Tap($"Rein{track}/Btn").See("TextLv2", "Lv 9").Text("0/Text"));
        game.Tap("BtnOk").See("Top/Gold/Text", gold - price);
        Assert.Equal($"0721_army_detail_order uIdx={game.Unit(1).Id}&order={order}&oData=-1", game.LastOrder);
        Assert.Contains("eff_level_up", game.Sounds);
        game.Tap($"Rein{track}/Btn").Tap("BtnOk").See($"Rein{track}/Max");
        Assert.True(int.Parse(game.Text($"UnitInfo/{stat}")) > before);
    }

    [Fact]
    public void A_shortage_shows_red_and_is_refused_by_the_server()
    {
        using var game = Camp.Open(account => account.Wealth = account.Wealth with { Gold = 0 }).PickCorps().OpenUnit(1).Tap("Rein1/Btn");
        // Only the gold is short, so only its price turns red. BtnOk can still be tapped, and the
        // refusal comes with the reply.
        Assert.Equal((new Color(1, 0, 0), Color.White), (game.Node<Label>("0/Text").Color, game.Node<Label>("1/Text").Color));
        game.Tap("BtnOk").Dismiss(ENUM_POPUP1.BUYERROR2).SeeNo("PopReinforce").See("sol_0").Back().See("PanelMain");
    }

    [Fact]
    public void A_unit_is_withdrawn_entered_and_dismissed()
    {
        using var game = Camp.Open().PickCorps().OpenUnit(2);
        // The id is kept because after the dismissal place 2 no longer holds this unit.
        var id = game.Unit(2).Id;
        game.Tap("BtnEntry").See("UnitInfo/Entry", "Reserve");
        Assert.Equal($"0721_army_detail_order uIdx={id}&order=6&oData=0", game.LastOrder);
        game.Tap("BtnEntry").See("UnitInfo/Entry", "Active");
        Assert.Equal($"0721_army_detail_order uIdx={id}&order=7&oData=0", game.LastOrder);
        game.Tap("BtnDismiss").Tap("BtnOk").See("PanelMain").SeeNo($"unit_{id}");
        Assert.Equal($"0721_army_detail_order uIdx={id}&order=5&oData=-1", game.LastOrder);
    }

    [Fact]
    public void A_leader_and_a_commander_are_changed_and_removed()
    {
        using var game = Camp.Open().PickCorps().OpenUnit(1).Tap("BtnLeader");
        // SpareHero searches afresh at each read and would name someone else once this hero leads
        // the unit, so it is read once here.
        var (corps, unit, archer) = (game.Account.Home.Corps.Id, game.Unit(1).Id, game.SpareHero);
        game.TapRow($"hero_{game.Unit(1).LeaderId}");
        Assert.DoesNotContain(["Btn/BtnChange", "BtnDismissal"], game.CanTap);
        game.TapRow($"hero_{game.Unit(2).LeaderId}").Tap("Btn/BtnChange").Dismiss(ENUM_POPUP1.ARMYFAIL5);
        game.TapRow($"hero_{archer.Id}").Tap("Btn/BtnChange").See("HeroInfo/Atk", archer.Stats.PhysicalAttack);
        Assert.Equal($"0730_army_change_hero cIdx={corps}&uIdx={unit}&order=0&hIdx={archer.Id}", game.LastOrder);
        game.Tap("BtnLeader").Tap("BtnDismissal").See("HeroNo/Text", "This unit has no leader.").See("BtnOrganization/No");
        Assert.Equal($"0730_army_change_hero cIdx={corps}&uIdx={unit}&order=0&hIdx=-1", game.LastOrder);

        var next = game.Unit(2).LeaderId;
        game.Back().TapRow("unit_-10").Back().Tap("Btn/BtnChange").See("NowHero/Stamina", 100).Tap($"hero_{next}").Tap("Btn/BtnChange");
        // The commander's order has order=1 and no unit, hence uIdx=-1. A hero who leads a unit
        // may command too, and the unit keeps its leader.
        Assert.Equal($"0730_army_change_hero cIdx={corps}&uIdx=-1&order=1&hIdx={next}", game.LastOrder);
        game.See($"unit_{game.Unit(2).Id}/Unit/Leader").Tap("Btn/BtnChange").Tap("BtnDismissal").See("BtnChange/Text", "Appoint commander");
    }

    [Fact]
    public void A_candidate_is_named_with_its_reinforcement_under_its_title_in_the_list_and_on_its_sheet()
    {
        using var game = Camp.Open(account => Reinforced(account).TitleId = 1).PickCorps().OpenUnit(1).Tap("BtnLeader");
        var hero = Reinforced(game.Account);
        var name = globalScp.getText(hero.Kind.NameText);

        // The list writes the reinforcement as "+3", the sheet as "+ 3".
        game.TapRow($"hero_{hero.Id}").See($"hero_{hero.Id}/PanelInfo1/Name", $"Swift {name} +3");
        game.See("NewHero/Name", $"Swift {name} + 3").Shot("army-change-titled");

        // Single throws unless exactly one hero has reinforcement 3, the value Camp gives to its
        // extra hero.
        static Hero Reinforced(Account account) => account.Heroes.Single(hero => hero.Reinforcement == 3);
    }

    [Fact]
    public void A_refused_reload_returns_to_the_screen_that_is_showing()
    {
        using var game = Camp.Open().PickCorps();
        game.Wire.Refuse("0720", ENUM_POPUP1.ARMYFAIL1);
        game.OpenUnit(1).Dismiss(ENUM_POPUP1.ARMYFAIL1).SeeState(SCENE_STATE.MAIN);

        // Here the dismissal itself goes through and only the reload after it is refused, so the
        // unit's screen returns instead of the list.
        game.OpenUnit(1).Tap("BtnLeader").Wire.Refuse("0720", ENUM_POPUP1.ARMYFAIL1);
        game.Tap("BtnDismissal").Dismiss(ENUM_POPUP1.ARMYFAIL1).See("sol_0").SeeState(SCENE_STATE.DETAIL);

        // The reload answers with a different idx than the unit on show, and the scene falls back
        // to the corps.
        game.Wire.Edit("0720", reply => reply["unit"]![0]!["idx"] = 1);
        game.Tap("BtnEntry").See("PanelMain").Tap("Btn/BtnChange").Wire.Refuse("0700", ENUM_POPUP1.NOLAND);
        game.Tap("BtnDismissal").Dismiss(ENUM_POPUP1.NOLAND).See("PanelMain").SeeState(SCENE_STATE.MAIN);
    }
}
