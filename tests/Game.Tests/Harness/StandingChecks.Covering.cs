using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Game.Tests.Harness;

// Nothing may lie over a shown label's letters or a live button's face. What counts as lying over it is what paints at
// least four fifths opaque there, drawn later and not part of its own widget: a picture by its own pixels, a plain fill by
// its colour, a text by its letters. So a frame's open middle, a soft glow, a row's dimming shade and a faded tag do not.
//
// A screen-wide shade, such as a popup's dimmer, a loading panel or the shade under a duel (which leaves the top bar
// clear), is meant to cover the view beneath it: only what lies above the topmost one is held to this. But a box that
// stands over the view, such as another popup or the advisor's, must not show beside or through the one opened over it.
//
// The advisor is drawn at the height the game gives her and stands over the view while she speaks, as a popup would; what
// she must keep clear of is what her line points at, which the lessons hold her to at every step.
internal static partial class StandingChecks
{
    private const float Opaque = TagRoom.Covering;
    private const float Shown = 0.5f;

    // A sample every so many canvas pixels, as many as a text's height or a button's face calls for.
    private const float Spacing = 6;

    private static readonly Dictionary<string, (byte[] Alpha, int Width, int Height)?> pictures = [];

    public static IEnumerable<string> CoveringIn(IReadOnlyList<Placement> shown)
    {
        var veil = LastIndex(shown, IsVeil);
        var opened = veil >= 0 && Overlays.Hides(shown[veil].Node) ? shown[veil].Node : null;
        for (var i = 0; i < shown.Count; i++)
        {
            var item = shown[i];
            if (SamplesOf(item) is not { Length: > 0 } samples)
            {
                continue;
            }

            if (i > veil)
            {
                // What is wholly hidden, as by a panel drawn over the whole view, is not seen at all.
                if (CoverOf(shown, i, samples) is { } cover && samples.Any(point => !IsHidden(shown, i, point)))
                {
                    yield return $"\"{item.Node.Path}\" is covered by \"{cover.Path}\"";
                }
            }
            else if (opened is not null && OverlayOf(item.Node) is { } box && !opened.SelfAndAncestors().Contains(box)
                && samples.Any(point => !IsHidden(shown, i, point)))
            {
                yield return $"\"{item.Node.Path}\" shows beside \"{opened.Path}\", which is opened over it";
            }
        }
    }

