/*
 * Plays the battle scene from the tutorial and the placing of units up to the request that posts
 * their tiles. Muster writes the hand-over in Play's arrays, a test may then change single fields,
 * and only after that does Enter open the scene on them. The wire's replies are set, held, refused
 * or dropped beforehand, because the scene posts by itself once the last unit is placed. The tests
 * then read the outcome from the shown nodes, from Battle's own units, from the camera and from
 * the last request.
 */
using Runemarch.Game.battle;
using static Runemarch.Game.Tests.battle.Armies;
using Battle = Runemarch.Game.battle.battle;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.battle;

public sealed class DeploymentTests : IDisposable
{
    /// <summary>
    /// Where the camera stands when the view is zoomed out to 60; the pan limits below are measured
    /// from here.
    /// </summary>
    private static readonly Vector3 Home = new(-300, 59, -68.5f);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no journey is shared between
    /// tests, and Dispose closes it.
    /// </summary>
    private readonly Journey game = Journey.SignedIn();

    private Camera Camera => game.Stage.Scene.WorldCamera!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_tutorial_runs_and_then_picks_at_any_zoom_are_posted()
    {
        // Starting from 9, the two talks must carry the stored step to 12. The taps on back and
        // auto before them must change nothing.
        App.Prefs.SetInt("tutorial", 9);
        game.Wire.Reply("1210", new Log().Victory().ToString());
        game.Muster([Swordsmen, Archers, Riders], [Spearmen, Cannon]).Enter(Scenes.Battle).Wait(3).Shot("battle-tutorial").SeeNo("Guide")
            .Tap("BtnBack").Tap("BtnAuto").SeeState(SCENE_STATE.TUTORIAL).SeeNo("BtnAuto/Use")
            .Tap("PanelTutorial/Talk").Back().Tap("PanelTutorial/Talk").SeeNo("PanelTutorial");
        Assert.Equal(12, App.Prefs.GetInt("tutorial", 0));

        // Unit 11 is up and so has the Select mark, while 12 still waits as Ready. This tap on
        // Tile_0 places nobody, which is why p0 is -1 in the request.
        game.TapAt(game.CentreOf("Tile_0")).UntilShown("Guide").See("myUnit_11/Select").SeeNo("myUnit_11/Ready").See("myUnit_12/Ready");
        // Unit 11 takes tile 4 and the view is zoomed in. For unit 12 the taken tile offers no
        // TileSelect, and a tap on it leaves the guide standing.
        Pick(4).Wheel(Vector2.Zero, 7).UntilShown("Guide").SeeNo("TileSelect_4").TapAt(game.CentreOf("Tile_4")).See("Guide");
        Pick(1).Wheel(Vector2.Zero, -9).UntilShown("Guide").Shot("battle-deployment");
        // The third unit is placed by a drag that ends on tile 5, so letting go there counts as a
        // pick. It is the last one, and the battle starts without a further tap.
        game.Drag(new Vector2(300, 0), game.CentreOf("TileSelect_5")).Until(SCENE_STATE.START).Wait(0.4).Shot("battle-start");

        // The scene chooses the enemy's tiles, so they are read back from it rather than fixed
        // here. Four of the six tiles are empty and give -1.
        var foes = string.Join('&', Enumerable.Range(6, 6).Select(tile => $"p{tile}={Side.Enemy.unitOn(tile)?.idx ?? -1}"));
        Assert.Equal(
            $"1210_play_battle_result mode=1&mIdx=1&eIdx=2&lIdx=7&p0=-1&p1=12&p2=-1&p3=-1&p4=11&p5=13&{foes}", $"{game.Wire.Last}");
        Assert.All(Battle.enemyUnit, unit => Assert.InRange(unit.battlePos, 6, 11));
        Assert.Equal(["bgm051_battleNormal_intro", "bgm05_battleNormal"], game.Sounds.Where(sound => sound.StartsWith("bgm")));
        game.SeeNo("Tile_0").SeeNo("BtnBack").SeeNo("BtnAuto").See("BtnSpeed/Text", "Speed ×1.5");

        // The guide goes away when a pick is accepted, so its absence shows that the tile was
        // taken.
        Journey Pick(int tile) => game.TapAt(game.CentreOf($"TileSelect_{tile}")).SeeNo("Guide");
    }

