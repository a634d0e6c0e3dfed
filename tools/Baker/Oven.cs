/*
 * Draws completed SVG text into a bitmap, cuts it into strips where the picture has them, and
 * encodes each as WebP. Bake does this only when a cached file is missing, then copies the cached
 * files to the output. FilesOf names both sets, so source and target pair up by position.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Runemarch.Baker;

/// <summary>Turns SVG text into WebP. Results are cached per user by digest, so changing branch or cleaning bakes nothing twice.</summary>
internal static class Oven
{
    private const int Quality = 92;
    private const int BlockSize = 16;

    private static readonly string Cache = Directory.CreateDirectory(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "runemarch-baker")).FullName;

    /// <summary>
    /// Quality goes in front of the text, so changing it gives every picture a new digest and
    /// passes over the old cached files. The first 12 bytes of the hash make 24 hex digits.
    /// </summary>
    public static string Digest(string svg) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Quality + svg)), 0, 12);

    /// <summary>The files that hold a picture, given its path without an extension.</summary>
    public static string[] FilesOf(string path, int strips) =>
        strips == 0 ? [$"{path}.webp"] : [.. Enumerable.Range(0, strips).Select(strip => $"{path}.{strip}.webp")];

    public static void Bake(Picture picture, string svg, string digest, string path)
    {
        var cached = FilesOf(Path.Combine(Cache, digest), picture.Strips);
        if (!cached.All(File.Exists))
        {
            using var bitmap = Rasterise(picture, svg);
            foreach (var (strip, file) in cached.Index())
            {
                // Written under a random name and then moved, so that a run cut short leaves no
                // partial file under a digest, which a later run would take for finished.
                var unfinished = Path.Combine(Cache, Path.GetRandomFileName());
                File.WriteAllBytes(unfinished, Encode(picture, bitmap, StripOf(bitmap, strip, cached.Length)));
                File.Move(unfinished, file, overwrite: true);
            }
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        foreach (var (source, target) in cached.Zip(FilesOf(path, picture.Strips)))
        {
            File.Copy(source, target, overwrite: true);
        }
    }

    private static SKBitmap Rasterise(Picture picture, string text)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(text) ?? throw new BakeException($"{picture.Path} cannot be drawn");
        var size = new SKSize(picture.Width * picture.Scale, picture.Height * picture.Scale);
        var bitmap = new SKBitmap((int)MathF.Ceiling(size.Width), (int)MathF.Ceiling(size.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The size was rounded up to whole pixels, so the scale is taken from the bitmap: a width
        // of 100.2 becomes 101, and the drawing is stretched to fill it.
        canvas.Scale(bitmap.Width / drawing.CullRect.Width, bitmap.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    // The cuts fall between the encoder's own blocks, where they leave no seam.
    private static SKRectI StripOf(SKBitmap bitmap, int strip, int strips)
    {
        // With a height of 1000 and 8 strips, the first cut falls at 125, rounded down to 112, and
        // the second at 250, rounded down to 240. The last is the full height, so no rows are
        // lost.
        int Cut(int number) => number == strips ? bitmap.Height : bitmap.Height * number / strips / BlockSize * BlockSize;
        return new SKRectI(0, Cut(strip), bitmap.Width, Cut(strip + 1));
    }

    private static byte[] Encode(Picture picture, SKBitmap bitmap, SKRectI area)
    {
        // Stretching magnifies a lossy encoder's noise into stripes.
        var options = picture.Slice is null
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 25);
        using var whole = bitmap.PeekPixels();
        using var pixels = whole.ExtractSubset(area);
        // An area that cannot be extracted gives null and ends in the same exception as a failed
        // encoding.
        using var encoded = pixels?.Encode(options) ?? throw new BakeException($"{picture.Path} cannot be encoded");
        return encoded.ToArray();
    }
}
