using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Runemarch.Game.Tests.core;

/// <summary>
/// The marks that tell the line breaker where a Japanese or Chinese phrase may part, and the no-break spaces that keep
/// a named thing whole, are written into the packs by the marking tool, which lists what it wrote in phrase-marks.tsv.
/// </summary>
public sealed partial class PhraseMarkTests
{
    private const char Mark = '\u200B';
    private const string Remedy = "Run tools/phrase-marks/run, which marks the packs' texts, and commit what it writes. It puts its own marks "
        + "back over any made by hand: a mark of your own goes in tools/phrase-marks/exceptions.txt, which every run keeps.";

    private static readonly string Root = Ancestors(new DirectoryInfo(AppContext.BaseDirectory))
        .First(folder => File.Exists(Path.Combine(folder.FullName, "Runemarch.slnx"))).FullName;

    private static readonly string Packs = Path.Combine(Root, "content", "04_text");

    private static readonly string[] Phrased = [.. TextLanguages.All.Where(language => language.WritesPhrases).Select(language => language.Pack)];

    // The line breaker's classes of letters: what ends a clause, what opens one, and what follows the letter before it.
    private static readonly Dictionary<string, string> LineClasses = File.ReadAllLines(Path.Combine(Root, "src", "Engine", "Text", "LineClasses.txt"))
        .Where(line => line.Length > 0 && line[0] != '#').Select(line => line.Split('\t')).ToDictionary(fields => fields[0], fields => fields[1]);

    /// <summary>What makes the marks, as the tool names it in its list.</summary>
    private static readonly (string Name, string Path)[] Makers =
    [
        ("mark.mjs", "tools/phrase-marks/mark.mjs"),
        ("exceptions.txt", "tools/phrase-marks/exceptions.txt"),
        ("Scripts.txt", "src/Engine/Text/Scripts.txt"),
        ("LineClasses.txt", "src/Engine/Text/LineClasses.txt"),
        ("Languages.txt", "src/Engine/Text/Languages.txt"),
        ("WordClasses.txt", "src/Engine/Text/WordClasses.txt"),
        ("models/jp.json", "tools/phrase-marks/models/jp.json"),
        ("models/cns.json", "tools/phrase-marks/models/cns.json"),
        ("models/cnt.json", "tools/phrase-marks/models/cnt.json"),
    ];

