/*
 * Plays the world map as a player would: the login reward and first tutorial steps, the land
 * nodes, the camera and the menu buttons. Hub.Open serves the tests that start on the map, while
 * those that need a certain tutorial step or stored prefs sign in first and then enter Main.
 * Results are read from the screen, the wire and the prefs, and also from static fields of Play,
 * which a tap on a land fills for the next scene. Such a tap therefore has to come before the
 * fields are read.
 */
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;
using Main = Runemarch.Game.main.main;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.main;

public sealed class WorldMapTests
{
    [Fact]
    public void A_new_player_claims_the_first_reward_and_is_led_home()
    {
        using var game = Journey.SignedIn(tutorial: 0).Enter(Scenes.Main).Wait(1).See("AttView/1/Now").SeeNo("PanelTutorial");
        // Read before the claim, so that the 3000 can be checked as a difference, whatever a new
        // account starts with.
        var gold = game.Account.Wealth.Gold;

        game.Tap("PanelAtt/Button").See("PanelPop1/Header", "Day 1 Login reward").See("PanelPop1/Body", "Gold X 3000")
            .See("Top/Gold/Text", gold + 3000);
        Assert.Equal(["0400_main", "0401_main_att"], game.Wire.Requests.Select(request => request.ToString()));

        game.Back().See("PanelTutorial/Talk/Text", Tutorial.textOf(TUTO.WORLD)).SeeNo("PanelRight")
            .Tap("PanelTutorial/Talk").See("PanelTutorial/Talk/Text", Tutorial.textOf(TUTO.ENTER_HOME))
            .Back().See("PanelRight").See("Guide_1").Shot("hub-pointer")
            .Tap("Land_0").SeeScene(Scenes.Land);
        // Entering Land_0 has moved the tutorial on to 2 and set the aLand1 mark, which is 0 by
        // default.
        Assert.Equal((2, 1), (tutoNum, game.Stage.Prefs.GetInt("aLand1", 0)));
    }

    /// <summary>A mark whose digest fails reads as reported: a damaged store must not report a land again.</summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("0", true)]
    [InlineData("1", false)]
    [InlineData("forged 0", false)]
    public void Entering_a_land_reports_its_achievement_unless_the_device_marked_it_so(string? mark, bool reported)
    {
        using var game = Journey.SignedIn(Hub.Regular, stored: prefs =>
        {
            // Other digest keys are set before the mark is written, so its digest fails when the
            // game reads it. The value stored is 0, which with a good digest would lead to a
            // report; that none comes shows that the digest decided.
            if (mark == "forged 0")
            {
                prefs.SetDigestKeys(["forged"]);
            }

            if (mark is not null)
            {
                prefs.SetInt(myPrefs.aLand1, mark.EndsWith('1') ? 1 : 0);
            }
        });
        // Must precede the tap on Land_0, as the achievement is reported to a signed-in games
        // service.
        game.Services.Games.Authenticate(_ => { });

        game.Enter(Scenes.Main).Wait(1).Tap("Land_0").SeeScene(Scenes.Land);
        Assert.Equal(reported, game.Services.Games.Achievements.ContainsKey("larkhold"));
    }

    [Fact]
    public void The_names_check_counts_over_the_world_map_what_its_keeper_keeps_the_names_clear_of()
    {
        using var game = Hub.Open().Wait(1).SeeTheChecksCoverWhatTheKeeperKeepsOff();
        game.Tap("BtnHeroHide").Wait(1).SeeTheChecksCoverWhatTheKeeperKeepsOff();
    }

