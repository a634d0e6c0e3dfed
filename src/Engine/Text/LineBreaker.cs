namespace Runemarch.Engine;

/// <summary>One character to set. Marked: a phrase mark stood before it, which itself is neither drawn nor measured.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color, bool Marked = false);

/// <summary>
/// Wraps Korean and Latin text at blanks. Japanese and Chinese wrap between the phrases that their texts mark, at
/// blanks, after a clause ends and before an opening bracket: the marks alone say where a phrase may part. A no-break
/// space is no blank, so the words it joins part only as a word is cut: where nothing else fits. In no language does
/// a line start or end with what the line-breaking classes forbid. A Korean verb's helper set after a blank holds to
/// the verb: the line parts there only where no other blank fits.
/// </summary>
internal static class LineBreaker
{
    private const float ShortLine = 0.25f;

    // Honorifics and helpers are short words: so far, at most, is a word read to tell one.
    private const int LongestWordLookedFor = 8;

    // What no line may start or end with, from the table that the phrase-marking tool reads too.
    private static readonly Dictionary<int, LineClass> Classes = ReadClasses();

    // Korean sets 님 and 씨 after a blank, yet they belong to the name before them, with the particles that follow.
    private static readonly IReadOnlyList<string> KoreanHonorifics = WordClasses.Honorifics("kr");
    private static readonly IReadOnlyList<string> KoreanParticles = WordClasses.Particles("kr");

    // A Korean verb's helpers, which follow it after a blank ("채워 주세요", "할 수 있어요", "잊지 마세요").
    private static readonly IReadOnlyList<string> KoreanAuxiliaries = WordClasses.Of("Auxiliary", "kr");
    private static readonly IReadOnlyList<string> KoreanBoundNouns = WordClasses.Of("Bound", "kr");
    private static readonly IReadOnlyList<string> KoreanModals = WordClasses.Of("Modal", "kr");
    private static readonly IReadOnlyList<string> KoreanDenials = WordClasses.Of("Denial", "kr");

    private enum LineClass
    {
        Other,
        Opens,
        OpensPhrase,
        Follows,
        EndsPhrase,
    }

    /// <summary>Whether texts of the language part between marked phrases rather than at blanks.</summary>
    public static bool WritesPhrases(string language) => TextLanguages.WritesPhrases(language);

