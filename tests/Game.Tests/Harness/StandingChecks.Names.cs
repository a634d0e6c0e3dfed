using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Game.Tests.Harness;

// A map's tag that the player cannot read is as much a fault as a covered one. The tag keeper fades a tag rather than
// let anything cover it, so a covered name would pass as no name at all: a name that is faded while most of the building
// or place that it names is in view, and there was room for it by its site, is missing. And the tags of two sites that
// touch read as one stack, whose parts a player cannot tell apart or match to their sites. A march's labels name its
// soldiers: they show while the soldiers do, beside them, and hide none of them.
internal static partial class StandingChecks
{
    // The share of a site's picture that must show for its faded name to be missed, where there was room for it.
    private const float SiteInView = TagRoom.MissedInView;

    // Canvas pixels that two sites' tags keep between them.
    private const float StackGap = TagRoom.Stacked;

    // Where a name would have had room, it would have stood as far from another site's tag as the keeper leaves: clear of a
    // stack, with air.
    private const float AirBetweenTags = TagRoom.Apart;

    private const int SiteSamples = 12;

    // Finer, to tell where a site's picture ends and which site a place lies nearest.
    private const int FineSamples = 32;

    // How far a troop's label may stand above or below its figures and still be read as theirs, in its own heights: a
    // stack of two labels and a little more. It must also reach over them across by as much as two sites' tags keep apart.
    private const float NearItsTroop = 2.5f;

    public static IEnumerable<string> UnreadTagsIn(IReadOnlyList<Placement> shown)
    {
        var veil = LastIndex(shown, IsVeil);
        var tags = (from index in Enumerable.Range(veil + 1, shown.Count - veil - 1)
                    let kept = TagKeeper.Kept(shown[index].Node)
                    where kept is { Owner: not null }
                    select (Index: index, Item: shown[index], Kept: kept.Value)).ToList();
        var named = tags.Where(tag => tag.Item.Alpha >= Shown).ToList();
        var sites = tags.Select(tag => tag.Kept.Site).OfType<Node>().Distinct().Select(node => LastIndex(shown, each => each.Node == node)).Where(site => site > veil).ToList();
        foreach (var (index, item, kept) in tags.Where(tag => tag.Item.Alpha < Shown && tag.Kept is { Beside: false, Site: not null }))
        {
            var site = LastIndex(shown, each => each.Node == kept.Site);
            if (site > veil && shown[site].Alpha >= Shown && ShareInView(shown, site) is var share && share >= SiteInView
                && RoomNear(shown, index, site, named.Select(tag => (WithHung(shown, tag.Item), tag.Kept.Owner == kept.Owner)), sites) is { } room)
            {
                yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) is not shown, though {share:P0} of \"{kept.Site!.Path}\" is in view"
                    + $" and there is room for it at {room.Left + Screen.Width / 2f:F0}, {Screen.Height / 2f - room.Bottom:F0} on the screen ({room.Width:F0} x {room.Height:F0})";
            }
        }

        foreach (var fault in tags.Where(tag => tag.Kept.Troop is not null).SelectMany(tag => TroopFaults(shown, veil, tag.Item, tag.Kept.Troop!)))
        {
            yield return fault;
        }

