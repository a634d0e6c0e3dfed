/*
 * Plays through the land scene and checks what surrounds its orders: the lord's advice, reloads,
 * popups, music, the ways in and out, and the tutorial. A test typically signs a player in with a
 * prepared account, enters the land through the LandJourney steps, then edits the server's account
 * behind the client or lets time pass. Results are read from scene nodes, states and requests;
 * 0500 is the request that loads the land, so its count tells how often that happened. Some tests
 * also read or set static values such as tutoNum, fcmMessage and App.Prefs, which live outside the
 * journey object.
 */
using Runemarch.Game.kit;
using Runemarch.Game.land;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.land;

public sealed class LandFrameTests
{
    [Fact]
    public void The_lord_advises_once_and_comes_back_to_speak_of_the_wounded()
    {
        using var game = Journey.SignedIn(account => account.Home.Order = 0).EnterLand();
        var voice = 10000000 + 100 * game.Account.Avatar.KindId;
        game.See("PanelRight/Talk/Text", getText(voice + 17, aName)).Wait(8).SeeNo("PanelRight/Talk");
        // Hiding the hero must survive a fresh entry into the land, and the first advice, already
        // given, must not bring the panel back.
        game.Tap("BtnHeroHide").Wait(1).EnterLand().SeeNo("PanelRight");

        // The edit changes the server's account alone, so the client learns of the wounded from
        // its next load, after the short absence below.
        game.Server.Edit(account => account.FormUnit(account.Avatar, classId: 2, soldiers: 100).Injured = 300);
        game.StayAway(TimeSpan.FromSeconds(1)).Wait(1).See("PanelRight/Talk/Text", getText(voice + 19, aName));
        // The panel came back to speak, yet the stored choice to hide the hero is still 0. The
        // default of -1 tells a stored 0 from a missing value.
        Assert.Equal((500, 0), (game.Node("PanelRight").X, App.Prefs.GetInt(myPrefs.uLandCha0On, -1)));
    }

    [Fact]
    public void The_lord_keeps_his_advice_while_a_reload_reopens_a_panel()
    {
        using var game = Journey.SignedIn().EnterLand();
        var voice = 10000000 + 100 * game.Account.Avatar.KindId;
        // Remembered from just after entry, because the number itself does not matter here, only
        // that the healing panel leaves it unchanged.
        var onEntering = App.Prefs.GetInt(myPrefs.uLand1Guide, -2);
        game.Server.Edit(account => account.FormUnit(account.Avatar, classId: 2, soldiers: 100).Injured = 300);
        game.Order(BuildingType.Infirmary, COMMAND.HEALING).SeeState(SCENE_STATE.BUILDING_HEALING);
        Assert.Equal(onEntering, App.Prefs.GetInt(myPrefs.uLand1Guide, -2));

        // Two steps back close the panel and then the ring. Once the main screen has returned, the
        // next reload may bring the advice and store its number.
        game.Back().Back().SeeState(SCENE_STATE.MAIN).StayAway(TimeSpan.Zero).Wait(1);
        game.See("PanelRight/Talk/Text", getText(voice + 19, aName));
        Assert.Equal((int)GUIDE.WOUNDED, App.Prefs.GetInt(myPrefs.uLand1Guide, -2));
    }

    [Fact]
    public void Stamina_returns_and_an_overdue_levy_reloads_once_the_player_is_back_on_the_main_screen()
    {
        // Both clocks are set back so that they fall due during the test. After one second of
        // entry and fifteen of waiting, the recovery mark is at least 54 + 1 + 15 = 70 seconds old
        // and the levy mark 290 + 1 + 15 = 306.
        using var game = Journey.SignedIn(account =>
        {
            account.Avatar.Stamina = 50;
            account.RecoveredAt = account.RecoveredAt.AddSeconds(-54);
            account.Home.LeviedAt = account.Home.LeviedAt.AddSeconds(-290);
        });

        // The Tavern's guests have no row to show their stamina in.
        game.Wire.Edit("0500", reply => reply["hero"]!.AsArray()[^1]!["stamina"] = 0);
        var stamina = game.EnterLand().Node<Bar>($"hero_{game.Account.Avatar.Id}/Hero/Hp");
        Assert.Equal(0.5f, stamina.Ratio);

        game.OpenRing(BuildingType.Barracks).Wait(15).See("Levy/Text", "Collecting the levy…");
        // Stamina rises from 0.5 to 0.55 behind the open ring, but the overdue levy has not
        // reloaded the land: the count is still the one load from entering.
        Assert.Equal((0.55f, 1), (stamina.Ratio, game.Wire.Count("0500")));

        game.Back().Wait(1);
        // Closing the ring lets the waiting reload run, and the food shown afterwards has moved on
        // from its old amount.
        Assert.Equal(2, game.Wire.Count("0500"));
        Assert.NotEqual("1500 / 6000", game.Text("Stock/Food/Text"));
    }

