namespace Runemarch.LocalServer.Accounts;

// Everything here is derived, so it is always up to date and never saved.
public sealed partial class Hero
{
    private const int PercentPerLevel = 2;
    private const int PercentPerPromotion = 10;
    private const int PercentPerReinforcement = 3;

    /// <summary>100 at level 1, 1540 at level 10, 5040 at level 20.</summary>
    public int ExperienceNeeded => 40 + 50 * Level + 10 * Level * Level;

    /// <summary>Before growth and traits.</summary>
    public Attributes Inborn => Kind.Attributes + Talent + (Title?.Bonus ?? default);

    public Attributes Attributes
    {
        get
        {
            var born = Inborn;
            var growth = PercentPerLevel * (Level - 1)
                + PercentPerPromotion * (GradeId - Kind.Grade)
                + PercentPerReinforcement * Reinforcement;
            return new Attributes(
                born.Str.Raised(growth + Bonus(TraitEffect.Str)),
                born.Dex.Raised(growth + Bonus(TraitEffect.Dex)),
                born.Int.Raised(growth + Bonus(TraitEffect.Int)),
                born.Cha.Raised(growth + Bonus(TraitEffect.Cha)),
                born.Luk.Raised(growth + Bonus(TraitEffect.Luk)));
        }
    }

    /// <summary>From the attributes and the equipment, raised by passive skills and traits.</summary>
    public HeroStats Stats
    {
        get
        {
            var stats = Worn.Aggregate(Unequipped(Attributes), (sum, piece) => sum + piece.Bonus);
            return stats with
            {
                Hp = stats.Hp.Raised(Bonus(SkillEffect.HeroHp) + Bonus(TraitEffect.Hp)),
                PhysicalAttack = stats.PhysicalAttack.Raised(Bonus(SkillEffect.HeroAttack)),
                MagicAttack = stats.MagicAttack.Raised(Bonus(SkillEffect.HeroAttack)),
                Leadership = stats.Leadership.Raised(Bonus(SkillEffect.Leadership) + Bonus(TraitEffect.Leadership)),
            };
        }
    }

    /// <summary>Whether the hero's blows use magic attack against magic defence.</summary>
    public bool FightsWithMagic => Kind.Class == HeroClass.Wizard;

    /// <summary>The sum of the traits' percentages; negative for a flaw.</summary>
    public int Bonus(TraitEffect effect) => Traits.Where(trait => trait.Kind.Effect == effect).Sum(trait => trait.Kind.Percent);

    /// <summary>The sum of the powers of the skills that have this effect and trigger.</summary>
    public int Bonus(SkillEffect effect, SkillTrigger trigger = SkillTrigger.Passive) =>
        Skills.Where(skill => skill.Kind.Effect == effect && skill.Kind.Trigger == trigger).Sum(skill => skill.Power);

    private HeroStats Unequipped(Attributes own) => new(
        Hp: 200 + 3 * own.Str + 10 * Level,
        PhysicalAttack: 30 + (Kind.Class == HeroClass.Archer ? own.Dex + own.Str / 2 : own.Str + own.Dex / 2),
        MagicAttack: 30 + own.Int + own.Luk / 2,
        Hit: 75 + own.Dex / 8,
        Parry: (own.Dex + own.Luk) / 20,
        PhysicalDefence: (own.Str + own.Dex) / 4,
        MagicDefence: (own.Int + own.Cha) / 4,
        Critical: 2 + own.Luk / 8,
        Leadership: (2 * own.Cha + own.Int) / 3 + Level);
}
