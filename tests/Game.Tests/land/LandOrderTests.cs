/*
 * Takes the land's orders from the open ring to their outcome: appointing a lord, levelling up,
 * repairing, collecting, expanding, patrolling, recruiting and sending a hero on an adventure.
 * Most go through Confirm, which picks the hero, gives the order and compares the request, the
 * cost and the end time with what the panel promised. The tests then wait or stay away until the
 * work is done, or pay runes to finish it, and look at the result on the map and in the account.
 * Some rewrite the 0500 reply beforehand, to give the client values that the account does not
 * hold.
 */
using Runemarch.Game.land;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.World;
using static Runemarch.Game.core.globalScp;
using Wealth = Runemarch.LocalServer.World.Wealth;

namespace Runemarch.Game.Tests.land;

public sealed class LandOrderTests
{
    [Fact]
    public void A_land_without_a_lord_gets_one_who_can_later_be_changed()
    {
        using var game = Journey.SignedIn(account =>
        {
            // Without a lord the land opens on the choice of one instead of the main screen.
            account.Home.LordId = null;
            (account.Heroes[1].Reinforcement, account.Heroes[1].TitleId) = (3, 1);
        });

        // The best hero in the reply is only a guest of the Tavern.
        game.Wire.Edit("0500", reply => reply["hero"]!.AsArray()[^1]!["int"] = 999);
        game.EnterLand().SeeState(SCENE_STATE.LANDLORD);
        var (land, first, second) = (game.Land.Id, game.Account.Heroes[1], game.Account.Heroes[2]);
        // One row for each hero of the account means that the guest, despite the highest value, is
        // not offered as lord.
        Assert.Equal(game.Account.Heroes.Count, game.Rows("HeroView").Length);
        // The top row is already picked on arrival. The title and the reinforcement of 3 set above
        // frame the name, as in "Swift ... +3".
        game.See($"{game.Rows("HeroView")[0]}/Select").See($"hero_{first.Id}/PanelInfo1/Name", $"Swift {getText(first.Kind.NameText)} +3");

        game.PickHero(first).Tap($"skill_{first.Skills[0].Id}").See("PopSkill/Body/Name", $"{getText(first.Skills[0].Kind.NameText)} 1Lv");
        game.Back().Tap($"trait_{first.Traits[0].Id}").See("PopTrait/Body/Name", getText(first.Traits[0].Kind.NameText));
        game.Tap("PopTrait/Body/Button").SeeState(SCENE_STATE.LANDLORD).Tap("BtnImgChange");
        // After the button is pressed, the portrait shows the picture that belongs to the hero's
        // skin.
        Assert.EndsWith(first.Skin.WornPicture!, game.Node<Image>("HeroImg").Sprite!.Path);

        game.Tap("BtnOk").SeeState(SCENE_STATE.MAIN).See($"hero_{first.Id}/Hero/Leader");
        Assert.Equal($"0501_land_appointment lIdx={land}&hIdx={first.Id}", game.LastOrder);

        // Unlike the first appointment, a change starts with nobody picked, so the button is
        // blocked, and the present lord is missing from the rows.
        game.Order(BuildingType.Castle, COMMAND.CHANGE_LORD).See("BtnOk/No");
        Assert.DoesNotContain($"hero_{first.Id}", game.Rows("HeroView"));
        game.PickHero(second).Tap("BtnOk").SeeState(SCENE_STATE.MAIN);
        // The new lord also moves to the top of the land's hero list.
        Assert.Equal((second.Id, $"hero_{second.Id}"), (game.Land.LordId, game.Rows("PanelLandHero")[0]));
    }

