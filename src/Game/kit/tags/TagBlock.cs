using static Runemarch.Game.kit.TagRoom;

namespace Runemarch.Game.kit;

/// <summary>
/// A tag at its home, or a troop's tags as one block, with where they lie on the screen and what they would rather leave
/// in view. The ways of placing it (<see cref="NearHome"/>, <see cref="BesideSite"/>, <see cref="AcrossTroop"/>) measure
/// it here.
/// </summary>
internal sealed class TagBlock
{
    /// <summary>Square units of overlap that make no difference between two places: the sums of areas are not exact.</summary>
    public const float Negligible = 1;

    /// <summary>A tag moves off other sites' pictures only to a place that lies over this share of its own area less of them.</summary>
    public const float GroundWorthMoving = 0.05f;

    /// <summary>A tag driven from home fades rather than settle over more of other sites than at home, by more than this share of itself.</summary>
    public const float MostOverSites = 0.1f;

    public TagBlock(
        List<(MapTag Kept, Node Node, Vector3 Home)> parts, Camera camera, List<(Image Site, Area Area)> sites, List<(Node Troop, Area Area)> figures)
    {
        Parts = [.. parts.Select(part => (part.Kept, part.Node, part.Home, part.Node.AreaOf(camera)))];
        (Kept, Areas) = (parts[0].Kept, [.. Parts.Select(part => part.Area)]);
        Area = Area.Around(Areas.SelectMany(area => new[] { area.Min, area.Max }));
        Around = Area.Grown(Math.Max(Area.Size.X, Area.Size.Y));
        var near = (from site in sites where site.Site != Kept.Site select site).ToList();
        Sites = [.. near.Select(site => site.Area)];
        Outlines = [.. near.GroupBy(site => site.Site).Select(bands => Area.Around(bands.SelectMany(band => new[] { band.Area.Min, band.Area.Max })))];
        Own = Kept.Site is null ? [] : [.. from site in sites where site.Site == Kept.Site select site.Area];
        Site = Area.Around(Own.SelectMany(band => new[] { band.Min, band.Max }));
        Near = Site.Grown(Math.Min(Area.Size.X, Area.Size.Y));
        Figures = [.. from figure in figures where figure.Troop == Kept.Troop select figure.Area];

        // A troop's block goes no further from home than a third of its figures' width or half their height, so that
        // each of its tags still stands over or under them.
        Reach = Figures.Count > 0 ? Area.Around(Figures.SelectMany(area => new[] { area.Min, area.Max })).Size * new Vector2(1 / 3f, 1 / 2f) : Area.Size;
    }

    /// <summary>
    /// Each tag of the block and what hangs on it, with the tag it belongs to, where its layout wants it and where that
    /// lies on the screen.
    /// </summary>
    public List<(MapTag Kept, Node Node, Vector3 Home, Area Area)> Parts { get; }

    public MapTag Kept { get; }

    /// <summary>As far as it may move, and further than anything that could matter to it.</summary>
    public Area Around { get; }

    /// <summary>What it fills at home, each tag apart.</summary>
    public List<Area> Areas { get; }

    /// <summary>The same, as one box.</summary>
    public Area Area { get; }

    /// <summary>As far as it may move each way.</summary>
    public Vector2 Reach { get; }

    /// <summary>The pictures of the sites that are not its own, in bands.</summary>
    public List<Area> Sites { get; }

    /// <summary>The same, whole.</summary>
    public List<Area> Outlines { get; }

    /// <summary>Its own site's picture, in bands.</summary>
    public List<Area> Own { get; }

    /// <summary>The same, whole.</summary>
    public Area Site { get; }

    /// <summary>As far from its own site as it may stand and still be read as its: its own height or width, the less.</summary>
    public Area Near { get; }

    /// <summary>Its troop's figures, which it names and must leave in view.</summary>
    public List<Area> Figures { get; }

    /// <summary>Where the layouts want the other tags.</summary>
    public List<Area> Homes { get; } = [];

    public IEnumerable<Area> Ground => Sites.Concat(Homes);

    public float Size => Areas.Sum(area => area.Size.X * area.Size.Y);

    /// <summary>
    /// What lies over the map on behalf of sites and covers this tag: all but its own site's, if it is a name. Kept, with
    /// each site's marks whole, for <see cref="WaysOut"/>.
    /// </summary>
    public List<Area> Covering(List<(Image Site, Area Area)> sitesCovers)
    {
        var covering = (from cover in sitesCovers where Kept.Beside || cover.Site != Kept.Site select cover).ToList();
        marks = [.. covering.GroupBy(cover => cover.Site).Select(bands => Area.Around(bands.SelectMany(band => new[] { band.Area.Min, band.Area.Max })).Grown(Margin))];
        bands = null;
        return covered = [.. from cover in covering select cover.Area.Grown(Margin)];
    }

    /// <summary>
    /// What the tag may move out from under: the sites' marks, and for a box the sites' pictures, whole and not in
    /// bands, since a map has hundreds of those and the ways out of each would be many more of no use.
    /// </summary>
    public List<Area> WaysOut(List<Area> over)
    {
        if (!Kept.Beside && marks.Count == 0)
        {
            return over;
        }

        bands ??= [.. Kept.Beside ? Sites.Concat(Own.Select(band => band.Grown(Margin))) : [], .. covered];
        return [.. over.Where(cover => !bands.Contains(cover)), .. marks];
    }

    private HashSet<Area>? bands;

    /// <summary>What lies over the map on behalf of other sites and covers this tag, in bands and whole.</summary>
    private List<Area> covered = [], marks = [];

    /// <summary>Whether the tag, standing there, is nearer its own site's picture than any of the others' given, or all.</summary>
    public bool NearestOwn(Area at, List<Area>? others = null)
    {
        var middle = (at.Min + at.Max) / 2;
        var own = Own.Min(band => band.DistanceTo(middle));
        return !(others ?? Sites).Any(band => band.DistanceTo(middle) < own);
    }

    public float Hidden(Vector2 shift, List<Area> taken, Area screen) => Areas.Sum(area => Hidden(area.Shifted(shift), taken, screen));

    public float Under(Vector2 shift, List<Area> areas) => Areas.Sum(area => Under(area.Shifted(shift), areas));

    public float OverSites(Vector2 shift) => Under(shift, Sites);

    /// <summary>The ways out from under what the block, moved so far, overlaps, for each of its tags.</summary>
    public IEnumerable<Vector2> Pushes(Vector2 shift, List<Area> taken) => Areas.SelectMany(area => Pushes(area.Shifted(shift), taken));

    public static float Hidden(Area at, List<Area> taken, Area screen) => at.Outside(screen) + Under(at, taken);

    public static float Under(Area at, List<Area> areas) => areas.Sum(at.Overlap);

    /// <summary>The four ways out from under each thing that the area overlaps.</summary>
    public static IEnumerable<Vector2> Pushes(Area area, List<Area> taken) =>
        from cover in taken
        where area.Overlap(cover) > 0
        from push in new Vector2[]
        {
            new(cover.Min.X - area.Max.X, 0), new(cover.Max.X - area.Min.X, 0),
            new(0, cover.Min.Y - area.Max.Y), new(0, cover.Max.Y - area.Min.Y),
        }
        select push;
}
