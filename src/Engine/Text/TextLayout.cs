namespace Runemarch.Engine;

/// <summary>A text set into a box around the origin, at the largest size that fits.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const float BaselineBelowMiddle = 0.37f;
    private const float CapHeight = 0.7f;

    // The widest box, in letters of the font size, that holds a label rather than a description.
    private const float LabelWidth = 15;

    private readonly Letter[] letters;
    private readonly List<Range> lines;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var (text, style, box, language) = request;
        letters = Letters(style.Plain ? [(text, null)] : Markup.Spans(Fonts.Respelled(text, language)), style, language);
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

    /// <summary>Where a UTF-16 index lies in a text of one line.</summary>
    internal float XOf(int index) =>
        LeftOf(lines[0]) + WidthOf(..Request.Text[..Math.Min(index, Request.Text.Length)].EnumerateRunes().Count(rune => rune.Value != Markup.PhraseMark));

    // A phrase mark becomes no letter of its own: it only marks the letter after it.
    private static Letter[] Letters(IEnumerable<(string Text, Color? Color)> spans, TextStyle style, string language)
    {
        List<Letter> letters = [];
        var marked = false;
        foreach (var (text, named) in spans)
        {
            var color = named is { } tagged && style.Retint is { } drawn ? drawn(tagged) : named;
            foreach (var rune in text.EnumerateRunes())
            {
                if (rune.Value == Markup.PhraseMark)
                {
                    marked = true;
                    continue;
                }

                letters.Add(new Letter(rune.Value, Fonts.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value, style.Face, language), color, marked));
                marked = false;
            }
        }

        return [.. letters];
    }

    private float WidthOf(Range range) => LineBreaker.WidthOf(letters.AsSpan(range)) * FontSize;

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
        List<(Letter Letter, SKPoint Point)> placed = [];
        var y = BaselineOf(0);
        foreach (var line in lines)
        {
            var x = LeftOf(line);
            foreach (var letter in letters.AsSpan(line))
            {
                placed.Add((letter, new SKPoint(x, y)));
                x += letter.Glyph.Advance * FontSize;
            }

            y += FontSize * LineSpacing;
        }

        using var builder = new SKTextBlobBuilder();
        return [.. placed.GroupBy(item => (item.Letter.Color, item.Letter.Glyph.Typeface)).Select(run =>
        {
            using var font = Fonts.Sized(run.Key.Typeface, FontSize);
            builder.AddPositionedRun([.. run.Select(item => item.Letter.Glyph.Id)], font, [.. run.Select(item => item.Point)]);
            return (builder.Build()!, run.Key.Color);
        })];
    }
}
