using SkiaSharp;

namespace Runemarch.Game.kit;

/// <summary>Where nodes lie on the screen, for keeping what the player needs clear of what covers it.</summary>
public static class Areas
{
    private const int Bands = 16;
    private const int Stride = 4;
    private const byte Opaque = 96;

    /// <summary>By picture: its opaque part in each band from the top, as fractions of its width and height.</summary>
    private static readonly Dictionary<string, Area[]> silhouettes = [];

    /// <summary>A node of the canvas, or of the world when the camera that sees it is given.</summary>
    public static Area AreaOf(this Node node, Camera? camera = null) =>
        Part(node, camera, new Area(-node.Size / 2, node.Size / 2));

    /// <summary>What the shown parts of a panel cover: each node that has a size, or else what its children cover.</summary>
    public static IEnumerable<Area> CoverOf(this Node node) =>
        !node.ActiveInTree ? []
        : node is ScrollView list ? [list.AreaOf().Intersect(list.Content.AreaOf())]
        : node.Size != Vector2.Zero ? [node.AreaOf()]
        : node.Children.SelectMany(CoverOf);

    /// <summary>
    /// What a picture hides of what lies beneath: a band of its opaque pixels at each height, so that a figure's
    /// outstretched sword counts and the air beside it does not.
    /// </summary>
    public static IEnumerable<Area> Silhouette(this Image image, Camera? camera = null)
    {
        if (image.Sprite is not { } sprite || BandsOf(sprite) is not { } bands)
        {
            return [image.AreaOf(camera)];
        }

        var size = image.Size;
        return bands.Where(band => !band.IsEmpty).Select(band => Part(image, camera, new Area(
            new Vector2((band.Min.X - 0.5f) * size.X, (0.5f - band.Max.Y) * size.Y),
            new Vector2((band.Max.X - 0.5f) * size.X, (0.5f - band.Min.Y) * size.Y))));
    }

    private static Area Part(Node node, Camera? camera, Area local)
    {
        Vector2[] corners = [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)];
        var matrix = node.WorldMatrix;
        return Area.Around(corners.Select(corner => Vector3.Transform(new Vector3(corner, 0), matrix))
            .Select(point => camera?.WorldToScreen(point) ?? new Vector2(point.X, point.Y)));
    }

    private static Area[]? BandsOf(Sprite sprite)
    {
        if (silhouettes.TryGetValue(sprite.Path, out var known))
        {
            return known;
        }

        using var image = Assets.Textures.Decode(sprite);
        using var pixels = image?.PeekPixels();
        if (pixels is null)
        {
            return null;
        }

        var bands = new Area[Bands];
        for (var band = 0; band < Bands; band++)
        {
            var (top, bottom) = (pixels.Height * band / Bands, pixels.Height * (band + 1) / Bands);
            var (left, right) = (pixels.Width, -1);
            for (var y = top; y < bottom; y += Stride)
            {
                for (var x = 0; x < pixels.Width; x += Stride)
                {
                    if (pixels.GetPixelColor(x, y).Alpha >= Opaque)
                    {
                        (left, right) = (Math.Min(left, x), Math.Max(right, x + Stride));
                    }
                }
            }

            bands[band] = right < 0 ? default : new Area(
                new Vector2((float)left / pixels.Width, (float)top / pixels.Height),
                new Vector2(Math.Min(right, pixels.Width) / (float)pixels.Width, (float)bottom / pixels.Height));
        }

        return silhouettes[sprite.Path] = bands;
    }
}
