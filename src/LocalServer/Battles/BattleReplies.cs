/*
 * Flattens a fought battle into the rows that the client replays. Each deed becomes a log row, and
 * each skill used in a blow becomes a skill row that points back to its deed by log index. LogRow
 * works out losses by comparing the target's standing before and after the blow, and takes the
 * condition keys from Conditions. SkillRow extends the row that Lineup also uses for start skills,
 * so a change to those shared keys reaches both replies.
 */
namespace Runemarch.LocalServer.Battles;

/// <summary>A fought battle in the protocol's words.</summary>
internal static class BattleReplies
{
    /// <summary>
    /// An attack is 1 for the player and 11 for the enemy. A deed with no side keeps its plain
    /// code.
    /// </summary>
    private const int EnemyActs = 10;

    /// <summary>
    /// Stands in where a deed has no blow. PhasesLeft needs one zero per Condition, or the row
    /// would lack some of the condition keys.
    /// </summary>
    private static readonly Standing Nobody = new(0, 0, 0, [0, 0, 0], 0, 0);

    private enum Timing
    {
        Attack = 1,
        Duel = 2,
    }

    /// <summary>The log and its skills, with nothing yet for the result screen.</summary>
    public static Reply Replay(Battle battle) => new()
    {
        ["battle"] = battle.Log.Select(LogRow),
        ["skill"] = battle.Log.SelectMany((deed, index) => (deed.Blow?.Skills ?? []).Select(use => SkillRow(use, index))),
        ["hero"] = [],
        ["unit"] = [],
        ["reward"] = [],
    };

    /// <summary>Every row has every key; those about a blow are 0 where there is none.</summary>
    private static Row LogRow(Deed deed, int index)
    {
        var blow = deed.Blow;
        var (before, after) = (blow?.Before ?? Nobody, blow?.After ?? Nobody);
        // The dead are those missing from soldiers and injured together. If 100 healthy soldiers
        // become 90 with 9 injured, tDie is 1 and tInjury is 9. A positive tMoral is morale lost,
        // not gained.
        return new Row(Conditions(deed, after))
        {
            ["idx"] = index,
            ["phase"] = deed.Phase,
            ["act"] = (int)deed.Act + (deed.Side == Side.Enemy ? EnemyActs : 0),
            ["aUnit"] = deed.Actor?.Unit.Id,
            ["aHero"] = deed.Actor?.Leader.Id,
            ["dUnit"] = blow?.Target.Unit.Id,
            ["dHero"] = blow?.Target.Leader.Id,
            ["movPos"] = deed.Tile,
            ["aDmg"] = blow?.Damage ?? 0,
            ["aHAct"] = blow?.Duel is not null,
            ["aHAtkRes"] = blow?.Duel?.Result ?? DuelResult.Miss,
            ["aHAtkDmg"] = blow?.Duel?.Damage ?? 0,
            ["aMoral"] = blow?.ActorMorale ?? 0,
            ["tDie"] = before.Soldiers + before.Injured - after.Soldiers - after.Injured,
            ["tInjury"] = after.Injured - before.Injured,
            ["tMoral"] = before.Morale - after.Morale,
            ["tNowPeople"] = after.Soldiers,
            ["tNowInjury"] = after.Injured,
            ["tNowMoral"] = after.Morale,
            ["tForm"] = blow?.Target.Unit.Formation ?? Formation.None,
            ["tState"] = after.Soldiers > 0,
            ["tHState"] = after.LeaderHp > 0,
            ["tHHp"] = after.LeaderHp,
            ["tHHe"] = after.LeaderWounds,
        };
    }

    /// <summary>The client reads a condition's phase value as its end phase in an attack, but as its length in a counterattack.</summary>
    private static Row Conditions(Deed deed, Standing target)
    {
        var row = new Row();
        foreach (var (index, left) in target.PhasesLeft.Index())
        {
            row[$"tCon{index + 1}"] = left > 0;
            // With 2 phases left in phase 4, an attack sends 6 and a counterattack sends 2. A
            // condition that is over sends 0 in both.
            row[$"tCon{index + 1}P"] = left > 0 && deed.Act == Act.Attack ? deed.Phase + left : left;
        }

        return row;
    }

    private static Row SkillRow(SkillUse use, int logIndex) => new(Lineup.SkillRow(use.User.Side, use.User.Leader, use.Skill))
    {
        ["type"] = use.Skill.Kind.Label,
        ["bIdx"] = logIndex,
        ["timing"] = use.Skill.Kind.Trigger == SkillTrigger.Duel ? Timing.Duel : Timing.Attack,
        ["result"] = true,
    };
}
