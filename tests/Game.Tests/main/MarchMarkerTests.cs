/*
 * Checks the markers that marches have on the hub's map: their text and picture, which of them can
 * be clicked, and when they make the hub reload. Each test plants its marches with WithMarches,
 * which puts them into the reply to 0400 and reloads, numbering them from Corps_70 in the order
 * given. The alias is needed because the class play shares its name with its namespace.
 */
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.main;

public sealed class MarchMarkerTests
{
    /// <summary>
    /// The march is given 90 seconds and read as 1m 29s, since the countdown is already running.
    /// The unit is turned round for the player's own march on its way out or at the gates, and not
    /// for one returning or an enemy's.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Marching 1m 29s", null, "walk", 180)]
    [InlineData(2, true, "At the gates 1m 29s", "Click to attack!", "waiting", 180)]
    [InlineData(3, true, "Returning 1m 29s", null, "walk", 0)]
    [InlineData(1, false, "Enemy closing in 1m 29s", "Too late to intercept", "walk", 0)]
    [InlineData(2, false, "At the gates 1m 29s", "Larkhold is under siege!", "waiting", 0)]
    public void A_marker_tells_the_state_of_its_march(int state, bool mine, string status, string? guide, string animation, float turn)
    {
        using var game = Hub.Open().WithMarches((state, 90, mine)).See("Corps_70/State/Text", status);

        // The guide is looked for before its text is read, so that its absence compares as null.
        Assert.Equal(
            (guide, animation, turn),
            (game.Shows("Guide") ? game.Text("Guide/Text") : null, game.Node<Skeleton>("Sol3").Current, game.Node("Unit").Angles.Y));
    }

    [Fact]
    public void Marches_past_acting_on_take_no_click_and_mine_closes_the_frontier()
    {
        // They become Corps_70 to Corps_73. The enemy's return and the player's march in state 4
        // get no marker, while the first two have one that opens nothing.
        using var game = Hub.Open().WithMarches((1, 90, false), (3, 90, true), (3, 90, false), (4, 90, true));

        game.SeeNo("Corps_72").SeeNo("Corps_73").Tap("Corps_70/Touch").Tap("Corps_71/Touch").SeeNo("PanelPopPvp").Tap("Land_4");
        // The last request is still the hub's load and the scene has not changed, so Land_4 did
        // nothing while the player had marches out.
        Assert.Equal(("0400_main", Scenes.Main), (game.Wire.Last.ToString(), game.Stage.SceneName));

        // With no marches the same tap leads on. Parts of a tuple are evaluated from left to
        // right, so the mode is read after the tap has set it.
        Assert.Equal((Scenes.Play, PLAY_MODE.PVP_SEARCH), (game.WithMarches().DestinationOf("Land_4"), Play.nowPlayMode));
    }

    [Fact]
    public void A_land_and_a_raid_clicked_in_one_step_do_not_both_act()
    {
        using var game = Hub.Open().WithMarches((0, 90, false));
        // Both places are measured beforehand, because the clicks have to go out together.
        var (land, raid) = (game.CentreOf("Land_1"), game.CentreOf("Corps_70/Touch"));

        // Passing the four events in one call puts them into the same step. The land is clicked
        // first and wins, so the raid's request 1222 is never sent.
        game.Do(new InputEvent.Down(land), new InputEvent.Up(land), new InputEvent.Down(raid), new InputEvent.Up(raid));
        Assert.Equal((Scenes.Play, 0), (game.Stage.SceneName, game.Wire.Count("1222")));
    }

    [Fact]
    public void An_overdue_march_reloads_the_hub_once_it_is_idle()
    {
        using var game = Hub.Open().WithMarches((0, 1, true)).Tap("Corps_70/Touch").See("BtnBattle/No");

        // The march ran out after a second, but the open popup holds the reload back. The two
        // loads so far are the opening and WithMarches.
        game.Wait(6).See("Corps_70/State/Text", $"Marching {globalScp.getText(ENUM_UI.UPDATE)}");
        Assert.Equal(2, game.Wire.Count("0400"));

        // Closing the popup frees the hub to reload, and that reply no longer carries the march.
        game.Back().Wait(1).SeeNo("Corps_70");
        Assert.Equal(3, game.Wire.Count("0400"));
    }
}