    [Fact]
    public void The_map_follows_the_pointer_zooms_and_never_shows_its_edge()
    {
        using var game = Hub.Open().Tap("BtnHeroHide").Wait(1);
        // The distance on screen between two lands measures the zoom: its ratio to this first
        // width is the magnification.
        var width = Spread();

        game.Wheel(Vector2.Zero, 12);
        Assert.Equal(1.65f, Spread() / width, 0.01f);

        var (from, to) = (game.CentreOf("Land_4"), game.CentreOf("Land_4") + new Vector2(200, -120));
        game.Drag(from, to).SeeScene(Scenes.Main);
        // The land was grabbed at its centre, so it must end where the pointer was let go, to
        // within one unit.
        Assert.True(Vector2.Distance(to, game.CentreOf("Land_4")) < 1);

        // Notches add up from row to row: the first two corners are tried at the zoom left by the
        // 12 notches above, the third 4 notches further out and the fourth another 8. The drag of
        // 2000 is meant to run into the map's limit.
        foreach (var (notches, corner) in new[] { (0, new Vector2(1, 1)), (0, new(-1, -1)), (-4, new(1, 1)), (-8, new(-1, -1)) })
        {
            game.Wheel(Vector2.Zero, notches).Drag(Vector2.Zero, 2000 * corner);
            // Dragging towards one corner pulls the opposite corner of the map into view, hence
            // the minus. Screen points are measured from the centre, so a corner at least 960
            // across and 540 up or down is off a 1920 by 1080 screen. Both must hold, since a gap
            // on either axis would show an edge.
            var seen = game.Stage.Scene.WorldCamera!.WorldToScreen(
                Vector3.Transform(new Vector3(-corner * game.Node("WorldMap").Size / 2, 0), game.Node("WorldMap").WorldMatrix));
            Assert.True(Math.Abs(seen.X) >= 960 && Math.Abs(seen.Y) >= 540, $"The map's corner is on screen at {seen}.");
        }

        float Spread() => game.CentreOf("Land_7").X - game.CentreOf("Land_4").X;
    }

    /// <summary>
    /// At 16:9, going from 0 to 20 of zoom room adds 28 to x and 20 to y. A square screen at 10
    /// already gets more range than the wide one at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 16 / 9f, 15, 2.8125)]
    [InlineData(20, 16 / 9f, 43, 22.8125)]
    [InlineData(10, 1, 64, 34.1458)]
    public void The_camera_range_grows_with_the_zoom(float zoomRoom, float aspect, float x, float y) =>
        Assert.True(Vector2.Distance(new(x, y), Main.cameraRange(zoomRoom, Screen.Size, Screen.Size, aspect)) < 0.001f);

    /// <summary>
    /// Tries and wins so far, then the expected talks, where -1 means none. An untouched stage
    /// opens with talk 6; with 2 of 3 wins the next battle may be the last, so talk 7 waits behind
    /// it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, -1)]
    [InlineData(2, 1, -1, -1)]
    [InlineData(2, 2, -1, 7)]
    public void A_stage_has_a_talk_before_its_first_battle_and_after_its_last(int tries, int wins, int before, int after)
    {
        using var game = Hub.Open(account => account.Stages[1] = new StageProgress(tries, wins));

        game.See("Land_1/Boss/Cnt/Text", $"Wins {wins}/3");

        // DestinationOf makes the tap that fills Play's static fields, so it comes before they are
        // read.
        Assert.Equal(Scenes.Play, game.DestinationOf("Land_1"));
        Assert.Equal((PLAY_MODE.WORLD_STAGE, 1, before, after), (Play.nowPlayMode, Play.nowLandIdx, Play.startTalkNum, Play.endTalkNum));
    }

    [Fact]
    public void Closed_nodes_say_so_and_protection_runs_out()
    {
        using var game = Hub.Open();
        // The end is set by the game's own clock, so waiting 5 seconds on that clock brings it
        // about.
        game.Server.Edit(account => account.Home.ProtectedUntil = game.Clock.GetUtcNow().AddSeconds(5));

        game.StayAway(TimeSpan.Zero).See("Land_0/pTime/Text", "Protection 5").Wait(5).SeeNo("Land_0/pTime");
        game.See("Land_2/Img/No").Tap("Land_2").Dismiss(ENUM_POPUP1.NOWWORKING);
    }

    /// <summary>
    /// A null scene means that the button leads nowhere else.
    /// </summary>
    [Theory]
    [InlineData("BtnHero", Scenes.Hero)]
    [InlineData("BtnArmy", Scenes.Army)]
    [InlineData("BtnInven", Scenes.Inven)]
    [InlineData("BtnArmory", Scenes.Equip)]
    [InlineData("BtnSummon", Scenes.Summon)]
    [InlineData("BtnBook", Scenes.Book)]
    [InlineData("BtnUnion", null)]
    public void The_menu_leads_to_the_other_scenes(string button, string? scene)
    {
        using var game = Hub.Open();

        Assert.Equal(scene, game.DestinationOf(button));
    }
}
