/*
 * Checks how heroes come and move: hiring guests in the Tavern, with its costs, chances and
 * renewals, and moving or exchanging heroes between lands at the Gatehouse. Orders are opened with
 * Order, heroes picked with PickHero, and the requests compared word for word with their land,
 * hero, building and command ids. A node named No on a button marks that it cannot be used yet.
 * Several tests change the server's account or refuse a request while the client still shows older
 * data, so the order of edits and taps matters.
 */
using Runemarch.Game.land;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.land;

/// <summary>The Tavern and the Gatehouse.</summary>
public sealed class LandHeroTests
{
    [Fact]
    public void A_guest_who_turns_gold_down_joins_for_runes()
    {
        using var game = Journey.SignedIn(account => account.Wealth = new(Runes: 500, Gold: 100_000)).EnterLand();
        // The first offer is remembered before the renewal, which replaces the list. Its absence
        // afterwards proves that new guests came.
        var (land, tavern, first) = (game.Land.Id, game.Land[BuildingType.Tavern].Id, game.Land.Offers[0]);
        game.Order(BuildingType.Tavern, COMMAND.OFFERHERO).See("BtnOk/No").PickHero(first).See("Update/Btn/Amount", 10).Tap("Update/Btn");
        Assert.Equal($"0513_land_offerHero_update lIdx={land}", game.LastOrder);
        // The renewal takes 10 of the 500 runes. It also drops the pick, so the button is blocked
        // again although a hero had been chosen.
        game.SeeState(SCENE_STATE.BUILDING_OFFERHERO).See("Purse/Rune/Text", 490).See("BtnOk/No").SeeNo($"hero_{first.Id}");

        // The dearest guest is the hardest to persuade.
        var guest = game.Land.Offers[0];
        // Raised on the server after the client loaded its list. The request that opens the
        // guest's terms brings the new price.
        game.Server.Edit(account => account.Home.Offers[0].GradeId = 5);
        game.PickHero(guest).Tap("BtnOk").See("Talk/Text", Line(HERO_LINE.OFFER)).See("BtnGold/Amount", 40000);
        Assert.Equal($"0511_land_offerHeroData lIdx={land}&hIdx={guest.Id}&bIdx={tavern}&cIdx=8", game.Wire.Last.ToString());
        var chance = game.Text("BtnGold/Per");

        // A failed offer still costs its gold: 100000 - 40000 leaves 60000.
        game.Tap("BtnGold").See("Select/Talk/Text", Line(HERO_LINE.OFFER_FAIL)).See("Purse/Gold/Text", 60000).SeeNo("BtnOk");
        Assert.Equal($"0512_land_offerHero lIdx={land}&hIdx={guest.Id}&type=0&bIdx={tavern}&cIdx=8", game.Wire.Last.ToString());
        // The chance is worked out anew for the second try, so the text remembered from the first
        // must differ.
        Assert.NotEqual(chance, game.Tap("BtnRetry").Text("BtnGold/Per"));

        // Runes come from the same purse as the renewal, 490 - 400 = 90. In the request, type 1
        // stands for runes and type 0 for gold.
        game.See("BtnRune/Amount", 400).Tap("BtnRune").See("Select/Talk/Text", Line(HERO_LINE.OFFER_SUCCESS)).See("Purse/Rune/Text", 90);
        Assert.Equal(("1", "eff_hero_get"), (game.Wire.Last["type"], game.Settle().Sounds[^1]));
        game.Tap("BtnOk").SeeState(SCENE_STATE.MAIN);
        Assert.Contains($"hero_{guest.Id}", game.Rows("PanelLandHero"));

        // Builds the expected line for this guest's kind. It captures guest, so the compiler
        // rejects a call placed before that variable is assigned.
        string Line(HERO_LINE line) => globalScp.getHeroLine(guest.KindId, line);
    }

