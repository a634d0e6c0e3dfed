namespace Runemarch.Engine;

internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

/// <summary>Wraps Korean and Latin text at blanks, and Japanese and Chinese between any two characters that may part.</summary>
internal static class LineBreaker
{
    private const string NeverStartALine = "、。，．・：；？！ー…‥」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverEndALine = "「『（【《〈“‘(";
    private const float ShortLine = 0.25f;

    /// <summary>The lines for a width in units of the font size, and whether a word had to be cut.</summary>
    public static (List<Range> Lines, bool CutsWord) Break(ReadOnlySpan<Letter> letters, float width)
    {
        List<Range> lines = [];
        var (start, lastChance, used, cutsWord) = (0, 0, 0f, false);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(used > width ? Trimmed(letters, start, i) : start..i);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && MayPart(letters[i - 1].Character, letters[i].Character))
            {
                lastChance = i;
            }

            used += letters[i].Glyph.Advance;
            if (used > width && i > start && letters[i].Character != ' ')
            {
                cutsWord |= lastChance <= start;
                var end = lastChance > start ? lastChance : i;
                lines.Add(Trimmed(letters, start, end));
                (start, used, i) = (end, 0, end - 1);
            }
        }

        lines.Add(used > width ? Trimmed(letters, start, letters.Length) : start..letters.Length);
        return (lines, cutsWord);
    }

    /// <summary>Wraps a little earlier where the last line would be very short, as long as that takes no more lines.</summary>
    public static List<Range> Evened(ReadOnlySpan<Letter> letters, List<Range> lines, float width)
    {
        var shortest = width * ShortLine;
        while (lines is [_, .., var last] && letters[last.Start.Value - 1].Character != '\n' && WidthOf(letters[last]) < shortest)
        {
            var (narrower, cutsWord) = Break(letters, --width);
            if (cutsWord || narrower.Count > lines.Count || width < shortest)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    public static float WidthOf(ReadOnlySpan<Letter> letters)
    {
        var width = 0f;
        foreach (var letter in letters)
        {
            width += letter.Glyph.Advance;
        }

        return width;
    }

    // Blanks at the end of a full line take no room.
    private static Range Trimmed(ReadOnlySpan<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        return start..end;
    }

    private static bool MayPart(int before, int after) =>
        after != ' ' && !IsIn(NeverStartALine, after) && !IsIn(NeverEndALine, before)
        && (before == ' ' || IsUnspaced(before) || IsUnspaced(after));

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
