using Runemarch.Game.kit;
using SkiaSharp;

namespace Runemarch.Baker;

/// <summary>
/// Where a picture is opaque, band by band from the top, so that the game can keep the names on a map clear of a figure
/// that stands over it, and a tutorial's arrow clear of the words beneath, without decoding the picture. Measured on the
/// baked files, as the game decodes them.
/// </summary>
internal static class Outline
{
    // At least so many bands, none taller than so many baked pixels: a whole figure has twice as many as a building, or
    // the band round a raised blade's tip would hide the island beneath it.
    private const int FewestBands = 16, TallestBand = 32;

    // Every fourth pixel each way is enough for a figure, and a sixteenth of the work.
    private const int Stride = 4;

    // Soft edges, glows, mists and shadows let what lies beneath show through: the game's checks count covering alike.
    private const byte Opaque = TagRoom.Opaque;

    // A clear gap of this share of the width parts a band's spans, as between a raised axe and the arm that holds it, where
    // a building behind shows. Narrower gaps are no room for a name, and many spans would only slow the names down.
    private const int GapsAcross = 16;

    /// <summary>Part of an outlined picture's digest, so that a change here measures every figure again.</summary>
    public static readonly string Settings = $"outline {FewestBands} {TallestBand} {Stride} {Opaque} {GapsAcross}";

    public static OpaqueBands Of(string[] files)
    {
        var strips = files.Select(file => SKBitmap.Decode(file) ?? throw new BakeException($"{file} cannot be read back")).ToArray();
        try
        {
            var (width, height) = (strips[0].Width, strips.Sum(strip => strip.Height));
            var rows = strips.SelectMany(strip => Enumerable.Range(0, strip.Height).Select(row => (strip, row))).ToArray();
            var bands = Math.Max(FewestBands, height / TallestBand);
            var spans = new int[bands][];
            for (var band = 0; band < bands; band++)
            {
                var opaque = new bool[(width + Stride - 1) / Stride];
                for (var y = height * band / bands; y < height * (band + 1) / bands; y += Stride)
                {
                    var (strip, row) = rows[y];
                    for (var x = 0; x < width; x += Stride)
                    {
                        opaque[x / Stride] |= strip.GetPixel(x, row).Alpha >= Opaque;
                    }
                }

                spans[band] = Spans(opaque, width);
            }

            return new OpaqueBands(width, height, spans);
        }
        finally
        {
            Array.ForEach(strips, strip => strip.Dispose());
        }
    }

    /// <summary>From left to right, where each run of opaque columns starts and ends, with the narrow gaps filled in.</summary>
    public static int[] Spans(bool[] opaque, int width)
    {
        var gap = Math.Max(1, opaque.Length / GapsAcross);
        List<int> spans = [];
        for (var column = 0; column < opaque.Length; column++)
        {
            if (!opaque[column])
            {
                continue;
            }

            var (left, right) = (column * Stride, Math.Min((column + 1) * Stride, width));
            if (spans.Count > 0 && left - spans[^1] < gap * Stride)
            {
                spans[^1] = right;
            }
            else
            {
                spans.AddRange([left, right]);
            }
        }

        return [.. spans];
    }
}

/// <summary>
/// In baked pixels: band i of n runs from row height * i / n to height * (i + 1) / n, and holds the left and right edges
/// of each of its spans in turn; a clear band has none.
/// </summary>
internal sealed record OpaqueBands(int Width, int Height, int[][] Spans);
