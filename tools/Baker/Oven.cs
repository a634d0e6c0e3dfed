using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Runemarch.Baker;

/// <summary>Turns SVG text into WebP. Results are cached per user by digest, so changing branch or cleaning bakes nothing twice.</summary>
internal static class Oven
{
    private const int Quality = 92;

    private static readonly string Cache = Directory.CreateDirectory(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "runemarch-baker")).FullName;

    public static string Digest(string svg) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Quality + svg)), 0, 12);

    public static void Bake(Picture picture, string svg, string digest, string file)
    {
        var cached = Path.Combine(Cache, digest + ".webp");
        if (!File.Exists(cached))
        {
            var unfinished = Path.Combine(Cache, Path.GetRandomFileName());
            File.WriteAllBytes(unfinished, Rasterise(picture, svg));
            File.Move(unfinished, cached, overwrite: true);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Copy(cached, file, overwrite: true);
    }

    private static byte[] Rasterise(Picture picture, string text)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new BakeException($"{picture.Path} cannot be drawn");
        var size = new SKSize(picture.Width * picture.Scale, picture.Height * picture.Scale);
        using var bitmap = new SKBitmap((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(bitmap.Width / drawing.CullRect.Width, bitmap.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);

        // Stretching magnifies a lossy encoder's noise into stripes.
        var options = picture.Slice is null
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 25);
        using var pixels = bitmap.PeekPixels();
        using var encoded = pixels.Encode(options) ?? throw new BakeException($"{picture.Path} cannot be encoded");
        return encoded.ToArray();
    }
}
