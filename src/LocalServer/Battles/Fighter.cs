namespace Runemarch.LocalServer.Battles;

public enum Condition
{
    /// <summary>The unit loses its formation, strikes at half strength and does not strike back.</summary>
    Confused,
    AttackBarred,

    /// <summary>The unit cannot parry, and in close combat reaches only the unit that it faces.</summary>
    MoveBarred,
}

/// <summary>A unit and its leader during one battle. It works on its own copy of their numbers.</summary>
public sealed class Fighter
{
    private readonly int[] conditionEnds = new int[Enum.GetValues<Condition>().Length];
    private readonly UnitStats led;
    private readonly UnitStats leaderless;

    internal Fighter(Troop troop, int tile, Army own, Army opposing)
    {
        (Unit, Leader) = troop;
        Side = own.Side;
        Tile = tile;
        Soldiers = Unit.Soldiers;
        Injured = Unit.Injured;
        Morale = Unit.Morale + own.CommandBonus(SkillEffect.Morale) - opposing.CommandBonus(SkillEffect.EnemyMorale);
        LeaderStats = Leader.Stats;
        LeaderHp = LeaderStats.Hp;
        LeaderWounds = Leader.Wounds;
        led = WithSkills(Unit.StatsUnder(Leader));
        leaderless = WithSkills(Unit.StatsUnder(null));

        UnitStats WithSkills(UnitStats stats) => stats with
        {
            Attack = stats.Attack.Raised(Bonus(SkillEffect.Attack)),
            Defence = stats.Defence.Raised(Bonus(SkillEffect.Defence)),
            Hit = stats.Hit + Bonus(SkillEffect.Hit),
        };

        int Bonus(SkillEffect effect) => own.CommandBonus(effect) + Leader.Bonus(effect, SkillTrigger.Deployment);
    }

    /// <summary>As it was when the battle began.</summary>
    public Unit Unit { get; }

    public Hero Leader { get; }

    public Side Side { get; }

    public int Tile { get; internal set; }

    public int Soldiers { get; internal set; }

    public int Injured { get; internal set; }

    public int Morale
    {
        get;
        internal set => field = Math.Clamp(value, 0, Balance.MaxMorale);
    }

    public int LeaderHp { get; internal set; }

    public int LeaderWounds { get; internal set; }

    public bool Stands => Soldiers > 0;

    public bool LeaderStands => LeaderHp > 0;

    internal HeroStats LeaderStats { get; }

    internal UnitStats Stats => LeaderStands ? led : leaderless;

    internal bool IsRanged => Unit.Class.Ranged;

    internal bool Suffers(Condition condition, int phase) => phase < conditionEnds[(int)condition];

    internal void Afflict(Condition condition, int phase) => conditionEnds[(int)condition] = phase + SkillKind.ConditionTurns;

    internal Formation FormationIn(int phase) => Suffers(Condition.Confused, phase) ? Formation.None : Unit.Formation;

    internal Standing StandingIn(int phase) =>
        new(Soldiers, Injured, Morale, [.. conditionEnds.Select(end => Math.Max(0, end - phase))], LeaderHp, LeaderWounds);
}
