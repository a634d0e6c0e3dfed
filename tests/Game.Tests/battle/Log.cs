/*
 * Builds the JSON that the battle scene replays, one row for each action. The row methods all go
 * through Row and return the log, so that calls can be chained. Skills belongs after the row it is
 * meant for, because it points at the last one, and ToString writes out what has been gathered.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Runemarch.Game.Tests.battle;

/// <summary>A battle reply written by hand, between the units of <see cref="Armies"/>. Changes are given as "tCon1=1 tCon1P=3".</summary>
internal sealed class Log
{
    private const string Blank = "movPos=-1 aDmg=248 aHAct=0 aHAtkRes=0 aHAtkDmg=0 aMoral=90 tDie=0 tInjury=0 tMoral=0 tNowPeople=90 "
        + "tNowInjury=4 tNowMoral=70 tForm=1 tState=1 tCon1=0 tCon1P=0 tCon2=0 tCon2P=0 tCon3=0 tCon3P=0 tHState=1 tHHp=100 tHHe=0";

    private readonly List<JsonObject> rows = [];
    private readonly List<object> skills = [];

    public object[] Heroes { get; init; } = [];

    public object[] Units { get; init; } = [];

    public object[] Rewards { get; init; } = [];

    public Log Move(int unit, int tile) => Row(0, unit, -1, $"movPos={tile}");

    public Log Attack(int unit, int target, string changes = "") => Row(1, unit, target, changes);

    public Log Counter(int unit, int target, string changes = "") => Row(2, unit, target, changes);

    public Log Rest(int unit, int phase) => Row(3, unit, -1, $"phase={phase}");

    public Log Victory() => Row(9, -1, -1, "");

    public Log Row(int act, int unit, int target, string changes)
    {
        // An enemy's act is 10 higher, so an attack by 21 is act 11. A row without a unit passes
        // -1 and gets no such addition, so the enemy's victory is written as act 19.
        var fields = $"idx={rows.Count} phase=1 act={act + (unit > 20 ? 10 : 0)} aUnit={unit} aHero={unit + 100} dUnit={target} "
            + $"dHero={target + 100} {Blank} {changes}";
        var row = new JsonObject();
        foreach (var field in fields.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('=')))
        {
            // A later field replaces an earlier one of the same name, which lets the changes
            // override both the head and Blank: "phase=2" wins over phase=1.
            row[field[0]] = int.Parse(field[1]);
        }

        rows.Add(row);
        return this;
    }

    /// <summary>Skills of a unit's hero that fire on the last row: timing 1 as a cut-in, 2 in the duel.</summary>
    public Log Skills(int unit, int count, int timing = 1)
    {
        // ToArray fixes the names before the list grows. Read lazily, skills.Count would rise
        // during the adding and numbers would be skipped.
        skills.AddRange(Enumerable.Range(0, count).Select(i => new
        {
            side = unit / 10,
            type = 0,
            hIdx = unit + 100,
            name = Armies.FirstSkill + skills.Count + i,
            lv = 2,
            bIdx = rows.Count - 1,
            timing,
            result = 0,
        }).ToArray());
        return this;
    }

    public override string ToString() => JsonSerializer.Serialize(
        new { code = new { type = 0 }, battle = rows, skill = skills, hero = Heroes, unit = Units, reward = Rewards });
}
