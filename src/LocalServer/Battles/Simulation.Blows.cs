/*
 * Resolves one attack or counterattack from the strength of the blow to its row in the log. Strike
 * multiplies PlainDamage by factors for morale, matchup and luck, then applies losses, skill
 * effects, a possible duel and the test for breaking, in that order. It shares the current phase,
 * the random source and the log with the rest of the class. Adding, dropping or moving a random
 * roll changes how a given seed plays out.
 */
namespace Runemarch.LocalServer.Battles;

public sealed partial class Simulation
{
    /// <summary>Sets the length of a fight, which cannot be skipped: about three blows finish a unit.</summary>
    private const double Deadliness = 2.1;
    private const double CounterStrength = 0.55;
    private const double CriticalStrength = 1.5;
    private const double ConfusedStrength = 0.5;
    private const double TypeEdge = 1.45;
    private const double FormationEdge = 1.15;

    /// <summary>The defence that halves a blow.</summary>
    private const double HalvingDefence = 30;

    /// <summary>
    /// Of the soldiers lost to a blow; the rest become injured. Rounding down means that a loss of
    /// six or fewer kills nobody, before Mercy is applied.
    /// </summary>
    private const int KilledPercent = 15;
    private const int MoraleForFullLoss = 35;
    private const int MoraleForRouting = 6;

    private void Strike(Act act, Fighter striker, Fighter target, bool atRange)
    {
        // Must be taken before anything touches the target, because the log row shows the
        // difference.
        var before = target.StandingIn(phase);
        // Rolled once, before the damage, since the same list feeds the damage, the morale loss,
        // the conditions, the duel and the log.
        var skills = RollSkills(striker, skill => skill.Trigger == SkillTrigger.Attack);
        var strength = (act == Act.Counter ? CounterStrength : 1) * Spirit(striker) * EdgeOver(striker, target, atRange) * Luck(striker);
        // The floor of 1 also covers a parry higher than the striker's hit, which makes the
        // product negative.
        var damage = Math.Max(1, (int)(PlainDamage(striker, target) * strength)).Raised(Power(skills, SkillEffect.Damage));

        TakeLosses(target, damage);
        target.Morale -= Power(skills, SkillEffect.EnemyMorale);
        // Effects that set no condition give null and are dropped by OfType. A repeated condition
        // starts its term again from this phase and does not add to what was left.
        foreach (var condition in skills.Select(use => ConditionOf(use.Skill.Kind.Effect)).OfType<Condition>())
        {
            target.Afflict(condition, phase);
        }

        var duel = MeetInDuel(striker, target, atRange) ? FightDuel(striker, target, skills) : null;
        // Tested after losses, morale and duel so that all of them count. A unit with no soldiers
        // left also passes, so wiping one out earns the striker the same morale.
        if (Breaks(target))
        {
            // Those who flee come back later, to be tended with the injured.
            target.Injured += target.Soldiers;
            target.Soldiers = 0;
            striker.Morale += MoraleForRouting;
        }

        var blow = new Blow(target, damage, before, target.StandingIn(phase), striker.Morale, duel, skills);
        log.Add(new Deed(phase, act, striker.Side, striker, Blow: blow));
    }

    /// <summary>
    /// A unit that began with 100 and has 64 left strikes with the hands of 80. A hit of 110
    /// against a parry of 20 lands at 0.9, and no surplus takes it above 1.
    /// </summary>
    private double PlainDamage(Fighter striker, Fighter target)
    {
        // A thinned unit closes ranks: its strength falls more slowly than its numbers.
        var hands = Math.Sqrt((double)striker.Soldiers * striker.Unit.Soldiers);
        var parry = target.Suffers(Condition.MoveBarred, phase) ? 0 : target.Stats.Parry;
        var landing = Math.Min(100, striker.Stats.Hit - parry) / 100.0;
        return Deadliness * hands * landing * striker.Stats.Attack * HalvingDefence / (HalvingDefence + target.Stats.Defence);
    }

