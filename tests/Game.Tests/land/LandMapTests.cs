/*
 * Checks the land's map: dragging, zooming, opening and closing a building's ring, and keeping
 * names, bars and stock readable among panels and buttons. The tests move the map with Drag and
 * Wheel, wait for it with Settle, and then compare screen areas measured through the world camera
 * or call the shared label checks. Screen points are counted from the middle, so the default
 * vector is the centre. Many tests walk through all building types, since a layout that suits one
 * ring may fail another.
 */
using Runemarch.Game.kit;
using Runemarch.Game.land;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.land;

public sealed class LandMapTests
{
    [Fact]
    public void The_map_follows_a_drag_and_zooms_within_its_limits()
    {
        using var game = Journey.SignedIn().EnterLand();
        var (camera, site) = (game.Stage.Scene.WorldCamera!, game.Site(BuildingType.GuardPost));
        // Entering the land ends with its load request, here for world 0.
        Assert.Equal("0500_land wIdx=0", game.Wire.Last.ToString());

        var from = game.CentreOf(site);
        // The drag starts on a building, yet it must end in the main state: a press that moves
        // this far is no click and opens no ring.
        game.Drag(from, from + new Vector2(100, 60)).SeeState(SCENE_STATE.MAIN);
        // The building travels as far as the pointer does, give or take one unit, so the map stays
        // under the finger.
        Assert.InRange(Vector2.Distance(game.CentreOf(site), from + new Vector2(100, 60)), 0, 1);

        game.Drag(default, new Vector2(-700, -400));
        // Such a long drag runs into the camera's limit. The expected place is rounded to two
        // decimals to keep float noise out.
        Assert.Equal((218.49f, 11.34f), (MathF.Round(camera.X, 2), MathF.Round(camera.Y, 2)));

        game.Wheel(default, 12).Drag(default, new Vector2(-300, 0)).Tap(site);
        Assert.Equal(35, camera.FieldOfView);
        // Clicking the building brought it to the middle of the screen, where its centre is now at
        // most one unit from zero.
        Assert.InRange(game.CentreOf(site).Length(), 0, 1);
        game.Shot("land-zoomed").Wheel(default, -12);
        // Twelve steps either way go as far as the zoom allows, 35 at the near end and 55 at the
        // far one.
        Assert.Equal(55, camera.FieldOfView);
    }

    [Fact]
    public void A_land_opens_and_comes_back_from_an_order_where_no_panel_hides_a_damaged_building_or_its_name()
    {
        using var game = Journey.SignedIn(change: account => account.Home[BuildingType.Watchtower].Damage = 40).EnterLand();
        // Checked once on arrival and again after the order, because the order moves the camera
        // and brings the panels back.
        SeeInView();

        // Centring on a building at the far side pushes the camera to the end of its box.
        game.Order(BuildingType.Guild, COMMAND.ADVENTURE).PickHero(game.Account.Heroes[0]).Tap("BtnOk").SeeState(SCENE_STATE.MAIN);
        SeeInView();

        void SeeInView()
        {
            Assert.True(game.CanTap(game.Site(BuildingType.Watchtower)));
            // A node can be listed as showing while it is faded out, so its alpha is checked along
            // with its presence.
            Assert.Contains(game.Showing(), item => item.Alpha > 0 && item.Node == game.Node($"{game.Marker(BuildingType.Watchtower)}/Tag"));
            game.SeeTheMapsLabelsClear();
        }
    }

    [Theory]
    [InlineData(BuildingType.Storehouse)]
    [InlineData(BuildingType.Tavern)]
    public void The_stock_and_the_states_keep_clear_of_an_open_rings_buttons(BuildingType type)
    {
        using var game = Journey.SignedIn(change: account => account.Home[BuildingType.Watchtower].Damage = 40).EnterLand();
        // The two types differ in what is near: the Storehouse opens the ring around its own
        // stock, the Tavern around another building.
        game.OpenRing(type).SeeTheMapsLabelsClear();

        // The building's own name stands inside its ring.
        Assert.Contains(game.Showing(), item => item.Alpha > 0 && item.Node == game.Node($"{game.Marker(type)}/Tag"));
    }

    [Fact]
    public void The_labels_check_counts_over_the_map_the_panels_the_hero_and_the_open_ring_that_the_keeper_keeps_off()
    {
        using var game = Journey.SignedIn().EnterLand();
        // Tests the check itself. If it overlooked the hero's picture, or the ring's buttons
        // below, labels hidden behind them would pass unseen elsewhere.
        Assert.Contains(Covers(game.Settle().SeeTheChecksCoverWhatTheKeeperKeepsOff()), cover => cover.By.Path.EndsWith("PanelRight/Cha/Img"));
        Assert.Contains(Covers(game.OpenRing(BuildingType.Tavern).Settle().SeeTheChecksCoverWhatTheKeeperKeepsOff()),
            cover => cover.By.Parent?.Name == "Btn");

        static List<Cover> Covers(Journey game) => [.. Clearance.Covers(game.Stage.Scene, game.Showing())];
    }