    [Fact]
    public void Auto_places_the_waiting_unit_at_once_and_is_safe_after_an_enemy_turn()
    {
        game.Muster([Swordsmen, Archers], [Militia]);
        // A unit without a formation (-1) brings up the guide's third text, and deploying it sets
        // formation 0 on the battle's unit.
        Play.unitData[0].nowForm = -1;
        game.Enter(Scenes.Battle).UntilShown("Guide").See("Guide/Text3", globalScp.getText(90506))
            .Tap("BtnAuto").See("BtnAuto/Use").See("Field/myUnit_11").SeeNo("Guide").SeeNo("Select");
        Assert.Equal(0, Unit(11).nowForm);

        // The lower intelligence deploys first. Hero 121 has 2 by default, behind 111 with 1, so 0
        // gives the enemy the first turn and auto is tapped after it.
        Play.eHeroData[0].wis = 0;
        game.Enter(Scenes.Battle).UntilShown("Field/enemyUnit_21").Tap("BtnAuto").UntilShown("Field/myUnit_12");
    }

    [Fact]
    public void A_side_is_its_first_five_entered_units_in_order_of_intelligence()
    {
        // Six own units are entered, so the sixth, 16, is left out. On the other side 22 drops out
        // through bBattle = 0, while 11 still takes part with no soldiers.
        game.Muster([.. FullHost, Militia], [Militia, Archers, Riders]);
        (Play.unitData[0].nowSoldier, Play.unitData[1].nowSoldier, Play.unitData[1].injury) = (0, 50, 50);
        (Play.eUnitData[1].bBattle, Play.heroData[1].wis, Play.heroData[3].wis, Play.heroData[4].nowHp) = (0, 22, 22, 50);
        game.Wire.Hold();
        game.Enter(Scenes.Battle).Tap("BtnAuto").Until(SCENE_STATE.NETLOADING);

        // The order ascends by intelligence: 1, 2, 21, then three heroes at 22, then 41. Seven
        // heroes deploy, and zeros fill the front of the ten rows.
        Assert.Equal([0, 0, 0, 111, 121, 113, 114, 112, 123, 115], Battle.startOrder.Select(row => row.idx));
        Assert.Equal([11, 13, 14, 12, 15], game.Node("PanelMyHero").Children.Select(row => int.Parse(row.Name[^2..])));
        // The number of standing figures follows the soldiers: 0 still shows one figure, 50 show
        // four and 100 show all six.
        Assert.Equal([1, 4, 6], new[] { 11, 12, 13 }.Select(idx => game.FiguresOf($"myUnit_{idx}").Count(figure => figure.Active)));
        // Hero 115 has 50 of 100 health and so wears its second picture: 100001 + 100 * 4 =
        // 100401.
        Assert.EndsWith("100401", game.Node<Image>("myUnit_15/Pot").Sprite!.Path);
        // The deployment must leave the units in the hand-over as they were.
        Assert.All(Play.unitData, source => Assert.Equal(BATTLE_STATE.NONE, source.battleState));
    }

    [Fact]
    public void Start_skills_hold_the_deployment_while_they_show()
    {
        // Heroes 111 and 121 lead their corps, so their COMMANDER skills open the battle together.
        // 112 leads none: its COMMANDER skill is not shown, and its later cut-in has the
        // DEPLOYMENT skill alone.
        game.Muster([Swordsmen, Archers], [Militia]);
        Play.skData =
        [
            StartSkill(11, START_SKILL.COMMANDER), StartSkill(11, START_SKILL.COMMANDER, FirstSkill + 1),
            StartSkill(21, START_SKILL.COMMANDER),
            StartSkill(12, START_SKILL.COMMANDER), StartSkill(12, START_SKILL.DEPLOYMENT, FirstSkill + 12),
        ];
        game.Enter(Scenes.Battle).Tap("BtnAuto").UntilShown("myHero_111/SkPanel").Shot("battle-cut-in")
            .See("myHero_111/SkPanel/sk_1").See("enemyHero_121/SkPanel/sk_0/Text", "Infantry Drill Lv 3").SeeNo("myHero_112")
            .See("SkillBack")
            .UntilGone("SkillBack").Wait(0.5).SeeNo("Field/myUnit_11")
            .UntilShown("myHero_112/SkPanel").See("sk_0/Text", "Vanguard Lv 3").SeeNo("sk_1").See("Field/myUnit_12");
        Assert.Empty(game.Wire.Requests);
    }

    [Fact]
    public void A_commanders_cut_in_waits_unseen_until_the_advisor_has_spoken()
    {
        // At step 11 the advisor speaks as the scene opens, and both the cut-in and its backdrop
        // must wait until Back has closed the panel.
        App.Prefs.SetInt("tutorial", 11);
        game.Muster([Swordsmen], [Militia]);
        Play.skData = [StartSkill(11, START_SKILL.COMMANDER)];
        game.Enter(Scenes.Battle).UntilShown("PanelTutorial").SeeNo("myHero_111").SeeNo("SkillBack")
            .Back().UntilShown("myHero_111/SkPanel").See("SkillBack");
    }