    [Fact]
    public void Every_text_is_marked_as_the_marking_tool_left_it()
    {
        var faults = Faults(
            Directory.GetFiles(Packs, "*.json").ToDictionary(pack => Path.GetFileNameWithoutExtension(pack), File.ReadAllText),
            File.ReadAllText(Path.Combine(Packs, "phrase-marks.tsv")),
            Makers.ToDictionary(maker => maker.Name, maker => Digest(File.ReadAllBytes(Path.Combine(Root, maker.Path))))).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(20).Append(Remedy)));
    }

    // One real text and its real line in the list, edited as a developer might edit the pack by hand.
    [Theory]
    [InlineData("\\u200b道理で", "道理で", "10001501 jp: a mark was taken out or added by hand")]
    [InlineData("道理で", "道\\u200b理で", "10001501 jp: a mark was taken out or added by hand")]
    [InlineData("見える。", "見えるよ。", "10001501 jp: the text changed after its marks were made")]
    [InlineData("\"idx\":10001501", "\"idx\":10001599", "10001501 jp: listed, but no pack holds it")]
    [InlineData("\"idx\":10001501", "\"idx\":10001599", "10001599 cns: a new text, not yet marked")]
    [InlineData("\"idx\"", "\"idx\"", "")]
    public void A_text_that_the_tool_did_not_mark_is_named_with_its_language(string written, string edited, string fault)
    {
        var pack = File.ReadAllLines(Path.Combine(Packs, "10000000_Character.json"));
        var element = pack.Single(line => line.StartsWith("{\"idx\":10001501,", StringComparison.Ordinal)).TrimEnd(',');
        var manifest = File.ReadAllLines(Path.Combine(Packs, "phrase-marks.tsv"));
        var listed = manifest.Where(line => line.StartsWith("10001501\t", StringComparison.Ordinal));
        var makers = string.Join('\t', manifest.Single(line => line.StartsWith("made-by", StringComparison.Ordinal)).Split('\t').Skip(3));
        Assert.Contains(written, element, StringComparison.Ordinal);

        var faults = Faults(
            new() { ["10000000_Character"] = $"{{\"character\":[\n{element.Replace(written, edited, StringComparison.Ordinal)}\n]}}" },
            string.Join('\n', new[] { "made-by\tnode 20\ticu 78.2\t" + makers, "[10000000_Character]" }.Concat(listed)),
            Makers.ToDictionary(maker => maker.Name, maker => Digest(File.ReadAllBytes(Path.Combine(Root, maker.Path))))).ToList();

        Assert.Equal(fault.Length == 0 ? [] : [fault], fault.Length == 0 ? faults : faults.Where(each => each.StartsWith(fault.Split(':')[0], StringComparison.Ordinal)));
    }

    [Fact]
    public void Marks_made_by_another_tool_or_other_corrections_are_stale()
    {
        var makers = Makers.ToDictionary(maker => maker.Name, maker => Digest(File.ReadAllBytes(Path.Combine(Root, maker.Path))));
        var manifest = File.ReadAllText(Path.Combine(Packs, "phrase-marks.tsv"));
        makers["exceptions.txt"] = "00000000";

        Assert.Contains("exceptions.txt changed after the marks were made", Faults([], manifest, makers).First());
    }

    /// <summary>Lines of the packs, as the tool marks them, that an honorific or a particle list once cut ("道/理で君が").</summary>
    public static TheoryData<int, string, string, float, string> MarkedLines => new()
    {
        { 10001501, "jp", "ああ。", 4.5f, "ああ。/道理で/君が/見える。" },
        { 10001501, "jp", "私の", 9, "私の眼鏡を/知らないか？　……/ああ。道理で君が/見える。" },
        { 63004, "cns", "点击", 10, "点击云雀堡军团，选好/带队的英雄和士兵，再/点击确定。" },
        { 2100, "cns", "坐落", 5, "坐落在/翠谷中的/家园。" },
        { 2100, "cnt", "坐落", 5, "坐落在/翠谷中的/家園。" },
    };

    // What a reader keeps whole, in lines of the packs that once parted it: a count and what it counts, a count of
    // times and its verb, a request and the verb it asks for, a count with も and its denial.
    [Theory]
    [InlineData(63005, "cns", "一个军团", "五支部队")]
    [InlineData(63005, "cnt", "一個軍團", "五支部隊")]
    [InlineData(63009, "cnt", "請點擊")]
    [InlineData(63016, "cnt", "請點擊")]
    [InlineData(63014, "cns", "选一次")]
    [InlineData(63014, "cnt", "再選一次")]
    [InlineData(63012, "cns", "再点一下")]
    [InlineData(63000, "cns", "每一块符文石", "请点击")]
    [InlineData(90513, "cnt", "{0}支部隊")]
    [InlineData(10000320, "jp", "一文にもならないよ")]
    public void At_no_width_does_a_line_part_a_count_or_a_request(int id, string lang, params string[] wholes)
    {
        var text = Text(id, lang);
        var shown = Shown(text).Replace(Mark.ToString(), "", StringComparison.Ordinal);
        Assert.All(wholes, whole => Assert.Contains(whole, shown, StringComparison.Ordinal));
        for (var width = 60; width <= 700; width += 5)
        {
            var layout = Layout(text, lang, width);

            Assert.True(layout.CutsWord || !Ends(layout.Lines).Any(end => wholes.Any(whole => Parts(shown, whole, end))), string.Join('/', layout.Lines));
        }

        // Whether a line that ends after so many letters (blanks not counted) parts a fragment of the text.
        static bool Parts(string shown, string whole, int end)
        {
            var letters = shown.Replace(" ", "", StringComparison.Ordinal).Replace("\n", "", StringComparison.Ordinal);
            var from = letters.IndexOf(whole, StringComparison.Ordinal);
            return end > from && end < from + whole.Length;
        }
    }

    [Theory]
    [MemberData(nameof(MarkedLines))]
    public void A_pack_line_breaks_only_where_its_text_is_marked(int id, string lang, string from, float em, string lines)
    {
        var text = Text(id, lang);
        text = text[text.IndexOf(from, StringComparison.Ordinal)..];
        var layout = Layout(text, lang, em * 20);

        Assert.False(layout.CutsWord);
        Assert.Equal(lines, string.Join('/', layout.Lines));
        Assert.All(Ends(layout.Lines), end => Assert.True(MayEnd(text, end), $"a line of {id} {lang} ends inside a phrase: {string.Join('/', layout.Lines)}"));
    }

    // No mark stands before what belongs to the word or name before it, so at no width does a line start with it.
    [Theory]
    [InlineData(10000202, "jp")]
    [InlineData(10000601, "jp")]
    [InlineData(63004, "jp")]
    [InlineData(63004, "cns")]
    [InlineData(63005, "cnt")]
    [InlineData(1000104, "cns")]
    [InlineData(63015, "kr")]
    public void At_no_width_does_a_line_start_with_what_belongs_to_the_word_before(int id, string lang)
    {
        var text = Text(id, lang).Replace("{0}", "Aldric", StringComparison.Ordinal);
        for (var width = 100; width <= 700; width += 5)
        {
            var layout = Layout(text, lang, width);

            Assert.DoesNotContain(layout.Lines.Skip(1), line => StartsAttached(line, lang) && !(layout.CutsWord && char.IsLetter(line[0])));
            Assert.True(layout.CutsWord || Ends(layout.Lines).All(end => MayEnd(text, end)), string.Join('/', layout.Lines));
        }
    }

    // Each mark of the packs, judged by the marking tool's own rules, whoever set it: no phrase of particles alone, no
    // suffix and no honorific after a name opens at a mark, none parts a count, its counter and what it counts, a request
    // from its verb, nor one of the game's names.
    [Fact]
    public void No_mark_parts_what_holds_to_the_word_beside_it()
    {
        var (code, faults) = MisplacedMarks();
        Assert.True(code == 0 && faults.Length == 0, faults);
    }

    // A mark set by hand, as the tool judges it: names are the game's own, so "温娜大人" is an honorific after a name.
    [Theory]
    [InlineData("cns", "我们去见温娜\u200b大人吧", "我们去见温娜|大人吧")]
    [InlineData("cnt", "奧斯\u200b里克來了", "奧斯|里克來了")]
    [InlineData("cns", "请\u200b点击确定", "请|点击确定")]
    [InlineData("cns", "再选\u200b一次", "再选|一次")]
    [InlineData("cns", "我们\u200b都\u200b十一回了", "都|十一回了")]
    [InlineData("jp", "ドラン\u200bさんに", "ドラン|さんに")]
    [InlineData("jp", "道理で\u200b君が", "")]
    [InlineData("cns", "我\u200b答应\u200b温娜", "")]
    public void The_marking_tool_names_a_mark_where_none_may_stand(string lang, string text, string fault)
    {
        var pack = Path.Combine(Path.GetTempPath(), $"phrase-marks-{Guid.NewGuid():N}.json");
        File.WriteAllText(pack, $"{{\"text\":[\n{JsonSerializer.Serialize(new Dictionary<string, object> { ["idx"] = 1, [lang] = text })}\n]}}\n");
        try
        {
            var (code, faults) = MisplacedMarks(pack);

            Assert.Equal(fault.Length == 0 ? "" : $"1 {lang}: {fault} in {text.Replace(Mark, '|')}", faults.TrimEnd('\n'));
            Assert.Equal(fault.Length == 0 ? 0 : 1, code);
        }
        finally
        {
            File.Delete(pack);
        }
    }

    /// <summary>What the marking tool says of the marks that stand in the packs, or in the pack files given.</summary>
    private static (int Code, string Faults) MisplacedMarks(params string[] packs)
    {
        var start = new ProcessStartInfo("node") { WorkingDirectory = Root, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in packs.Prepend("--faults").Prepend(Path.Combine("tools", "phrase-marks", "mark.mjs")))
        {
            start.ArgumentList.Add(argument);
        }

        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new InvalidOperationException("The marks are judged by tools/phrase-marks, which needs Node.js (any version) on the PATH.");
        }

        using (process)
        {
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            process.WaitForExit();
            return (process.ExitCode, output.Result + errors.Result);
        }
    }

    private static IEnumerable<string> Faults(Dictionary<string, string> packs, string manifest, Dictionary<string, string> makers)
    {
        var lines = manifest.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line[0] != '#').ToList();
        var madeBy = lines.Single(line => line.StartsWith("made-by\t", StringComparison.Ordinal)).Split('\t').Skip(1)
            .Select(field => field.Split(' ', 2)).ToDictionary(field => field[0], field => field[1]);
        foreach (var (name, digest) in makers.Where(maker => madeBy.GetValueOrDefault(maker.Key) != maker.Value))
        {
            yield return $"{name} changed after the marks were made";
        }

        Dictionary<(string Pack, string Id, string Lang), (string Unmarked, string Marked)> listed = [];
        var section = "";
        foreach (var line in lines.Where(line => !line.StartsWith("made-by\t", StringComparison.Ordinal)))
        {
            if (line.StartsWith('['))
            {
                section = line.Trim('[', ']');
                continue;
            }

            var fields = line.Split('\t');
            listed[(section, fields[0], fields[1])] = (fields[2], fields[3]);
        }

        foreach (var (pack, json) in packs.OrderBy(pack => pack.Key, StringComparer.Ordinal))
        {
            foreach (var element in JsonDocument.Parse(json).RootElement.EnumerateObject().Single().Value.EnumerateArray())
            {
                var id = element.GetProperty("idx").ToString();
                foreach (var lang in TextLanguages.All.Select(language => language.Pack))
                {
                    var text = element.GetProperty(lang).GetString()!;
                    if (!Phrased.Contains(lang) && !text.Contains("<color=", StringComparison.Ordinal))
                    {
                        continue;
                    }

                    var (unmarked, marked) = (Digest(Encoding.UTF8.GetBytes(text.Replace(Mark.ToString(), "", StringComparison.Ordinal))), Digest(Encoding.UTF8.GetBytes(text)));
                    var fault = !listed.Remove((pack, id, lang), out var made) ? "a new text, not yet marked"
                        : made.Unmarked != unmarked ? "the text changed after its marks were made"
                        : made.Marked != marked ? "a mark was taken out or added by hand"
                        : null;
                    if (fault is not null)
                    {
                        yield return $"{id} {lang}: {fault}";
                    }
                }
            }
        }

        foreach (var (pack, id, lang) in listed.Keys.Where(key => packs.ContainsKey(key.Pack)))
        {
            yield return $"{id} {lang}: listed, but no pack holds it";
        }
    }

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..8];

    // A text as a scene shows it: a talk line is a record of fields, of which the sixth is what is said.
    private static string Text(int id, string lang)
    {
        var pack = id switch
        {
            >= 10000000 => "10000000_Character",
            >= 2000000 and < 3000000 => "2000000_Scenario_female",
            >= 1000000 and < 2000000 => "1000000_Scenario_male",
            >= 90000 and < 100000 => "090000_Ui",
            _ => "000000_System",
        };
        var text = JsonDocument.Parse(File.ReadAllText(Path.Combine(Packs, pack + ".json"))).RootElement.EnumerateObject().Single().Value.EnumerateArray()
            .Single(element => element.GetProperty("idx").GetInt32() == id).GetProperty(lang).GetString()!.Replace("\\n", "\n", StringComparison.Ordinal);
        return id is >= 1000000 and < 3000000 ? text.Split('#')[5] : text;
    }

    private static TextLayout Layout(string text, string lang, float width) =>
        new(new TextRequest(text, new TextStyle { Size = 20, MinSize = 20 }, new Vector2(width, 4000), TextLanguages.OfPack(lang).Culture));

    // Where each line but the last ends, counted in the letters that the player reads, without blanks.
    private static IEnumerable<int> Ends(IEnumerable<string> lines)
    {
        var at = 0;
        foreach (var line in lines.SkipLast(1))
        {
            at += line.Replace(" ", "", StringComparison.Ordinal).EnumerateRunes().Count();
            yield return at;
        }
    }

    // Whether a line may end after so many letters that the player reads: at a mark, a blank or a line break, after a
    // clause ends or before an opening bracket.
    private static bool MayEnd(string text, int end)
    {
        var letters = new List<(Rune Letter, bool Marked, bool AfterBlank)>();
        var (marked, blank) = (false, false);
        foreach (var rune in Shown(text).EnumerateRunes())
        {
            if (rune.Value == Mark)
            {
                marked = true;
            }
            else if (rune.Value is ' ' or '\n')
            {
                blank = true;
            }
            else
            {
                letters.Add((rune, marked, blank));
                (marked, blank) = (false, false);
            }
        }

        var (before, after) = (letters[end - 1].Letter.ToString(), letters[end]);
        return after.Marked || after.AfterBlank || LineClasses["EndsPhrase"].Contains(before, StringComparison.Ordinal)
            || LineClasses["OpensPhrase"].Contains(after.Letter.ToString(), StringComparison.Ordinal);
    }

    private static string Shown(string text) => ColourTag().Replace(text, "");

    private static IEnumerable<DirectoryInfo> Ancestors(DirectoryInfo? folder)
    {
        for (; folder is not null; folder = folder.Parent)
        {
            yield return folder;
        }
    }

    [GeneratedRegex("<color=#[0-9a-fA-F]{6,8}>|</color>")]
    private static partial Regex ColourTag();

    // Whether a line starts with what belongs to the word before it: punctuation that no line starts with, an honorific,
    // a suffix, or particles alone up to the next blank or mark.
    private static bool StartsAttached(string line, string lang)
    {
        var word = new string([.. line.TakeWhile(char.IsLetter)]);
        return (LineClasses["EndsPhrase"] + LineClasses["Follows"]).Contains(line[0], StringComparison.Ordinal)
            || WordClasses.Of("Suffix", lang).Any(suffix => line.StartsWith(suffix, StringComparison.Ordinal))
            || WordClasses.Honorifics(lang).Any(honorific => line.StartsWith(honorific, StringComparison.Ordinal)
                && (Phrased.Contains(lang) || WordClasses.IsRunOf(word[honorific.Length..], WordClasses.Particles(lang))))
            || (Phrased.Contains(lang) && word.Length > 0 && WordClasses.IsRunOf(word, WordClasses.Particles(lang)));
    }
}
