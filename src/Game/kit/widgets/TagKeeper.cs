using System.Runtime.CompilerServices;

namespace Runemarch.Game.kit;

/// <summary>
/// A tag on a map, with the site that it belongs to, by the site's picture. A name reads over its own site's picture and
/// marks; a box that stands beside its site (<paramref name="Beside"/>), as a storehouse's stock does, keeps off every
/// site's picture and its own marks, and shows only while most of its site is in view. A tag of no site, as a march's
/// label, minds every site alike. The tags of one <paramref name="Troop"/>, as a march's labels around its soldiers, stand
/// as one block: they move together, each where its layout puts it beside the others, never over the troop's figures,
/// and show or fade together. What hangs on a tag (<paramref name="Hung"/>), as a building's damage bar under its name,
/// stands in its block too: it takes room with it, moves with it and shows only with it.
/// </summary>
public readonly record struct MapTag(Node Tag, Image? Site = null, bool Beside = false, Node? Troop = null, Node? Hung = null)
{
    /// <summary>What the tag names, its site or its troop. The tags of two owners keep apart.</summary>
    public Node? Owner => Site ?? Troop;
}

/// <summary>
/// Keeps the tags on a map where nothing covers them: inside the screen, clear of the panels and figures that lie over
/// the map, and clear of one another. A tag moves as little as it can from the place that its layout gave it, never
/// further than its own size, and goes back there once the way is clear. One that cannot get clear so near its place
/// stands elsewhere beside its site; only where that fails too, its site being deep under a panel or off the screen, it
/// is not shown even in part hidden: it fades until the way is clear.
/// A tag that lies over the picture of another site, or must move, takes the place nearby that hides least of them.
/// </summary>
public sealed class TagKeeper(Camera camera)
{
    /// <summary>Kept free at the screen's edges and around what covers the map.</summary>
    private const float Margin = 6;

    /// <summary>Kept free between the tags of two sites, so that each reads as its own and not as one stack with the other.</summary>
    private const float Apart = 24;

    /// <summary>As near as a name may come to another site's tag where it finds no room beside its own site otherwise.</summary>
    private const float Close = 18;

    /// <summary>A tag driven from home fades rather than settle over more of other sites than at home, by more than this share of itself.</summary>
    private const float MostOverSites = 0.1f;

    /// <summary>Square units of overlap that make no difference between two places: the sums of areas are not exact.</summary>
    private const float Negligible = 1;

    /// <summary>A tag moves off other sites' pictures only to a place that lies over this share of its own area less of them.</summary>
    private const float GroundWorthMoving = 0.05f;

    /// <summary>
    /// The share of its site that must be in view for a box beside it to show, and for a name to stand nearer another site
    /// than its own.
    /// </summary>
    private const float BesideInView = 0.5f;


    /// <summary>Every tag kept on any map, with its site, for those who check what the player can read.</summary>
    private static readonly ConditionalWeakTable<Node, StrongBox<MapTag>> owners = [];

    /// <summary>By tag: where the keeper last put it, and how far that lay from where its layout had put it.</summary>
    private readonly ConditionalWeakTable<Node, StrongBox<(Vector3 Placed, Vector3 Nudge)>> kept = [];

    private ((Vector3, float) From, (Image, Sprite?, Vector2)[] Pictures, List<(Image, Area)> Areas)? outlines;

    /// <summary>What the last placing was worked out from, and what this step's would be.</summary>
    private Inputs last = new(), now = new();

    /// <summary>The tag as a keeper last kept it, with its site; nothing for a node that no keeper keeps.</summary>
    public static MapTag? Kept(Node tag) => owners.TryGetValue(tag, out var box) ? box.Value : null;