    private static int LastIndex(IReadOnlyList<Placement> shown, Func<Placement, bool> match)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (match(shown[i]))
            {
                return i;
            }
        }

        return -1;
    }

    // The kit's own shades over the view.
    private static bool IsVeil(Placement item) => Overlays.Veils(item);

    private static bool IsAdvisor(Node node) => node.SelfAndAncestors().Any(part => part is AdvisorPanel);

    private static Node? OverlayOf(Node node) => node.SelfAndAncestors().FirstOrDefault(Overlays.IsOverlay);

    /// <summary>Canvas points over a shown label's letters or a live button's face, where it is not clipped away.</summary>
    private static Vector2[]? SamplesOf(Placement item)
    {
        return [.. from part in item.Node.ReadPartsOf(item.Alpha)
                   let columns = Math.Clamp((int)(part.Width / Spacing), 2, 40)
                   let rows = Math.Clamp((int)(part.Height / Spacing), 2, 8)
                   from column in Enumerable.Range(0, columns)
                   from row in Enumerable.Range(0, rows)
                   let local = new SKPoint(part.Left + part.Width * (column + 0.5f) / columns, part.Top + part.Height * (row + 0.5f) / rows)
                   let point = (Vector2)item.Matrix.MapPoint(local)
                   where item.Clip.Contains(point.X, point.Y) && Math.Abs(point.X) < Screen.Width / 2f && Math.Abs(point.Y) < Screen.Height / 2f
                   select point];
    }

    /// <summary>The node that lies over most of the samples, if any does.</summary>
    private static Node? CoverOf(IReadOnlyList<Placement> shown, int index, Vector2[] samples)
    {
        var node = shown[index].Node;
        var reach = Reach(samples);
        return Enumerable.Range(index + 1, shown.Count - index - 1)
            .Select(i => shown[i])
            .Where(cover => cover.Alpha >= Opaque && cover.Bounds.IntersectsWith(reach) && !IsOwn(node, cover.Node) && !IsAdvisor(cover.Node))
            .Select(cover => (cover.Node, Count: samples.Count(point => OpacityAt(cover, point) >= Opaque)))
            .Where(found => found.Count > 0)
            .OrderByDescending(found => found.Count)
            .FirstOrDefault().Node;
    }

    /// <summary>Whether something drawn later than the item, and not of its own widget, hides the point; but for a map's tags, unless <paramref name="byTags"/>.</summary>
    private static bool IsHidden(IReadOnlyList<Placement> shown, int index, Vector2 point, bool byTags = true)
    {
        for (var i = index + 1; i < shown.Count; i++)
        {
            // A popup's dimmer or a loading panel's ground lets what it dims show through, unless it is wholly opaque.
            if (shown[i].Alpha >= Opaque && !IsOwn(shown[index].Node, shown[i].Node) && (byTags || !IsMapTag(shown[i].Node))
                && OpacityAt(shown[i], point) is var opacity && opacity >= (IsVeil(shown[i]) ? 0.99f : Opaque))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A tag that a map's keeper keeps, or a part of one.</summary>
    private static bool IsMapTag(Node node) => node.SelfAndAncestors().Any(part => TagKeeper.Kept(part) is not null);

    private static SKRect Reach(Vector2[] points) => new(
        points.Min(point => point.X), points.Min(point => point.Y), points.Max(point => point.X), points.Max(point => point.Y));

    // A label's own widget is what holds it or what it holds. A button's also takes in what stands beside it in its parent,
    // such as a row's words and icons, unless that would take the click from it.
    private static bool IsOwn(Node node, Node cover) =>
        node.SelfAndAncestors().Contains(cover) || cover.SelfAndAncestors().Contains(node)
        || (node is Button && node.Parent is { } parent && cover.SelfAndAncestors().Contains(parent) && !cover.TakesPointer);

    private static float OpacityAt(Placement cover, Vector2 point)
    {
        if (cover.Hit(point) is not { } local)
        {
            return 0;
        }

        var paint = cover.Node switch
        {
            Image { Sprite: { } sprite } image when sprite == Sprite.Blank => image.Color.A,
            Image { Sprite: { } sprite } image => image.Color.A * PictureAlpha(image, sprite, local),
            Label { Text.Length: > 0 } label when label.Layout.InkLines.Any(line => line.Contains(local.X, local.Y)) => label.Color.A,
            _ => 0,
        };
        return paint * cover.Alpha;
    }

    /// <summary>The picture's own opacity under a point of the image's rectangle, where the image draws its pixels.</summary>
    internal static float PictureAlpha(Image image, Sprite sprite, Vector2 local)
    {
        if (image.SpriteAt(local) is not { } at || Pixels(sprite) is not var (alpha, columns, rows))
        {
            return 0;
        }

        var (column, row) = ((int)(at.X / sprite.Width * columns), (int)(at.Y / sprite.Height * rows));
        return alpha[Math.Clamp(row, 0, rows - 1) * columns + Math.Clamp(column, 0, columns - 1)] / 255f;
    }

    // Each picture's opacity, decoded once and kept coarse: a few pixels either way make no difference here.
    private static (byte[] Alpha, int Width, int Height)? Pixels(Sprite sprite)
    {
        lock (pictures)
        {
            if (!pictures.TryGetValue(sprite.Path, out var known))
            {
                pictures[sprite.Path] = known = Decoded(sprite);
            }

            return known;
        }
    }

    private static (byte[] Alpha, int Width, int Height)? Decoded(Sprite sprite)
    {

        using var image = App.Assets.Textures.Decode(sprite);
        using var pixels = image?.PeekPixels();
        if (pixels is null)
        {
            return null;
        }

        // Each cell keeps the most opaque of its pixels, so that a thin stroke, as a rune ring's, still shows.
        var step = Math.Max(1, Math.Max(pixels.Width, pixels.Height) / 256);
        var (columns, rows) = ((pixels.Width + step - 1) / step, (pixels.Height + step - 1) / step);
        var alpha = new byte[columns * rows];
        var four = pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888;
        var bytes = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                ref var cell = ref alpha[y / step * columns + x / step];
                cell = Math.Max(cell, four ? bytes[y * pixels.RowBytes + x * 4 + 3] : pixels.GetPixelColor(x, y).Alpha);
            }
        }

        return (alpha, columns, rows);
    }
}
