namespace Runemarch.Engine;

/// <summary>One character to set. Marked: a phrase mark stood before it, which itself is neither drawn nor measured.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color, bool Marked = false);

/// <summary>
/// Wraps Korean and Latin text at blanks. Japanese and Chinese wrap between phrases: at the phrase marks
/// that their texts carry, at blanks and beside their punctuation. In any language a word or a phrase is cut
/// only where nothing else fits, and never so that a particle, an honorific or a sentence end starts a line alone.
/// </summary>
internal static class LineBreaker
{
    private const string NeverStartALine = "、。，．・：；？！ー…‥」』）】》〉”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    private const string NeverEndALine = "「『（【《〈“‘(";
    private const float ShortLine = 0.25f;

    // After these a Japanese or Chinese line may end without a mark: a phrase ends there.
    private const string EndsAPhrase = "、。，．・：；？！…‥」』）】》〉”’";
    private const string OpensAPhrase = "「『（【《〈“‘";

    // After these a new phrase starts, which nothing before it claims, even if it opens with "でも" or "だから".
    private const string EndsAClause = "、。，．：；？！…‥";

    private const int LongestAttached = 8;

    private const int TermBlanks = 3;

    private static readonly string[] Honorifics = ["さん", "様", "さま", "殿", "どの", "くん", "君", "ちゃん", "殿下", "陛下", "閣下", "大人", "阁下", "님", "씨"];

    // What never stands alone at the start of a line: particles, endings and honorifics, and runs of them
    // ("さんの", "님께서는"). Each belongs to the word or name before it.
    private static readonly string[] Attached =
    [
        "の", "を", "に", "は", "が", "で", "と", "も", "へ", "や", "よ", "ね", "か", "な", "わ", "ぞ", "ぜ", "さ", "て", "た", "だ",
        "から", "まで", "より", "ので", "のに", "けど", "など", "だけ", "しか", "こそ", "でも", "ます", "です", "でした", "ました", "ません", "ない", "なかった", "だった",
        "的", "了", "吗", "嗎", "呢", "吧", "啊", "呀", "着", "著", "过", "過", "们", "們",
        "은", "는", "이", "가", "을", "를", "의", "에", "에서", "에게", "께", "께서", "도", "만", "와", "과", "로", "으로", "랑", "이랑", "요",
        .. Honorifics,
    ];

    private static readonly HashSet<char> AttachedStarts = [.. Attached.Select(ending => ending[0])];

    /// <summary>
    /// The lines for a width in units of the font size, and whether a word, or in Japanese and Chinese a
    /// phrase, had to be cut. Phrases says that the text is Japanese or Chinese.
    /// </summary>
    public static (List<Range> Lines, bool CutsWord) Break(ReadOnlySpan<Letter> letters, float width, bool phrases)
    {
        List<Range> lines = [];
        var (start, lastChance, lastHeld, lastTurn, lastCut, used, cutsWord) = (0, 0, 0, 0, 0, 0f, false);
        var terms = Terms(letters);
        for (var i = 0; i < letters.Length; i++)
        {
            if (letters[i].Character == '\n')
            {
                lines.Add(used > width ? Trimmed(letters, start, i) : start..i);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && MayCut(letters, i))
            {
                lastCut = i;
                lastTurn = phrases && TurnsScript(letters, i) ? i : lastTurn;
                if (MayPart(letters, i, phrases))
                {
                    (lastChance, lastHeld) = terms?[i - 1] == true ? (lastChance, i) : (i, lastHeld);
                }
            }

            used += letters[i].Glyph.Advance;
            if (used > width && i > start && letters[i].Character != ' ')
            {
                var end = lastChance > start ? lastChance : lastHeld > start ? lastHeld : lastTurn > start ? lastTurn : lastCut > start ? lastCut : i;
                cutsWord |= lastChance <= start && lastHeld <= start;
                lines.Add(Trimmed(letters, start, end));
                (start, used, i) = (end, 0, end - 1);
            }
        }

        lines.Add(used > width ? Trimmed(letters, start, letters.Length) : start..letters.Length);
        return (lines, cutsWord);
    }

    /// <summary>Wraps a little earlier where the last line would be very short, as long as that takes no more lines and cuts nothing.</summary>
    public static List<Range> Evened(ReadOnlySpan<Letter> letters, List<Range> lines, float width, bool phrases)
    {
        var shortest = width * ShortLine;
        while (lines is [_, .., var last] && letters[last.Start.Value - 1].Character != '\n' && WidthOf(letters[last]) < shortest)
        {
            var (narrower, cutsWord) = Break(letters, --width, phrases);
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

    // A short coloured run inside a text names one thing, such as a button the player is told to click ("Training
    // ground"), so the blanks inside it part a line only where nothing else would. Marks the blanks of such runs.
    private static bool[]? Terms(ReadOnlySpan<Letter> letters)
    {
        bool[]? terms = null;
        for (var start = 0; start < letters.Length;)
        {
            var end = start + 1;
            while (end < letters.Length && letters[end].Color == letters[start].Color)
            {
                end++;
            }

            var blanks = 0;
            foreach (var letter in letters[start..end])
            {
                blanks += letter.Character == ' ' ? 1 : 0;
            }

            if (letters[start].Color is not null && end - start < letters.Length && blanks is > 0 and <= TermBlanks)
            {
                terms ??= new bool[letters.Length];
                for (var i = start; i < end; i++)
                {
                    terms[i] = letters[i].Character == ' ';
                }
            }

            start = end;
        }

        return terms;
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

    // A line may end before letter i without cutting anything: at a blank, and in Japanese and Chinese also at a
    // phrase mark and beside punctuation. Elsewhere an ideograph parts from its neighbour only in Korean and Latin text.
    private static bool MayPart(ReadOnlySpan<Letter> letters, int i, bool phrases)
    {
        var (before, after) = (letters[i - 1].Character, letters[i].Character);
        return before == ' '
            || (phrases
                ? letters[i].Marked || IsIn(EndsAPhrase, before) || IsIn(OpensAPhrase, after)
                : IsUnspaced(before) || IsUnspaced(after));
    }

    // Where a line may end before letter i at all, be it by cutting a word or a phrase.
    private static bool MayCut(ReadOnlySpan<Letter> letters, int i) =>
        letters[i].Character != ' ' && !IsIn(NeverStartALine, letters[i].Character) && !IsIn(NeverEndALine, letters[i - 1].Character)
        && (letters[i - 1].Character == ' ' ? !StartsAttached(letters, i, afterBlank: true)
            : IsIn(EndsAClause, letters[i - 1].Character) || !StartsAttached(letters, i, afterBlank: false));

    // Whether what follows letter i, up to the next place where a line may part, is only what belongs to the word
    // before it: particles, endings, honorifics and punctuation. A phrase that opens with an honorific goes with the
    // name before it; after a blank only an honorific does, with what is attached to it ("{0} 님이").
    private static bool StartsAttached(ReadOnlySpan<Letter> letters, int i, bool afterBlank)
    {
        if (letters[i].Character > char.MaxValue || !AttachedStarts.Contains((char)letters[i].Character))
        {
            return false;
        }

        var end = i + 1;
        while (end < letters.Length && end - i <= LongestAttached && !letters[end].Marked && letters[end].Character is not (' ' or '\n'))
        {
            end++;
        }

        var longer = end - i > LongestAttached;
        while (!longer && end > i && IsIn(NeverStartALine, letters[end - 1].Character))
        {
            end--;
        }

        var phrase = string.Concat(letters[i..end].ToArray().Select(letter => char.ConvertFromUtf32(letter.Character)));
        var honorific = Honorifics.Any(honorific => phrase.StartsWith(honorific, StringComparison.Ordinal));
        return afterBlank ? honorific && !longer && IsAttached(phrase) : honorific || (!longer && IsAttached(phrase));
    }

    // A phrase that must be cut is best cut where its script turns, which keeps a name or a word whole
    // ("ラークホールド/の射手", "部隊長/なし").
    private static bool TurnsScript(ReadOnlySpan<Letter> letters, int i) => ScriptOf(letters[i - 1].Character) != ScriptOf(letters[i].Character);

    // Han, katakana, hiragana, or anything else.
    private static char ScriptOf(int character) => character switch
    {
        (>= 0x3400 and <= 0x9FFF) or '々' => 'H',
        (>= 0x30A0 and <= 0x30FF) => 'K',
        (>= 0x3040 and <= 0x309F) => 'h',
        _ => 'o',
    };

    private static bool IsAttached(string phrase) =>
        phrase.Length == 0 || Attached.Any(ending => phrase.StartsWith(ending, StringComparison.Ordinal) && IsAttached(phrase[ending.Length..]));

    private static bool IsIn(string set, int character) => character <= char.MaxValue && set.Contains((char)character);

    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