    /// <summary>
    /// Called every step, since the camera, the sliding panels and the marches move. The tags give way in the order given,
    /// but to a troop's block that finds no room among them: the sites' tags make way for it. A tag that must move would
    /// rather not settle where another tag's layout wants that one, nor over another site.
    /// </summary>
    /// <param name="ground">The outlines of the sites' pictures (<see cref="Outlines"/>), which other tags would rather leave in view.</param>
    /// <param name="sitesCovers">
    /// What lies over the map on behalf of a site, such as a building's damage or the open ring's circle: a cover to all
    /// but the names of that site.
    /// </param>
    public void Keep(
        IEnumerable<MapTag> tags, IEnumerable<Area> covers, IEnumerable<(Image Site, Area Area)>? ground = null,
        IEnumerable<(Image Site, Area Area)>? sitesCovers = null)
    {
        // Most steps nothing moves, and the tags can stay where they were put.
        now.Read(camera, tags, HomeOf, covers, ground, sitesCovers);
        if (now.SameAs(last))
        {
            return;
        }

        (last, now) = (now, last);
        var screen = Area.Screen(Margin);
        var taken = last.Covers.Select(cover => cover.Grown(Margin)).ToList();
        var shown = last.Tags.Where(tag => tag.Shown).GroupBy(tag => tag.Tag.Troop ?? tag.Tag.Tag)
            .Select(block => new Placing([.. block.SelectMany(tag => PartsOf(tag.Tag))], camera, last.Ground, last.Figures))
            .ToList();
        foreach (var hung in from tag in last.Tags where !tag.Shown select tag.Tag.Hung)
        {
            hung?.Alpha = 0;
        }

        foreach (var tag in shown)
        {
            foreach (var (part, node, _, _) in tag.Parts.Where(part => part.Node == part.Kept.Tag))
            {
                owners.AddOrUpdate(node, new StrongBox<MapTag>(part));
            }

            tag.Homes.AddRange(
                from other in shown
                where other != tag
                from home in other.Areas
                select home.Grown(other.Kept.Owner == tag.Kept.Owner ? Margin : Apart));
        }

        // A troop's block may move only a little way from its figures, where a site's tags can stand anywhere beside their
        // site: one that finds no room by its home only because of the tags placed before it goes before them, and they make
        // way for it.
        List<Placing> first = [];
        while (PlaceAll([.. first, .. shown.Except(first)]).Except(first).ToList() is { Count: > 0 } crowded)
        {
            first.AddRange(crowded);
        }

        // Places the blocks in turn, each clear of those before it, and gives the troops' blocks that only those kept from room.
        List<Placing> PlaceAll(List<Placing> blocks)
        {
            List<(Area Area, Node? Owner)> placed = [];
            List<Placing> crowded = [];
            foreach (var tag in blocks)
            {
                // What lies over the map, and the troop's own figures, which no tag can make way for.
                List<Area> fixedCovers = [.. taken, .. tag.Covering(last.SitesCovers), .. tag.Figures.Select(figure => figure.Grown(Margin))];
                List<Area> Over(float apart) =>
                [
                    .. fixedCovers,
                    .. from other in placed select other.Area.Grown(other.Owner == tag.Kept.Owner ? Margin : apart),
                    .. tag.Kept.Beside ? tag.Own.Select(band => band.Grown(Margin)).Concat(tag.Sites) : [],
                ];
                var over = Over(Apart);
                var (shift, hidden) = Clearing(tag, over, screen);

                // One driven from home would rather fade than hide more of another site, which may be just what the player is to find.
                var pushed = tag.Hidden(Vector2.Zero, over, screen) > Negligible;
                var hidesMore = tag.OverSites(shift) - tag.OverSites(Vector2.Zero) - MostOverSites * tag.Size;
                var clear = hidden <= Negligible && (!pushed || hidesMore <= Negligible);

                // A name may stand nearer another building only while much of its own shows beside it to say which it names.
                var inView = new Lazy<float>(() => InView(tag.Own, last.Covers));
                var siteHidden = (!clear || shift != Vector2.Zero) && tag.Own.Count > 0 && inView.Value < BesideInView;
                clear &= !siteHidden || shift == Vector2.Zero || tag.NearestOwn(tag.Area.Shifted(shift));

                // A box moved away from its site is read as no site's.
                clear &= !tag.Kept.Beside || tag.Own.Count == 0 || tag.Area.Shifted(shift).Overlap(tag.Near) > 0;
                if (!clear && (Beside(tag, over, screen, siteHidden) ?? Beside(tag, Over(Close), screen, siteHidden) ?? Across(tag, over, screen)) is { } elsewhere)
                {
                    (shift, clear) = (elsewhere, true);
                }

                // A box is read as its site's only beside it; a name says which site it is wherever it stands nearby.
                clear &= !tag.Kept.Beside || tag.Own.Count == 0 || inView.Value >= BesideInView;
                Place(tag, shift, clear);
                if (clear)
                {
                    placed.AddRange(from area in tag.Areas select (area.Shifted(shift), tag.Kept.Owner));
                }
                else if (tag.Kept.Troop is not null && Clearing(tag, fixedCovers, screen).Hidden <= Negligible)
                {
                    crowded.Add(tag);
                }
            }

            return crowded;
        }
    }

