namespace Runemarch.Engine;

/// <summary>A text set into a box around the origin, at the largest size that fits.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float CapHeight = 0.7f;

    // The widest box, in letters of the font size, that holds a label rather than a description.
    private const float LabelWidth = 15;

    // Each letter's advance is the one that shaping gave it, which the line breaker reads.
    private readonly Letter[] letters;

    // Where each letter comes from in the request's text, as a UTF-16 index.
    private readonly int[] sources;
    private readonly Shaped shaped;
    private readonly List<Range> lines;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var (text, style, box, language) = request;
        (letters, sources) = Letters(style.Plain ? [(text, null, 0)] : Markup.Spans(text), style, language);
        shaped = Shaper.Shape(letters);
        for (var i = 0; i < letters.Length; i++)
        {
            letters[i] = letters[i] with { Glyph = letters[i].Glyph with { Advance = shaped.Advances[i] } };
        }

        var phrases = LineBreaker.WritesPhrases(language);
        for (FontSize = style.Size; ; FontSize--)
        {
            (lines, CutsWord) = LineBreaker.Break(letters, style.Wraps ? box.X / FontSize : float.MaxValue, phrases);
            Overflows = letters.Length > 0 && (Height > box.Y + 0.5f || Width > box.X + 0.5f);
            if (FontSize <= style.MinSize || !(Overflows || CutsWord))
            {
                break;
            }
        }

        // A lone word under a short label looks like a fault, so a label of two lines is balanced. A description or
        // any longer text keeps the width of its box.
        if (lines.Count == 2 && box.X / FontSize <= LabelWidth)
        {
            lines = LineBreaker.Evened(letters, lines, box.X / FontSize, phrases);
        }
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public bool Overflows { get; }

    /// <summary>Whether a line had to end inside a word, or in Japanese and Chinese inside a phrase.</summary>
    public bool CutsWord { get; }

    /// <summary>How far the text shrank from the size its style asks for, as a fraction of it.</summary>
    public float Scale => FontSize / Request.Style.Size;

    public bool HasMissingGlyph => letters.Any(letter => letter.Glyph.IsMissing);

    public float Width => lines.Max(WidthOf);

    public float Height => FontSize * (1 + LineSpacing * (lines.Count - 1));

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line].Select(letter => char.ConvertFromUtf32(letter.Character))));

    internal (SKTextBlob Blob, Color? Color)[] Runs => field ??= BuildRuns();

    /// <summary>Where each line's letters stand, from their baseline to about the top of a capital, around the box's middle with y up.</summary>
    public IEnumerable<SKRect> InkLines => lines
        .Select((line, i) => (line, Baseline: BaselineOf(i)))
        .Where(item => WidthOf(item.line) > 0)
        .Select(item => new SKRect(LeftOf(item.line), -item.Baseline, LeftOf(item.line) + WidthOf(item.line), FontSize * CapHeight - item.Baseline));

    /// <summary>Where a UTF-16 index of the text lies in a text of one line: where the letter that it starts is drawn, or after the last.</summary>
    internal float XOf(int index)
    {
        var (x, line) = (LeftOf(lines[0]), lines[0]);
        for (var i = line.Start.Value; i < line.End.Value && sources[i] < index; i++)
        {
            x += letters[i].Glyph.Advance * FontSize;
        }

        return x;
    }

    // A phrase mark becomes no letter of its own: it only marks the letter after it. A respelled character's letters all
    // come from it.
    private static (Letter[], int[]) Letters(IEnumerable<(string Text, Color? Color, int Start)> spans, TextStyle style, string language)
    {
        List<Letter> letters = [];
        List<int> sources = [];
        var marked = false;
        foreach (var (text, named, start) in spans)
        {
            var color = named is { } tagged && style.Retint is { } drawn ? drawn(tagged) : named;
            var source = start;
            foreach (var rune in text.EnumerateRunes())
            {
                var (character, times) = Fonts.Respelled(rune.Value, language);
                for (var i = 0; i < times && rune.Value != Markup.PhraseMark; i++)
                {
                    letters.Add(new Letter(character, Fonts.GlyphOf(character == '\n' ? ' ' : character, style.Face, language), color, marked));
                    sources.Add(source);
                    marked = false;
                }

                marked |= rune.Value == Markup.PhraseMark;
                source += rune.Utf16SequenceLength;
            }
        }

        return ([.. letters], [.. sources]);
    }

    // A line's last letter takes no kerning with the letter after it, which stands on another line or is a trimmed blank.
    private float WidthOf(Range range)
    {
        var (start, end) = (range.Start.Value, range.End.Value);
        return end > start ? (LineBreaker.WidthOf(letters.AsSpan(range)) - shaped.Kerns[end - 1]) * FontSize : 0;
    }

    private float LeftOf(Range line) => Request.Style.Align switch
    {
        TextAlign.Left => -Request.Box.X / 2,
        TextAlign.Right => Request.Box.X / 2 - WidthOf(line),
        _ => -WidthOf(line) / 2,
    };

    // With y down from the box's middle, as the letters are drawn.
    private float BaselineOf(int line) =>
        -(Request.Style.FromTop ? Request.Box.Y : Height) / 2 + FontSize * (0.5f + BaselineBelowMiddle + line * LineSpacing);

    private (SKTextBlob, Color?)[] BuildRuns()
    {
        // Where each letter that a line shows starts.
        var starts = new SKPoint?[letters.Length];
        var y = BaselineOf(0);
        foreach (var line in lines)
        {
            var x = LeftOf(line);
            for (var i = line.Start.Value; i < line.End.Value; i++)
            {
                starts[i] = new SKPoint(x, y);
                x += letters[i].Glyph.Advance * FontSize;
            }

            y += FontSize * LineSpacing;
        }

        using var builder = new SKTextBlobBuilder();
        return [.. shaped.Glyphs.Where(glyph => starts[glyph.Letter] is not null).GroupBy(glyph => (letters[glyph.Letter].Color, glyph.Typeface)).Select(run =>
        {
            using var font = Fonts.Sized(run.Key.Typeface, FontSize);
            SKPoint[] points = [.. run.Select(glyph => starts[glyph.Letter]!.Value + new SKPoint(glyph.X * FontSize, glyph.Y * FontSize))];
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font, points);
            return (builder.Build()!, run.Key.Color);
        })];
    }
}