    [Fact]
    public void A_lord_cannot_be_appointed_from_among_the_guests_alone()
    {
        using var game = Journey.SignedIn(account => account.Home.LordId = null);
        // Marks the heroes in the reply as guests while the account keeps them, leaving the client
        // nobody to offer.
        game.Wire.Edit("0500", reply => reply["hero"]!.AsArray().ToList().ForEach(hero => hero!["state"] = -1));
        game.EnterLand().SeeState(SCENE_STATE.LANDLORD).See("PanelHero/Btn/BtnOk/No").SeeNo("PanelHero/Main/ImgPanel/HeroImg");
        Assert.Empty(game.Rows("PanelHero/Main/HeroView"));
    }

    [Fact]
    public void A_level_up_needs_a_rested_hero_and_ends_by_waiting_or_for_runes()
    {
        using var game = Journey.SignedIn(account => account.Heroes[2].Stamina = 14).EnterLand();
        var (builder, tired) = (game.Account.Heroes[1], game.Account.Heroes[2]);
        var marker = game.Marker(BuildingType.Barracks);

        game.Order(BuildingType.Barracks, COMMAND.LVUP).See("BtnOk/No").See("Result/Text", "Lv 1 ▶ Lv 2").See("ScrollPanel/1/Text", 600);
        // The tired hero can be tapped, but her row is marked and the order stays blocked. Confirm
        // then picks the rested builder in her place.
        game.PickHero(tired).See($"hero_{tired.Id}/No").See("BtnOk/No");
        Confirm(game, builder, "0502_land_lvUp", BuildingType.Barracks, 4).See($"{marker}/ImgBuild").See($"hero_{builder.Id}/State");
        Assert.Contains("eff_building_up", game.Sounds);

        // Counted after the order's own loads, so the difference below belongs to the end of the
        // building work.
        var loads = game.Wire.Count("0500");
        // The text is awaited first, since it shows for a short while between the end of the
        // countdown and the reload that removes it.
        game.WaitUntil(() => game.Text($"{marker}/State/Text") == "Building\nUpdating…", 70);
        game.UntilGone($"{marker}/State").See($"{marker}/Tag/Text", "Barracks\nLv 2 / 10");
        // Reaching the end must load the land once, not again and again while the finished work is
        // still displayed.
        Assert.Equal(loads + 1, game.Wire.Count("0500"));

        game.Order(BuildingType.Castle, COMMAND.LVUP).PickHero(builder).Tap("BtnOk");
        // Finishing at once costs 2 runes, and the number in brackets is what remains of 500.
        game.Order(BuildingType.Castle, COMMAND.COMPLETE).See("Use/TextUse1", 2).See("Use/TextUse2", "(498)").Tap("ButtonYes");
        Assert.Equal($"0506_land_complete lIdx={game.Land.Id}&bIdx={game.Land[BuildingType.Castle].Id}&cIdx=2", game.LastOrder);
        game.See("Rune/Text", 498).See($"{game.Marker(BuildingType.Farm)}/Tag/Text", "Farm\n100 / 400").SeeNo($"hero_{builder.Id}/State");
    }