    /// <summary>
    /// The outlines of the sites' pictures as the camera sees them, for <see cref="Keep"/>. They are worked out anew only when
    /// the camera or a picture changes, since a map shows many, in many bands each.
    /// </summary>
    public IReadOnlyList<(Image Site, Area Area)> Outlines(IEnumerable<Image> pictures)
    {
        var shown = pictures.Where(picture => picture.ActiveInTree).ToArray();
        var seenAs = shown.Select(picture => (picture, picture.Sprite, picture.Size)).ToArray();
        if (outlines is { } last && last.From == (camera.WorldPosition, camera.FieldOfView) && last.Pictures.SequenceEqual(seenAs))
        {
            return last.Areas;
        }

        List<(Image, Area)> areas = [.. from picture in shown from band in picture.Silhouette(camera) select (picture, band)];
        outlines = ((camera.WorldPosition, camera.FieldOfView), seenAs, areas);
        return areas;
    }

    /// <summary>Where the tag lies on the screen at the place that its layout gave it, wherever the keeper has moved it since.</summary>
    public Area AtHome(Node tag)
    {
        var placed = tag.Position;
        tag.Position = HomeOf(tag);
        var home = tag.AreaOf(camera);
        tag.Position = placed;
        return home;
    }

    /// <summary>Where its layout wants the tag, which is where it stands unless the keeper moved it since.</summary>
    private Vector3 HomeOf(Node tag) =>
        kept.TryGetValue(tag, out var box) && box.Value is var (placed, nudge) && tag.Position == placed ? placed - nudge : tag.Position;

    /// <summary>The tag and what hangs on it, each sent back to where its layout wants it.</summary>
    private IEnumerable<(MapTag Kept, Node Node, Vector3 Home)> PartsOf(MapTag tag)
    {
        yield return (tag, tag.Tag, tag.Tag.Position = HomeOf(tag.Tag));
        if (tag.Hung is { } hung)
        {
            var home = hung.Position = HomeOf(hung);
            if (hung.ActiveInTree)
            {
                yield return (tag, hung, home);
            }
        }
    }

    private void Place(Placing tag, Vector2 shift, bool shown)
    {
        foreach (var (_, node, home, _) in tag.Parts)
        {
            var nudge = shift == Vector2.Zero ? Vector3.Zero : new Vector3(LocalShift(node, shift), 0);
            node.Position = home + nudge;
            kept.GetOrCreateValue(node).Value = (node.Position, nudge);
            node.Alpha = shown ? 1 : 0;
        }
    }