    [Fact]
    public void A_push_message_waits_for_the_main_screen_and_outlasts_other_popups()
    {
        using var game = Journey.SignedIn(account => account.Home.Stores = default).EnterLand();
        // The stores are empty, so collecting is refused with a popup, and the message below
        // arrives while that popup is open.
        game.Order(BuildingType.Storehouse, COMMAND.GET);
        fcmMessage = "Raiders on the road!";
        // Dismissing the refusal uncovers the ring, which still holds the message back. It appears
        // after the ring is closed as well.
        game.Dismiss(ENUM_POPUP1.LANDFAIL14).SeeNo("PanelPop1").Back().See("PanelPop1/Body", "Raiders on the road!");

        game.Back().SeeState(SCENE_STATE.MAIN);
        // Closing the message clears the static field, so it cannot be shown again, and the land
        // has been loaded a second time.
        Assert.Equal((null, 2), (fcmMessage, game.Wire.Count("0500")));
    }

    [Fact]
    public void The_hero_list_keeps_its_place_through_a_reload()
    {
        // Seeding each hero's generator with the kind number gives the same four heroes on each
        // run.
        using var game = Journey.SignedIn(account => Array.ForEach([7, 8, 9, 10], kind => account.GrantHero(kind, new Random(kind))));
        game.EnterLand().Wheel(game.CentreOf("PanelLandHero"), -10).StayAway(TimeSpan.FromSeconds(5));
        Assert.Equal((0, 2), (game.Node<ScrollView>("PanelLandHero").Value, game.Wire.Count("0500")));
    }

    [Fact]
    public void A_land_that_is_not_held_leads_to_the_title()
    {
        using var game = Journey.SignedIn().EnterLand(3);
        game.Dismiss(ENUM_POPUP1.NOLAND).SeeScene(Scenes.Title);
    }

    [Fact]
    public void A_land_plays_its_music_when_entered_from_the_world_map_and_is_returned_to_from_its_menu()
    {
        using var game = Journey.SignedIn(account => account.FoundLand(5, account.RecoveredAt, new Random(1)));
        // The previous scene is set by hand before entering, since this static value tells the
        // land that the player comes from the world map.
        sceneState.nowScene = ENUM_SCENE.MAIN;
        game.EnterLand(5).Tap("BtnOk");
        (string, string)[] menu =
        [
            ("BtnHero", Scenes.Hero), ("BtnArmy", Scenes.Army), ("BtnBattle", Scenes.Play),
            ("BtnArmory", Scenes.Equip), ("BtnInven", Scenes.Inven),
        ];
        foreach (var (button, scene) in menu)
        {
            game.Tap(button).SeeScene(scene).Back().SeeScene(Scenes.Land).Wait(1).See("PanelMain/Top/Name/Text", "Rimewatch");
        }

        // Five trips to other scenes and back must not start the music again, so the list of
        // sounds holds this one entry.
        Assert.Single(game.Sounds, "bgm23_land4");
        game.Tap("BtnExit").SeeScene(Scenes.Main);
    }

    [Theory]
    [InlineData("BtnArmory", Scenes.Equip, typeof(Game.equip.equip))]
    [InlineData("BtnInven", Scenes.Inven, typeof(Game.inven.inven))]
    public void The_armory_and_the_inventory_are_told_where_the_player_came_from(string button, string scene, Type controller)
    {
        using var game = Journey.SignedIn().EnterLand();
        game.Tap(button).SeeScene(scene);
        string[] fields = ["nowLandIdx", "nowLandName", "nowLandWorld"];
        // The fields are static, hence the null instance, and are compared in the order listed
        // above: the land's id, then 2000, then world 0. The cast unboxes, so a field that is no
        // longer an int fails here.
        Assert.Equal([game.Land.Id, 2000, 0], fields.Select(field => (int)controller.GetField(field)!.GetValue(null)!));
    }

