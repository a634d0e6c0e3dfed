/*
 * Checks the summon scene: its banners, free and paid draws, limited offers and the wording of
 * rewards. Request 1000 loads the offers and 1010 makes a draw, which the Draw helper taps,
 * verifies and closes. Time is moved by Wait and StayAway, so countdowns and returning draws can
 * be tested without real waiting. Counting the loads shows whether the scene asked the server
 * again or went by its own clock.
 */
using System.Text.Json.Nodes;

namespace Runemarch.Game.Tests.collection;

public sealed class SummonTests
{
    private const string Result = "PanelPopResult/Btn";

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_banners_and_their_rewards_show_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(language: language).Enter(Scenes.Summon).Shot($"summon-{language}");

        // The single draw and then the multiple one use up the free draws, which is what brings up
        // the paid buttons for the last two pictures.
        game.Tap("Free/BtnSingle").Shot($"summon-single-{language}").Back().Tap("Free/BtnMulty").Back().Shot($"summon-paid-{language}");
        game.Tap("Advanced/Open/Paid/BtnMulty").Shot($"summon-multi-{language}");
    }

    [Fact]
    public void Free_draws_are_spent_and_come_back_without_a_request()
    {
        using var game = Journey.SignedIn().Enter(Scenes.Summon).SeeNo("Normal/Open/Text");

        // Of five free draws the single takes one, and the multiple then takes the four left. A
        // pay of -1 marks a free draw, and order is 0 for a single and 1 for a multiple. The gold
        // stays as it was.
        Draw(game, "Free/BtnSingle", "sIdx=1&order=0&pay=-1", rewards: 1).See("Free/BtnMulty/Text1", "Free ×4");
        Draw(game, "Free/BtnMulty", "sIdx=1&order=1&pay=-1", rewards: 4).SeeNo("Free").See("Gold/Text", 20000);

        // A draw returns after 20 minutes. The first stretch ends three seconds short, and the
        // wait of four crosses the mark.
        game.StayAway(TimeSpan.FromSeconds(20 * 60 - 3)).SeeNo("Free").Wait(4).See("Free/BtnSingle/Text2", "1/5 left");
        // Entering and coming back from being away account for the two loads; the return of the
        // draw added none.
        Assert.Equal(2, game.Wire.Count("1000"));
        Draw(game, "Free/BtnSingle", "sIdx=1&order=0&pay=-1", rewards: 1);
    }

    /// <summary>
    /// The pay field names the purse: 1 gold, 2 res, 3 food, and 0 for banners sold for runes. A
    /// multiple draw brings 11 rewards, and for res it costs 20000, ten times the price of a single
    /// draw for gold or food.
    /// </summary>
    [Theory]
    [InlineData("BtnSingle1", "sIdx=1&order=0&pay=1", 1, "Gold", 2000)]
    [InlineData("BtnMulty2", "sIdx=1&order=1&pay=2", 11, "Res", 20000)]
    [InlineData("BtnSingle3", "sIdx=1&order=0&pay=3", 1, "Food", 2000)]
    [InlineData("Advanced/Open/Paid/BtnMulty", "sIdx=2&order=1&pay=0", 11, "Rune", 400)]
    [InlineData("Special/Open/Paid/BtnSingle", "sIdx=3&order=0&pay=0", 1, "Rune", 60)]
    public void A_paid_draw_costs_what_its_button_says(string button, string fields, int rewards, string purse, int price)
    {
        using var game = Journey.SignedIn(account => account.Wealth = new(50000, 50000, 50000, 50000));
        // At 20 minutes a draw, being full in 100 minutes means that none of the five is left, so
        // the paid buttons show.
        game.Server.Edit(account => account.FreeDrawsFullAt = game.Clock.GetUtcNow().AddMinutes(100));

        game.Enter(Scenes.Summon).See($"{button}/Amount", price);
        Draw(game, button, fields, rewards).See($"{purse}/Text", 50000 - price);
    }

    [Fact]
    public void Without_runes_a_draw_is_refused_and_the_countdown_waits_under_the_message()
    {
        using var game = Journey.SignedIn(account => account.Wealth = default).Enter(Scenes.Summon).Tap("Advanced/Open/Paid/BtnSingle");
        // Read while the refusal is open. The text must be the same two seconds later and move on
        // once the message is dismissed.
        var left = game.Text("Special/Open/Paid/Text");

        game.Wait(2).See("Special/Open/Paid/Text", left).Dismiss(ENUM_POPUP1.BUYERROR1).SeeNo("PanelPopResult").Wait(1);
        Assert.NotEqual(left, game.Text("Special/Open/Paid/Text"));
    }

    [Fact]
    public void The_limited_offer_expires_with_one_reload_and_returns()
    {
        // Leaves two seconds of the offer, so its end comes while the scene is open.
        using var game = Journey.SignedIn().Enter(Scenes.Summon).StayAway(TimeSpan.FromHours(13) - TimeSpan.FromSeconds(2));

        game.Wait(3).See("Special/Open/Paid/Text", "").Wait(8).SeeNo("Special").Shot("summon-two-banners");
        // Entry, return and expiry make three loads; a scene that kept asking after the expiry
        // would exceed that.
        Assert.Equal(3, game.Wire.Count("1000"));
        game.StayAway(TimeSpan.FromHours(2)).See("Special");
    }

    /// <summary>
    /// An lTime of 0 has just run out and causes one more load. A negative one never runs out, so
    /// the first load remains the only one.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 1)]
    public void An_offer_that_arrives_expired_is_not_shown_and_reloads_only_if_it_can_run_out(int lTime, int loads)
    {
        using var game = Journey.SignedIn();
        game.Wire.Edit("1000", reply => reply["summon"]![2]!["lTime"] = lTime);

        game.Enter(Scenes.Summon).SeeNo("Special").Wait(5);
        Assert.Equal(loads, game.Wire.Count("1000"));
    }

    [Fact]
    public void Of_two_offers_of_a_kind_the_one_shown_is_bought_and_counted_down()
    {
        using var game = Journey.SignedIn();
        // Gives the second offer the kind of the third and one second to live, so the two compete
        // for the Special banner. The third has 90 seconds and, with multi at 0, no multiple draw.
        game.Wire.Edit("1000", reply =>
        {
            var offers = reply["summon"]!;
            (offers[1]!["kind"], offers[1]!["lTime"], offers[2]!["lTime"], offers[2]!["multi"]) = (12, 1, 90, 0);
        });

        game.Enter(Scenes.Summon).SeeNo("Advanced").SeeNo("Special/Open/Paid/BtnMulty").Wait(5.5);
        // After 5.5 seconds, 84.5 of the 90 are left, shown as 1m 24s. The sIdx of 3 in the draw
        // below confirms that the offer on display is the one bought.
        game.See("Special/Open/Paid/Text", "Ends in 1m 24s");
        Draw(game, "Special/Open/Paid/BtnSingle", "sIdx=3&order=0&pay=0", rewards: 1);
    }

    [Fact]
    public void Every_type_of_reward_has_its_wording()
    {
        using var game = Journey.SignedIn().Enter(Scenes.Summon);
        // A kind without a rule keeps the template as it is, a sealed parcel in its frame.
        (int Type, int Amount, int Name, string Img, string Text, bool Pot)[] rewards =
        [
            (3, 1, 20101, "100100", "Maren", true),
            (1, 0, 30001, "1", "Iron Sword", true),
            (4, 3, 30001, "-1", "Iron Sword + 3", false),
            (5, 2, 32010, "10", "Whetstone X 2", true),
            (10, 40, -1, "10", "Free land X 40", false),
            (7, 1, 20101, "100100", "", true),
        ];
        // Replaces what the draw brought with the list above. An amount of 0 must not appear as "+
        // 0" in the wording.
        game.Wire.Edit("1010", reply => reply["get"] = new JsonArray([.. rewards.Select(each =>
            new JsonObject { ["type"] = each.Type, ["amount"] = each.Amount, ["name"] = each.Name, ["img"] = each.Img })]));

        game.Tap("Free/BtnSingle").Shot("summon-hero");
        Assert.Equal(
            rewards.Select(each => (each.Text, each.Pot)),
            game.Rows("GetView").Select(cell => (game.Text($"{cell}/Text"), game.Shows($"{cell}/Pot"))));
        Assert.EndsWith("reward/unknown", game.Node<Image>("get_5/Pot/Img").Sprite!.Path);
        // Text without a pot moves to the middle of its cell, while the unknown type keeps the
        // template's place at -80.
        Assert.Equal([Vector3.Zero, new Vector3(0, -80, 0)], [game.Node("get_4/Text").Position, game.Node("get_5/Text").Position]);
    }

    /// <summary>
    /// Taps a draw button, checks the exact request and the number of reward cells, and closes the
    /// result so that the caller can go on with the banners.
    /// </summary>
    private static Journey Draw(Journey game, string button, string fields, int rewards)
    {
        game.Tap(button);
        Assert.Equal(($"1010_summon_order {fields}", rewards), ($"{game.Wire.Last}", game.Rows("GetView").Length));
        Assert.Equal("eff_level_up", game.Settle().Sounds[^1]);
        return game.Tap(Result);
    }
}
