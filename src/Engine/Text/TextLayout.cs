namespace Runemarch.Engine;

/// <summary>A text set into a box around the origin, at the largest size that fits.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.3f;
    private const float BaselineBelowMiddle = 0.37f;

    private readonly Letter[] letters;
    private readonly List<Range> lines;

    public TextLayout(TextRequest request)
    {
        Request = request;
        var (text, style, box, language) = request;
        letters =
        [
            .. from span in style.Plain ? [(text, null)] : Markup.Spans(Fonts.Respelled(text, language))
               let color = span.Color is { } named && style.Retint is { } drawn ? drawn(named) : span.Color
               from rune in span.Text.EnumerateRunes()
               select new Letter(rune.Value, Fonts.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value, style.Face, language), color),
        ];

        for (FontSize = style.Size; ; FontSize--)
        {
            (lines, CutsWord) = LineBreaker.Break(letters, style.Wraps ? box.X / FontSize : float.MaxValue);
            Overflows = letters.Length > 0 && (Height > box.Y + 0.5f || Width > box.X + 0.5f);
            if (FontSize <= style.MinSize || !(Overflows || CutsWord))
            {
                break;
            }
        }

        lines = LineBreaker.Evened(letters, lines, box.X / FontSize);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public bool Overflows { get; }

    /// <summary>Whether even at this size a line had to be broken inside a word.</summary>
    public bool CutsWord { get; }

    /// <summary>How far the text shrank from the size its style asks for, as a fraction of it.</summary>
    public float Scale => FontSize / Request.Style.Size;

    public bool HasMissingGlyph => letters.Any(letter => letter.Glyph.IsMissing);

    public float Width => lines.Max(WidthOf);

    public float Height => FontSize * (1 + LineSpacing * (lines.Count - 1));

    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line].Select(letter => char.ConvertFromUtf32(letter.Character))));

    internal (SKTextBlob Blob, Color? Color)[] Runs => field ??= BuildRuns();

    /// <summary>Where a UTF-16 index lies in a text of one line.</summary>
    internal float XOf(int index) =>
        LeftOf(lines[0]) + WidthOf(..Request.Text[..Math.Min(index, Request.Text.Length)].EnumerateRunes().Count());

    private float WidthOf(Range range) => LineBreaker.WidthOf(letters.AsSpan(range)) * FontSize;

    private float LeftOf(Range line) => Request.Style.Align switch
    {
        TextAlign.Left => -Request.Box.X / 2,
        TextAlign.Right => Request.Box.X / 2 - WidthOf(line),
        _ => -WidthOf(line) / 2,
    };

    private (SKTextBlob, Color?)[] BuildRuns()
    {
        List<(Letter Letter, SKPoint Point)> placed = [];
        var y = -(Request.Style.FromTop ? Request.Box.Y : Height) / 2 + FontSize * (0.5f + BaselineBelowMiddle);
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