    /// <summary>
    /// A higher Fatigue makes the unit stronger here: its factor runs from 0.8 at zero to 1 at the
    /// maximum. With no morale either, the result is 0.7 * 0.8 = 0.56, halved again by confusion.
    /// </summary>
    private double Spirit(Fighter fighter) =>
        (0.7 + 0.3 * fighter.Morale / Balance.MaxMorale)
        * (0.8 + 0.2 * fighter.Unit.Fatigue / Balance.MaxFatigue)
        * (fighter.Suffers(Condition.Confused, phase) ? ConfusedStrength : 1);

    private double EdgeOver(Fighter striker, Fighter target, bool atRange)
    {
        var type = striker.Unit.Class.Type.Against(target.Unit.Class.Type);
        var formation = striker.FormationIn(phase).Against(target.FormationIn(phase));

        // Distance spares those who shoot their weakness, and robs those who must throw of their strength.
        var keepsDistance = atRange && !Field.Touch(striker.Tile, target.Tile);
        // A ranged striker has only a disadvantage evened out, and only when the tiles do not
        // touch. Any other striker loses its type edge, good or bad, whenever it fights at range.
        // The formation edge stays in both cases.
        if (striker.IsRanged ? keepsDistance && type == Edge.Disadvantage : atRange)
        {
            type = Edge.Even;
        }

        return Factor(type, TypeEdge) * Factor(formation, FormationEdge);

        // A disadvantage divides by the factor, so a type edge is worth 1.45 one way and about
        // 0.69 the other.
        static double Factor(Edge edge, double factor) => edge switch { Edge.Advantage => factor, Edge.Disadvantage => 1 / factor, _ => 1 };
    }

    /// <summary>
    /// Gives 0.9 to 1.1 normally and 1.35 to 1.65 on a critical blow.
    /// </summary>
    private double Luck(Fighter fighter) => Scatter() * (random.Chance(fighter.Stats.Critical) ? CriticalStrength : 1);

    private double Scatter() => 0.9 + 0.2 * random.NextDouble();

    /// <summary>
    /// Needs a fighter with at least one soldier, or the clamp's bounds would cross and throw. With
    /// 20 Hp, a damage of 950 costs 47 soldiers: 7 killed and 40 injured without Mercy. If the unit
    /// began with 100, its morale falls by 35 * 47 / 100 = 16.
    /// </summary>
    private static void TakeLosses(Fighter fighter, int damage)
    {
        var lost = Math.Clamp(damage / fighter.Stats.Hp, 1, fighter.Soldiers);
        var killed = (lost * KilledPercent / 100).Raised(-fighter.Leader.Bonus(SkillEffect.Mercy, SkillTrigger.Deployment));
        fighter.Soldiers -= lost;
        fighter.Injured += lost - killed;
        fighter.Morale -= MoraleForFullLoss * lost / fighter.Unit.Soldiers;
    }

    /// <summary>A unit in high spirits holds until a tenth of it is left; one without any runs at half.</summary>
    private static bool Breaks(Fighter fighter) =>
        100 * fighter.Soldiers / fighter.Unit.Soldiers < 50 - 40 * fighter.Morale / Balance.MaxMorale;

    /// <summary>
    /// A fallen leader uses no skills, and chance is rolled only for those that apply. The result
    /// is a finished list because a lazy query would roll again each time it was read.
    /// </summary>
    private List<SkillUse> RollSkills(Fighter fighter, Func<SkillKind, bool> applies) =>
    [
        .. fighter.Leader.Skills
            .Where(skill => fighter.LeaderStands && applies(skill.Kind) && random.Chance(skill.Chance))
            .Select(skill => new SkillUse(fighter, skill)),
    ];

    /// <summary>
    /// Sums the power of all used skills with this effect, so several add up and none gives 0,
    /// which leaves morale as it was.
    /// </summary>
    private static int Power(List<SkillUse> skills, SkillEffect effect) =>
        skills.Where(use => use.Skill.Kind.Effect == effect).Sum(use => use.Skill.Power);

    private static Condition? ConditionOf(SkillEffect effect) => effect switch
    {
        SkillEffect.Confusion => Condition.Confused,
        SkillEffect.BarAttack => Condition.AttackBarred,
        SkillEffect.BarMove => Condition.MoveBarred,
        _ => null,
    };
}