    /// <summary>
    /// The nearby place that hides least of the tag, then lies least over other sites, then is nearest: near its home, or
    /// near where it would stand moved so far (<paramref name="from"/>).
    /// </summary>
    private static (Vector2 Shift, float Hidden) Clearing(Placing tag, List<Area> all, Area screen, Vector2 from = default)
    {
        var (area, reach, around) = (tag.Area, tag.Reach, tag.Around.Shifted(from));
        var taken = all.Where(cover => cover.Overlap(around) > 0).ToList();
        var ground = tag.Ground.Where(site => site.Overlap(around) > 0).ToList();
        var (best, least, lowest) = (from, tag.Hidden(from, taken, screen), tag.Under(from, ground));
        var worth = GroundWorthMoving * tag.Size;
        if (least <= Negligible && lowest <= worth)
        {
            return (best, least);
        }

        // The ways out from under a site's picture are those of its whole outline: its bands would give many more of no use.
        List<Area> everything = [.. tag.WaysOut(taken), .. tag.Outlines, .. tag.Homes.Where(home => home.Overlap(around) > 0)];
        foreach (var first in tag.Pushes(from, everything).Prepend(Vector2.Zero).Distinct())
        {
            foreach (var then in tag.Pushes(from + first, everything).Prepend(Vector2.Zero).Distinct())
            {
                var shift = from + first + then;
                shift += area.Shifted(shift).ShiftInto(screen);
                if (Math.Abs(shift.X - from.X) > reach.X || Math.Abs(shift.Y - from.Y) > reach.Y)
                {
                    continue;
                }

                var (hidden, under) = (tag.Hidden(shift, taken, screen), tag.Under(shift, ground));
                var (even, level) = (hidden <= least + Negligible, under <= lowest + worth);
                if (hidden < least - Negligible || (even && under < lowest - worth) || (even && level && (shift - from).Length() < (best - from).Length()))
                {
                    (best, least, lowest) = (shift, hidden, under);
                }
            }
        }

        return (best, least);
    }

    /// <summary>
    /// A clear place just above, below or to either side of the tag's site, or for a name over its middle, for a tag that
    /// found none near its home: the one that lies least over other sites, then is nearest home. It lies within its own
    /// height of the site, hides no more of other sites than at home, and lies nearer its own picture than any other site's
    /// where most of the site is hidden (<paramref name="siteHidden"/>), or the tag would be read as another's. Nothing for
    /// a tag of no site, or where none is clear.
    /// </summary>
    private static Vector2? Beside(Placing tag, List<Area> over, Area screen, bool siteHidden)
    {
        if (tag.Own.Count == 0)
        {
            return null;
        }

        var (site, area) = (tag.Site, tag.Area);
        var (middle, half, gap) = ((site.Min + site.Max) / 2, area.Size / 2, tag.Kept.Beside ? 2 * Margin : Margin);
        // Over its own picture only where no side will do: the name would hide what it names.
        Vector2[][] choices =
        [
            [
                new(middle.X, site.Max.Y + gap + half.Y), new(middle.X, site.Min.Y - gap - half.Y),
                new(site.Min.X - gap - half.X, middle.Y), new(site.Max.X + gap + half.X, middle.Y),
                new(site.Min.X + half.X, site.Max.Y + gap + half.Y), new(site.Max.X - half.X, site.Max.Y + gap + half.Y),
                new(site.Min.X + half.X, site.Min.Y - gap - half.Y), new(site.Max.X - half.X, site.Min.Y - gap - half.Y),
            ],
            tag.Kept.Beside ? [] : [middle],
        ];
        // Only what lies near the site can matter to a place that is near it: a map has hundreds of bands.
        var near = tag.Near;
        var reach = near.Grown(2 * Math.Max(area.Size.X, area.Size.Y));
        var (ground, worth) = (tag.Ground.Where(band => band.Overlap(reach) > 0).ToList(), GroundWorthMoving * tag.Size);
        var sites = tag.Sites.Where(band => band.Overlap(reach) > 0).ToList();
        var (others, hidesAtHome) = (siteHidden ? sites : [], tag.OverSites(Vector2.Zero));
        over = [.. over.Where(cover => cover.Overlap(reach) > 0)];
        var ways = tag.Kept.Beside ? [.. tag.WaysOut(over), .. tag.Outlines, tag.Site.Grown(Margin)] : tag.WaysOut(over);
        (Vector2 Shift, float Under)? best = null;
        foreach (var spot in choices.TakeWhile(_ => best is null).SelectMany(spots => spots))
        {
            var from = spot - (area.Min + area.Max) / 2;
            foreach (var first in Pushes(area.Shifted(from), ways).Prepend(Vector2.Zero).Distinct())
            {
                foreach (var then in Pushes(area.Shifted(from + first), ways).Prepend(Vector2.Zero).Distinct())
                {
                    var shift = from + first + then;
                    shift += area.Shifted(shift).ShiftInto(screen);
                    var at = area.Shifted(shift);
                    // Beside its site as near its home, it would rather fade than hide more of another site than at home.
                    if (at.Overlap(near) <= 0 || Hidden(at, over, screen) > Negligible || (siteHidden && !tag.NearestOwn(at, others))
                        || tag.Under(shift, sites) - hidesAtHome - MostOverSites * tag.Size > Negligible)
                    {
                        continue;
                    }

                    var under = Under(at, ground);
                    if (best is not { } known || under < known.Under - worth || (under <= known.Under + worth && shift.Length() < known.Shift.Length()))
                    {
                        best = (shift, under);
                    }
                }
            }
        }

        return best?.Shift;
    }

