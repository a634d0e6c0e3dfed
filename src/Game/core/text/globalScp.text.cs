using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Runemarch.Game.core;

public static partial class globalScp
{
    /// <summary>Name ids below this stand for the player's avatar.</summary>
    public const int firstHeroName = 20100;

    private const int characterTexts = 10000000;

    public static ENUM_TEXT_TYPE language
    {
        get;
        set => (field, Fonts.Language) = (value, loadLangPack.languageOf(value).fonts);
    } = ENUM_TEXT_TYPE.EN;

    public static string getText(TextId val) => getTextLang(val, language);

    public static string getText(TextId val, params object[] args) => format(getText(val), args);

    public static string getTextLang(TextId val, ENUM_TEXT_TYPE lang) => loadLangPack.find(val.Value, lang) ?? "NULL";

    /// <summary>Fills {0}, {1}... A server may name any text, so a placeholder without an argument stays instead of failing.</summary>
    public static string format(string text, params object[] args) => placeholder().Replace(text, match =>
        match.ValueSpan[1] - '0' is var i && i < args.Length ? Convert.ToString(args[i], CultureInfo.InvariantCulture) ?? "" : match.Value);

    public static string getHeroName(int name) => name < firstHeroName ? aName : getText(name);

    /// <summary>The name of a leader or commander, for a scene that is sent the avatar's name. The id -1 leaves the post vacant.</summary>
    public static string getHolderName(int hName, string avatarName, string vacant) =>
        hName == -1 ? vacant : hName < firstHeroName ? avatarName : getText(hName);

    public static int heroLineId(int skin, HERO_LINE line) => characterTexts + 100 * skin + (int)line;

    public static string getHeroLine(int skin, HERO_LINE line) => getText(heroLineId(skin, line), aName);

    /// <summary>
    /// Two pieces of one label, with the blank that the language puts between them. Japanese and Chinese put none beside
    /// a full-width bracket or mark, which brings its own room. Chinese puts none between two of its own characters either;
    /// Japanese keeps a blank between two words of a label, which run together into one compound without it ("歩兵 ティア1").
    /// </summary>
    public static string joinWords(string first, string second)
    {
        var (end, start) = (edge(first, last: true), edge(second, last: false));
        if (end is null || start is null)
        {
            return first + second;
        }

        var closeUp = language is ENUM_TEXT_TYPE.JP or ENUM_TEXT_TYPE.CNS or ENUM_TEXT_TYPE.CNT
            && (fullWidthMark(end.Value) || fullWidthMark(start.Value))
            || language is ENUM_TEXT_TYPE.CNS or ENUM_TEXT_TYPE.CNT && wide(end.Value) && wide(start.Value);
        return closeUp ? first + second : $"{first} {second}";
    }

    /// <summary>Ideographs, kana, and the full-width forms and marks that go with them.</summary>
    internal static bool wide(char c) => Scripts.IsWide(c);

    internal static bool fullWidthMark(char c) => wide(c) && (char.IsPunctuation(c) || char.IsSymbol(c));

    /// <summary>The first or last character that shows, past colour tags and phrase marks.</summary>
    private static char? edge(string text, bool last)
    {
        var shown = Markup.Strip(text).Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format && !char.IsWhiteSpace(c));
        return (last ? shown.Reverse() : shown).Select(c => (char?)c).FirstOrDefault();
    }

    /// <summary>
    /// A label as it opens a line. English writes a thing's object form in lower case, for the middle of a phrase
    /// ("Sell item"), so a label that opens with one ("item to sell") takes its capital here.
    /// </summary>
    public static string sentenceStart(string label) =>
        label.Length > 0 && char.IsLower(label[0]) ? $"{char.ToUpperInvariant(label[0])}{label[1..]}" : label;

    /// <summary>A name followed by its reinforcement, if it has any.</summary>
    public static string withRein(string name, int rein) => rein > 0 ? $"{name} + {rein}" : name;

    [GeneratedRegex(@"\{[0-9]\}")]
    private static partial Regex placeholder();

    /// <summary>The five language packs, each read on its first use.</summary>
    public static class loadLangPack
    {
        private static readonly Lazy<Dictionary<int, JsonElement>>
            jSystem = load("04_text/000000_System", "system"),
            jUi = load("04_text/090000_Ui", "ui"),
            jScenario_m = load("04_text/1000000_Scenario_male", "scenario"),
            jScenario_f = load("04_text/2000000_Scenario_female", "scenario"),
            jCharacter = load("04_text/10000000_Character", "character");

        // The pack's column, and the name that the engine's text (its fonts and its line breaking) knows the language by.
        internal static (string property, string fonts) languageOf(ENUM_TEXT_TYPE lang)
        {
            var property = lang switch
            {
                ENUM_TEXT_TYPE.KR => "kr",
                ENUM_TEXT_TYPE.JP => "jp",
                ENUM_TEXT_TYPE.CNS => "cns",
                ENUM_TEXT_TYPE.CNT => "cnt",
                _ => "en",
            };
            return (property, TextLanguages.OfPack(property).Culture);
        }

        internal static string? find(int id, ENUM_TEXT_TYPE lang)
        {
            var pack = id switch
            {
                >= 1000000 and < 2000000 => jScenario_m,
                >= 2000000 and < 3000000 => jScenario_f,
                >= characterTexts => jCharacter,
                >= 90000 and < 100000 => jUi,
                _ => jSystem,
            };
            return pack.Value.TryGetValue(id, out var element)
                ? element.GetProperty(languageOf(lang).property).GetString()?.Replace("\\n", "\n")
                : null;
        }

        private static Lazy<Dictionary<int, JsonElement>> load(string path, string array) => new(() =>
            JsonElement.Parse(Assets.Json(path)!).GetProperty(array).EnumerateArray()
                .GroupBy(element => int.Parse(element.GetProperty("idx").ToString(), CultureInfo.InvariantCulture))
                .ToDictionary(same => same.Key, same => same.First()));
    }
}
