/*
 * Replays a battle log row by row on a set of Seen units and asserts that each row fits the state
 * left by the rows before. Check tests the shape of the whole log, lets Follow apply all rows but
 * the last, then compares the survivors with the closing row and the skill lines with the rows
 * they belong to. Follow handles moves itself and passes attacks and counter-attacks to Hit, which
 * updates the target.
 */
using System.Text.Json.Nodes;

namespace Runemarch.LocalServer.Tests.Battles;

/// <summary>Follows a reply's log as the client's replay does, and fails on anything that the replay could not show.</summary>
internal sealed class LogRules
{
    private const string Keys = """
        idx phase act aUnit aHero dUnit dHero movPos aDmg aHAct aHAtkRes aHAtkDmg aMoral tDie tInjury tMoral tNowPeople tNowInjury
        tNowMoral tForm tState tCon1 tCon1P tCon2 tCon2P tCon3 tCon3P tHState tHHp tHHe
        """;

    private readonly Dictionary<int, Seen> units;
    private readonly HashSet<(int Phase, int Actor, int Target)> attacks = [];

    /// <summary>
    /// The dictionary holds the caller's own Seen objects, which is how the caller gets to see the
    /// final state.
    /// </summary>
    private LogRules(IEnumerable<Seen> units) => this.units = units.ToDictionary(unit => unit.Id);

    /// <summary>Leaves <paramref name="units"/> as the log leaves them.</summary>
    public static void Check(Answer reply, IReadOnlyList<Seen> units)
    {
        Assert.Equal(units.Count, units.DistinctBy(unit => unit.HeroId).Count());
        var rules = new LogRules(units);
        var log = reply["battle"];
        foreach (var (index, row) in log.Index())
        {
            row.HasKeys(Keys);
            Assert.Equal(index, row.Int("idx"));
            // Phases start at 1 or later and may repeat but not fall.
            Assert.True(row.Int("phase") >= (index == 0 ? 1 : log[index - 1].Int("phase")));
            Assert.Equal(index == log.Length - 1, row.Int("act") % 10 == 9);
        }

        // The last row only names the outcome and has no actor to follow.
        foreach (var (index, row) in log.SkipLast(1).Index())
        {
            rules.Follow(row, index > 0 ? log[index - 1] : null);
        }

        // Must come after the replay, as it reads who still has soldiers: 9 if only side 1 does,
        // 19 if only side 2, and 99 if both or neither do.
        var standing = units.Where(unit => unit.Soldiers > 0).Select(unit => unit.Side).Distinct().ToArray();
        Assert.Equal(standing switch { [1] => 9, [2] => 19, _ => 99 }, log[^1].Int("act"));

        var cutIns = reply["skill"].GroupBy(skill => (Row: skill.Int("bIdx"), Side: skill.Int("side"), Timing: skill.Int("timing")));
        foreach (var lines in cutIns)
        {
            var row = log[lines.Key.Row];
            // The tens of act give the acting side: 12 / 10 + 1 = 2. Skill lines of that side
            // belong to the actor's leader, others to the target's.
            var user = rules.units[row.Int(row.Int("act") / 10 + 1 == lines.Key.Side ? "aUnit" : "dUnit")];
            Assert.InRange(lines.Count(), 1, 5);
            Assert.True(lines.Key.Timing == 1 || (lines.Key.Timing, row.Int("aHAct")) == (2, 1));
            Assert.All(lines, skill => Assert.Equal(user.HeroId, skill.Int("hIdx")));
        }
    }

