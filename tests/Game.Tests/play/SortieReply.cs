/*
 * Builds the JSON of a sortie reply row by row and can open the sortie scene on it. Mine and Enemy
 * add a corps and its units to their own pair of arrays and return the same object, so calls chain
 * and rows keep the order of the calls. A test names just the fields that matter to it, and the
 * templates supply the rest. Open takes the text as it stands at that moment, so rows are added
 * before it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.play;

/// <summary>A sortie reply written by hand, for what the local server never sends.</summary>
internal sealed class SortieReply
{
    public const int ThisLand = 1001;

    /// <summary>
    /// The player has 50 gold, and 5 and 7 runes that the screen shows as 12. Tests of costs count
    /// on these numbers.
    /// </summary>
    private readonly JsonNode reply = JsonNode.Parse("""
        { "code": { "type": 0 }, "corps": [], "unit": [], "eCorps": [], "eUnit": [], "hero": [], "eHero": [], "skill": [],
          "main": [{ "name": "Aldric", "aName": "Aldric", "runeY": 5, "runeM": 7, "gold": 50, "res": 15000, "food": 248500,
                     "maxUnit": 8, "maxFatigue": 100 }] }
        """)!;

    public SortieReply Mine(int idx, object? changes = null, params object[] units) => Corps("corps", "unit", idx, changes, units);

    public SortieReply Enemy(int idx, object? changes = null, params object[] units) => Corps("eCorps", "eUnit", idx, changes, units);

    /// <summary>Names the player's avatar, whom a corps or unit of hero name 1 stands for.</summary>
    public SortieReply Avatar(string name)
    {
        reply["main"]![0]!["aName"] = name;
        return this;
    }

    public override string ToString() => reply.ToJsonString();

    /// <summary>Opens the sortie scene on this reply.</summary>
    public Journey Open(PLAY_MODE mode, int tutorial = (int)TUTO.DONE, ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN)
    {
        var game = Journey.SignedIn(tutorial: tutorial, language: language);
        // The prefix 12 answers whichever sortie request the mode sends, such as 1200 or 1225. It
        // must be in place before the scene is entered, which sends that request.
        game.Wire.Reply("12", ToString());
        Play.prepare(mode, ThisLand, 2003, 3);
        return game.Enter(Scenes.Play);
    }

    private static JsonNode Changed(string json, object? changes)
    {
        var row = JsonNode.Parse(json)!;
        // Each property replaces the template's key of that name or adds a new one; null changes
        // leave the template as it is. A property's own value must not be null. The clone is
        // needed because a JsonNode can have one parent only.
        foreach (var (key, value) in JsonSerializer.SerializeToNode(changes ?? new { })!.AsObject())
        {
            row[key] = value!.DeepClone();
        }

        return row;
    }

    private SortieReply Corps(string corpsArray, string unitArray, int idx, object? changes, object[] units)
    {
        // The land is idx + 500 unless changed, so enemy 9 stands on land 509.
        reply[corpsArray]!.AsArray().Add(Changed($$"""
            { "idx": {{idx}}, "uIdx": 1, "lIdx": {{idx + 500}}, "name": 2003, "hIdx": 9, "hName": 20101, "hImg": "100100",
              "uNow": 2, "uAble": 2, "pMax": 400, "pNow": 380, "pAble": 360, "pInjury": 0, "state": 0, "sTime": 0,
              "nGold": 0, "nRes": 0, "nFood": 0 }
            """, changes));
        foreach (var (i, unit) in units.Index())
        {
            // Unit ids follow from the corps: corps 1 has units 100, 101 and so on. The first five
            // take part in the battle, and later ones have bBattle 0.
            reply[unitArray]!.AsArray().Add(Changed($$"""
                { "idx": {{100 * idx + i}}, "corpsIdx": {{idx}}, "name": 40001, "hIdx": {{i}}, "hName": {{20101 + i}},
                  "hImg1": "{{100100 + 100 * i}}", "hImg2": "-1", "state": 0, "lIdx": 0, "nowSoldier": 180, "injury": 0, "moral": 50,
                  "maxMoral": 100, "fatigue": 50, "team": 50, "cIdx": {{i + 2}}, "cName": {{40002 + i}}, "cImg": "{{i + 2}}", "tIdx": 1,
                  "aType": 0, "nowForm": 0, "bBattle": {{(i < 5 ? 1 : 0)}} }
                """, unit));
        }

        return this;
    }
}
