namespace Runemarch.LocalServer.Tests.Support;

/// <summary>Accounts for testing rules without a server, with nothing left to luck.</summary>
public static class Samples
{
    public static readonly DateTimeOffset Start = new ManualClock().Now;

    /// <summary>Holds the home land and nothing else.</summary>
    public static Account BareAccount()
    {
        var account = new Account { Id = 1, Nickname = "Aldric", RecoveredAt = Start };
        account.FoundLand(Node.Home, Start, new Random(1));
        return account;
    }

    /// <summary>Enlists a hero without title, talent, skills or traits; by default Doran, a fighter of grade 3.</summary>
    public static Hero PlainHero(this Account account, int kindId = 2) =>
        account.Enlist(new Hero { Id = account.NewId(), KindId = kindId, GradeId = Catalog.Heroes[kindId].Grade });
}