    private void Follow(JsonNode row, JsonNode? previous)
    {
        var (phase, actor) = (row.Int("phase"), units[row.Int("aUnit")]);
        Assert.Equal((actor.Side, actor.HeroId), (row.Int("act") / 10 + 1, row.Int("aHero")));
        Assert.True(actor.Soldiers > 0);
        switch (row.Int("act") % 10)
        {
            case 0:
                Assert.False(phase < actor.ConditionEnds[2]);
                Assert.Equal(actor.Side, row.Int("movPos") / 6 + 1);
                // Fallen units free their tile. The actor itself still counts, so a move to its
                // own tile fails too.
                Assert.DoesNotContain(units.Values, unit => unit.Soldiers > 0 && unit.Tile == row.Int("movPos"));
                actor.Tile = row.Int("movPos");
                break;
            case 1:
                // Add returns false on a repeat, so a unit may attack the same target only once in
                // a phase.
                Assert.True(attacks.Add((phase, actor.Id, row.Int("dUnit"))));
                Hit(row, actor, endsFrom: 0);
                break;
            case 2:
                // A counter-attack directly follows its attack, in the same phase and with the
                // roles swapped.
                Assert.Equal(
                    (1, phase, row.Int("dUnit"), actor.Id),
                    (previous!.Int("act") % 10, previous!.Int("phase"), previous!.Int("aUnit"), previous!.Int("dUnit")));
                Hit(row, actor, endsFrom: phase);
                break;
            default:
                Assert.Equal(3, row.Int("act") % 10);
                break;
        }
    }

    /// <summary>
    /// Checks the row against the target's old values before storing the new ones. An attack gives
    /// the end of a condition as a phase, a counter-attack as a number of phases from now, which
    /// endsFrom evens out: in phase 4, an attack's 5 and a counter-attack's 1 both end at 5.
    /// </summary>
    private void Hit(JsonNode row, Seen actor, int endsFrom)
    {
        var (phase, target) = (row.Int("phase"), units[row.Int("dUnit")]);
        Assert.False(phase < actor.ConditionEnds[1]);
        Assert.Equal((3 - actor.Side, target.HeroId), (target.Side, row.Int("dHero")));
        // At least one soldier must drop out, so a unit without soldiers cannot be hit.
        Assert.InRange(row.Int("tNowPeople"), 0, target.Soldiers - 1);
        Assert.InRange(row.Int("tDie"), 0, target.Soldiers);
        Assert.Equal(target.Soldiers - row.Int("tDie") - row.Int("tInjury"), row.Int("tNowPeople"));
        Assert.Equal(target.Injured + row.Int("tInjury"), row.Int("tNowInjury"));
        Assert.Equal(Math.Sign(row.Int("tNowPeople")), row.Int("tState"));
        Assert.InRange(row.Int("tForm"), 0, 5);
        Assert.InRange(row.Int("tNowMoral"), 0, 100);
        Assert.InRange(row.Int("aMoral"), 0, 100);
        (target.Soldiers, target.Injured) = (row.Int("tNowPeople"), row.Int("tNowInjury"));

        Assert.True(row.Int("aHAct") == 0 || (actor.HeroHp > 0 && target.HeroHp > 0));
        Assert.Equal(row.Int("aHAct") == 1 && row.Int("aHAtkRes") > 0, row.Int("aHAtkDmg") > 0);
        target.HeroHp = Math.Max(0, target.HeroHp - row.Int("aHAtkDmg"));
        Assert.Equal((target.HeroHp, Math.Sign(target.HeroHp)), (row.Int("tHHp"), row.Int("tHState")));

        for (var i = 0; i < target.ConditionEnds.Length; i++)
        {
            var (holds, end) = (row.Int($"tCon{i + 1}") == 1, endsFrom + row.Int($"tCon{i + 1}P"));
            // A condition that holds ends one or two phases ahead and no earlier than before; one
            // that is gone must have run out.
            Assert.True(holds ? end >= target.ConditionEnds[i] && end - phase is 1 or 2 : phase >= target.ConditionEnds[i]);
            target.ConditionEnds[i] = holds ? end : 0;
        }
    }
}

/// <summary>What the client knows of a unit and its leader.</summary>
internal sealed record Seen(int Id, int HeroId)
{
    public required int Tile { get; set; }

    public required int Soldiers { get; set; }

    public required int Injured { get; set; }

    public required int HeroHp { get; set; }

    /// <summary>
    /// The phase in which each condition ends; it holds in phases below that, and 0 means none.
    /// </summary>
    public int[] ConditionEnds { get; } = new int[3];

    /// <summary>
    /// Tiles 0 to 5 give side 1, 6 to 11 side 2.
    /// </summary>
    public int Side => Tile / 6 + 1;
}
