using System.Runtime.CompilerServices;
using static Runemarch.Game.kit.TagBlock;
using static Runemarch.Game.kit.TagRoom;

namespace Runemarch.Game.kit;

/// <summary>
/// Keeps the tags on a map where nothing covers them: inside the screen, clear of the panels and figures that lie over
/// the map, and clear of one another. A tag moves as little as it can from the place that its layout gave it, never
/// further than its own size, and goes back there once the way is clear (<see cref="NearHome"/>). One that cannot get
/// clear so near its place stands elsewhere beside its site (<see cref="BesideSite"/>), a troop's block on its figures'
/// other side (<see cref="AcrossTroop"/>); only where that fails too, its site being deep under a panel or off the
/// screen, it is not shown even in part hidden: it fades until the way is clear. A troop's block that only the tags
/// before it keep from room goes before them (<see cref="CrowdedTroops"/>). The room it keeps is <see cref="TagRoom"/>'s.
/// A tag that lies over the picture of another site, or must move, takes the place nearby that hides least of them.
/// </summary>
public sealed class TagKeeper(Camera camera)
{
    /// <summary>Every tag kept on any map, with its site and its keeper, for those who check what the player can read.</summary>
    private static readonly ConditionalWeakTable<Node, Keeping> owners = [];

    /// <summary>By tag: where the keeper last put it, and how far that lay from where its layout had put it.</summary>
    private readonly ConditionalWeakTable<Node, StrongBox<(Vector3 Placed, Vector3 Nudge)>> kept = [];

    private ((Vector3, float) From, (Image, Sprite?, Vector2)[] Pictures, List<(Image, Area)> Areas)? outlines;

    /// <summary>What the last placing was worked out from, and what this step's would be.</summary>
    private TagInputs last = new(), now = new();

    /// <summary>The ground sorted by site, kept while it stays as it was.</summary>
    private readonly TagBlock.SiteBands siteBands = new();

    /// <summary>The moves that the blocks' searches try from one place, and from each of those: filled anew for every place tried.</summary>
    private readonly TagBlock.Moves firstMoves = new(), thenMoves = new();

    /// <summary>The tag as a keeper last kept it, with its site; nothing for a node that no keeper keeps.</summary>
    public static MapTag? Kept(Node tag) => owners.TryGetValue(tag, out var keeping) ? keeping.Tag : null;

    /// <summary>What lies over the map, as the keeper of the tag last kept it clear of that: the panels, figures and pointers.</summary>
    public static IReadOnlyList<Area> CoversOf(Node tag) => owners.TryGetValue(tag, out var keeping) ? keeping.By.last.Covers : [];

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
        siteBands.Sort(last.Ground);
        var shown = last.Tags.Where(tag => tag.Shown).GroupBy(tag => tag.Tag.Troop ?? tag.Tag.Tag)
            .Select(block => new TagBlock([.. block.SelectMany(tag => PartsOf(tag.Tag))], camera, siteBands, last.Figures, firstMoves, thenMoves))
            .ToList();
        foreach (var hung in from tag in last.Tags where !tag.Shown select tag.Tag.Hung)
        {
            hung?.Alpha = 0;
        }

        foreach (var tag in shown)
        {
            foreach (var (part, node, _, _) in tag.Parts.Where(part => part.Node == part.Kept.Tag))
            {
                var keeping = owners.GetOrCreateValue(node);
                (keeping.Tag, keeping.By) = (part, this);
            }

            tag.Homes.AddRange(
                from other in shown
                where other != tag
                from home in other.Areas
                select home.Grown(other.Kept.Owner == tag.Kept.Owner ? Margin : Apart));
        }

        CrowdedTroops.Place(shown, blocks => PlaceAll(blocks, taken, screen));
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

    /// <summary>
    /// Places the blocks in turn, each clear of those before it, and gives back the troops' blocks that only those kept
    /// from room. Each tries its ways in turn: near home, beside its site (keeping the full gap from other sites' tags,
    /// then coming closer), across its troop; the first clear place wins, and with none it fades.
    /// </summary>
    private List<TagBlock> PlaceAll(List<TagBlock> blocks, List<Area> taken, Area screen)
    {
        List<(Area Area, Node? Owner)> placed = [];
        List<TagBlock> crowded = [];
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
            var (shift, hidden) = NearHome.Clearing(tag, over, screen);

            // One driven from home would rather fade than hide more of another site, which may be just what the player is to find.
            var pushed = tag.Hidden(Vector2.Zero, over, screen) > Negligible;
            var hidesMore = tag.OverSites(shift) - tag.OverSites(Vector2.Zero) - MostOverSites * tag.Size;
            var clear = hidden <= Negligible && (!pushed || hidesMore <= Negligible);

            // A name may stand nearer another building only while much of its own shows beside it to say which it names.
            var inView = new Lazy<float>(() => SiteView.Share(tag.Own, last.Covers));
            var siteHidden = (!clear || shift != Vector2.Zero) && tag.Own.Count > 0 && inView.Value < BesideInView;
            clear &= !siteHidden || shift == Vector2.Zero || tag.NearestOwn(tag.Area.Shifted(shift));

            // A box moved away from its site is read as no site's.
            clear &= !tag.Kept.Beside || tag.Own.Count == 0 || tag.Area.Shifted(shift).Overlap(tag.Near) > 0;
            if (!clear && (BesideSite.Find(tag, over, screen, siteHidden) ?? BesideSite.Find(tag, Over(Close), screen, siteHidden)
                ?? AcrossTroop.Find(tag, over, screen)) is { } elsewhere)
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
            else if (CrowdedTroops.KeptOnlyByTags(tag, fixedCovers, screen))
            {
                crowded.Add(tag);
            }
        }

        return crowded;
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

    private void Place(TagBlock tag, Vector2 shift, bool shown)
    {
        foreach (var (_, node, home, _) in tag.Parts)
        {
            var nudge = shift == Vector2.Zero ? Vector3.Zero : new Vector3(LocalShift(node, shift), 0);
            node.Position = home + nudge;
            kept.GetOrCreateValue(node).Value = (node.Position, nudge);
            node.Alpha = shown ? 1 : 0;
        }
    }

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

    /// <summary>A kept tag as its keeper last placed it, one for each tag and filled anew at each placing.</summary>
    private sealed class Keeping
    {
        public MapTag Tag;

        public TagKeeper By = null!;
    }
}
