namespace Runemarch.LocalServer.Armies;

/// <summary>A leader feasting a unit. It gains at once what the client previewed, and both stay at table until the time is up.</summary>
internal static class Banquet
{
    public const int Seconds = 45;
    public const int Stamina = 10;
    public const int LeadershipPerMorale = 2;
    public const int CharismaPerTeamwork = 3;

    public static readonly Wealth PricePerSoldier = new(Gold: 1, Food: 2);

    public static void Hold(Account account, Unit unit, DateTimeOffset now)
    {
        var leader = account.LeaderOf(unit) ?? throw new Refusal(Message.NotCmd);
        Refusal.If(unit is { Morale: >= Balance.MaxMorale, Teamwork: >= Balance.MaxTeamwork }, Message.ArmyFail10);
        unit.Job = new Job(Activity.Feasting, now.AddSeconds(Seconds));
        leader.Employ(account.LandOf(unit), Stamina, unit.Job);
        account.Pay(PricePerSoldier * unit.HeadCount);
        unit.Morale = Math.Min(Balance.MaxMorale, unit.Morale + leader.Stats.Leadership / LeadershipPerMorale);
        unit.Teamwork = Math.Min(Balance.MaxTeamwork, unit.Teamwork + leader.Attributes.Cha / CharismaPerTeamwork);
    }
}
