using System.Runtime.CompilerServices;

namespace Runemarch.Game.kit;

/// <summary>
/// Keeps the tags on a map where nothing covers them: inside the screen, clear of the panels and figures that lie over
/// the map, and clear of one another. A tag moves as little as it can from the place that its layout gave it, never
/// further than its own size, and goes back there once the way is clear. One that cannot get clear so near its place,
/// being deep under a panel or off the screen, is not shown even in part hidden: it fades until the way is clear.
/// A tag that lies over the picture of another site, or must move, takes the place nearby that hides least of them.
/// </summary>
public sealed class TagKeeper(Camera camera)
{
    /// <summary>Kept free at the screen's edges and around what covers the map.</summary>
    private const float Margin = 6;

    /// <summary>A tag driven from home fades rather than settle over more of other sites than at home, by more than this share of itself.</summary>
    private const float MostOverSites = 0.1f;

    /// <summary>Square units of overlap that make no difference between two places: the sums of areas are not exact.</summary>
    private const float Negligible = 1;

    /// <summary>A tag moves off other sites' pictures only to a place that lies over this share of its own area less of them.</summary>
    private const float GroundWorthMoving = 0.05f;

    /// <summary>By tag: where the keeper last put it, and how far that lay from where its layout had put it.</summary>
    private readonly ConditionalWeakTable<Node, StrongBox<(Vector3 Placed, Vector3 Nudge)>> kept = [];

    private ((Vector3, float) From, (Image, Sprite?, Vector2)[] Pictures, List<(string, Area)> Areas)? outlines;

    /// <summary>What the last placing was worked out from.</summary>
    private List<object>? lastInputs;

    /// <summary>
    /// Called every step, since the camera, the sliding panels and the marches move. The tags give way in the order given.
    /// A tag that must move would rather not settle where another tag's layout wants that one, nor over another site.
    /// </summary>
    /// <param name="ground">
    /// The pictures of the sites on the map, by the name of the site's node. A tag does not mind lying over its own site:
    /// the one whose name its own node or one of its holders bears, as a building's marker bears its building's name.
    /// </param>
    /// <param name="sitesCovers">
    /// What lies over the map on behalf of a site, such as a building's open ring: a cover to all but that site's own tags.
    /// A site may be named by the end of a path, as "BuildUpUi/build_1" for the marker alone.
    /// </param>
    public void Keep(
        IEnumerable<Node> tags, IEnumerable<Area> covers, IEnumerable<(string Site, Area Area)>? ground = null,
        IEnumerable<(string Site, Area Area)>? sitesCovers = null)
    {
        // Most steps nothing moves, and the tags can stay where they were put.
        var (tagsNow, coversNow) = (tags.ToList(), covers.ToList());
        var (groundNow, sitesCoversNow) = (ground?.ToList() ?? [], sitesCovers?.ToList() ?? []);
        List<object> inputs =
        [
            camera.WorldPosition, camera.FieldOfView, .. coversNow.Cast<object>(), .. groundNow.Cast<object>(), .. sitesCoversNow.Cast<object>(),
            .. tagsNow.SelectMany(tag => new object[] { tag, tag.ActiveInTree, HomeOf(tag), tag.Size, tag.Parent?.WorldMatrix ?? default }),
        ];
        if (lastInputs is not null && lastInputs.SequenceEqual(inputs))
        {
            return;
        }

        lastInputs = inputs;
        var screen = Area.Screen(Margin);
        var taken = coversNow.Select(cover => cover.Grown(Margin)).ToList();
        var sites = groundNow.Select(site => (Key(site.Site), site.Area)).ToList();
        var overSites = sitesCoversNow.Select(cover => (Key(cover.Site), cover.Area.Grown(Margin))).ToList();
        var shown = tagsNow.Where(tag => tag.ActiveInTree).Select(tag => new Placing(tag, GoHome(tag), camera, sites)).ToList();
        foreach (var tag in shown)
        {
            tag.Homes.AddRange(from other in shown let home = other.Area.Grown(Margin) where other != tag && home.Overlap(tag.Around) > 0 select home);
            List<Area> over = [.. taken, .. tag.NotOwn(overSites)];
            var (shift, hidden) = Clearing(tag, over, screen);

            // One driven from home would rather fade than hide more of another site, which may be just what the player is to find.
            var pushed = Hidden(tag.Area, over, screen) > Negligible;
            var hidesMore = tag.OverSites(tag.Area.Shifted(shift)) - tag.OverSites(tag.Area) - MostOverSites * tag.Size;
            var clear = hidden <= Negligible && (!pushed || hidesMore <= Negligible);
            Place(tag, shift, clear);
            if (clear)
            {
                taken.Add(tag.Area.Shifted(shift).Grown(Margin));
            }
        }
    }

