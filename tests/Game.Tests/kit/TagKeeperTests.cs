using Runemarch.Game.kit;
using Runemarch.Game.Tests.Harness;
using static Runemarch.Game.kit.Ui;

namespace Runemarch.Game.Tests.kit;

/// <summary>Tags on a flat map seen one unit to a pixel, so that their places read as canvas points.</summary>
public sealed class TagKeeperTests
{
    private readonly Camera camera = new("Camera") { Orthographic = true, OrthographicSize = Screen.Height / 2f };
    private readonly Node map = Group("Map");

    private TagKeeper keeper => field ??= new TagKeeper(camera);

    private readonly Dictionary<string, Image> sites = [];

    private Node Tag(string site, float x, float y) => map.Add(Group(site)).Add(Group("Tag").At(x, y, 160, 50));

    /// <summary>Keeps the tags, each of the site that its holder names, and the box beside its site, if one is given.</summary>
    private void Keep(Node[] tags, Area[] covers, (string Site, Area Area)[]? ground = null, Node? beside = null) =>
        keeper.Keep(
            [.. from tag in tags select new MapTag(tag, Site(tag.Parent!.Name), Beside: tag == beside)], covers,
            ground?.Select(site => (Site(site.Site), site.Area)));

    private Image Site(string name) => sites.TryGetValue(name, out var site) ? site : sites[name] = Picture(name);

    /// <summary>Three soldiers, with a march's name and state side by side over their heads and its guide above.</summary>
    private (Node Troop, Area Figures, float Row, Node[] Labels) March()
    {
        var assets = new AssetLibrary(AssetLibrary.FindRoot() ?? throw new DirectoryNotFoundException("The content is not baked."));
        var march = map.Add(Group("Corps_1"));
        var troop = march.Add(Group("Unit").With(Enumerable.Range(0, 3).Select(i =>
            new Skeleton($"Sol{i}") { Data = assets.Skeleton("02_image/041_unit_ani/6/unit6") }.At(40 * (i - 1), 0).Scaled(0.4f))));
        var figures = Area.Around(troop.Figures(camera).SelectMany(figure => new[] { figure.Min, figure.Max }));
        var row = figures.Max.Y + 30;
        return (troop, figures, row, [march.Add(Group("Name").At(-84, row, 160, 36)), march.Add(Group("State").At(84, row, 160, 36)), march.Add(Group("Guide").At(0, row + 40, 200, 36))]);
    }

    private static Vector2 CentreOf(Area area) => (area.Min + area.Max) / 2;

    /// <summary>The tag at its home as one block, to be placed by one way alone, with the sites' pictures given.</summary>
    private TagBlock Block(MapTag tag, params (string Site, Area Area)[] ground) =>
        new([(tag, tag.Tag, tag.Tag.Position)], camera, [.. ground.Select(site => (Site(site.Site), site.Area))], []);

    private TagBlock Block(Node troop, Node[] labels) =>
        new([.. labels.Select(label => (new MapTag(label, Troop: troop), label, label.Position))], camera, [], [.. troop.Figures(camera).Select(figure => (troop, figure))]);

    private static List<Area> Grown(params Area[] covers) => [.. covers.Select(cover => cover.Grown(TagRoom.Margin))];

    private static Area Box(float x, float y, float width, float height) =>
        new(new Vector2(x - width / 2, y - height / 2), new Vector2(x + width / 2, y + height / 2));

    [Fact]
    public void A_tag_moved_off_a_cover_goes_home_when_it_clears_and_keeps_a_home_that_its_layout_moves()
    {
        var tag = Tag("build_1", 0, 0);
        var panel = Box(-100, 0, 160, 200);

        Keep([tag], [panel]);
        Assert.True(tag.X > 0 && tag.AreaOf(camera).Overlap(panel) == 0, $"at {tag.Position}");

        Keep([tag], []);
        Assert.Equal(Vector3.Zero, tag.Position);

        Keep([tag], [panel]);
        tag.At(300, 200);
        Keep([tag], [panel]);
        Assert.Equal(new Vector3(300, 200, 0), tag.Position);
    }

    [Fact]
    public void A_tag_clear_where_its_layout_put_it_holds_that_place_against_one_that_must_move()
    {
        // The first is pushed out from under the panel at its left; the nearest way out is onto the second.
        var (pushed, settled) = (Tag("build_1", 0, 0), Tag("build_2", 175, -40));
        Keep([pushed, settled], [Box(-60, 0, 160, 200)]);

        Assert.Equal(new Vector3(175, -40, 0), settled.Position);
        Assert.Equal(1, settled.Alpha);
        Assert.Equal(1, pushed.Alpha);
        Assert.Equal(0, pushed.AreaOf(camera).Overlap(settled.AreaOf(camera)));
    }

