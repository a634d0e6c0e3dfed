/*
 * Plays whole campaigns, marches and raids against the local server, from the map through the
 * sortie scene to a finished battle and back. Veterans prepares a winning army as the account is
 * opened, and Fight expects the battle scene to come next. Marches and raids fall due by the
 * game's clock, which the tests move on with Wait, StayAway or Advance. IdleUntilRaided returns
 * with the raid's message still open, so its callers go Back before they do anything else.
 */
using Runemarch.Game.Tests.main;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.play;

/// <summary>From the world map through the sortie into real battles, and back.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void Saltwick_is_won_between_its_two_talks()
    {
        using var game = Hub.Open(Veterans).Tap("Land_1").SeeScene(Scenes.Play).Shot("sortie-campaign");
        Assert.Equal("1200_play_battle lIdx=1&type=0", game.Wire.Last.ToString());

        game.Tap("BtnOk").SeeScene(Scenes.Talk).ReadUntil(() => game.Stage.SceneName == Scenes.Battle);
        // Covers the first two wins, each of which returns to the map and sets out again. The
        // third is fought after the loop because it leads to the closing talk instead.
        for (var wins = 1; wins < 3; wins++)
        {
            Fight(game).SeeScene(Scenes.Main).Wait(1).See("Land_1/Boss/Cnt/Text", $"Wins {wins}/3").Tap("Land_1").Tap("BtnOk");
        }

        Fight(game).SeeScene(Scenes.Talk).ReadUntil(() => game.Stage.SceneName == Scenes.Main).Wait(1);
        // Once won, the land loses its boss, shows a time and opens as a land instead of a sortie.
        // The scenario stands at 8, one past the closing talk 7.
        game.SeeNo("Land_1/Boss").See("Land_1/pTime").Tap("Land_1").SeeScene(Scenes.Land);
        Assert.Equal(8, game.Account.Scenario);
    }

    [Fact]
    public void A_march_costs_what_was_shown_and_can_be_recalled()
    {
        using var game = Hub.Open(Veterans).Tap("Land_4");
        // The label reads as what is left, then the cost in brackets. The part before the space is
        // thus the amount that the map must show after the march has set out.
        var food = game.Tap(game.Rows("EnemyView")[1]).Shot("sortie-frontier").Text("Mat/Food/Text").Split(' ')[0];
        Assert.Contains(game.Host.LogLines, line => line.Contains("\"eCorps\""));

        game.Tap("BtnOk").SeeScene(Scenes.Main).Wait(1).See("Top/Food/Text", food).Shot("hub-marching");
        var march = game.Account.Marches.Single();
        // The corps is on the road, so the next sortie must neither list it nor allow a battle.
        game.Tap("Land_1").SeeNo($"corps_{march.CorpsId}").See("CorpsView/No").See("BtnOk/No")
            .See("My/TextNo", getText(ENUM_UI.NOREADYCORPS)).SeeNo("My/UnitView").Shot("sortie-away").Back().Wait(1);

        // The march has not arrived yet, so its battle button is covered and recall is what
        // remains.
        game.Tap($"Corps_{march.Id}/Touch").See("BtnBattle/No").Tap("BtnReturn");
        Assert.Equal($"1223_play_pvp_return bIdx={march.Id}", game.LastOrder);
        Assert.StartsWith("Returning", game.Text("State/Text"));
        game.UntilGone($"Corps_{march.Id}", withinSeconds: 60);
    }

    [Fact]
    public void An_arrived_march_is_fought_as_a_conquest()
    {
        using var game = Hub.Open(Veterans).Tap("Land_4");
        var march = game.Tap(game.Rows("EnemyView")[0]).Tap("BtnOk").Account.Marches.Single();

        // Two minutes away are enough for the march to arrive, which opens its battle button.
        game.StayAway(TimeSpan.FromMinutes(2)).Wait(1).See("Guide/Text", getText(ENUM_UI.PVP10))
            .Tap($"Corps_{march.Id}/Touch").Tap("BtnBattle").SeeScene(Scenes.Play).Tap("BtnOk");

        Assert.StartsWith("Returning", Fight(game).SeeScene(Scenes.Main).Text("State/Text"));
        Assert.Single(game.Account.Lands);
    }

    [Fact]
    public void A_rivals_march_brings_a_push_message_and_is_intercepted()
    {
        using var game = Hub.Open(Veterans);
        var raid = IdleUntilRaided(game);

        game.Back().Shot("hub-raid").Tap($"Corps_{raid.Id}/Touch").SeeScene(Scenes.Play).Shot("sortie-raid");
        Assert.Equal($"1222_play_pvp_check_Interception bIdx={raid.Id}", game.LastOrder);

        Fight(game.Tap("BtnOk")).SeeScene(Scenes.Main).SeeNo($"Corps_{raid.Id}");
    }

    [Fact]
    public void A_player_who_idles_in_a_land_hears_of_a_raid_and_of_its_arrival()
    {
        using var game = Hub.Open().Tap("Land_0").SeeScene(Scenes.Land).Wait(1);
        IdleUntilRaided(game);

        // Moves the clock well past the raid's arrival; the Wait that follows lets the game notice
        // it.
        game.Back().Clock.Advance(TimeSpan.FromMinutes(10));

        Assert.Contains("has plundered", game.Wait(1).Text("PanelPop1/Body"));
    }

    /// <summary>The push message must come by itself: neither a request nor a look at the account may settle it first.</summary>
    private static March IdleUntilRaided(Journey game)
    {
        // Has to run before the account is edited, which copies useFCM.tId as the push token.
        useFCM.initFCM();
        // The raid is due in 5 seconds. Wait(3) ends 2 seconds short of it, with no message yet,
        // and Wait(5) takes the clock 3 seconds past it.
        game.Settle().Server.Edit(account => (account.PushToken, account.NextRaidAt) = (useFCM.tId, game.Clock.GetUtcNow().AddSeconds(5)));
        var requests = game.Wire.Requests.Count;

        var message = game.Wait(3).SeeNo("PanelPop1").Wait(5).Text("PanelPop1/Body");

        // Read after the message has appeared, as a look at the account could settle the raid
        // itself. The unchanged request count then shows that the game did not ask for the news.
        var raid = game.Account.Marches.Single();
        Assert.Equal(requests, game.Wire.Requests.Count);
        Assert.StartsWith($"{raid.RivalName} is marching", message);
        return raid;
    }

    /// <summary>A corps strong enough to win every battle of these journeys.</summary>
    private static void Veterans(Account account)
    {
        // Zip stops at the shorter list, so at most five heroes get a unit.
        foreach (var (hero, classId) in account.Heroes.Zip([3, 5, 7, 9, 9]))
        {
            hero.Level = hero.Grade.MaxLevel;
            // The unit is formed with one soldier first, because its capacity can be worked out
            // once it exists.
            var unit = account.FormUnit(hero, classId, soldiers: 1);
            unit.Soldiers = account.CapacityOf(unit);
        }
    }

    /// <summary>Deploys on auto, watches the battle and leaves its result.</summary>
    private static Journey Fight(Journey game) => game.SeeScene(Scenes.Battle).Settle().Tap("BtnAuto")
        .Until(Game.battle.SCENE_STATE.RESULT, withinSeconds: 900).Tap("BtnOk");
}