    /// <summary>
    /// The lines for a width in units of the font size, and whether a word, or in Japanese and Chinese a
    /// phrase, had to be cut. Phrases says that the text is Japanese or Chinese.
    /// </summary>
    public static (List<Range> Lines, bool CutsWord) Break(ReadOnlySpan<Letter> letters, float width, bool phrases)
    {
        List<Range> lines = [];
        var (start, lastChance, lastHold, lastTurn, lastCut, used, cutsWord) = (0, 0, 0, 0, 0, 0f, false);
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
                    (lastChance, lastHold) = !phrases && HoldsToVerbBefore(letters, i) ? (lastChance, i) : (i, lastHold);
                }
            }

            used += letters[i].Glyph.Advance;
            if (used > width && i > start && letters[i].Character != ' ')
            {
                var end = lastChance > start ? lastChance : lastHold > start ? lastHold : lastTurn > start ? lastTurn : lastCut > start ? lastCut : i;
                cutsWord |= lastChance <= start && lastHold <= start;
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

    // Blanks at the end of a full line take no room.
    private static Range Trimmed(ReadOnlySpan<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        return start..end;
    }

    // A line may end before letter i without cutting anything: at a blank, but for one after a word of one Latin
    // letter ("a", "I"), which goes on with the word that follows; in Japanese and Chinese also at a phrase mark and
    // beside punctuation. Elsewhere an ideograph parts from its neighbour only in Korean and Latin text.
    private static bool MayPart(ReadOnlySpan<Letter> letters, int i, bool phrases)
    {
        var (before, after) = (letters[i - 1].Character, letters[i].Character);
        return (before == ' ' && !EndsOneLetterWord(letters, i - 1))
            || (phrases
                ? letters[i].Marked || ClassOf(before) == LineClass.EndsPhrase || ClassOf(after) == LineClass.OpensPhrase
                : Scripts.IsWide(before) || Scripts.IsWide(after));
    }

    // Whether the letters before the blank at letter i are a word of one Latin letter.
    private static bool EndsOneLetterWord(ReadOnlySpan<Letter> letters, int i) =>
        i >= 1 && letters[i - 1].Character is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z')
        && (i < 2 || letters[i - 2].Character is ' ' or '\n' or '(' or '"' or '\u201C');

    // Where a line may end before letter i at all, be it by cutting a word or a phrase.
    private static bool MayCut(ReadOnlySpan<Letter> letters, int i) =>
        letters[i].Character != ' '
        && ClassOf(letters[i].Character) is not (LineClass.Follows or LineClass.EndsPhrase)
        && ClassOf(letters[i - 1].Character) is not (LineClass.Opens or LineClass.OpensPhrase)
        && !(letters[i - 1].Character == ' ' && StartsKoreanHonorific(letters, i));

    // Whether the word at letter i is 님 or 씨, alone or with its particles ("{0} 님께서는", "Aldric 님.").
    private static bool StartsKoreanHonorific(ReadOnlySpan<Letter> letters, int i)
    {
        var word = WordAt(letters, i, LongestWordLookedFor);
        return KoreanHonorifics.Any(honorific => word.StartsWith(honorific, StringComparison.Ordinal) && WordClasses.IsRunOf(word[honorific.Length..], KoreanParticles));
    }

    // Whether the word at letter i, after a blank, is a helper of the Korean verb before it: an auxiliary after the
    // verb's -아/-어 ending ("채워 주세요"), a bound noun after its -ㄹ ending ("할 수"), what follows a bound noun
    // ("수 있어요"), or a denial after its -지 ending ("잊지 마세요").
    private static bool HoldsToVerbBefore(ReadOnlySpan<Letter> letters, int i)
    {
        // Only a Hangul syllable ends what a helper follows, so the words of other text are never read.
        if (i < 2 || letters[i - 1].Character != ' ' || FinalOf(letters[i - 2].Character) < 0)
        {
            return false;
        }

        var (word, last) = (WordAt(letters, i, LongestWordLookedFor), letters[i - 2].Character);
        return (Starts(word, KoreanAuxiliaries) && EndsOpenAOrEo(last))
            || (KoreanBoundNouns.Contains(word) && FinalOf(last) == FinalRieul)
            || (Starts(word, KoreanModals) && KoreanBoundNouns.Contains(WordAt(letters, WordStart(letters, i - 1), LongestWordLookedFor)))
            || (Starts(word, KoreanDenials) && last == '지');

        static bool Starts(string word, IReadOnlyList<string> helpers) => helpers.Any(helper => word.StartsWith(helper, StringComparison.Ordinal));
    }

    private const int FinalRieul = 8;

    // A Hangul syllable's final consonant (0 for none), or -1 for what is no syllable.
    private static int FinalOf(int character) => character is >= 0xAC00 and <= 0xD7A3 ? (character - 0xAC00) % 28 : -1;

    // The -아/-어 ending, as a syllable without a final consonant on ㅏ ㅐ ㅓ ㅔ ㅕ ㅘ ㅙ ㅝ ㅞ ("아", "해", "워", "려", "봐").
    private static bool EndsOpenAOrEo(int character) =>
        FinalOf(character) == 0 && (character - 0xAC00) / 28 % 21 is 0 or 1 or 4 or 5 or 6 or 9 or 10 or 14 or 15;

    // The letters of the word from letter i up to the next blank, without the punctuation that ends it; of a word
    // longer than the longest looked for, only enough to tell that it is none of them.
    private static string WordAt(ReadOnlySpan<Letter> letters, int i, int longest)
    {
        var end = i;
        while (end < letters.Length && end - i <= longest && letters[end].Character is not (' ' or '\n'))
        {
            end++;
        }

        while (end > i && ClassOf(letters[end - 1].Character) != LineClass.Other)
        {
            end--;
        }

        return string.Concat(letters[i..end].ToArray().Select(letter => char.ConvertFromUtf32(letter.Character)));
    }

    // Where the word that ends before letter i starts.
    private static int WordStart(ReadOnlySpan<Letter> letters, int i)
    {
        while (i > 0 && letters[i - 1].Character is not (' ' or '\n'))
        {
            i--;
        }

        return i;
    }

    // A phrase that must be cut is best cut where its script turns, which keeps a name or a word whole
    // ("ラークホールド/の射手", "部隊長/なし").
    private static bool TurnsScript(ReadOnlySpan<Letter> letters, int i) => Scripts.Of(letters[i - 1].Character) != Scripts.Of(letters[i].Character);

    private static LineClass ClassOf(int character) => Classes.GetValueOrDefault(character);

    private static Dictionary<int, LineClass> ReadClasses() => Tables.Rows("LineClasses.txt")
        .SelectMany(fields => fields[1].EnumerateRunes(), (fields, letter) => (letter.Value, Enum.Parse<LineClass>(fields[0])))
        .ToDictionary();
}
