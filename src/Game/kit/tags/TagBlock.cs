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

    /// <summary>A block placed on its own, with the sites' bands sorted for it alone.</summary>
    public TagBlock(
        List<(MapTag Kept, Node Node, Vector3 Home)> parts, Camera camera, List<(Image Site, Area Area)> sites, List<(Node Troop, Area Area)> figures)
        : this(parts, camera, SiteBands.Of(sites), figures, new(), new())
    {
    }

    /// <summary>
    /// A block of a placing of many, with the sites' bands as sorted once for all of them, and the lists that its searches
    /// fill with the moves they try, kept by the keeper from one place tried to the next.
    /// </summary>
    public TagBlock(
        List<(MapTag Kept, Node Node, Vector3 Home)> parts, Camera camera, SiteBands sites, List<(Node Troop, Area Area)> figures,
        Moves firstMoves, Moves thenMoves)
    {
        Parts = [.. parts.Select(part => (part.Kept, part.Node, part.Home, part.Node.AreaOf(camera)))];
        (Kept, Areas) = (parts[0].Kept, [.. Parts.Select(part => part.Area)]);
        Area = Area.Around(Areas.SelectMany(area => new[] { area.Min, area.Max }));
        Around = Area.Grown(Math.Max(Area.Size.X, Area.Size.Y));
        (Sites, Outlines, Own) = sites.Of(Kept.Site);
        Size = Areas.Sum(area => area.Size.X * area.Size.Y);
        (FirstMoves, ThenMoves) = (firstMoves, thenMoves);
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

    public float Size { get; }

    /// <summary>
    /// The moves that a search tries from a place, and from each of those (<see cref="Moves"/>): filled anew for every place
    /// tried, so that a search makes no garbage there.
    /// </summary>
    public Moves FirstMoves { get; }

    /// <inheritdoc cref="FirstMoves"/>
    public Moves ThenMoves { get; }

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
        var own = float.PositiveInfinity;
        foreach (var band in Own)
        {
            own = Math.Min(own, band.DistanceTo(middle));
        }

        foreach (var band in others ?? Sites)
        {
            if (band.DistanceTo(middle) < own)
            {
                return false;
            }
        }

        return true;
    }

    // Added up as the one area's Under is, in double and without a delegate.
    public float Hidden(Vector2 shift, List<Area> taken, Area screen)
    {
        var sum = 0d;
        foreach (var area in Areas)
        {
            sum += Hidden(area.Shifted(shift), taken, screen);
        }

        return (float)sum;
    }

    public float Under(Vector2 shift, List<Area> areas)
    {
        var sum = 0d;
        foreach (var area in Areas)
        {
            sum += Under(area.Shifted(shift), areas);
        }

        return (float)sum;
    }

    public float OverSites(Vector2 shift) => Under(shift, Sites);

    public static float Hidden(Area at, List<Area> taken, Area screen) => at.Outside(screen) + Under(at, taken);

    /// <summary>
    /// Added up in double, as a sum of floats is in .NET, but by a loop: a search asks it for thousands of places, and a
    /// delegate over the area would be garbage each time.
    /// </summary>
    public static float Under(Area at, List<Area> areas)
    {
        var sum = 0d;
        foreach (var area in areas)
        {
            sum += at.Overlap(area);
        }

        return (float)sum;
    }

    /// <summary>
    /// The sites' bands sorted by site, as each block wants them: the other sites' bands and their outlines whole, and its
    /// own bands. Worked out once for every block of a site, and kept while the ground stays as it was, as it does while
    /// only the panels move.
    /// </summary>
    public sealed class SiteBands
    {
        private readonly List<(Image Site, Area Area)> ground = [];
        private readonly Dictionary<Image, (List<Area> Sites, List<Area> Outlines, List<Area> Own)> bySite = [];
        private (List<Area> Sites, List<Area> Outlines, List<Area> Own)? ofNoSite;

        /// <summary>Each site's outline whole, in the order in which the ground first names the site.</summary>
        private readonly List<(Image Site, Area Whole)> wholes = [];

        /// <summary>The ground sorted for one block alone.</summary>
        public static SiteBands Of(List<(Image Site, Area Area)> ground)
        {
            var bands = new SiteBands();
            bands.Sort(ground);
            return bands;
        }

        // Loops rather than queries, here and below: a scene's first placing would wait for each query over these to be compiled.
        public void Sort(List<(Image Site, Area Area)> now)
        {
            if (Same(now))
            {
                return;
            }

            ofNoSite = null;
            ground.Clear();
            ground.AddRange(now);
            bySite.Clear();
            wholes.Clear();
            Dictionary<Image, int> whole = [];
            foreach (var (site, band) in ground)
            {
                if (!whole.TryGetValue(site, out var index))
                {
                    whole[site] = index = wholes.Count;
                    wholes.Add((site, new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue))));
                }

                // As Area.Around takes in each band's corners.
                var (least, most) = wholes[index].Whole;
                least = Vector2.Min(Vector2.Min(least, band.Min), band.Max);
                most = Vector2.Max(Vector2.Max(most, band.Min), band.Max);
                wholes[index] = (site, new Area(least, most));
            }
        }

        /// <summary>What a block of the site, or of no site, minds of the ground. The lists are shared: none is changed.</summary>
        public (List<Area> Sites, List<Area> Outlines, List<Area> Own) Of(Image? site)
        {
            if (site is null)
            {
                return ofNoSite ??= Apart(null);
            }

            if (!bySite.TryGetValue(site, out var lists))
            {
                bySite[site] = lists = Apart(site);
            }

            return lists;
        }

        private (List<Area>, List<Area>, List<Area>) Apart(Image? site)
        {
            List<Area> others = new(ground.Count), outlines = new(wholes.Count), own = [];
            foreach (var (of, band) in ground)
            {
                (site is not null && of == site ? own : others).Add(band);
            }

            foreach (var (of, whole) in wholes)
            {
                if (of != site)
                {
                    outlines.Add(whole);
                }
            }

            return (others, outlines, own);
        }

        private bool Same(List<(Image Site, Area Area)> now)
        {
            if (now.Count != ground.Count)
            {
                return false;
            }

            for (var i = 0; i < now.Count; i++)
            {
                if (now[i] != ground[i])
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// The moves that a search tries from a place: none, then the four ways out from under each thing that one of the
    /// tags there overlaps, each once, in the order found. One list, filled anew for every place.
    /// </summary>
    public sealed class Moves
    {
        private readonly List<Vector2> moves = [];
        private readonly HashSet<Vector2> seen = [];

        /// <summary>From where the block's tags stand moved so far.</summary>
        public List<Vector2> Out(List<Area> areas, Vector2 shift, List<Area> taken)
        {
            Start();
            foreach (var area in areas)
            {
                AddWaysOut(area.Shifted(shift), taken);
            }

            return moves;
        }

        /// <summary>From where one area stands moved so far.</summary>
        public List<Vector2> Out(Area area, Vector2 shift, List<Area> taken)
        {
            Start();
            AddWaysOut(area.Shifted(shift), taken);
            return moves;
        }

        private void Start()
        {
            moves.Clear();
            seen.Clear();
            Add(Vector2.Zero);
        }

        private void AddWaysOut(Area area, List<Area> taken)
        {
            foreach (var cover in taken)
            {
                if (area.Overlap(cover) > 0)
                {
                    Add(new(cover.Min.X - area.Max.X, 0));
                    Add(new(cover.Max.X - area.Min.X, 0));
                    Add(new(0, cover.Min.Y - area.Max.Y));
                    Add(new(0, cover.Max.Y - area.Min.Y));
                }
            }
        }

        private void Add(Vector2 move)
        {
            if (seen.Add(move))
            {
                moves.Add(move);
            }
        }
    }
}
