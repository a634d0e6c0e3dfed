namespace Runemarch.LocalServer.Summons;

/// <summary>The normal offer's free draws, which come back one at a time.</summary>
internal readonly struct FreeDraws(Account account, DateTimeOffset now)
{
    public const int Max = 5;
    public const int RefillSeconds = 20 * 60;

    public int Held => Max - Missing;

    public int SecondsToNext => Missing == 0 ? 0 : SecondsToFull - (Missing - 1) * RefillSeconds;

    private int SecondsToFull => now.SecondsUntil(account.FreeDrawsFullAt);

    private int Missing => Math.Min(Max, (int)Math.Ceiling((double)SecondsToFull / RefillSeconds));

    /// <summary>Spends one draw or all that are held, and returns how many that was.</summary>
    public int Spend(bool all)
    {
        Refusal.If(Held == 0, Message.BuyError16);
        var count = all ? Held : 1;
        account.FreeDrawsFullAt = now.AddSeconds(SecondsToFull + count * RefillSeconds);
        return count;
    }
}