    [Fact]
    public void A_tag_that_must_move_settles_beside_the_other_sites_rather_than_over_them_but_minds_no_picture_of_its_own()
    {
        var tag = Tag("build_1", 0, 0);
        var panel = Box(-100, 0, 160, 200);
        (string, Area) own = ("build_1", Box(150, 0, 400, 400)), other = ("build_2", Box(120, 10, 80, 40));

        Keep([tag], [panel], [own, other]);

        var area = tag.AreaOf(camera);
        Assert.Equal(1, tag.Alpha);
        Assert.Equal(0, area.Overlap(panel.Grown(6)));
        Assert.Equal(0, area.Overlap(other.Item2));
        Assert.InRange(CentreOf(area).X, 0, 160);
    }

    [Fact]
    public void A_tag_over_another_sites_picture_moves_beside_it_and_one_that_cannot_get_clear_fades()
    {
        var (over, under, cornered, squeezed) = (Tag("Corps_1", 0, 0), Tag("Land_2", 0, -400), Tag("build_8", 600, 300), Tag("build_7", -500, 300));
        var (land, building) = (("Land_1", Box(-40, 10, 120, 40)), ("build_9", Box(700, 300, 200, 200)));

        // The third could leave the panel only for the other building; the last lies between two tall panels that each hide a sliver of it.
        Keep(
            [over, under, cornered, squeezed],
            [Box(0, -400, 600, 300), Box(540, 300, 100, 200), Box(-643, 300, 128, 400), Box(-357, 300, 128, 400)],
            [land, building]);

        Assert.Equal(0, over.AreaOf(camera).Overlap(land.Item2));
        Assert.InRange(CentreOf(over.AreaOf(camera)).Length(), 1, 80);
        Assert.Equal(1, over.Alpha);
        Assert.Equal([0f, 0f, 0f], [under.Alpha, cornered.Alpha, squeezed.Alpha]);
    }