    /// <summary>
    /// A clear place for a troop's block that found none by its home, on the other side of its figures: under them for one
    /// that stands over them, as where a panel lies over the map above a march. Nothing for a tag of no troop.
    /// </summary>
    private static Vector2? Across(Placing tag, List<Area> over, Area screen)
    {
        if (tag.Figures.Count == 0)
        {
            return null;
        }

        var (figures, area) = (Area.Around(tag.Figures.SelectMany(figure => new[] { figure.Min, figure.Max })), tag.Area);
        var above = (area.Min.Y + area.Max.Y) / 2 > (figures.Min.Y + figures.Max.Y) / 2;
        var from = new Vector2(0, above ? figures.Min.Y - 2 * Margin - area.Max.Y : figures.Max.Y + 2 * Margin - area.Min.Y);
        var (shift, hidden) = Clearing(tag, over, screen, from);
        return hidden <= Negligible ? shift : null;
    }

    /// <summary>
    /// The share of a site's outline that lies on the screen and under none of the covers, by a grid over each band, each
    /// counting as much as it is large: a spire's tip behind a blade hides little of a whole isle.
    /// </summary>
    private static float InView(List<Area> site, List<Area> covers)
    {
        const int across = 8;
        var (screen, all, seen) = (Area.Screen(), 0f, 0f);
        foreach (var band in site)
        {
            var rows = band.Size.Y > band.Size.X / 2 ? across : 2;
            var weight = band.Size.X * band.Size.Y / (across * rows);
            for (var column = 0; column < across; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    var point = band.Min + band.Size * new Vector2((column + 0.5f) / across, (row + 0.5f) / rows);
                    all += weight;
                    seen += Contains(screen, point) && !covers.Any(cover => Contains(cover, point)) ? weight : 0;
                }
            }
        }

        return all <= 0 ? 0 : seen / all;