    [Fact]
    public void The_field_follows_a_drag_as_far_as_the_pan_box_and_is_at_home_when_zoomed_out()
    {
        game.Muster(FullHost, FullLegion).Enter(Scenes.Battle).Wheel(Vector2.Zero, 10);
        var before = game.CentreOf("Tile_7");
        game.Drag(before, before + new Vector2(150, 80)).Wait(0.5);
        // The ground under the pointer should move along with it; 25 is the slack allowed between
        // the two.
        Assert.InRange(Vector2.Distance(before + new Vector2(150, 80), game.CentreOf("Tile_7")), 0, 25);

        // Dragging left and down moves the camera right and up, here much further than it may go.
        game.Drag(new Vector2(600, 400), new Vector2(-600, -500)).Shot("battle-panned-up");
        // The pan limit grows with the zoom: at 40 the view is 60 - 40 = 20 narrower, which allows
        // 20 upwards and 20 times the aspect sideways. At 60 nothing is left, so the camera
        // returns to Home.
        Assert.Equal((40, Home + new Vector3(20 * Screen.Aspect, 20, 20 * (5 / 9f))), (Camera.FieldOfView, Camera.Position));

        game.Wheel(Vector2.Zero, -10).Drag(Vector2.Zero, new Vector2(300, 100));
        Assert.Equal((60, Home), (Camera.FieldOfView, Camera.Position));
    }

    [Fact]
    public void No_pan_or_zoom_shows_an_edge_of_the_scenery()
    {
        Vector2[] corners = [new(-959, -539), new(959, -539), new(959, 451), new(-959, 451)];
        // With the reply held, the fight cannot begin while the zoom steps are tried.
        game.Muster([Militia], [Militia]).Enter(Scenes.Battle).Tap("BtnAuto").Wire.Hold();
        for (game.Wheel(Vector2.Zero, -1); Camera.FieldOfView > 40; game.Wheel(Vector2.Zero, 1))
        {
            foreach (var pan in corners)
            {
                // This puts the camera well outside the pan box, so the wheel step that follows
                // has to bring it back. Depth takes the sign of Y because the two pan together.
                Camera.Position = Home + 100 * new Vector3(Math.Sign(pan.X), Math.Sign(pan.Y), Math.Sign(pan.Y));
                game.Wheel(Vector2.Zero, 1);
                var scenery = game.Showing().Where(item => item.Node.Path is "Field/StageBack/Back" or "Field/StageBack/Bottom").ToList();
                // Two points on the right edge are tried besides the corners. Either picture, Back
                // or Bottom, may cover a point.
                Assert.All(
                    [.. corners, new(959, 200), new(959, 330)], point => Assert.Contains(scenery, item => item.Hit(point) is not null));
                game.Wheel(Vector2.Zero, -1);
            }
        }
    }

    /// <summary>
    /// The stage modes name the enemy corps and the land, the other two a bIdx. The expected text
    /// stops at p0= because auto chooses the tile.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.WORLD_STAGE, "1210_play_battle_result mode=0&mIdx=1&eIdx=2&lIdx=7&p0=", Scenes.Main)]
    [InlineData(PLAY_MODE.LAND_STAGE, "1210_play_battle_result mode=1&mIdx=1&eIdx=2&lIdx=7&p0=", Scenes.Play)]
    [InlineData(PLAY_MODE.INTERCEPTION, "1230_play_pvp_Interception_result mode=3&mIdx=1&bIdx=7&p0=", Scenes.Main)]
    [InlineData(PLAY_MODE.CONQUEST, "1231_play_pvp_conquer_result mode=4&mIdx=1&bIdx=7&p0=", Scenes.Main)]
    public void Each_mode_has_its_request_and_its_ways_out(PLAY_MODE mode, string request, string afterRefusal)
    {
        Assert.Equal(Scenes.Play, game.Muster([Militia], [Militia], mode).Enter(Scenes.Battle).DestinationOf("BtnBack"));

        // "12" is the common start of 1210, 1230 and 1231, so one refusal serves all four modes.
        game.Wire.Refuse("12", ENUM_POPUP1.WRONGINPUT);
        game.Enter(Scenes.Battle).Tap("BtnAuto").Until(SCENE_STATE.POPUP_MSG).SeeMessage(ENUM_POPUP1.WRONGINPUT);
        Assert.StartsWith(request, $"{game.Wire.Last}");
        Assert.Equal(afterRefusal, game.DestinationOf("PanelPop1/Body/Button"));

        // The hand-over still stands, so the scene can be entered again without another Muster. A
        // lost connection leads to the title in each mode, unlike a refusal.
        game.Wire.Drop("12");
        game.Enter(Scenes.Battle).Tap("BtnAuto").Until(SCENE_STATE.POPUP_ERROR).SeeMessage(ENUM_POPUP1.ERROR);
        Assert.Equal(Scenes.Title, game.DestinationOf("PanelPop1/Body/Button"));
    }
}
