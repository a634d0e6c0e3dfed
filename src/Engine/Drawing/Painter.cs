/*
 * Paints placements in list order, so later ones cover earlier ones. For each, Paint sets the
 * clip, matrix and current placement, then the node calls back into Fill or Draw, which rely on
 * that state. Sprites wait in a batch that joins neighbours of one material, while boxes and text
 * flush it and go straight to the canvas, which keeps the strokes in order.
 */
namespace Runemarch.Engine;

/// <summary>Draws a display list on a Skia canvas, and gives widgets their few strokes.</summary>
internal sealed class Painter
{
    private static readonly SKMatrix YDown = SKMatrix.CreateScale(1, -1);

    private readonly Dictionary<(SKColor Tint, Shading Shading), SKColorFilter> filters = [];
    private readonly QuadBatch pictures = new();
    private readonly SKPaint ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private SKCanvas canvas = null!;
    private SKMatrix nodeToSurface;
    private Placement current;

    public void Paint(SKCanvas target, SKMatrix letterbox, IReadOnlyList<Placement> items)
    {
        canvas = target;
        canvas.Clear(SKColors.Black);
        var saved = canvas.Save();
        var clip = SKRect.Empty;
        for (var i = 0; i < items.Count; i++)
        {
            current = items[i];
            if (current.Alpha <= 0 || IsScrolledOut(current))
            {
                continue;
            }

            if (current.Clip != clip)
            {
                clip = current.Clip;
                // A Skia clip can only narrow, so the former one is dropped before the next is
                // set. Restoring also undoes the matrix left by drawing, which would distort the
                // new clip.
                canvas.RestoreToCount(saved);
                canvas.Save();
                canvas.ClipRect(letterbox.MapRect(clip));
            }

            // The rightmost applies first: the flip, then the node's matrix, then the letterbox.
            nodeToSurface = letterbox.PreConcat(current.Matrix).PreConcat(YDown);
            current.Node.Draw(this);
            // Pictures still waiting belong under this node's clip, which the next item may
            // replace.
            pictures.Flush(canvas);
        }

        canvas.RestoreToCount(saved);
    }

    public void Fill(SKRect box, Color color, float radius = 0)
    {
        pictures.Flush(canvas);
        // Set after the flush, which leaves a matrix of its own on the canvas.
        canvas.SetMatrix(nodeToSurface);
        (ink.Style, ink.Color, ink.IsAntialias) = (SKPaintStyle.Fill, color.ToSkia(current.Alpha), radius > 0);
        canvas.DrawRoundRect(box, radius, radius, ink);
    }

    /// <summary>Draws a sprite, or the <paramref name="part"/> of it given in its own unbaked pixels, into a box.</summary>
    public void Draw(Sprite sprite, SKRect box, Color tint, SKRect? part = null, SKMatrix? within = null)
    {
        var matrix = within is { } local ? nodeToSurface.PreConcat(local) : nodeToSurface;
        var source = part ?? SKRect.Create(sprite.Width, sprite.Height);
        if (tint.A <= 0 || sprite.TextureAt(Magnification(matrix, box, source)) is not var (texture, area))
        {
            return;
        }

        // Opacity stays out of the filter's key, so a fading sprite keeps using one cached filter.
        var filter = Filter(tint.WithAlpha(1).ToSkia(), current.Shading);
        var alpha = Color.White.ToSkia(tint.A * current.Alpha).Alpha;
        // Maps the sprite's own pixels to their place in the texture: with 100 pixels baked into
        // an area 50 wide at left 10, x 40 lands at 30.
        var baked = SKMatrix.CreateScaleTranslation(area.Width / sprite.Width, area.Height / sprite.Height, area.Left, area.Top);
        pictures.Add(canvas, new(texture, filter, alpha), new(matrix, box, baked.MapRect(source)));
    }

    public void Draw(TextLayout text, float x, Color color, Color? outline)
    {
        pictures.Flush(canvas);
        canvas.SetMatrix(nodeToSurface);
        // Text bypasses the colour filters, so of the shadings only Disabled shows on it, as
        // fainter words.
        var opacity = color.A * current.Alpha * (current.Shading == Shading.Disabled ? 0.6f : 1);
        ink.IsAntialias = true;
        // All outlines come before the first fill, so that no run's stroke covers a neighbour's
        // letters. At size 24 the stroke is 4 wide and centred on the glyph's edge, so 2 show
        // outside.
        if (outline is { } edge)
        {
            (ink.Style, ink.StrokeWidth, ink.Color) = (SKPaintStyle.Stroke, text.FontSize / 6, edge.ToSkia(opacity));
            foreach (var run in text.Runs)
            {
                canvas.DrawText(run.Blob, x, 0, ink);
            }
        }

        ink.Style = SKPaintStyle.Fill;
        foreach (var run in text.Runs)
        {
            ink.Color = (run.Color ?? color).WithAlpha(1).ToSkia(opacity);
            canvas.DrawText(run.Blob, x, 0, ink);
        }
    }

    // Unknown under perspective, where it differs from point to point.
    private static float Magnification(in SKMatrix m, SKRect box, SKRect source) => m is { Persp0: 0, Persp1: 0 }
        ? Math.Max(
            new Vector2(m.ScaleX, m.SkewY).Length() * box.Width / source.Width,
            new Vector2(m.SkewX, m.ScaleY).Length() * box.Height / source.Height)
        : float.PositiveInfinity;

    /// <summary>
    /// A node of zero size has no extent to judge by, so it is drawn regardless.
    /// </summary>
    private static bool IsScrolledOut(in Placement item) =>
        item.Clip != Screen.Bounds && item.Node.Size != Vector2.Zero && !item.Bounds.IntersectsWith(item.Clip);

    private SKColorFilter? Filter(SKColor tint, Shading shading)
    {
        if (tint == SKColors.White && shading == Shading.Normal)
        {
            return null;
        }

        if (!filters.TryGetValue((tint, shading), out var filter))
        {
            var (gain, lift, grey) = shading switch
            {
                Shading.Hovered => (1.1f, 0.05f, 0f),
                Shading.Pressed => (0.78f, 0f, 0f),
                Shading.Disabled => (0.6f, 0f, 0.3f),
                _ => (1f, 0f, 0f),
            };
            // A row's weights add up to gain times tint. Disabled with a white tint turns pure red
            // into 0.24, 0.18, 0.18, while greys only darken to 0.6.
            var (r, g, b, own) = (gain * tint.Red / 255, gain * tint.Green / 255, gain * tint.Blue / 255, 1 - 2 * grey);
            filters[(tint, shading)] = filter = SKColorFilter.CreateColorMatrix(
            [
                r * own, r * grey, r * grey, 0, lift,
                g * grey, g * own, g * grey, 0, lift,
                b * grey, b * grey, b * own, 0, lift,
                0, 0, 0, 1, 0,
            ]);
        }

        return filter;
    }
}