    [Fact]
    public void A_name_with_no_clear_place_near_its_home_stands_beside_its_site_and_keeps_apart_from_another_sites()
    {
        // The top bar hides the first name deeper than it may move; the second lies just beside where the first can go.
        var (name, neighbour) = (Tag("build_1", 0, 40), Tag("build_2", 170, -11));
        (string, Area) site = ("build_1", Box(0, -100, 200, 160));
        var bar = Box(0, 150, 800, 260);

        Keep([neighbour, name], [bar], [site]);

        var (area, other) = (name.AreaOf(camera), neighbour.AreaOf(camera));
        Assert.Equal([1f, 1f], [name.Alpha, neighbour.Alpha]);
        Assert.Equal(0, area.Overlap(bar.Grown(6)));
        Assert.InRange(CentreOf(area).Y, -180, -10);
        Assert.True(area.Grown(8).Overlap(other.Grown(8)) == 0, $"{area} and {other} stack");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_nudged_off_a_figure_stays_nearer_its_own_site_than_another_while_the_figure_hides_its_own(bool ownHidden)
    {
        // The hero's figure pushes the name a little way left, to just under another isle. With most of its own isle
        // behind the figure, a name there would read as the other's.
        var name = Tag("build_1", 0, 0);
        var (own, other) = (Box(100, 0, 200, 100), Box(-120, 85, 160, 100));
        var figure = ownHidden ? Box(220, 0, 360, 300) : Box(70, 0, 60, 300);

        Keep([name], [figure], [("build_1", own), ("build_2", other)]);

        var (at, middle) = (name.AreaOf(camera), CentreOf(name.AreaOf(camera)));
        Assert.Equal(0, at.Overlap(figure));
        if (ownHidden)
        {
            Assert.True(name.Alpha == 0 || own.DistanceTo(middle) <= other.DistanceTo(middle), $"at {at}, nearer {other} than {own}");
        }
        else
        {
            Assert.True(name.Alpha == 1 && name.X < 0, $"at {at}");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_driven_from_home_stands_nearer_another_sites_picture_than_its_own_only_while_its_own_shows(bool ownHidden)
    {
        // The top bar hides the name deeper than it may move, and another site's picture lies hard by every side of its own.
        // Beside a building in view the name still reads as its own; beside one under a panel it would read as the other's.
        var name = Tag("build_1", 0, 40);
        var own = Box(0, -100, 200, 160);
        (string, Area)[] ground =
        [
            ("build_1", own), ("build_2", Box(0, 0, 600, 40)), ("build_2", Box(-200, -100, 200, 160)), ("build_2", Box(200, -100, 200, 160)),
            ("build_2", Box(0, -260, 600, 160)),
        ];

        Keep([name], [Box(0, 150, 800, 260), .. ownHidden ? [own.Grown(4)] : Array.Empty<Area>()], ground);

        Assert.Equal(ownHidden ? 0 : 1, name.Alpha);
    }

    [Fact]
    public void A_name_whose_only_place_beside_its_site_lies_over_another_site_fades_rather_than_hide_that()
    {
        // The top bar hides the name deeper than it may move, a figure stands over the top half of its building, and every
        // side of the building is another's, as the Guard post beside a Training ground under the advisor's words.
        var name = Tag("build_1", 0, 40);
        (string, Area)[] ground =
        [
            ("build_1", Box(0, -100, 200, 100)), ("build_2", Box(-300, -100, 400, 400)), ("build_2", Box(300, -100, 400, 400)),
            ("build_2", Box(0, -270, 800, 300)),
        ];

        Keep([name], [Box(0, 130, 800, 260), Box(0, -72.5f, 200, 45)], ground);

        Assert.True(name.Alpha == 0, $"at {name.AreaOf(camera)}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_troops_labels_move_as_one_block_clear_of_its_figures_and_go_under_them_where_a_panel_leaves_no_room_above(bool barred)
    {
        var (troop, figures, row, labels) = March();
        var homes = labels.Select(label => label.Position).ToArray();

        // A place's name just right of the state, and, barred, a panel down to the soldiers' heads.
        var neighbour = Tag("Land_1", 250, row);
        keeper.Keep(
            [new MapTag(neighbour, Site("Land_1")), .. labels.Select(label => new MapTag(label, Troop: troop))],
            barred ? [new Area(new Vector2(-500, figures.Max.Y + 8), new Vector2(500, 600))] : []);

        var moved = labels.Select((label, i) => label.Position - homes[i]).ToArray();
        Assert.All(labels, label => Assert.Equal(1, label.Alpha));
        Assert.All(moved, shift => Assert.Equal(moved[0], shift));
        Assert.All(labels, label => Assert.Equal(0, troop.Figures(camera).Sum(label.AreaOf(camera).Overlap)));
        Assert.True(labels[1].AreaOf(camera).Max.X <= neighbour.AreaOf(camera).Min.X - 24, $"{labels[1].AreaOf(camera)} beside {neighbour.AreaOf(camera)}");
        Assert.All(labels, label => Assert.True(barred == CentreOf(label.AreaOf(camera)).Y < figures.Min.Y, $"{label.Name} at {label.Position}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_troops_labels_with_no_room_among_the_places_tags_stand_over_its_figures_and_the_tags_make_way_but_not_where_a_panel_bars_them(bool barred)
    {
        var (troop, figures, row, labels) = March();
        var homes = labels.Select(label => label.Position).ToArray();

        // Just over the guide a place's counter, under its name, which a panel holds down; under the soldiers' feet another
        // place's name. The labels can pass neither, and find no room unless the counter makes way, beside its place.
        // Barred, the panel comes down to the soldiers' heads over the first place's tags, and the name under their feet
        // keeps its place: making way for them would only put the labels beyond it.
        var (counter, name, under) = (Tag("Land_1", 0, row + 93), Tag("Land_1", 0, row + 149), Tag("Land_2", 0, figures.Min.Y - 20));
        var underHome = under.Position;
        keeper.Keep(
            [new MapTag(name, Site("Land_1")), new MapTag(counter, Site("Land_1")), new MapTag(under, Site("Land_2")), .. labels.Select(label => new MapTag(label, Troop: troop))],
            [new Area(new Vector2(-500, barred ? figures.Max.Y + 8 : row + 180), new Vector2(500, 600))],
            [(Site("Land_1"), Box(300, row + 93, 160, 120))]);

        var moved = labels.Select((label, i) => label.Position - homes[i]).ToArray();
        Assert.All(moved, shift => Assert.Equal(moved[0], shift));
        Assert.All(labels, label => Assert.Equal(barred ? 0 : 1, label.Alpha));
        Assert.Equal(1, under.Alpha);
        if (barred)
        {
            Assert.Equal(underHome, under.Position);
            return;
        }

        Assert.Equal([1f, 1f], [counter.Alpha, name.Alpha]);
        Assert.All(labels, label => Assert.True(label.AreaOf(camera).Min.Y > figures.Max.Y, $"{label.Name} at {label.Position}"));
        Assert.All(labels, label => Assert.True(label.AreaOf(camera).Grown(12).Overlap(counter.AreaOf(camera).Grown(12)) == 0, $"{label.Name} by {counter.AreaOf(camera)}"));
    }

    [Fact]
    public void What_hangs_on_a_name_takes_room_with_it_moves_with_it_and_shows_only_with_it()
    {
        // A bar wider than its name hangs under it; the panel drives the name right, towards another site's name at the bar's height.
        var name = Tag("build_1", 0, 0);
        var bar = name.Parent!.Add(Group("Hp").At(0, -50, 240, 16));
        var other = Tag("build_2", 260, -60);
        var panel = Box(-100, 0, 160, 200);
        void KeepBoth() => keeper.Keep([new MapTag(name, Site("build_1"), Hung: bar), new MapTag(other, Site("build_2"))], [panel]);

        KeepBoth();
        Assert.Equal([1f, 1f, 1f], [name.Alpha, bar.Alpha, other.Alpha]);
        Assert.Equal(name.Position + new Vector3(0, -50, 0), bar.Position);
        Assert.Equal(0, name.AreaOf(camera).Overlap(panel.Grown(6)));
        Assert.Equal(0, bar.AreaOf(camera).Overlap(panel.Grown(6)));
        Assert.True(bar.AreaOf(camera).Grown(12).Overlap(other.AreaOf(camera).Grown(12)) == 0, $"{bar.AreaOf(camera)} meets {other.AreaOf(camera)}");

        name.Active = false;
        KeepBoth();
        Assert.Equal(0, bar.Alpha);
    }

    [Fact]
    public void A_box_beside_its_site_keeps_off_its_picture_and_fades_while_most_of_the_site_is_hidden()
    {
        var box = map.Add(Group("build_1")).Add(Group("Stock").At(120, 0, 180, 92));
        (string, Area) site = ("build_1", Box(0, 0, 210, 166));

        Keep([box], [], [site], beside: box);
        Assert.Equal(1, box.Alpha);
        Assert.Equal(0, box.AreaOf(camera).Overlap(site.Item2));
        Assert.InRange(CentreOf(box.AreaOf(camera)).X, 120, 220);

        Keep([box], [Box(0, -40, 400, 200)], [site], beside: box);
        Assert.Equal(0, box.Alpha);
    }

    [Fact]
    public void A_box_beside_its_site_goes_to_another_side_rather_than_be_pushed_away_from_it()
    {
        // A strip of a panel over its place would push it out to where it reads as no building's.
        var box = map.Add(Group("build_1")).Add(Group("Stock").At(210, 0, 180, 92));
        (string, Area) site = ("build_1", Box(0, 0, 210, 166));

        Keep([box], [Box(155, 0, 90, 600)], [site], beside: box);

        var at = box.AreaOf(camera);
        Assert.True(box.Alpha == 1 && at.Overlap(site.Item2.Grown(92)) > 0 && at.Overlap(site.Item2) == 0, $"at {at}");
    }

    [Theory]
    [InlineData(-100, 1, true)] // a panel over its left half: out to the right, by no more than its own width
    [InlineData(-60, 1, true)]
    [InlineData(0, 3, false)] // a panel three times its size over it: no way out so near
    public void Near_home_a_tag_moves_out_from_under_a_cover_as_little_as_it_can_and_no_further_than_its_size(float panelX, float scale, bool clears)
    {
        var tag = Tag("build_1", 0, 0);
        var panel = Box(panelX, 0, 160 * scale, 200 * scale);

        var (shift, hidden) = NearHome.Clearing(Block(new MapTag(tag, Site("build_1"))), Grown(panel), Area.Screen(TagRoom.Margin));

        Assert.Equal(clears, hidden <= TagBlock.Negligible);
        Assert.True(Math.Abs(shift.X) <= 160 && Math.Abs(shift.Y) <= 50, $"moved {shift}");
        if (clears)
        {
            Assert.Equal(0, tag.AreaOf(camera).Shifted(shift).Overlap(panel.Grown(TagRoom.Margin)));
            Assert.Equal(panelX + 80 + TagRoom.Margin + 80, shift.X, 0.01f);
        }
    }

    [Fact]
    public void Beside_its_site_a_tag_finds_a_side_that_is_clear_and_none_where_every_side_is_another_sites_or_it_has_no_site()
    {
        // The top bar hides the name deeper than it may move; between the bar and the building there is room.
        var name = Tag("build_1", 0, 40);
        (string, Area) own = ("build_1", Box(0, -100, 200, 160));
        var over = Grown(Box(0, 150, 800, 260));
        var screen = Area.Screen(TagRoom.Margin);

        var between = BesideSite.Find(Block(new MapTag(name, Site("build_1")), own), over, screen, siteHidden: false);
        Assert.NotNull(between);
        Assert.Equal(20 - TagRoom.Margin - 25, CentreOf(name.AreaOf(camera).Shifted(between.Value)).Y, 0.01f);

        // Walled in by another building on every side, where a place would hide more of it than at home.
        (string, Area)[] walled = [own, ("build_2", Box(-300, -100, 400, 400)), ("build_2", Box(300, -100, 400, 400)), ("build_2", Box(0, -270, 800, 300))];
        Assert.Null(BesideSite.Find(Block(new MapTag(name, Site("build_1")), walled), [.. over, .. Grown(Box(0, -100, 200, 160))], screen, siteHidden: false));
        Assert.Null(BesideSite.Find(Block(new MapTag(name)), over, screen, siteHidden: false));
    }

    [Fact]
    public void Across_its_troop_a_block_over_the_figures_goes_under_them_and_a_tag_of_no_troop_goes_nowhere()
    {
        var (troop, figures, _, labels) = March();
        var panel = new Area(new Vector2(-500, figures.Max.Y + 8), new Vector2(500, 600));
        List<Area> over = [.. Grown(panel), .. troop.Figures(camera).Select(figure => figure.Grown(TagRoom.Margin))];

        var block = Block(troop, labels);
        var shift = AcrossTroop.Find(block, over, Area.Screen(TagRoom.Margin));

        Assert.NotNull(shift);
        Assert.True(block.Area.Shifted(shift.Value).Max.Y <= figures.Min.Y - TagRoom.Margin, $"{block.Area.Shifted(shift.Value)} under {figures}");
        Assert.Null(AcrossTroop.Find(Block(new MapTag(Tag("build_1", 0, 0), Site("build_1"))), over, Area.Screen(TagRoom.Margin)));
    }

    [Fact]
    public void A_crowded_troop_is_placed_again_before_the_blocks_that_kept_it_from_room_until_none_is_crowded_anew()
    {
        // The march is crowded by the names before it; put first, it is crowded again, and it stays first rather than loop.
        List<string> blocks = ["name", "counter", "march", "guide"];
        List<List<string>> orders = [];

        CrowdedTroops.Place(blocks, order =>
        {
            orders.Add(order);
            return order.Contains("march") ? ["march"] : [];
        });

        Assert.Equal([["name", "counter", "march", "guide"], ["march", "name", "counter", "guide"]], orders);
    }

    [Theory]
    // A wide isle with a tall thin spire, the spire behind an archer's bow: by the bands' size most of the isle shows.
    [InlineData(new[] { 0f, 0, 400, 100, 0, 80, 20, 60, 0, 140, 20, 60 }, new[] { 0f, 110, 40, 140 }, 0.94f)]
    // Half of it beyond the screen's right edge.
    [InlineData(new[] { 960f, 0, 400, 100 }, new float[0], 0.5f)]
    // A quarter under a panel, another half beyond the edge.
    [InlineData(new[] { 960f, 0, 400, 100 }, new[] { 810f, 0, 100, 100 }, 0.25f)]
    public void How_much_of_a_site_is_in_view_weighs_each_band_by_its_size_and_counts_only_what_is_on_the_screen(float[] bands, float[] covers, float share)
    {
        Assert.Equal(share, SiteView.Share(Boxes(bands), Boxes(covers)), 0.02f);

        static List<Area> Boxes(float[] numbers) => [.. numbers.Chunk(4).Select(box => Box(box[0], box[1], box[2], box[3]))];
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(960, 0, 0.5f)] // half beyond the screen's edge
    [InlineData(960, -200, 0.25f)] // and a quarter under a panel
    public void The_keeper_and_the_names_check_judge_a_site_in_view_by_the_same_rule(float x, float coverX, float share)
    {
        var site = map.Add(Plain("Site", Color.White).At(x, 0, 400, 100));
        var panel = map.Add(Plain("Panel", Color.White).At(x + coverX, 0, 200 * Math.Sign(-coverX), 100));
        List<Area> covers = coverX == 0 ? [] : [panel.AreaOf(camera)];

        var kept = SiteView.Share([site.AreaOf(camera)], covers);
        var checkedShare = StandingChecks.ShareInView([Placement.Of(site, camera), .. coverX == 0 ? [] : new[] { Placement.Of(panel, camera) }], 0);

        Assert.Equal(share, kept, 0.02f);
        Assert.Equal(share, checkedShare, 0.02f);
    }
}
