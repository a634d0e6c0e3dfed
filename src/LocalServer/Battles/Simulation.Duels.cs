/*
 * Resolves a single blow between two units' leaders: MeetInDuel decides whether it comes about,
 * FightDuel rolls for the hit, the skills and the damage, and Wound takes the loss from the
 * target. The striker loses nothing here, and gains morale only by a hit. The rolls draw on the
 * simulation's one seeded random, so adding or reordering one changes later results for the same
 * seed.
 */
namespace Runemarch.LocalServer.Battles;

// A duel is one blow from leader to leader. It shakes the loser's unit, and a fallen leader no longer leads or uses skills.
public sealed partial class Simulation
{
    private const int DuelChanceUpClose = 30;
    private const int DuelChanceAtRange = 15;
    private const double DuelDeadliness = 2.3;
    private const double WoundedStrength = 0.8;
    private const double HalvingHeroDefence = 100;
    private const int MoraleForDuel = 5;
    private const int MoraleForFallenLeader = 20;
    private const int WoundsWhenWorn = 2;

    /// <summary>The most wounds that a battle leaves, and so that a hero can have.</summary>
    public const int WoundsWhenFallen = 5;

    /// <summary>
    /// The chance is tested last, so a duel that the other tests rule out does not spend this roll.
    /// </summary>
    private bool MeetInDuel(Fighter striker, Fighter target, bool atRange) =>
        striker.LeaderStands && target.LeaderStands && !Breaks(target) && random.Chance(atRange ? DuelChanceAtRange : DuelChanceUpClose);

    /// <param name="shown">Gains the skills that fire.</param>
    private Duel FightDuel(Fighter striker, Fighter target, List<SkillUse> shown)
    {
        // A miss returns before any skill is rolled, so it wounds no one and moves no morale.
        if (!random.Chance(striker.LeaderStats.Hit - target.LeaderStats.Parry))
        {
            return new Duel(DuelResult.Miss, 0);
        }

        List<SkillUse> skills =
        [
            .. RollSkills(striker, skill => skill is { Trigger: SkillTrigger.Duel, Effect: not SkillEffect.Guard }),
            .. RollSkills(target, skill => skill is { Trigger: SkillTrigger.Duel, Effect: SkillEffect.Guard }),
        ];
        shown.AddRange(skills);

        var isCritical = skills.Exists(use => use.Skill.Kind.Effect == SkillEffect.Critical) || random.Chance(striker.LeaderStats.Critical);
        // The cast drops the fraction first; the Damage and Guard powers are then applied to whole
        // points, Guard negated so that it lowers them.
        var damage = ((int)(PlainDuelDamage(striker, target) * (isCritical ? CriticalStrength : 1) * Scatter()))
            .Raised(Power(skills, SkillEffect.Damage))
            .Raised(-Power(skills, SkillEffect.Guard));
        Wound(target, damage);
        striker.Morale += MoraleForDuel;
        return new Duel(isCritical ? DuelResult.Critical : DuelResult.Hit, damage);
    }

    private static double PlainDuelDamage(Fighter striker, Fighter target)
    {
        var (attack, defence) = striker.Leader.FightsWithMagic
            ? (striker.LeaderStats.MagicAttack, target.LeaderStats.MagicDefence)
            : (striker.LeaderStats.PhysicalAttack, target.LeaderStats.PhysicalDefence);
        var vigour = striker.LeaderWounds > 0 ? WoundedStrength : 1;
        // Defence 100 halves the blow and 300 quarters it. A wounded striker with attack 100
        // against defence 100 deals 2.3 * 0.8 * 100 * 100 / 200 = 92, before critical and scatter.
        return DuelDeadliness * vigour * attack * HalvingHeroDefence / (HalvingHeroDefence + defence);
    }

    private static void Wound(Fighter fighter, int damage)
    {
        fighter.LeaderHp = Math.Max(0, fighter.LeaderHp - damage);
        // Read after the hit points drop, so the felling blow costs 20 morale and not 5.
        fighter.Morale -= fighter.LeaderStands ? MoraleForDuel : MoraleForFallenLeader;
        if (2 * fighter.LeaderHp <= fighter.LeaderStats.Hp)
        {
            // The greater count stays: a leader with 3 wounds keeps 3 when worn to half, and goes
            // to 5 on falling.
            fighter.LeaderWounds = Math.Max(fighter.LeaderWounds, fighter.LeaderStands ? WoundsWhenWorn : WoundsWhenFallen);
        }
    }
}
