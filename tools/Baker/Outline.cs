using SkiaSharp;

namespace Runemarch.Baker;

/// <summary>
/// Where a picture is opaque, band by band from the top, so that the game can keep the names on a map clear of a figure
/// that stands over it, and a tutorial's arrow clear of the words beneath, without decoding the picture. Measured on the
/// baked files, as the game decodes them.
/// </summary>
internal static class Outline
{
    private const int Bands = 16;

    // Every fourth pixel each way is enough for a figure, and a sixteenth of the work.
    private const int Stride = 4;

    // Soft edges and shadows under this let what lies beneath show through.
    private const byte Opaque = 96;

    /// <summary>Part of an outlined picture's digest, so that a change here measures every figure again.</summary>
    public static readonly string Settings = $"outline {Bands} {Stride} {Opaque}";

    public static OpaqueBands Of(string[] files)
    {
        var strips = files.Select(file => SKBitmap.Decode(file) ?? throw new BakeException($"{file} cannot be read back")).ToArray();
        try
        {
            var (width, height) = (strips[0].Width, strips.Sum(strip => strip.Height));
            var rows = strips.SelectMany(strip => Enumerable.Range(0, strip.Height).Select(row => (strip, row))).ToArray();
            var spans = new int[Bands][];
            for (var band = 0; band < Bands; band++)
            {
                var (left, right) = (width, -1);
                for (var y = height * band / Bands; y < height * (band + 1) / Bands; y += Stride)
                {
                    var (strip, row) = rows[y];
                    for (var x = 0; x < width; x += Stride)
                    {
                        if (strip.GetPixel(x, row).Alpha >= Opaque)
                        {
                            (left, right) = (Math.Min(left, x), Math.Max(right, x + Stride));
                        }
                    }
                }

                spans[band] = right < 0 ? [] : [left, Math.Min(right, width)];
            }

            return new OpaqueBands(width, height, spans);
        }
        finally
        {
            Array.ForEach(strips, strip => strip.Dispose());
        }
    }
}

/// <summary>In baked pixels: band i runs from row height * i / 16 to height * (i + 1) / 16; a clear band has no span.</summary>
internal sealed record OpaqueBands(int Width, int Height, int[][] Spans);
