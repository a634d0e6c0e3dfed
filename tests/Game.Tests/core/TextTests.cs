/*
 * Checks how texts are looked up, filled, joined and written in every language. Some tests call
 * the text functions with worked examples; others run over whole packs, which Pack reads as JSON,
 * or over the labels that Joins describes, built just as a screen would build them. Shown,
 * blankInsidePhrase and repeatsAWord judge a text as the player reads it. Each test has its own
 * idle Journey, and the current language is static, so a test that changes it must put it back.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.core;

public sealed class TextTests : IDisposable
{
    private readonly Journey game = Journey.Idle();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fractions of a second are dropped, so 0.9 leaves nothing to write and gives an empty text.
    /// The two worded forms skip a unit that is zero, while the simple form keeps it once a larger
    /// unit is there: 3605 is "1h 5s" but "1:0:5". Only the second form has days: 90061 is 25
    /// hours, 1 minute and 1 second, or 1 day and 1 hour with the same rest.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "", "", "")]
    [InlineData(59.9f, "59s", "59s", "59")]
    [InlineData(65, "1m 5s", "1m 5s", "1:5")]
    [InlineData(3605, "1h 5s", "1h 5s", "1:0:5")]
    [InlineData(7200, "2h", "2h", "2:0:0")]
    [InlineData(90061, "25h 1m 1s", "1d 1h 1m 1s", "25:1:1")]
    public void Times_are_written_in_three_ways(float seconds, string words, string withDays, string simple) =>
        Assert.Equal((words, withDays, simple), (getTimeString(seconds), getTimeStringDay(seconds), getTimeStringSimple(seconds)));

    [Fact]
    public void Lookup_falls_back_to_English_and_marks_unknown_ids()
    {
        Assert.Equal("확인", getTextLang(ENUM_UI.CONFIRM, ENUM_TEXT_TYPE.KR));
        // 7 stands for no language, so the lookup must give the same text as the plain getText.
        Assert.Equal(getText(ENUM_UI.CONFIRM), getTextLang(ENUM_UI.CONFIRM, (ENUM_TEXT_TYPE)7));
        // An id that no pack holds gives the word "NULL", neither null nor an exception; the test
        // of named ids below relies on this.
        Assert.All([-1, 89999, 99999, 3000000, int.MaxValue], id => Assert.Equal("NULL", getText(id)));
    }

    /// <summary>
    /// The pattern must be filled in one pass. Replacing {0} and then {1} would also fill the "{1}"
    /// that came in as a name, giving "2 and 2, {2}". {2} has no argument and stays as it is.
    /// </summary>
    [Fact]
    public void A_name_that_looks_like_a_placeholder_is_not_filled_again() =>
        Assert.Equal("{1} and 2, {2}", format("{0} and {1}, {2}", "{1}", 2));

    /// <summary>
    /// Japanese puts a blank between two words but none before a full-width bracket, even when a
    /// colour tag stands in between. Chinese takes no blank, Korean and English take one, and an
    /// empty second piece leaves no blank at the end.
    /// </summary>
    [Theory]
    [InlineData(ENUM_TEXT_TYPE.JP, "陣形なし", "<color=#00ffff>（使用中）</color>", "陣形なし<color=#00ffff>（使用中）</color>")]
    [InlineData(ENUM_TEXT_TYPE.JP, "Aldricの軽騎兵", "（予備）", "Aldricの軽騎兵（予備）")]
    [InlineData(ENUM_TEXT_TYPE.JP, "ティア1", "騎兵", "ティア1 騎兵")]
    [InlineData(ENUM_TEXT_TYPE.JP, "歩兵", "ティア1", "歩兵 ティア1")]
    [InlineData(ENUM_TEXT_TYPE.CNS, "1阶", "骑兵\u200B", "1阶骑兵\u200B")]
    [InlineData(ENUM_TEXT_TYPE.CNT, "第1天", "簽到獎勵", "第1天簽到獎勵")]
    [InlineData(ENUM_TEXT_TYPE.KR, "진형 없음", "<color=#00ffff>(사용 중)</color>", "진형 없음 <color=#00ffff>(사용 중)</color>")]
    [InlineData(ENUM_TEXT_TYPE.EN, "Tier 1", "Cavalry", "Tier 1 Cavalry")]
    [InlineData(ENUM_TEXT_TYPE.EN, "Riders", "", "Riders")]
    public void The_pieces_of_a_label_are_spaced_as_the_language_spaces_words(ENUM_TEXT_TYPE lang, string first, string second, string joined)
    {
        // The language is shared by all the text functions, so it is put back even when the
        // assertion fails.
        var before = language;
        language = lang;
        try
        {
            Assert.Equal(joined, joinWords(first, second));
        }
        finally
        {
            language = before;
        }
    }

    /// <summary>Labels that the screens build from a format and other texts.</summary>
    public static TheoryData<ENUM_UI, int[], int[]> Joins => new()
    {
        { ENUM_UI.UNITNAME, [firstHeroName], [.. Enumerable.Range(40000, 14)] },
        { ENUM_UI.ACTIONON, [.. Enumerable.Range((int)ENUM_UI.OBJSLOT1, 4)], [(int)ENUM_UI.CHANGE, (int)ENUM_UI.EQUIPBTN] },
        { ENUM_UI.ACTIONON, [(int)ENUM_UI.OBJTRAIT], [(int)ENUM_UI.DELETE] },
        { ENUM_UI.STRING01, [.. Enumerable.Range(22000, 10)], [firstHeroName] },
        { ENUM_UI.POPTEXT1, [(int)ENUM_UI.OBJITEM, (int)ENUM_UI.OBJRUNE], [] },
        { ENUM_UI.POPTEXT2, [(int)ENUM_UI.OBJRUNE], [(int)ENUM_UI.LEVELUPB, (int)ENUM_UI.UPGRADE, (int)ENUM_UI.REINFORCE, (int)ENUM_UI.DELETE] },
        { ENUM_UI.SELL2, [(int)ENUM_UI.OBJITEM, (int)ENUM_UI.OBJEQUIP], [] },
        { ENUM_UI.SELL3, [(int)ENUM_UI.OBJITEM, (int)ENUM_UI.OBJEQUIP], [] },
        { ENUM_UI.LIST, [(int)ENUM_UI.ITEMALL, .. Enumerable.Range((int)ENUM_UI.EQUIPSLOT1, 4)], [] },
        { ENUM_UI.PLAYMODE1, [.. Enumerable.Range(2000, 9)], [] },
        { ENUM_UI.PLAYMODE2, [.. Enumerable.Range(2000, 9)], [] },
        { ENUM_UI.PLAYMODE6, [.. Enumerable.Range(2000, 9)], [] },
        { ENUM_UI.PLAYMODE7, [.. Enumerable.Range(2000, 9)], [] },
    };

    /// <summary>
    /// Every first piece is paired with every second one in each language. A row without second
    /// pieces still gives one label for each first piece, with id 0 in the second place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Joins))]
    public void A_label_built_from_pieces_says_no_word_twice_nor_breaks_a_phrase(ENUM_UI pattern, int[] firsts, int[] seconds) => Assert.All(
        from lang in Enum.GetValues<ENUM_TEXT_TYPE>()
        from first in firsts
        from second in seconds.DefaultIfEmpty(0)
        select (lang, text: Shown(format(getTextLang(pattern, lang), getTextLang(first, lang), getTextLang(second, lang)))),
        each =>
        {
            // This finds a repeat across a blank, as in "item item"; the next check finds one
            // written without a blank.
            Assert.DoesNotMatch(@"(\b\w+\b) \1\b", each.text);
            Assert.False(repeatsAWord(each.text), each.text);
            // English and Korean part words with blanks, so only the other languages are held to
            // this.
            Assert.False(each.lang is not (ENUM_TEXT_TYPE.EN or ENUM_TEXT_TYPE.KR) && blankInsidePhrase(each.text), each.text);
        });

    /// <summary>English titles and buttons are in sentence case, whether written whole or built from pieces; names keep their capitals.</summary>
    [Fact]
    public void English_labels_are_written_in_sentence_case()
    {
        // These may keep their capital anywhere in a label; a new name inside a label has to be
        // added here.
        string[] names = ["Terms", "Service", "Privacy", "Policy", "Tavern", "Frontier", "Lv"];
        // Only the patterns that make titles and buttons are taken. A SELL3 label goes through
        // sentenceStart before it is judged; the others must begin with a capital as they come out
        // of format.
        var built = from row in Joins
                    let pattern = (ENUM_UI)row[0]
                    from first in (int[])row[1]
                    from second in ((int[])row[2]).DefaultIfEmpty(0)
                    where pattern is ENUM_UI.ACTIONON or ENUM_UI.POPTEXT1 or ENUM_UI.POPTEXT2 or ENUM_UI.SELL2 or ENUM_UI.SELL3 or ENUM_UI.LIST
                    let label = format(getTextLang(pattern, ENUM_TEXT_TYPE.EN), getTextLang(first, ENUM_TEXT_TYPE.EN), getTextLang(second, ENUM_TEXT_TYPE.EN))
                    select pattern is ENUM_UI.SELL3 ? sentenceStart(label) : label;
        // A text that ends in a full stop, question mark or exclamation mark, or that has a line
        // break, counts as prose and is left out. Placeholders are removed, since what fills them
        // is not part of the label's own wording.
        var whole = from element in Pack("090000_Ui")
                    let text = element.GetProperty("en").GetString()!
                    where !Regex.IsMatch(text, @"[.?!]$|\n")
                    select Regex.Replace(text, @"\{\d\}", "");
        Assert.All(built.Select(label => (label, isBuilt: true)).Concat(whole.Select(label => (label, isBuilt: false))), each =>
        {
            // Tags go first, or "color" would be taken for a word of the label.
            var words = Regex.Matches(Markup.Strip(each.label), "[A-Za-z][A-Za-z'.]*").Select(word => word.Value).ToList();
            Assert.True(words.Skip(1).All(word => char.IsLower(word[0]) || names.Contains(word)), each.label);
            // Only built labels must begin with a capital. The test of isBuilt comes first, so a
            // pack text without any word does not reach words[0], which would throw.
            Assert.True(!each.isBuilt || char.IsUpper(words[0][0]), each.label);
        });
    }

    /// <summary>What a reader sees: no colour tags, nor the marks that only tell the line breaker where a phrase ends.</summary>
    private static string Shown(string text) =>
        string.Concat(Markup.Strip(text).Where(c => char.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.Format));

    // A word of one to three ideographs or kana written twice running ("装備装備").
    private static bool repeatsAWord(string text) =>
        Enumerable.Range(0, text.Length).Any(at => Enumerable.Range(1, 3).Any(length => at + 2 * length <= text.Length
            && text.AsSpan(at, length).SequenceEqual(text.AsSpan(at + length, length))
            && text.Skip(at).Take(length).All(c => Scripts.Of(c) is Script.Han or Script.Hiragana or Script.Katakana)));

    /// <summary>
    /// Each character is taken with the two after it, so a blank counts only between two wide ones.
    /// A blank at either end does not count, and a text of fewer than three characters has none.
    /// </summary>
    private static bool blankInsidePhrase(string text) =>
        text.Zip(text.Skip(1), text.Skip(2)).Any(three => three.Second == ' ' && wide(three.First) && wide(three.Third));

    public static TheoryData<string> Packs =>
        ["000000_System", "090000_Ui", "1000000_Scenario_male", "2000000_Scenario_female", "10000000_Character"];

    /// <summary>Formats that the protocol fixes, half-width marks and all, wherever a pack may hold one.</summary>
    private static readonly string[] fixedFormats =
    [
        "Platform: {0}", "UUID: {0}", "PID: {0}", "<color=#FAE178>{0} :</color>", "{0}: <color=#00ff00>{1}%</color>",
        "<color=#FAE178>({1})</color>", "({0})",
    ];

    [Theory]
    [MemberData(nameof(Packs))]
    public void Japanese_and_Chinese_texts_take_full_width_marks_and_no_blank_inside_a_phrase(string pack) => Assert.All(
        from element in Pack(pack)
        from lang in TextLanguages.All.Where(language => language.WritesPhrases).Select(language => language.Pack)
        select (id: element.GetProperty("idx").GetInt32(), lang, text: element.GetProperty(lang).GetString()!),
        each =>
        {
            // The fixed formats are taken out before Shown strips the tags, because several of
            // them contain colour tags and would no longer be found afterwards.
            var ours = Shown(fixedFormats.Aggregate(each.text, (text, quoted) => text.Replace(quoted, "")));
            Assert.False(Regex.IsMatch(ours, "[:()]"), $"{each.id} {each.lang}: half-width mark in \"{each.text}\"");
            Assert.False(blankInsidePhrase(ours), $"{each.id} {each.lang}: blank inside a phrase in \"{each.text}\"");
        });

    /// <summary>
    /// The three enums are read as plain numbers, so that one lookup serves them all.
    /// </summary>
    [Fact]
    public void Every_named_id_has_a_text() => Assert.All(
        new[] { typeof(ENUM_UI), typeof(ENUM_POPUP1), typeof(ENUM_POPUP2) }
            .SelectMany(type => Enum.GetValuesAsUnderlyingType(type).Cast<int>()),
        id => Assert.NotEqual("NULL", getText(id)));

    [Theory]
    [MemberData(nameof(Packs))]
    public void Packs_are_in_order_and_translated_with_the_same_placeholders(string pack)
    {
        var elements = Pack(pack);
        var ids = elements.Select(element => element.GetProperty("idx").GetInt32()).ToList();
        // One comparison checks two rules: an id out of order moves in the sorted list, and a
        // repeated id makes that list shorter.
        Assert.Equal(ids.Distinct().Order(), ids);
        Assert.All(ids.SelectMany(_ => Enum.GetValues<ENUM_TEXT_TYPE>(), (id, lang) => (id, lang)), each =>
        {
            var (english, translated) = (getText(each.id), getTextLang(each.id, each.lang));
            // Sorted and without repeats, so a translation may move or repeat a placeholder but
            // neither drop nor add one.
            Assert.Equal(Placeholders(english), Placeholders(translated));
            // A translation equal to the English fails only if the English has a run of four or
            // more small letters, a blank and another small letter, as in "Delete item". Names and
            // short labels such as "Lv {0}" may stay the same.
            Assert.True(each.lang == ENUM_TEXT_TYPE.EN || translated != english
                || !Regex.IsMatch(Markup.Strip(english), "[a-z]{4,} [a-z]+"));
        });

        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Distinct().Order()];
    }

    /// <summary>
    /// A pack is an object with a single property, whose name is not looked at, holding the array
    /// of texts. Single throws if a second property appears.
    /// </summary>
    private static List<JsonElement> Pack(string pack) =>
        JsonElement.Parse(App.Assets.Json($"04_text/{pack}")!).EnumerateObject().Single().Value.EnumerateArray().ToList();
}