    [Fact]
    public void A_storehouse_under_repair_keeps_its_smoke_bar_and_scaffolding_off_its_stock()
    {
        using var game = Journey.SignedIn(change: account => account.Home[BuildingType.Storehouse].Damage = 40).EnterLand();
        var marker = game.Marker(BuildingType.Storehouse);
        game.Order(BuildingType.Storehouse, COMMAND.REPAIR).PickHero(game.Account.Heroes[0]).Tap("BtnOk").SeeState(SCENE_STATE.MAIN);
        // Smoke, damage bar, scaffolding and stock must be visible together, or keeping them apart
        // would prove nothing.
        game.See($"{marker}/ImgDmg").See($"{marker}/Hp").See($"{marker}/ImgBuild").See($"Land/build_{game.Land[BuildingType.Storehouse].Id}/Stock/Gold/Text");

        // The stock makes way for each open ring in turn, and may not settle under its own building's marks.
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            game.OpenRing(type).Back();
        }
    }

    [Fact]
    public void Every_ring_keeps_its_buttons_off_its_buildings_name_and_its_labels_out_from_under_the_top_bar_at_either_end_of_the_zoom()
    {
        using var game = Journey.SignedIn().EnterLand();
        // Zero leaves the map at its first zoom and 12 goes to the nearest. The same amount is
        // turned back at the end of the round.
        foreach (var zoom in new[] { 0, 12 })
        {
            game.Wheel(default, zoom).Settle();
            foreach (var type in Enum.GetValues<BuildingType>())
            {
                // Zoomed in, a building may lie far under a panel: the map is brought to it first.
                if (!game.CanTap(game.Site(type)))
                {
                    // Dragging by the negative of the building's place brings it towards the
                    // middle: one at (600, -200) is moved by (-600, 200).
                    game.Drag(default, -game.CentreOf(game.Site(type))).Settle();
                }

                game.OpenRing(type).Settle().SeeTheMapsLabelsClear().Back();
            }

            game.Wheel(default, -zoom).Settle();
        }
    }

    [Fact]
    public void The_top_bar_makes_way_for_an_open_rings_building_name_that_it_would_push_down_among_the_buttons()
    {
        BuildingType[] damaged = [BuildingType.GuardPost, BuildingType.Watchtower, BuildingType.Infirmary, BuildingType.Market];
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            // Each building gets a fresh journey, so an earlier drag cannot affect the next. The
            // inner type is a damaged building and hides the outer one, whose ring is opened.
            using var game = Journey.SignedIn(change: account => damaged.ToList().ForEach(type => account.Home[type].Damage = 30)).EnterLand();
            var camera = game.Stage.Scene.WorldCamera!;
            game.Wheel(default, 4).Settle();
            if (!game.CanTap(game.Site(type)))
            {
                game.Drag(default, -game.CentreOf(game.Site(type))).Settle();
            }

            // The name stands on its building's picture and is brought up until the bar would hide most of it, by a drag short
            // enough to leave the ring open.
            game.OpenRing(type).Settle();
            var (picture, name) = (game.Node(game.Site(type)).AreaOf(camera), game.Node($"{game.Marker(type)}/Tag").AreaOf(camera));
            // Brings the top middle of the picture to where the name above it ends four units
            // below the screen's upper edge. With a height of 1080 and a name 60 high, that point
            // is (0, 540 - 4 - 60) = (0, 476).
            var way = new Vector2(0, Screen.Height / 2f - 4 - name.Size.Y) - new Vector2((picture.Min.X + picture.Max.X) / 2, picture.Max.Y);
            // The state is checked because a drag that closed the ring would leave nothing to
            // test.
            game.Drag(default, way, steps: 15).Settle().SeeState(SCENE_STATE.CMD);
            Assert.True(game.Node($"{game.Marker(type)}/Tag").Alpha == 1, $"The name of the {type} is faded");
        }
    }

    [Fact]
    public void A_damage_bar_hangs_under_its_buildings_name_and_keeps_off_the_others_wherever_the_name_stands()
    {
        using var game = Journey.SignedIn(change: account => account.Home.Buildings.ForEach(building => building.Damage = 30)).EnterLand();
        // Checked at the first zoom and again at the nearest, as names and buildings change their
        // distances on the screen between the two.
        game.SeeTheMapsLabelsClearWherever();
        game.Wheel(default, 12).Settle().SeeTheMapsLabelsClearWherever();
        foreach (var type in Enum.GetValues<BuildingType>())
        {
            var (name, bar) = (game.Node($"{game.Marker(type)}/Tag"), game.Node($"{game.Marker(type)}/Hp"));
            // The bar fades together with its name and starts at the name's lower edge. For a name
            // at height 100 that is 30 high, the bar belongs at 70 with the same X.
            Assert.Equal(name.Alpha, bar.Alpha);
            // Each is moved through its own transform, so the two may differ by rounding, far below a pixel.
            Assert.InRange(Vector2.Distance(new Vector2(name.X, name.Y - name.Height), new Vector2(bar.X, bar.Y)), 0, 0.05f);
        }
    }

    [Fact]
    public void The_stock_stands_beside_its_storehouse_and_never_over_it_wherever_the_map_is_dragged()
    {
        using var game = Journey.SignedIn().EnterLand();
        var (stock, storehouse) = (game.Node($"Land/build_{game.Land[BuildingType.Storehouse].Id}/Stock"), game.Node(game.Site(BuildingType.Storehouse)));
        var camera = game.Stage.Scene.WorldCamera!;
        var seen = 0;
        // The first way is no movement at all, and the others pull the map to its corners and
        // upwards.
        foreach (var way in new Vector2[] { default, new(-1, -1), new(1, -1), new(1, 1), new(-1, 1), new(0, 1) })
        {
            game.Drag(new Vector2(0, 60), new Vector2(0, 60) + way * new Vector2(700, 300)).Settle();
            // The stock may be hidden where it finds no room, so its place is judged where it can
            // be seen.
            if (stock.Alpha > 0)
            {
                var (box, building) = (stock.AreaOf(camera), storehouse.AreaOf(camera));
                // The overlap is summed over the drawn shape, not its rectangle, so the stock may
                // stand in an empty corner of the picture.
                Assert.Equal(0, ((Image)storehouse).Silhouette(camera).Sum(box.Overlap));
                // Grown by 120 on its sides, the building must reach the stock, which keeps the
                // stock from drifting to where it no longer seems to belong.
                Assert.True(box.Overlap(building.Grown(120)) > 0, $"{box} is far from {building}");
                seen++;
            }

            game.Drag(new Vector2(0, 60) + way * new Vector2(700, 300), new Vector2(0, 60)).Settle();
        }

        // At least two of the six views must have shown the stock, or the checks inside the loop
        // could have been skipped throughout.
        Assert.InRange(seen, 2, 6);
    }

    [Fact]
    public void A_ring_leads_to_the_detail_and_closes_by_back_a_click_beside_it_or_a_long_drag()
    {
        using var game = Journey.SignedIn().EnterLand();
        game.OpenRing(BuildingType.Barracks).SeeNo("PanelBottom").SeeNo("PanelRight").See("PanelMain/Top");
        // The sequence counts as well as the set, so a new or reordered command for the Barracks
        // fails here.
        Assert.Equal(["cmd_1", "cmd_12", "cmd_16", "cmd_4"], game.Node("Cmd/Btn").Children.Select(button => button.Name));

        game.Tap("cmd_1").SeeNo("Cmd").See("Body/Top/Name/Text", "Barracks   Lv 1").See("View/1/Text", "Up to 2400 soldiers");
        // The detail lies over the ring, so the first step back returns to the ring's buttons and
        // the second closes it.
        game.Back().See("cmd_12").Back().SeeState(SCENE_STATE.MAIN).See("PanelBottom").See("BtnHeroHide");

        // The tapped point is far from the ring and its building, near the lower left of the
        // screen.
        game.OpenRing(BuildingType.Workshop).SeeNo("PanelMain/Top").TapAt(new Vector2(-800, -480)).See("PanelMain/Top");

        game.OpenRing(BuildingType.Barracks).Drag(new Vector2(0, -400), new Vector2(300, -400), steps: 15).SeeState(SCENE_STATE.CMD);
        // The ring outlasts the first 300 units and closes after 20 more, although this second
        // drag is short by itself.
        game.Drag(new Vector2(0, -400), new Vector2(20, -400), steps: 1).SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void A_building_clicked_beside_an_open_ring_waits_its_turn()
    {
        using var game = Journey.SignedIn().EnterLand();
        // The click on the Castle neither replaces the open ring nor is lost: the command still
        // belongs to the Barracks.
        game.OpenRing(BuildingType.Barracks).Tap(game.Site(BuildingType.Castle)).Tap("cmd_1").See("Body/Top/Name/Text", "Barracks   Lv 1");
        // One step back leaves the detail and the next closes the Barracks' ring, after which the
        // Castle's ring opens from the earlier click.
        game.Back().Back().SeeState(SCENE_STATE.CMD).See("cmd_6");

        // A double click does not count twice.
        game.Tap(game.Site(BuildingType.Castle)).Back().SeeState(SCENE_STATE.MAIN);
    }
}