    [Fact]
    public void A_repair_that_cannot_be_paid_succeeds_after_collecting()
    {
        // An empty purse makes the first repair fail. The Storehouse is not touched, so its goods
        // can pay for the second.
        using var game = Journey.SignedIn(account => (account.Wealth, account.Home[BuildingType.Infirmary].Damage) = (default, 60));
        var (hero, marker) = (game.EnterLand().Account.Heroes[1], game.Marker(BuildingType.Infirmary));

        game.See($"{marker}/ImgDmg").See($"{marker}/State/Text", "Damaged").Order(BuildingType.Infirmary, COMMAND.REPAIR);
        // The refusal leaves the panel open and the hero picked, so the player need not choose
        // again.
        game.PickHero(hero).Tap("BtnOk").Dismiss(ENUM_POPUP1.BUYERROR2).SeeState(SCENE_STATE.BUILDING_REPAIR).See($"hero_{hero.Id}/Select");
        game.Tap("BtnBack").SeeState(SCENE_STATE.CMD).Back();

        game.Order(BuildingType.Storehouse, COMMAND.GET).See("Top/Gold/Text", 1500).See("Stock/Gold/Text", "0 / 6000");
        Assert.Equal($"0505_land_get lIdx={game.Land.Id}&bIdx={game.Land[BuildingType.Storehouse].Id}&cIdx=7", game.LastOrder);
        // The Storehouse was just emptied, so collecting again is refused, and the ring stays open
        // behind the popup.
        game.Order(BuildingType.Storehouse, COMMAND.GET).Dismiss(ENUM_POPUP1.LANDFAIL14).See("cmd_7").Back();

        Confirm(game.Order(BuildingType.Infirmary, COMMAND.REPAIR), hero, "0503_land_repair", BuildingType.Infirmary, 5);
        // Two minutes away are enough for the work to end, and the load on return clears both the
        // smoke and the damage bar.
        game.StayAway(TimeSpan.FromMinutes(2)).SeeNo($"{marker}/ImgDmg").SeeNo($"{marker}/Hp");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Expansion_patrol_and_recruiting_bring_what_they_previewed(int seed)
    {
        using var game = Journey.SignedIn(seed: seed, change: account =>
        {
            // Leaves 37 people who are not soldiers, which limits the recruiting below to 1100 +
            // 37 = 1137.
            account.Home.People = account.Home.Soldiers + 37;
            account.Heroes[1].Traits.Add(new Trait(account.NewId(), 6));
        }).EnterLand();
        var heroes = game.Account.Heroes;

        // The preview is kept as text before the order is given, because the panel that shows it
        // closes on success.
        var area = game.Order(BuildingType.Farm, COMMAND.EXPANSION).PickHero(heroes[1]).Text("Result/Text");
        Confirm(game, heroes[1], "0504_land_expand", BuildingType.Farm, 3);
        var order = game.Order(BuildingType.GuardPost, COMMAND.SAFETY).PickHero(heroes[2]).Text("Result/Text");
        Confirm(game, heroes[2], "0507_land_safety", BuildingType.GuardPost, 14);
        // Each order goes to a different hero, since the ones before are still at work.
        game.Order(BuildingType.Barracks, COMMAND.RECRUIT).PickHero(heroes[3]).See("Result/Text", "Soldiers 1100 ▶ 1137 (limit)");
        Confirm(game, heroes[3], "0508_land_recruit", BuildingType.Barracks, 12);

        // The last word of the preview is the promised value, so a text ending in "▶ 53" would
        // require "Public order 53" in the report.
        game.StayAway(TimeSpan.FromMinutes(3)).See("Sent/Text", $"Public order {order.Split(' ')[^1]}");
        Assert.Equal(area, $"Area 100 ▶ {game.Land[BuildingType.Farm].Area}");
        // The 37 new recruits join the untrained soldiers, who numbered 100 before.
        Assert.Equal(137, game.Land.ReserveOf(SoldierClass.Untrained).People);
    }

    [Fact]
    public void An_adventurer_is_called_back_for_runes_and_is_the_wiser()
    {
        using var game = Journey.SignedIn().EnterLand();
        var hero = game.Account.Heroes[1];
        Confirm(game.Order(BuildingType.Guild, COMMAND.ADVENTURE), hero, "0514_land_adventure", BuildingType.Guild, 10);

        // The first click makes her the main hero, the second offers to finish her task.
        game.Tap($"hero_{hero.Id}").SeeState(SCENE_STATE.MAIN).Tap($"hero_{hero.Id}").See("Use/TextUse1", 5);
        // The refusal meets the first payment and not the second. The question has to remain open
        // behind the popup, as Yes is pressed again without reopening it.
        game.Wire.Refuse("0520", ENUM_POPUP1.BUYERROR1);
        game.Tap("ButtonYes").Dismiss(ENUM_POPUP1.BUYERROR1).Tap("ButtonYes").SeeState(SCENE_STATE.MAIN);

        Assert.Equal($"0520_land_hero_complete lIdx={game.Land.Id}&hIdx={hero.Id}", game.LastOrder);
        // Five of 500 runes are gone and the hero has reached level 2. With her task over, tapping
        // her as the main hero asks nothing.
        game.See("Rune/Text", 495).See($"hero_{hero.Id}/Hero/Lv/Text", 2).Tap($"hero_{hero.Id}").SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void An_order_that_takes_no_time_says_so()
    {
        using var game = Journey.SignedIn();
        // Sets the time of all commands in the reply to zero, which the panel must write as "0s"
        // and not leave blank.
        game.Wire.Edit("0500", reply => reply["cmd"]!.AsArray().ToList().ForEach(command => command!["nTi"] = 0));
        game.EnterLand().Order(BuildingType.Barracks, COMMAND.LVUP).See("Need/Time", "Time : 0s");
    }

    [Fact]
    public void Rates_of_zero_do_not_stop_the_previews()
    {
        using var game = Journey.SignedIn();
        // These values are zeroed in the reply and not in the account, so the previews below are
        // worked out by the client from zeros.
        game.Wire.Edit("0500", reply => Array.ForEach(["tbBal", "sbVal", "eVal", "sVal", "stMax"], key => reply["main"]![0]![key] = 0));
        var hero = game.EnterLand().Account.Heroes[1];
        // Picking a hero makes the panel work out its preview. Two steps back then close the panel
        // and the ring before the next building.
        game.Order(BuildingType.Barracks, COMMAND.LVUP).PickHero(hero).Back().Back();
        game.Order(BuildingType.Farm, COMMAND.EXPANSION).PickHero(hero).Back().Back();
        // The last preview must also leave the order ready to give, with no block on its button.
        game.Order(BuildingType.GuardPost, COMMAND.SAFETY).PickHero(hero).SeeNo("BtnOk/No");
    }

    /// <summary>Gives the open order to a hero, and checks its request and that it cost and takes what the panel showed.</summary>
    private static Journey Confirm(Journey game, Hero hero, string script, BuildingType site, int command)
    {
        // Some callers have picked this hero already to read the preview. Here a second pick keeps
        // the hero chosen, unlike in the Gatehouse's list, where it takes the pick back.
        game.PickHero(hero);
        // Read before the order is sent, since the panel closes and the account pays once it
        // succeeds.
        var (before, time) = (game.Account.Wealth, game.Text("Need/Time"));
        // Builds the cost from the rows on the panel. A currency without a row counts as zero, so
        // an order that costs nothing but food leaves the rest of the purse to match exactly.
        var cost = Wealth.From(currency =>
            $"View/ScrollPanel/{(int)currency}/Text" is var row && game.Shows(row) ? int.Parse(game.Text(row)) : 0);
        var sentAt = DateTimeOffset.MinValue;
        // Steps in between client and server to note the clock as the request arrives, then lets
        // the server answer as usual. It has to be in place before the button is tapped.
        game.Wire.Next(script, server =>
        {
            sentAt = game.Clock.GetUtcNow();
            return server();
        });
        game.Tap("BtnOk").SeeState(SCENE_STATE.MAIN);

        Assert.Equal($"{script} lIdx={game.Land.Id}&hIdx={hero.Id}&bIdx={game.Land[site].Id}&cIdx={command}", game.LastOrder);
        // Compares the whole purse, so a charge in a currency that the panel did not list fails as
        // well.
        Assert.Equal(before - cost, game.Account.Wealth);
        var endsAt = game.Account.Hero(hero.Id).Job!.EndsAt;
        // The job's length is counted from the moment of the request, not from the tap or the
        // return to the main screen. A request at second 1000 and an end at 1060 must match a
        // panel that promised 60 seconds.
        Assert.Equal(time, $"Time : {getTimeString(endsAt.ToUnixTimeSeconds() - sentAt.ToUnixTimeSeconds())}");
        return game;
    }
}
