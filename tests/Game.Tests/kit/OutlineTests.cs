using SkiaSharp;
using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.kit;

public sealed class OutlineTests
{
    private static readonly AssetLibrary Assets =
        new(AssetLibrary.FindRoot() ?? throw new DirectoryNotFoundException("The content is not baked."));

    [Theory]
    [InlineData("011_hero_1/900000")]
    [InlineData("011_hero_1/109700")]
    [InlineData("011_hero_1/109701")]
    [InlineData("011_hero_1/100100")]
    [InlineData("050_ui_kit/icon/pointer")]
    public void A_figures_outline_in_the_listing_is_what_decoding_the_figure_gives(string path)
    {
        var figure = Assets.Sprite($"02_image/{path}")!;
        using var picture = Assets.Textures.Decode(figure)!;

        Assert.Equal(Measured(picture), figure.Opaque);
    }

    [Fact]
    public void A_figure_hides_its_opaque_bands_and_any_other_picture_its_box()
    {
        var figure = new Image("Figure") { Sprite = Assets.Sprite("02_image/011_hero_1/900000") }.Sized(400, 400).At(100, 0);
        var plain = new Image("Plain") { Sprite = Assets.Sprite("02_image/012_hero_2/900000") }.Sized(300, 420).At(100, 0);

        var bands = figure.Silhouette().ToList();
        Assert.Equal(figure.Sprite!.Opaque!.Count, bands.Count);
        Assert.All(bands, band => Assert.True(band.Size.X < 400 && band.Outside(figure.AreaOf()) < 0.01f));
        Assert.Equal(new Area(new(-50, -210), new(250, 210)), Assert.Single(plain.Silhouette()));
    }

    // In a box of another shape than its picture, contained or cropped, each band stands where the image draws that part of
    // it: the picture's points under a band's corners, as a click or the covering check finds them, lie in one band.
    [Theory]
    [InlineData(ImageFit.Contain, 800, 300)]
    [InlineData(ImageFit.Cover, 800, 300)]
    [InlineData(ImageFit.Stretch, 300, 500)]
    public void A_figures_bands_stand_where_its_picture_is_drawn_however_it_fits(ImageFit fit, float width, float height)
    {
        var figure = new Image("Figure") { Sprite = Assets.Sprite("02_image/011_hero_1/900000"), Fit = fit }.Sized(width, height).At(100, 0);
        var sprite = figure.Sprite!;

        var bands = figure.Silhouette().ToList();
        Assert.InRange(bands.Count, 4, sprite.Opaque!.Count);
        Assert.All(bands, band =>
        {
            var corners = new[] { band.Min + Vector2.One, band.Max - Vector2.One }
                .Select(corner => figure.SpriteAt(corner - new Vector2(100, 0)) is { } at ? new Vector2(at.X / sprite.Width, at.Y / sprite.Height) : new Vector2(-1))
                .ToList();
            Assert.True(sprite.Opaque.Any(part => corners.All(at => at.X >= part.Left && at.X <= part.Right && at.Y >= part.Top && at.Y <= part.Bottom)),
                $"{band} is drawn from no band of the picture");
        });
    }

    /// <summary>
    /// Each sixteenth of the height, or 32 pixels where that is less, sampled every fourth pixel: the spans of what is at
    /// least this opaque, parted where a clear gap is a sixteenth of the width or more.
    /// </summary>
    private static SKRect[] Measured(SKImage picture)
    {
        const int Stride = 4, Opaque = TagRoom.Opaque;
        using var pixels = picture.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        var count = Math.Max(16, height / 32);
        var columns = (width + Stride - 1) / Stride;
        var gap = Math.Max(1, columns / 16) * Stride;
        List<SKRect> bands = [];
        for (var band = 0; band < count; band++)
        {
            var (top, bottom) = (height * band / count, height * (band + 1) / count);
            var xs = (from x in Enumerable.Range(0, columns).Select(column => column * Stride)
                      where Enumerable.Range(0, (bottom - top + Stride - 1) / Stride).Any(row => pixels.GetPixelColor(x, top + row * Stride).Alpha >= Opaque)
                      select x).ToList();
            for (var i = 0; i < xs.Count;)
            {
                var (left, right) = (xs[i], xs[i] + Stride);
                for (i++; i < xs.Count && xs[i] - right < gap; i++)
                {
                    right = xs[i] + Stride;
                }

                bands.Add(new SKRect(
                    (float)left / width, (float)top / height, Math.Min(right, width) / (float)width, (float)bottom / height));
            }
        }

        return [.. bands];
    }
}