        static bool Contains(Area area, Vector2 point) =>
            point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;
    }

    private static float Hidden(Area at, List<Area> taken, Area screen) => at.Outside(screen) + Under(at, taken);

    private static float Under(Area at, List<Area> areas) => areas.Sum(at.Overlap);

    /// <summary>The four ways out from under each thing that the area overlaps.</summary>
    private static IEnumerable<Vector2> Pushes(Area area, List<Area> taken) =>
        from cover in taken
        where area.Overlap(cover) > 0
        from push in new Vector2[]
        {
            new(cover.Min.X - area.Max.X, 0), new(cover.Max.X - area.Min.X, 0),
            new(0, cover.Min.Y - area.Max.Y), new(0, cover.Max.Y - area.Min.Y),
        }
        select push;

    /// <summary>The move in the tag's own parent that shifts it so far on the screen.</summary>
    private Vector2 LocalShift(Node tag, Vector2 onScreen)
    {
        var parent = tag.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        Vector2 Seen(Vector3 local) => camera.WorldToScreen(Vector3.Transform(local, parent));
        var origin = Seen(tag.Position);
        var (alongX, alongY) = (Seen(tag.Position + Vector3.UnitX) - origin, Seen(tag.Position + Vector3.UnitY) - origin);
        var determinant = alongX.X * alongY.Y - alongY.X * alongX.Y;
        return determinant == 0 ? Vector2.Zero : new Vector2(
            (onScreen.X * alongY.Y - alongY.X * onScreen.Y) / determinant,
            (alongX.X * onScreen.Y - onScreen.X * alongX.Y) / determinant);
    }

    /// <summary>What a placing is worked out from, read afresh each step into lists that are kept for the next.</summary>
    private sealed class Inputs
    {
        private (Vector3, float) seenFrom;

        public List<Area> Covers { get; } = [];

        public List<(Image Site, Area Area)> Ground { get; } = [];

        public List<(Image Site, Area Area)> SitesCovers { get; } = [];

        /// <summary>Where the troops' figures are drawn, each figure apart.</summary>
        public List<(Node Troop, Area Area)> Figures { get; } = [];

        public List<(MapTag Tag, bool Shown, Vector3 Home, Vector2 Size, Matrix4x4 Holder, (bool, Vector3, Vector2) Hung)> Tags { get; } = [];

        public void Read(
            Camera camera, IEnumerable<MapTag> tags, Func<Node, Vector3> homeOf, IEnumerable<Area> covers,
            IEnumerable<(Image, Area)>? ground, IEnumerable<(Image, Area)>? sitesCovers)
        {
            seenFrom = (camera.WorldPosition, camera.FieldOfView);
            Covers.Clear();
            Ground.Clear();
            SitesCovers.Clear();
            Figures.Clear();
            Tags.Clear();
            Covers.AddRange(covers);
            Ground.AddRange(ground ?? []);
            SitesCovers.AddRange(sitesCovers ?? []);
            Tags.AddRange(from tag in tags
                          let node = tag.Tag
                          let hung = tag.Hung is { } part ? (part.ActiveInTree, homeOf(part), part.Size) : default
                          select (tag, node.ActiveInTree, homeOf(node), node.Size, node.Parent?.WorldMatrix ?? default, hung));
            Figures.AddRange(from troop in Tags.Select(tag => tag.Tag.Troop).OfType<Node>().Distinct()
                             from figure in troop.Figures(camera)
                             select (troop, figure));
        }

        public bool SameAs(Inputs other) =>
            seenFrom == other.seenFrom && Covers.SequenceEqual(other.Covers) && Ground.SequenceEqual(other.Ground)
            && SitesCovers.SequenceEqual(other.SitesCovers) && Figures.SequenceEqual(other.Figures) && Tags.SequenceEqual(other.Tags);
    }

    /// <summary>
    /// A tag at its home, or a troop's tags as one block, with where they lie on the screen and what they would rather leave
    /// in view.
    /// </summary>
    private sealed class Placing
    {
        public Placing(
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

        public float Hidden(Vector2 shift, List<Area> taken, Area screen) => Areas.Sum(area => TagKeeper.Hidden(area.Shifted(shift), taken, screen));

        public float Under(Vector2 shift, List<Area> areas) => Areas.Sum(area => TagKeeper.Under(area.Shifted(shift), areas));

        public float OverSites(Vector2 shift) => Under(shift, Sites);

        /// <summary>The ways out from under what the block, moved so far, overlaps, for each of its tags.</summary>
        public IEnumerable<Vector2> Pushes(Vector2 shift, List<Area> taken) => Areas.SelectMany(area => TagKeeper.Pushes(area.Shifted(shift), taken));
    }
}
