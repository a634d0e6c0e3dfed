/*
 * Works out the draws held from one saved time, when all are back, so spending only moves that
 * time later.
 */
namespace Runemarch.LocalServer.Summons;

/// <summary>The normal offer's free draws, which come back one at a time.</summary>
internal readonly struct FreeDraws(Account account, DateTimeOffset now)
{
    public const int Max = 5;
    public const int RefillSeconds = 20 * 60;

    public int Held => Max - Missing;

    public int SecondsToNext => Missing == 0 ? 0 : SecondsToFull - (Missing - 1) * RefillSeconds;

    private int SecondsToFull => now.SecondsUntil(account.FreeDrawsFullAt);

    /// <summary>
    /// Rounded up: 1500 seconds to full is 2 missing, so 3 held and 300 seconds to the next.
    /// </summary>
    private int Missing => Math.Min(Max, (int)Math.Ceiling((double)SecondsToFull / RefillSeconds));

    public void Spend(int count)
    {
        Refusal.If(Held == 0, Message.BuyError16);
        account.FreeDrawsFullAt = now.AddSeconds(SecondsToFull + count * RefillSeconds);
    }
}
