/*
 * Checks the popups that meet a player in the hub: push messages, a block, a refused load, the
 * rating and exit questions, and the attendance calendar. The tests either start from a hub at
 * rest through Hub.Open or sign in first and alter the server or its replies before entering,
 * because the hub loads as it opens. Push messages and the story's progress are planted in the
 * static fields of globalScp.
 */
using System.Text.Json.Nodes;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.main;

public sealed class HubPopupTests
{
    [Fact]
    public void A_push_message_outlasts_other_popups_and_reloads_the_hub_when_read()
    {
        using var game = Hub.Open().Tap("Land_2");

        // The message arrives while the popup from Land_2 is open and has to wait until that one
        // is dismissed.
        fcmMessage = "To arms!";
        game.Dismiss(ENUM_POPUP1.NOWWORKING).See("PanelPop1/Body", "To arms!");
        // The second message comes while the first is still being read, and must neither replace
        // it nor be lost.
        fcmMessage = "They are at the gates!";
        game.Back().Settle().See("PanelPop1/Body", "They are at the gates!").Back().Settle().SeeNo("PanelPop1");

        // One load for opening the hub and one for each of the two messages read.
        Assert.Equal(3, game.Wire.Count("0400"));
    }

    [Fact]
    public void A_blocked_player_can_only_quit()
    {
        using var game = Journey.SignedIn();
        // The block is set between signing in and entering, so it is the hub's own load that meets
        // it.
        game.Server.Edit(account => account.Block = new Block(game.Clock.GetUtcNow().AddHours(2)));

        game.Enter(Scenes.Main).SeeMessage(ENUM_POPUP1.BLACKUSER).SeeNo("PanelAtt").Back();

        Assert.True(game.Host.HasQuit);
    }

    [Fact]
    public void A_refused_load_leads_to_the_title()
    {
        using var game = Journey.SignedIn();
        game.Wire.Refuse("0400", ENUM_POPUP1.NOUSER);

        Assert.Equal(Scenes.Title, game.Enter(Scenes.Main).SeeMessage(ENUM_POPUP1.NOUSER).DestinationOf("PanelPop1/Body/Button"));
    }

    [Fact]
    public void The_rating_is_asked_once_and_quitting_is_confirmed()
    {
        using var game = Hub.Open();
        // Far enough in the story for the rating to be asked at the next load.
        scenario = 10;

        game.StayAway(TimeSpan.Zero).See("PanelPop2/Body", getText(ENUM_POPUP2.RATING)).Yes();
        // A second reload does not ask again. Back then raises the exit question, and another Back
        // turns it down, so the game has not quit.
        game.StayAway(TimeSpan.Zero).SeeNo("PanelPop2").Back().See("PanelPop2/Body", getText(ENUM_POPUP2.EXIT)).Back();
        Assert.Equal((getMarketURL(), false), (game.Host.OpenedLinks.Single(), game.Host.HasQuit));

        Assert.True(game.Tap("BtnExit").Yes().Host.HasQuit);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(10)]
    public void A_calendar_of_any_length_stays_in_its_grid(int days)
    {
        using var game = Journey.SignedIn();
        // Each day is cloned because a JsonNode can have one parent at most, and adding it to a
        // second array would throw.
        game.Wire.Edit("0400", reply =>
            reply["att"] = new JsonArray([.. reply["att"]!.AsArray().Take(days).Select(day => day!.DeepClone())]));

        var grid = game.Enter(Scenes.Main).Node("AttView");

        // Offsets are measured from the middle of the grid, so a day lies inside if it keeps
        // within half the height both ways. Matching the number of days shows that none is missing
        // or sticks out.
        Assert.Equal(days, grid.Children.Count(day => day.OffsetMin.Y >= -grid.Height / 2 && day.OffsetMax.Y <= grid.Height / 2));
        // Even when the reward is refused, the panel must close and not hold the player there.
        game.Wire.Refuse("0401", ENUM_POPUP1.ALREADYATT);
        game.Back().Dismiss(ENUM_POPUP1.ALREADYATT).SeeNo("PanelAtt");
    }
}
