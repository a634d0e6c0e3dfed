using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Game.Tests.Harness;

// A map's tag that the player cannot read is as much a fault as a covered one. The tag keeper fades a tag rather than
// let anything cover it, so a covered name would pass as no name at all: a name that is faded while most of the building
// or place that it names is in view is missing. And the tags of two sites that touch read as one stack, whose parts a
// player cannot tell apart or match to their sites.
internal static partial class StandingChecks
{
    // The share of a site's picture that must show for its name to be missed: nearly all of it. A building a quarter behind
    // the hero or a bubble may have no room for its name beside it, since a figure's outline is one span at each height.
    private const float SiteInView = 0.8f;

    // Canvas pixels that two sites' tags keep between them.
    private const float StackGap = 16;

    private const int SiteSamples = 12;

    public static IEnumerable<string> UnreadTagsIn(IReadOnlyList<Placement> shown)
    {
        var veil = LastIndex(shown, IsVeil);
        var tags = (from index in Enumerable.Range(veil + 1, shown.Count - veil - 1)
                    let kept = TagKeeper.Kept(shown[index].Node)
                    where kept is { Site: not null }
                    select (Item: shown[index], Kept: kept.Value)).ToList();
        var named = tags.Where(tag => tag.Item.Alpha >= Shown).ToList();
        foreach (var (item, kept) in tags.Where(tag => tag.Item.Alpha < Shown && !tag.Kept.Beside))
        {
            var site = LastIndex(shown, each => each.Node == kept.Site);
            if (site > veil && shown[site].Alpha >= Shown && ShareInView(shown, site) is var share && share >= SiteInView)
            {
                yield return $"\"{item.Node.Path}\" ({Words(item.Node)}) is not shown, though {share:P0} of \"{kept.Site!.Path}\" is in view";
            }
        }

        foreach (var (tag, other) in named.SelectMany((tag, i) => named.Skip(i + 1).Select(other => (tag, other))))
        {
            var (area, near) = (tag.Item.Bounds, other.Item.Bounds);
            area.Inflate(StackGap / 2, StackGap / 2);
            near.Inflate(StackGap / 2, StackGap / 2);
            if (tag.Kept.Site != other.Kept.Site && area.IntersectsWith(near))
            {
                yield return $"\"{tag.Item.Node.Path}\" ({Words(tag.Item.Node)}) and \"{other.Item.Node.Path}\" ({Words(other.Item.Node)}) stack, less than {StackGap} apart";
            }
        }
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