    /// <summary>
    /// The outlines of the sites' pictures as the camera sees them, for <see cref="Keep"/>. They are worked out anew only when
    /// the camera or a picture changes, since a map shows many, in many bands each.
    /// </summary>
    public IReadOnlyList<(string Site, Area Area)> Outlines(IEnumerable<(string Site, Image Picture)> pictures)
    {
        var shown = pictures.Where(site => site.Picture.ActiveInTree).ToArray();
        var seenAs = shown.Select(site => (site.Picture, site.Picture.Sprite, site.Picture.Size)).ToArray();
        if (outlines is { } last && last.From == (camera.WorldPosition, camera.FieldOfView) && last.Pictures.SequenceEqual(seenAs))
        {
            return last.Areas;
        }

        List<(string, Area)> areas = [.. from site in shown from band in site.Picture.Silhouette(camera) select (site.Site, band)];
        outlines = ((camera.WorldPosition, camera.FieldOfView), seenAs, areas);
        return areas;
    }

    /// <summary>How a site's name or path is found inside a tag's path.</summary>
    private static string Key(string site) => $"/{site}/";

    /// <summary>Where its layout wants the tag, which is where it stands unless the keeper moved it since.</summary>
    private Vector3 HomeOf(Node tag) =>
        kept.TryGetValue(tag, out var box) && box.Value is var (placed, nudge) && tag.Position == placed ? placed - nudge : tag.Position;

    private Vector3 GoHome(Node tag) => tag.Position = HomeOf(tag);

    private void Place(Placing tag, Vector2 shift, bool shown)
    {
        var nudge = shift == Vector2.Zero ? Vector3.Zero : new Vector3(LocalShift(tag.Node, shift), 0);
        tag.Node.Position = tag.Home + nudge;
        kept.GetOrCreateValue(tag.Node).Value = (tag.Node.Position, nudge);
        tag.Node.Alpha = shown ? 1 : 0;
    }

    /// <summary>The nearby place that hides least of the tag, then lies least over other sites, then is nearest.</summary>
    private static (Vector2 Shift, float Hidden) Clearing(Placing tag, List<Area> all, Area screen)
    {
        var (area, reach, around) = (tag.Area, tag.Area.Size, tag.Around);
        var taken = all.Where(cover => cover.Overlap(around) > 0).ToList();
        var ground = tag.Ground.Where(site => site.Overlap(around) > 0).ToList();
        var (best, least, lowest) = (Vector2.Zero, Hidden(area, taken, screen), tag.OverGround(area));
        var worth = GroundWorthMoving * tag.Size;
        if (least <= Negligible && lowest <= worth)
        {
            return (best, least);
        }

        // The ways out from under a site's picture are those of its whole outline: its bands would give many more of no use.
        List<Area> everything = [.. taken, .. tag.Outlines, .. tag.Homes.Where(home => home.Overlap(around) > 0)];
        foreach (var first in Pushes(area, everything).Prepend(Vector2.Zero).Distinct())
        {
            foreach (var then in Pushes(area.Shifted(first), everything).Prepend(Vector2.Zero).Distinct())
            {
                var shift = first + then;
                shift += area.Shifted(shift).ShiftInto(screen);
                if (Math.Abs(shift.X) > reach.X || Math.Abs(shift.Y) > reach.Y)
                {
                    continue;
                }

                var (hidden, under) = (Hidden(area.Shifted(shift), taken, screen), Under(area.Shifted(shift), ground));
                var (even, level) = (hidden <= least + Negligible, under <= lowest + worth);
                if (hidden < least - Negligible || (even && under < lowest - worth) || (even && level && shift.Length() < best.Length()))
                {
                    (best, least, lowest) = (shift, hidden, under);
                }
            }
        }

        return (best, least);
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

    /// <summary>A tag at its home, with where it lies on the screen and what it would rather leave in view.</summary>
    private sealed class Placing
    {
        public Placing(Node node, Vector3 home, Camera camera, List<(string Key, Area Area)> sites)
        {
            (Node, Home, Area) = (node, home, node.AreaOf(camera));
            (path, Around) = ($"/{node.Path}/", Area.Grown(Math.Max(Area.Size.X, Area.Size.Y)));
            var near = (from site in sites where site.Area.Overlap(Around) > 0 && !path.Contains(site.Key, StringComparison.Ordinal) select site).ToList();
            Sites = [.. near.Select(site => site.Area)];
            Outlines = [.. near.GroupBy(site => site.Key).Select(bands => Area.Around(bands.SelectMany(band => new[] { band.Area.Min, band.Area.Max })))];
        }

        /// <summary>As far as it may move, and further than anything that could matter to it.</summary>
        public Area Around { get; }

        private readonly string path;

        public Node Node { get; }

        public Vector3 Home { get; }

        public Area Area { get; }

        /// <summary>The pictures of the sites near it that are not its own, in bands.</summary>
        public List<Area> Sites { get; }

        /// <summary>The same, whole.</summary>
        public List<Area> Outlines { get; }

        /// <summary>Where the layouts want the other tags.</summary>
        public List<Area> Homes { get; } = [];

        public IEnumerable<Area> Ground => Sites.Concat(Homes);

        public float Size => Area.Size.X * Area.Size.Y;

        /// <summary>Those of other sites, each by its <see cref="Key"/>.</summary>
        public List<Area> NotOwn(List<(string Key, Area Area)> sites) =>
            [.. from site in sites where site.Area.Overlap(Around) > 0 && !path.Contains(site.Key, StringComparison.Ordinal) select site.Area];

        public float OverSites(Area at) => Under(at, Sites);

        public float OverGround(Area at) => OverSites(at) + Under(at, Homes);
    }
}