    [Fact]
    public void A_refused_payment_keeps_the_choice_and_refused_terms_return_to_the_ring()
    {
        using var game = Journey.SignedIn(account => account.Wealth = default).EnterLand();
        game.Order(BuildingType.Tavern, COMMAND.OFFERHERO).PickHero(game.Land.Offers[0]).Tap("BtnOk");
        // A payment the purse cannot cover leaves the choice between gold and runes open, so one
        // step back returns to the list with the hero still picked.
        game.Tap("BtnRune").Dismiss(ENUM_POPUP1.BUYERROR1).SeeState(SCENE_STATE.BUILDING_OFFERHERO_SELECT).Back();
        // The client still lists guests who are gone on the server, so asking for terms is
        // refused, the panel closes, and the ring remains to open it afresh.
        game.Server.Edit(account => account.Home.Offers.Clear());
        game.Tap("BtnOk").Dismiss(ENUM_POPUP1.LANDFAIL19).SeeNo("PanelBd5").Tap("cmd_8").See("BtnOk/No");
    }

    [Fact]
    public void The_offer_counts_down_only_in_its_list_and_a_renewal_clears_the_pick()
    {
        using var game = Journey.SignedIn().EnterLand();
        game.Server.Edit(account => account.Home.OffersRenewAt = game.Clock.GetUtcNow().AddSeconds(4));
        // The reload must come before the order, because the client learns the new renewal time
        // from it.
        game.StayAway(TimeSpan.Zero).Order(BuildingType.Tavern, COMMAND.OFFERHERO).PickHero(game.Land.Offers[0]).Tap("BtnOk");
        var loads = game.Wire.Count("0500");

        // The eight seconds spent on the guest's terms outlast the four that were left, yet the
        // pick is still there after going back. The update starts after more waiting in the list
        // itself.
        game.Wait(8).Back().See("Main/ImgPanel/HeroImg").Wait(5).See("Update/Time", "Updating…").Wait(4);
        // The count covers the whole stay, so a reload while the terms were open would show up as
        // one too many.
        Assert.Equal(loads + 1, game.Wire.Count("0500"));
        game.SeeState(SCENE_STATE.BUILDING_OFFERHERO).See("BtnOk/No").SeeNo("Main/ImgPanel/HeroImg");
        Assert.Empty(game.Rows("SkillView"));
    }

    [Fact]
    public void A_hero_moves_into_the_last_free_place_and_after_that_only_an_exchange_is_offered()
    {
        // Home stands at nine heroes of ten, which the previews below count from.
        using var game = WithSecondLand();
        var (land, gate) = (game.Land.Id, game.Land[BuildingType.Gatehouse].Id);
        var others = game.Account.HeroesIn(game.Account.Lands[1]).ToArray();
        var leaving = game.Account.HeroesIn(game.Land).Last();
        // Tapping her row makes her the main hero, so that her later departure can be seen in the
        // hero panel too.
        game.TapRow($"PanelLandHero/ScrollPanel/hero_{leaving.Id}");
        game.Order(BuildingType.Gatehouse, COMMAND.HEROMOVE).See("BtnMove/No").SeeNo($"HeroView/ScrollPanel/hero_{game.Land.LordId}");
        Assert.Equal($"0509_land_move_list lIdx={land}&bIdx={gate}&cIdx=9", game.Wire.Last.ToString());

        // A second pick of the same hero takes the first back, which is why the preview stays at
        // 9. The third pick on the next line selects him again.
        game.PickHero(others[0]).PickHero(others[0]).See("Result/Text", "Heroes here 9 ▶ 9");
        game.PickHero(others[0]).See("Result/Text", "Heroes here 9 ▶ 10 (full)").See("BtnExchange/No").Tap("BtnMove");
        // With no hero picked to leave in return, the second id is sent as -1.
        Assert.Equal($"0510_land_move lIdx={land}&hIdx={others[0].Id}&hIdx2=-1&bIdx={gate}&cIdx=9", game.LastOrder);

        game.PickHero(others[1]).See("Result/Text", "Heroes here 10 ▶ 11 (too many)").See("BtnMove/No");
        // One in and one out keeps the land at ten. With heroes picked on both sides, the plain
        // move stays blocked and the exchange opens.
        game.PickHero(leaving).See("Result/Text", "Heroes here 10 ▶ 10 (full)").See("BtnMove/No").Tap("BtnExchange");
        // The first hero moved in and the second was exchanged, so the view is left with the one
        // who went out.
        Assert.Equal([$"hero_{leaving.Id}"], game.Rows("PanelBd7/HeroView"));

        // The reload leaves the ring clear, and the main hero has gone.
        game.Back().SeeState(SCENE_STATE.CMD).SeeNo("PanelRight").Back().SeeNo("PanelRight/Cha").SeeNo("BtnHeroClothes");
        Assert.Contains($"hero_{others[1].Id}", game.Rows("PanelLandHero"));
        Assert.DoesNotContain($"hero_{leaving.Id}", game.Rows("PanelLandHero"));
    }