        foreach (var (tag, other) in named.SelectMany((tag, i) => named.Skip(i + 1).Select(other => (tag, other))))
        {
            var (area, near) = (tag.Item.Bounds, other.Item.Bounds);
            area.Inflate(StackGap / 2, StackGap / 2);
            near.Inflate(StackGap / 2, StackGap / 2);
            if (tag.Kept.Owner != other.Kept.Owner && area.IntersectsWith(near))
            {
                yield return $"\"{tag.Item.Node.Path}\" ({Words(tag.Item.Node)}) and \"{other.Item.Node.Path}\" ({Words(other.Item.Node)}) stack, less than {StackGap} apart";
            }
        }
    }

    private static IEnumerable<string> TroopFaults(IReadOnlyList<Placement> shown, int veil, Placement item, Node troop)
    {
        var figures = (from index in Enumerable.Range(veil + 1, shown.Count - veil - 1)
                       where shown[index].Node is Skeleton { Reach.IsEmpty: false } && shown[index].Node.Parent == troop && shown[index].Alpha >= Shown
                       select (Index: index, Area: shown[index].AreaOf(((Skeleton)shown[index].Node).Reach))).ToList();
        if (figures.Count == 0)
        {
            yield break;
        }

        var (label, whole) = (item.AreaOf(), Area.Around(figures.SelectMany(figure => new[] { figure.Area.Min, figure.Area.Max })));
        if (item.Alpha < Shown)
        {
            // Hard by a panel, or a picture that reaches out of one as the hub's banner does, or by the screen's edge, there
            // may be no room for them on either side.
            var room = whole.Grown(NearItsTroop * label.Size.Y);
            if (room.Outside(Area.Screen()) <= 0 && !TagKeeper.CoversOf(item.Node).Any(cover => cover.Overlap(room) > 0)
                && FiguresInView(shown, figures) is var share && share >= SiteInView)
            {
                yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) is not shown, though {share:P0} of \"{troop.Path}\" is in view";
            }

            yield break;
        }

        // Above or below them, where it reads as theirs; beside them it stands where a neighbour's name could.
        var gap = Math.Max(Math.Max(whole.Min.Y - label.Max.Y, label.Min.Y - whole.Max.Y), 0);
        var across = Math.Min(whole.Max.X, label.Max.X) - Math.Max(whole.Min.X, label.Min.X);
        if (gap > NearItsTroop * label.Size.Y || across < StackGap)
        {
            yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) stands away from \"{troop.Path}\", which it names: {gap:F0} px above or below, {across:F0} px over their {whole.Size.X:F0} across";
        }

        if (figures.FirstOrDefault(figure => figure.Area.Overlap(label.Grown(-1)) > 0) is { Area.IsEmpty: false } hidden)
        {
            yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) lies over \"{shown[hidden.Index].Node.Path}\", which it names";
        }
    }

    /// <summary>The share of the figures' boxes on the screen and under nothing drawn later but the map's tags, which give way to them.</summary>
    private static float FiguresInView(IReadOnlyList<Placement> shown, List<(int Index, Area Area)> figures) =>
        SiteView.Share(
            from figure in figures
            from column in Enumerable.Range(0, SiteSamples)
            from row in Enumerable.Range(0, SiteSamples)
            select (figure.Index, Point: figure.Area.Min + figure.Area.Size * new Vector2((column + 0.5f) / SiteSamples, (row + 0.5f) / SiteSamples)),
            sample => sample.Point, _ => 1,
            sample => Enumerable.Range(sample.Index + 1, shown.Count - sample.Index - 1).Any(over =>
                shown[over].Alpha >= Opaque && !IsMapTag(shown[over].Node) && OpacityAt(shown[over], sample.Point) >= Opaque));

    /// <summary>
    /// A place where the tag, with what hangs on it, would be read as its site's and where nothing would hide it: within
    /// the tag's smaller side of what the site paints and nearer that than any other site's picture, wholly on the screen,
    /// under nothing drawn over the map and clear of the other tags. Nothing where there is no such place, as beside a
    /// building hemmed in by other names, or by the screen's edge under the advisor: there a name fades, as it should.
    /// </summary>
    private static SKRect? RoomNear(IReadOnlyList<Placement> shown, int index, int site, IEnumerable<(SKRect Box, bool Own)> tags, List<int> sites)
    {
        var block = WithHung(shown, shown[index]);
        var own = PaintedPoints(shown[site], FineSamples);
        var near = new SKRect(own.Min(point => point.X), own.Min(point => point.Y), own.Max(point => point.X), own.Max(point => point.Y));
        near.Inflate(Math.Min(block.Width, block.Height), Math.Min(block.Width, block.Height));
        var screen = SKRect.Create(-Screen.Width / 2f + Spacing, -Screen.Height / 2f + Spacing, Screen.Width - 2 * Spacing, Screen.Height - 2 * Spacing);
        var region = SKRect.Intersect(SKRect.Inflate(near, block.Width, block.Height), screen);

        // Where each site near it paints, to tell which the tag would stand nearest.
        var reach = SKRect.Inflate(region, region.Width, region.Height);
        var painted = (from other in sites
                       where other != site && shown[other].Bounds.IntersectsWith(reach)
                       select (Own: false, Points: PaintedPoints(shown[other], FineSamples)))
            .Where(other => other.Points.Count > 0).Append((Own: true, Points: own)).ToList();

        // Room leaves some air around the tag: a grid step from its own site's other tags, as a building's name over its
        // state, and from what lies over the map and the screen's edge, and more than the stack gap from other sites' tags.
        var apart = tags.Select(tag => SKRect.Inflate(tag.Box, tag.Own ? Spacing : AirBetweenTags, tag.Own ? Spacing : AirBetweenTags))
            .Where(other => other.IntersectsWith(region)).ToList();

        // Whether anything over the map hides each point of a grid over the region and a step round it, worked out once for
        // every place tried.
        var grid = SKRect.Inflate(region, Spacing, Spacing);
        var (columns, rows) = ((int)(grid.Width / Spacing) + 1, (int)(grid.Height / Spacing) + 1);
        var hidden = new bool[columns, rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                hidden[column, row] = IsHidden(shown, index, new Vector2(grid.Left + column * Spacing, grid.Top + row * Spacing), byTags: false);
            }
        }

        // A place from one grid point to another round the tag, a step out from it each way.
        var (wide, high) = ((int)MathF.Ceiling(block.Width / Spacing) + 2, (int)MathF.Ceiling(block.Height / Spacing) + 2);
        for (var left = 0; left + wide < columns; left++)
        {
            for (var top = 0; top + high < rows; top++)
            {
                var at = SKRect.Create(grid.Left + (left + 1) * Spacing, grid.Top + (top + 1) * Spacing, block.Width, block.Height);
                if (region.Contains(at) && at.IntersectsWith(near) && !apart.Any(at.IntersectsWith) && NearestOwn(at)
                    && !Enumerable.Range(left, wide + 1).Any(column => Enumerable.Range(top, high + 1).Any(row => hidden[column, row])))
                {
                    return at;
                }
            }
        }

        return null;

        bool NearestOwn(SKRect at)
        {
            var middle = new Vector2(at.MidX, at.MidY);
            var nearest = painted.MinBy(other => other.Points.Min(point => Vector2.Distance(point, middle)));
            return nearest.Own;
        }
    }

    /// <summary>The box round a tag and what hangs on it, as a building's damage bar under its name, which move as one.</summary>
    private static SKRect WithHung(IReadOnlyList<Placement> shown, Placement tag) =>
        TagKeeper.Kept(tag.Node)?.Hung is { } hung && shown.FirstOrDefault(item => item.Node == hung) is { Node: not null } hanging
            ? SKRect.Union(tag.Bounds, hanging.Bounds)
            : tag.Bounds;

    private static string Words(Node tag) =>
        (tag as Label ?? tag.Descendants().OfType<Label>().FirstOrDefault())?.Text.Split('\n')[0] is { } words ? Markup.Strip(words) : "";

    /// <summary>How much of a picture's opaque part, wherever it lands, is on the screen and under nothing drawn later.</summary>
    internal static float ShareInView(IReadOnlyList<Placement> shown, int index) =>
        SiteView.Share(PaintedPoints(shown[index]), point => point, _ => 1, point => !shown[index].Clip.Contains(point.X, point.Y) || IsHidden(shown, index, point));

    /// <summary>The points of a grid over a picture's rectangle where it paints, wherever they land.</summary>
    private static List<Vector2> PaintedPoints(Placement item, int samples = SiteSamples)
    {
        var box = SKRect.Create(-item.Node.Width / 2, -item.Node.Height / 2, item.Node.Width, item.Node.Height);
        var unclipped = item with { Clip = SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f) };
        return [.. from column in Enumerable.Range(0, samples)
                   from row in Enumerable.Range(0, samples)
                   let local = new SKPoint(box.Left + box.Width * (column + 0.5f) / samples, box.Top + box.Height * (row + 0.5f) / samples)
                   let point = (Vector2)item.Matrix.MapPoint(local)
                   where OpacityAt(unclipped, point) >= Opaque
                   select point];
    }
}
