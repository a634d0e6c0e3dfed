namespace Runemarch.LocalServer.Battles;

public sealed record Troop(Unit Unit, Hero Leader);

/// <summary>The part of a corps that takes the field.</summary>
public sealed record Army(Side Side, int? CommanderId, IReadOnlyList<Troop> Troops)
{
    /// <summary>Null when the commander's own unit stays behind.</summary>
    public Hero? Commander => Troops.Select(troop => troop.Leader).FirstOrDefault(leader => leader.Id == CommanderId);

    public static Army Of(Side side, Account account, Corps corps) =>
        new(side, corps.CommanderId, [.. account.AbleUnits(corps).Select(unit => new Troop(unit, account.LeaderOf(unit)!))]);

    public int CommandBonus(SkillEffect effect) => Commander?.Bonus(effect, SkillTrigger.Commander) ?? 0;
}
