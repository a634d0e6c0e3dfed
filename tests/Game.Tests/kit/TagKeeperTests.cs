using Runemarch.Game.kit;
using static Runemarch.Game.kit.Ui;

namespace Runemarch.Game.Tests.kit;

/// <summary>Tags on a flat map seen one unit to a pixel, so that their places read as canvas points.</summary>
public sealed class TagKeeperTests
{
    private readonly Camera camera = new("Camera") { Orthographic = true, OrthographicSize = Screen.Height / 2f };
    private readonly Node map = Group("Map");

    private TagKeeper keeper => field ??= new TagKeeper(camera);

    private Node Tag(string site, float x, float y) => map.Add(Group(site)).Add(Group("Tag").At(x, y, 160, 50));

    private static Vector2 CentreOf(Area area) => (area.Min + area.Max) / 2;

    private static Area Box(float x, float y, float width, float height) =>
        new(new Vector2(x - width / 2, y - height / 2), new Vector2(x + width / 2, y + height / 2));

    [Fact]
    public void A_tag_moved_off_a_cover_goes_home_when_it_clears_and_keeps_a_home_that_its_layout_moves()
    {
        var tag = Tag("build_1", 0, 0);
        var panel = Box(-100, 0, 160, 200);

        keeper.Keep([tag], [panel]);
        Assert.True(tag.X > 0 && tag.AreaOf(camera).Overlap(panel) == 0, $"at {tag.Position}");

        keeper.Keep([tag], []);
        Assert.Equal(Vector3.Zero, tag.Position);

        keeper.Keep([tag], [panel]);
        tag.At(300, 200);
        keeper.Keep([tag], [panel]);
        Assert.Equal(new Vector3(300, 200, 0), tag.Position);
    }

    [Fact]
    public void A_tag_clear_where_its_layout_put_it_holds_that_place_against_one_that_must_move()
    {
        // The first is pushed out from under the panel at its left; the nearest way out is onto the second.
        var (pushed, settled) = (Tag("build_1", 0, 0), Tag("build_2", 175, -20));
        keeper.Keep([pushed, settled], [Box(-60, 0, 160, 200)]);

        Assert.Equal(new Vector3(175, -20, 0), settled.Position);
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

        keeper.Keep([tag], [panel], [own, other]);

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
        keeper.Keep(
            [over, under, cornered, squeezed],
            [Box(0, -400, 600, 300), Box(540, 300, 100, 200), Box(-643, 300, 128, 400), Box(-357, 300, 128, 400)],
            [land, building]);

        Assert.Equal(0, over.AreaOf(camera).Overlap(land.Item2));
        Assert.InRange(CentreOf(over.AreaOf(camera)).Length(), 1, 80);
        Assert.Equal(1, over.Alpha);
        Assert.Equal([0f, 0f, 0f], [under.Alpha, cornered.Alpha, squeezed.Alpha]);
    }
}
