/*
 * Checks the names under which rivals appear: mostly from the name pack of the account's language,
 * and fixed once a march is under way. The packs are read from the same embedded rivals.json for
 * all cases.
 */
using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Sorties;

public sealed class RivalNameTests : SortieTest
{
    private const int Searches = 25;

    private static readonly JsonNode Nicknames = JsonNode.Parse(Embedded.Find("rivals.json"))!;

    [Theory]
    [InlineData(0, "kr")]
    [InlineData(1, "en")]
    [InlineData(2, "jp")]
    [InlineData(3, "cns")]
    [InlineData(4, "cnt")]
    public async Task Most_rivals_go_by_names_that_players_of_the_accounts_language_choose(int lang, string pack)
    {
        await Accepted("0410_main_post", new { lang });
        var countrymen = Nicknames[pack]!.AsArray().Select(name => $"{name}").ToHashSet();

        var met = new List<string>();
        for (var i = 0; i < Searches; i++)
        {
            var names = (await Accepted("1220_play_pvp_list"))["eCorps"].Select(rival => rival.Text("hName")).ToList();
            // Names may recur from one search to the next, but not within one list.
            Assert.Equal(names.Count, names.Distinct().Count());
            met.AddRange(names);
        }

        // The draw is random, hence a range: of 75 names met, 45 to 67 must come from the pack, so
        // some rivals must also go by other names.
        Assert.InRange(met.Count(countrymen.Contains), met.Count * 6 / 10, met.Count * 9 / 10);
    }

    [Fact]
    public async Task A_rivals_name_is_kept_across_a_restart_and_a_change_of_language()
    {
        await Accepted("0410_main_post", new { lang = 2 });
        var search = await Accepted("1220_play_pvp_list");
        await Accepted("1221_play_pvp_start", new { cIdx = search["corps"][0].Int("idx"), lIdx = search["eCorps"][0].Int("lIdx") });
        var name = search["eCorps"][0].Text("hName");

        await Restart();
        // Both the restart and the new language could cause a fresh draw; the march must still
        // show the name from the search.
        await Accepted("0410_main_post", new { lang = 1 });

        Assert.Equal(name, (await Post("0400_main"))["pvp"].Single().Text("defName"));
    }
}
