using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Font = HarfBuzzSharp.Font;
using UnicodeScript = HarfBuzzSharp.Script;

namespace Runemarch.Engine;

/// <summary>A glyph that a letter is drawn with: where it stands from the letter's start, in units of the font size with y down.</summary>
internal readonly record struct ShapedGlyph(int Letter, SKTypeface Typeface, ushort Id, float X, float Y);

/// <summary>What shaping made of a text's letters.</summary>
/// <param name="Advances">How far each letter moves the pen, kerning with the next letter included, in units of the font size.</param>
/// <param name="Kerns">How much of that is kerning, which a letter that ends a line does without.</param>
internal sealed record Shaped(float[] Advances, float[] Kerns, ShapedGlyph[] Glyphs);

/// <summary>
/// Sets letters as their fonts mean them to be set: Latin kerned, marks placed on their letters. Each run of one font and
/// one script is shaped once, at the font's own units, which serve every size since the letters are neither hinted nor rounded.
/// </summary>
internal static class Shaper
{
    private static readonly ConcurrentDictionary<SKTypeface, Opened> Faces = [];

    // No language is named: each language already has a face of its own region, whose plain forms are right for it, and the
    // Korean face's Korean forms widen every comma and question mark.
    private static readonly Language Undetermined = new("und");

    // Ideographs, kana and Hangul keep their full squares, as their readers expect; the Latin among them is kerned. No ligature
    // joins two letters, so that a line, a colour or the caret may fall between any two.
    private static readonly Feature[] Kerned = [Off("liga"), Off("clig")];
    private static readonly Feature[] Solid = [.. Kerned, Off("kern")];

    public static Shaped Shape(ReadOnlySpan<Letter> letters)
    {
        var (advances, kerns) = (new float[letters.Length], new float[letters.Length]);
        List<ShapedGlyph> glyphs = new(letters.Length);
        var scripts = ScriptsOf(letters);
        for (var start = 0; start < letters.Length;)
        {
            var typeface = letters[start].Glyph.Typeface;
            var end = start + 1;
            while (end < letters.Length && letters[end].Glyph.Typeface == typeface && scripts[end] == scripts[start])
            {
                end++;
            }

            ShapeRun(letters[start..end], start, scripts[start], Faces.GetOrAdd(typeface, Opened.Of), advances, kerns, glyphs);
            start = end;
        }

        return new Shaped(advances, kerns, [.. glyphs]);
    }

    private static void ShapeRun(ReadOnlySpan<Letter> run, int first, UnicodeScript script, Opened face, float[] advances, float[] kerns, List<ShapedGlyph> glyphs)
    {
        using var buffer = new Buffer { ContentType = ContentType.Unicode, Direction = Direction.LeftToRight, Script = script, Language = Undetermined };
        for (var i = 0; i < run.Length; i++)
        {
            buffer.Add(run[i].Character == '\n' ? ' ' : run[i].Character, i);
        }

        face.Font.Shape(buffer, IsSolid(script) ? Solid : Kerned);
        var (infos, positions) = (buffer.GlyphInfos, buffer.GlyphPositions);
        for (var g = 0; g < infos.Length;)
        {
            // A cluster is the glyphs of one or more letters that the font set together, as a letter and its accent.
            var cluster = (int)infos[g].Cluster;
            var (pen, own) = (0f, 0f);
            for (; g < infos.Length && infos[g].Cluster == cluster; g++)
            {
                var (x, y) = (pen + positions[g].XOffset, -positions[g].YOffset);
                glyphs.Add(new ShapedGlyph(first + cluster, face.Typeface, (ushort)infos[g].Codepoint, x / face.Units, y / face.Units));
                pen += positions[g].XAdvance;
                own += face.Font.GetHorizontalGlyphAdvance(infos[g].Codepoint);
            }

            var next = g < infos.Length ? (int)infos[g].Cluster : run.Length;
            for (var letter = cluster; letter < next; letter++)
            {
                advances[first + letter] = pen / face.Units / (next - cluster);
            }

            kerns[first + next - 1] = (pen - own) / face.Units;
        }
    }

    // Punctuation and accents belong to the script of the letters before them, or else of those after them. A blank is
    // a Latin one in every script: the Korean face sets a wider blank between Hangul, which would respace every Korean line.
    private static UnicodeScript[] ScriptsOf(ReadOnlySpan<Letter> letters)
    {
        var scripts = new UnicodeScript[letters.Length];
        var current = UnicodeScript.Common;
        for (var i = 0; i < letters.Length; i++)
        {
            var blank = letters[i].Character is ' ' or '\n' or '\u00A0';
            var own = blank ? UnicodeScript.Latin : UnicodeFunctions.Default.GetScript(letters[i].Character);
            scripts[i] = own == UnicodeScript.Common || own == UnicodeScript.Inherited || own == UnicodeScript.Unknown ? current : own;
            current = blank ? current : scripts[i];
        }

        var first = Array.FindIndex(scripts, script => script != UnicodeScript.Common);
        Array.Fill(scripts, first < 0 ? UnicodeScript.Latin : scripts[first], 0, first < 0 ? scripts.Length : first);
        return scripts;
    }

    private static bool IsSolid(UnicodeScript script) =>
        script == UnicodeScript.Han || script == UnicodeScript.Hiragana || script == UnicodeScript.Katakana || script == UnicodeScript.Hangul || script == UnicodeScript.Bopomofo;

    private static Feature Off(string tag) => new(Tag.Parse(tag), 0);

    /// <summary>A typeface opened for shaping, kept for as long as the program runs, as the typefaces are.</summary>
    private sealed record Opened(SKTypeface Typeface, Font Font, float Units)
    {
        public static Opened Of(SKTypeface typeface)
        {
            // The blob owns the stream from here on, and the font holds on to the blob and the face.
            using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
            using var face = new Face(blob, index);
            var font = new Font(face);
            font.SetFunctionsOpenType();
            font.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);
            return new Opened(typeface, font, typeface.UnitsPerEm);
        }
    }
}
