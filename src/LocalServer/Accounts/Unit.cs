namespace Runemarch.LocalServer.Accounts;

public sealed partial class Unit : Worker
{
    private const int PercentPerReinforcement = 8;

    public required int ClassId { get; init; }

    public int? LeaderId { get; set; }

    /// <summary>Those fit to fight.</summary>
    public int Soldiers { get; set; }

    public int Injured { get; set; }

    public int Morale { get; set; } = Balance.MaxMorale;

    public int Teamwork { get; set; }

    /// <summary>The energy that is left: battles lower it and rest restores it.</summary>
    public int Fatigue { get; set; } = Balance.MaxFatigue;

    public Formation Formation { get; set; }

    /// <summary>Whether it goes into battle with its corps.</summary>
    public bool IsEntered { get; set; }

    /// <summary>The levels of the three tracks, which raise attack, defence and hit points.</summary>
    public int[] Reinforcements { get; init; } = new int[3];

    public SoldierClass Class => Catalog.Classes[ClassId];

    public int HeadCount => Soldiers + Injured;

    /// <summary>The most soldiers in a unit, as the client previews it: the skill's percentage counts for whole hundreds only.</summary>
    public static int Capacity(SoldierClass soldiers, Hero? leader)
    {
        var bonus = leader?.Skills.Where(skill => skill.KindId == (int)soldiers.Type - 1).Sum(skill => skill.Power) ?? 0;
        return soldiers.UnitSize + soldiers.UnitSize / 100 * bonus;
    }

    /// <summary>The class's figures, raised by the tracks, the leader's leadership and teamwork. Battle skills come on top.</summary>
    public UnitStats StatsUnder(Hero? leader)
    {
        var stats = Class.Stats;
        var command = (leader?.Stats.Leadership ?? 0) / 4;
        return stats with
        {
            Attack = stats.Attack.Raised(PercentPerReinforcement * Reinforcements[0] + command),
            Defence = stats.Defence.Raised(PercentPerReinforcement * Reinforcements[1] + command),
            Hp = stats.Hp.Raised(PercentPerReinforcement * Reinforcements[2]),
            Hit = stats.Hit + Teamwork / 10,
            Parry = stats.Parry + Teamwork / 20,
        };
    }
}