    [Fact]
    public void A_row_tapped_as_its_panel_closes_picks_nobody_in_the_next_panel()
    {
        using var game = WithSecondLand();
        // The row's place is measured while the panel is open, as it can no longer be found once
        // the closing has begun.
        var row = game.Order(BuildingType.Guild, COMMAND.ADVENTURE).CentreOf($"HeroView/ScrollPanel/{game.Rows("PanelBd6/HeroView")[0]}");

        // Press, release and back are handed over together, so the tap on the row and the closing
        // of the panel meet. A pick that slipped through would unblock the button in the reopened
        // panel.
        game.Do(new InputEvent.Down(row), new InputEvent.Up(row), new InputEvent.Back()).SeeState(SCENE_STATE.CMD).Tap("cmd_10");

        game.Settle().See("PanelBd6/Btn/BtnOk/No");
    }

    [Fact]
    public void The_land_is_reloaded_after_a_move_even_if_the_new_list_is_refused()
    {
        using var game = WithSecondLand();
        var hero = game.Account.HeroesIn(game.Account.Lands[1]).First();
        game.Order(BuildingType.Gatehouse, COMMAND.HEROMOVE).Back().Tap("cmd_9").PickHero(hero);
        // Opening and closing the move panel does not reload the land. The one load is from
        // entering, so the new hero below must come from a later one.
        Assert.Equal(1, game.Wire.Count("0500"));

        // Set after the panel has its first list, so the refusal meets the request for a new list
        // that follows the move, while the move itself goes through.
        game.Wire.Refuse("0509", ENUM_POPUP1.NOTCMD);
        game.Tap("BtnMove").Dismiss(ENUM_POPUP1.NOTCMD).SeeState(SCENE_STATE.CMD).See("cmd_9").Back();
        Assert.Contains($"hero_{hero.Id}", game.Rows("PanelLandHero"));
    }

    /// <summary>
    /// The input is in tenths of a percent and is cut, not rounded: 999 is 99.9 and shows as a red
    /// 99%. Above 1000 the text stays at 100%.
    /// </summary>
    [Theory]
    [InlineData(0, "Chance: <color=#ff0000>0%</color>")]
    [InlineData(999, "Chance: <color=#ff0000>99%</color>")]
    [InlineData(1000, "Chance: <color=#00ff00>100%</color>")]
    [InlineData(1005, "Chance: <color=#00ff00>100%</color>")]
    public void A_chance_is_cut_to_whole_percents_and_green_only_when_certain(int tenths, string expected)
    {
        using var game = Journey.Idle();
        Assert.Equal(expected, Game.land.land.chanceText(tenths));
    }

    /// <summary>Home has room for one more hero, and two wait in Saltwick.</summary>
    private static Journey WithSecondLand() => Journey.SignedIn(account =>
    {
        var (random, saltwick) = (new Random(1), account.FoundLand(1, account.RecoveredAt, new Random(1)));
        // Home is filled first, until one place is free, and then Saltwick until it has two
        // heroes. The fixed seeds make the same heroes on each run.
        while (account.RoomIn(account.Home) > 1 || account.HeroesIn(saltwick).Count() < 2)
        {
            account.GrantHero(9, random, account.RoomIn(account.Home) > 1 ? account.Home : saltwick);
        }
    }).EnterLand();
}
