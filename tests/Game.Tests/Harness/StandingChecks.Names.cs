using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Game.Tests.Harness;

// A map's tag that the player cannot read is as much a fault as a covered one. The tag keeper fades a tag rather than
// let anything cover it, so a covered name would pass as no name at all: a name that is faded while most of the building
// or place that it names is in view is missing. And the tags of two sites that touch read as one stack, whose parts a
// player cannot tell apart or match to their sites. A march's labels name its soldiers: they show while the soldiers do,
// beside them, and hide none of them.
internal static partial class StandingChecks
{
    // The share of a site's picture that must show for its name to be missed: nearly all of it. A building a quarter behind
    // the hero or a bubble may have no room for its name beside it, since a figure's outline is one span at each height.
    private const float SiteInView = 0.8f;

    // Canvas pixels that two sites' tags keep between them.
    private const float StackGap = 16;

    private const int SiteSamples = 12;

    // How far a troop's label may stand above or below its figures and still be read as theirs, in its own heights: a
    // stack of two labels and a little more. It must also reach over them across by as much as two sites' tags keep apart.
    private const float NearItsTroop = 2.5f;

    public static IEnumerable<string> UnreadTagsIn(IReadOnlyList<Placement> shown)
    {
        var veil = LastIndex(shown, IsVeil);
        var tags = (from index in Enumerable.Range(veil + 1, shown.Count - veil - 1)
                    let kept = TagKeeper.Kept(shown[index].Node)
                    where kept is { Owner: not null }
                    select (Item: shown[index], Kept: kept.Value)).ToList();
        var named = tags.Where(tag => tag.Item.Alpha >= Shown).ToList();
        foreach (var (item, kept) in tags.Where(tag => tag.Item.Alpha < Shown && tag.Kept is { Beside: false, Site: not null }))
        {
            var site = LastIndex(shown, each => each.Node == kept.Site);
            if (site > veil && shown[site].Alpha >= Shown && ShareInView(shown, site) is var share && share >= SiteInView)
            {
                yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) is not shown, though {share:P0} of \"{kept.Site!.Path}\" is in view";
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
            var covers = Clearance.Covers(shown).SelectMany(cover => cover.Node.CoverOf().Append(cover.Area));
            if (room.Outside(Area.Screen()) <= 0 && !covers.Any(cover => cover.Overlap(room) > 0)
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
    private static float FiguresInView(IReadOnlyList<Placement> shown, List<(int Index, Area Area)> figures)
    {
        var (all, seen) = (0, 0);
        foreach (var (index, area) in figures)
        {
            foreach (var column in Enumerable.Range(0, SiteSamples))
            {
                foreach (var row in Enumerable.Range(0, SiteSamples))
                {
                    var point = area.Min + area.Size * new Vector2((column + 0.5f) / SiteSamples, (row + 0.5f) / SiteSamples);
                    all++;
                    seen += Math.Abs(point.X) < Screen.Width / 2f && Math.Abs(point.Y) < Screen.Height / 2f && !Enumerable.Range(index + 1, shown.Count - index - 1).Any(over =>
                        shown[over].Alpha >= Opaque && !IsTag(shown[over].Node) && OpacityAt(shown[over], point) >= Opaque) ? 1 : 0;
                }
            }
        }

        return all == 0 ? 0 : (float)seen / all;

        static bool IsTag(Node node) => node.SelfAndAncestors().Any(part => TagKeeper.Kept(part) is not null);
    }

    private static string Words(Node tag) =>
        (tag as Label ?? tag.Descendants().OfType<Label>().FirstOrDefault())?.Text.Split('\n')[0] is { } words ? Markup.Strip(words) : "";

    /// <summary>How much of a picture's opaque part, wherever it lands, is on the screen and under nothing drawn later.</summary>
    private static float ShareInView(IReadOnlyList<Placement> shown, int index)
    {
        var item = shown[index];
        var box = SKRect.Create(-item.Node.Width / 2, -item.Node.Height / 2, item.Node.Width, item.Node.Height);
        var unclipped = item with { Clip = SKRect.Create(-1e5f, -1e5f, 2e5f, 2e5f) };
        var points = (from column in Enumerable.Range(0, SiteSamples)
                      from row in Enumerable.Range(0, SiteSamples)
                      let local = new SKPoint(box.Left + box.Width * (column + 0.5f) / SiteSamples, box.Top + box.Height * (row + 0.5f) / SiteSamples)
                      let point = (Vector2)item.Matrix.MapPoint(local)
                      where OpacityAt(unclipped, point) >= Opaque
                      select point).ToList();
        var seen = points.Count(point => Math.Abs(point.X) < Screen.Width / 2f && Math.Abs(point.Y) < Screen.Height / 2f
            && item.Clip.Contains(point.X, point.Y) && !IsHidden(shown, index, point));
        return points.Count == 0 ? 0 : (float)seen / points.Count;
    }
}