    [Theory]
    [InlineData(2, 4, "Guide_3", "BtnArmy")]
    [InlineData(6, 8, "Guide_7", "BtnBattle")]
    public void The_advisor_leads_to_the_army_and_to_battle(int step, int next, string pointer, string button)
    {
        using var game = Journey.SignedIn(tutorial: step).EnterLand().SeeNo("PanelRight");
        // The speech may have several lines. Each turn checks the line of the current step and
        // then goes back once, until the tutorial state ends.
        while (game.State == SCENE_STATE.TUTORIAL)
        {
            game.See("Talk/Text", Tutorial.textOf(Tutorial.step)).Back();
        }

        game.See(pointer).See("PanelRight").Shot($"land-tutorial-{step}").Tap(button);
        // The number moves by two in all. From 2, the end of the speech leads to pointer 3, and
        // tapping the button makes it 4.
        Assert.Equal(next, tutoNum);
        game.EnterLand().SeeState(SCENE_STATE.MAIN).See(pointer);
    }

    [Fact]
    public void A_hero_who_was_sent_off_stays_away_when_the_advisor_has_spoken()
    {
        using var game = Journey.SignedIn(tutorial: 21);
        // Stored before entering, because the land has to find the hero already sent off when the
        // advisor starts to speak.
        App.Prefs.SetInt(myPrefs.uLandCha0On, 0);
        game.EnterLand().SeeState(SCENE_STATE.TUTORIAL).Back().SeeNo("PanelRight").See("BtnHeroShow");
    }

    // The advisor's steps that send the player to a building, and the order each one asks for there.
    private static readonly (int Step, BuildingType Site, COMMAND Command)[] BuildingErrands =
    [
        (12, BuildingType.Infirmary, COMMAND.HEALING),
        (13, BuildingType.Barracks, COMMAND.RECRUIT),
        (14, BuildingType.Barracks, COMMAND.RECRUIT),
        (15, BuildingType.TrainingGround, COMMAND.TRAINING),
        (17, BuildingType.Farm, COMMAND.EXPANSION),
        (18, BuildingType.Storehouse, COMMAND.GET),
        (20, BuildingType.GuardPost, COMMAND.SAFETY),
    ];

    /// <summary>The map is where the player saw it when the click lands, a few steps after her line was closed.</summary>
    [Fact]
    public void A_click_aimed_while_the_advisor_speaks_opens_the_building_it_was_aimed_at()
    {
        using var game = Journey.SignedIn(tutorial: 11).EnterLand();
        foreach (var (step, site, command) in BuildingErrands)
        {
            // Steps missing from the errands, such as 16 and 19, are passed here by closing their
            // speech. The limit of 20 turns a stuck tutorial into a message with its state and
            // step instead of an endless loop.
            for (var waits = 0; tutoNum < step || game.State != SCENE_STATE.TUTORIAL; waits++)
            {
                Assert.True(waits < 20, $"The advisor does not explain step {step}; the land is in {game.State} at step {tutoNum}.");
                (game.State == SCENE_STATE.MAIN ? game : game.Back()).Wait(0.1);
            }

            // The point is taken while she still speaks and is not measured again. If the map
            // moved once her line closed, the tap four steps later would miss the building.
            var aim = game.CentreOf(game.Site(site));
            game.Tap("PanelTutorial/Talk");
            Enumerable.Range(0, 4).ToList().ForEach(_ => game.Step());
            game.TapAt(aim).SeeState(SCENE_STATE.CMD).Tap($"cmd_{(int)command}");
            // Choosing the command completes the errand: after the Infirmary's step 12 the number
            // is 13.
            Assert.Equal(step + 1, tutoNum);
        }
    }

    [Fact]
    public void The_advisor_leads_through_the_buildings()
    {
        using var game = Journey.SignedIn(tutorial: 11).EnterLand().Shot("land-advisor");
        foreach (var (step, site, command) in BuildingErrands)
        {
            // Going back closes speeches until the pointer appears. The short wait comes first in
            // the condition, so the scene can bring the pointer up before it is looked for.
            while (!game.Wait(0.1).Shows($"Guide_{step}"))
            {
                game.Back();
            }

            // The pointer may stand beside the building's centre, but no more than 80 units away,
            // or it would seem to mean a neighbour.
            Assert.InRange(Vector2.Distance(game.CentreOf($"Guide_{step}"), game.CentreOf(game.Site(site))), 0, 80);
            game.Shot($"land-tutorial-{step}").Tap(game.Site(site)).SeeNo($"Guide_{step}").Tap($"cmd_{(int)command}");
            Assert.Equal(step + 1, tutoNum);
        }

        // A click on a building ends the advisor's last words too.
        game.Back().Back().SeeState(SCENE_STATE.TUTORIAL).Tap(game.Site(BuildingType.Barracks)).SeeNo("PanelTutorial");
        game.SeeState(SCENE_STATE.CMD).Back().SeeState(SCENE_STATE.MAIN);
        // The last errand, step 20, leaves 21, and ending the closing words by the click on the
        // Barracks makes it 22.
        Assert.Equal(22, tutoNum);
    }
}
