/*
 * Checks the scenario packs twice: as data, line by line, and by playing them in the talk scene.
 * Both tests rest on Roads, which follows the exits of each line recursively and returns each path
 * from the first line of a talk to its end. The first test compares the lines on those paths with
 * the lines in the JSON packs; the second walks each path with Read, which taps or answers so that
 * the game takes the same turn. Lines are read in the current language, so a game must be open
 * before Line is called.
 */
using System.Text.Json;
using Runemarch.Game.talk;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

/// <summary>The scenario packs, for both sexes and in every language.</summary>
public sealed class StoryTests
{
    private const float SmallestLettering = 28;

    private static readonly int[] Talks = [0, 1, 3, 4, 5, 6, 7, 10, 11, 14, 15, 20, 21];
    private static readonly string[] Packs = ["04_text/1000000_Scenario_male", "04_text/2000000_Scenario_female"];

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_line_is_well_formed_and_on_a_road_to_the_end_of_its_talk(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.Idle(language);
        var written = Packs.SelectMany(pack => JsonElement.Parse(App.Assets.Json(pack)!).GetProperty("scenario").EnumerateArray())
            .Select(line => int.Parse($"{line.GetProperty("idx")}")).ToArray();

        var reached = from sex in Enumerable.Range(0, 2) from talk in Talks from road in Roads(TalkLine.firstOf(talk, sex)) select road;
        // The reached ids are distinct and sorted, so this fails for a line that no road touches,
        // for an idx written twice and for a pack out of order.
        Assert.Equal(written, reached.SelectMany(road => road).Distinct().Order());
        // Each kind except UNKNOWN must occur in the packs, so a new LINE_KIND needs a line that
        // uses it.
        Assert.Equal([LINE_KIND.UNKNOWN], Enum.GetValues<LINE_KIND>().Except(written.Select(id => Line(id).kind)));
        Assert.All(written, id =>
        {
            var (line, isQuestion) = (Line(id), Line(id).kind == LINE_KIND.QUESTION);
            // A line has ten fields parted by #, as in 10#dawn#-1#0#-1#Text#-1#-1##. The seventh
            // and eighth are exits, and the last two are the choices, empty unless the line is a
            // question.
            Assert.Matches(@"^\d+#\w+#(-1|\d{6}|\{1\})#[01]#[^#]+#[^#]+(#(-1|-999|\d{7})){2}#[^#]*#[^#]*$", getText(id));
            Assert.Equal((isQuestion, isQuestion), (line.firstChoice != "", line.secondChoice != ""));
            // English is the yardstick: a translation may change words, but not the staging or the
            // exits.
            Assert.Equal(Staging(TalkLine.parse(getTextLang(id, ENUM_TEXT_TYPE.EN))), Staging(line));
            // The sum takes the talk out of an id: 1000312 leaves 312, and 312 / 100 is talk 3.
            Assert.False(id % 1000000 / 100 < Story.makeScene && getText(id).Contains('{'), "There is no avatar yet.");
        });
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_road_can_be_played_and_fits_its_boxes(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(language: language);
        aName = "가장길고가장넓은열두글자";

        foreach (var (sex, talk) in from sex in Enumerable.Range(0, 2) from talk in Talks select (sex, talk))
        {
            foreach (var road in Roads(TalkLine.firstOf(talk, sex)))
            {
                (scenario, aSex) = (talk, sex);
                // Refusing the report at the end of the talk makes the road finish in a message,
                // which shows that the end was reached.
                game.Enter(Scenes.Talk).Wire.Refuse("0200", ENUM_POPUP1.CANTPLAY);
                // Pairs each line with the one after it: a road of a, b, c gives (a, b), (b, c)
                // and (c, end).
                foreach (var (id, next) in road.Zip([.. road[1..], TalkLine.end]))
                {
                    Read(game, id, next);
                }

                game.SeeMessage(ENUM_POPUP1.CANTPLAY);
            }
        }
    }

    private static void Read(Journey game, int id, int next)
    {
        var line = Line(id);
        game.WaitUntil(() => Labels(game).Any(label => label.Text == format(line.text, aName)), withinSeconds: 2.5);
        Assert.All(Labels(game), label => Assert.True(label.Layout.FontSize >= SmallestLettering, $"{id} is cramped in {label.Path}."));
        // The button is chosen by the exit that leads to the next line of the road. Where both
        // exits lead to the same line, BtnQ1 is taken.
        _ = line.kind == LINE_KIND.QUESTION ? game.Tap(next == Target(id, line.next) ? "BtnQ1" : "BtnQ2") : game.Back();
    }

    private static IEnumerable<Label> Labels(Journey game) => game.Showing().Select(item => item.Node).OfType<Label>();

    private static TalkLine Line(int id) => TalkLine.parse(getText(id));

    private static int Target(int id, int next) => next == TalkLine.following ? id + 1 : next;

    private static TalkLine Staging(TalkLine line) =>
        line with { speaker = line.speaker is "-1" or "{0}" ? line.speaker : "", text = "", firstChoice = "", secondChoice = "" };

    /// <summary>Every way from a line to the end of its talk.</summary>
    private static IEnumerable<int[]> Roads(int id, params int[] before)
    {
        if (id == TalkLine.end)
        {
            return [before];
        }

        var line = Line(id);
        Assert.True(line != TalkLine.blank, $"{id} is missing or cut short.");
        // An id may occur once on a road and must share its hundreds with the lines before it.
        // This also stops the recursion when lines form a loop.
        Assert.True(before.All(other => other != id && other / 100 == id / 100), $"{id} closes a loop, or belongs to another talk.");
        int[] exits = line.kind == LINE_KIND.QUESTION ? [line.next, line.secondNext] : [line.next];
        return exits.SelectMany(next => Roads(Target(id, next), [.. before, id]));
    }
}
