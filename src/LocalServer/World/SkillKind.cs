namespace Runemarch.LocalServer.World;

/// <summary>When a skill works, and on whom.</summary>
public enum SkillTrigger
{
    /// <summary>Always. It is already part of <see cref="Hero.Stats"/> or of the unit's size, so battles need not apply it.</summary>
    Passive,

    /// <summary>For a whole battle, on every unit of the side, while the hero commands the corps.</summary>
    Commander,

    /// <summary>For a whole battle, on the hero's own unit.</summary>
    Deployment,

    /// <summary>By chance, on one attack or counterattack of the hero's unit.</summary>
    Attack,

    /// <summary>By chance, on one blow of a duel.</summary>
    Duel,
}

/// <summary>What a skill does with its power, which is a percentage unless it says points.</summary>
public enum SkillEffect
{
    InfantryCap,
    CavalryCap,
    SpearmanCap,
    ArcherCap,
    ArtilleryCap,
    HeroHp,
    HeroAttack,
    Leadership,
    Attack,
    Defence,

    /// <summary>Points of hit rate.</summary>
    Hit,

    /// <summary>Points of morale gained at the start.</summary>
    Morale,

    /// <summary>Points of morale lost by every enemy unit at the start (commander), or by the target (attack).</summary>
    EnemyMorale,

    /// <summary>This share of the soldiers who would be killed is only injured.</summary>
    Mercy,

    Damage,

    /// <summary>The three conditions, each for <see cref="SkillKind.ConditionTurns"/>; they have no power.</summary>
    Confusion,
    BarAttack,
    BarMove,

    /// <summary>The hero's blow is a critical hit; no power.</summary>
    Critical,

    /// <summary>The hero takes less damage from the opponent's blow.</summary>
    Guard,
}

/// <summary>The word beside a skill's name: the protocol's skill type.</summary>
public enum SkillLabel
{
    Command,
    Battle,
}

/// <summary>A skill. The client itself reads the ids 0-4 as raising the size of units of the types 1-5.</summary>
/// <param name="Values">
/// In tenths, as the client puts them into the description. With a third value: the chance, the power and its growth
/// a level. Without: one number and its growth, which is the chance of a skill that fires by chance, else the power.
/// </param>
/// <param name="Classes">Who can learn it; everyone when left out.</param>
public sealed record SkillKind(int Id, string Name, SkillTrigger Trigger, SkillEffect Effect, int[] Values, HeroClass[]? Classes = null)
    : IEntry
{
    public const int ConditionTurns = 2;

    public int NameText => 24000 + Id;

    public int DescriptionText => 25000 + Id;

    public string Picture => $"{Id}";

    public SkillLabel Label =>
        this is { Trigger: SkillTrigger.Passive or SkillTrigger.Commander, Effect: not (SkillEffect.HeroHp or SkillEffect.HeroAttack) }
            ? SkillLabel.Command
            : SkillLabel.Battle;

    public bool FiresByChance => Trigger is SkillTrigger.Attack or SkillTrigger.Duel;

    public int ChanceAt(int level) => FiresByChance ? Described(level).First : 100;

    public int PowerAt(int level) => FiresByChance ? Described(level).Second : Described(level).First;

    public bool Suits(HeroClass heroClass) => Classes?.Contains(heroClass) ?? true;

    private (int First, int Second) Described(int level) => Values[2] == 0
        ? ((Values[0] + Values[1] * (level - 1)) / 10, 0)
        : (Values[0] / 10, (Values[1] + Values[2] * (level - 1)) / 10);
}
