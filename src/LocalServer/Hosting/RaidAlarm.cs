using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Hosting;

/// <summary>
/// Settles the account last served when a raid is due to set out or to arrive, so that a player who sends no request hears of it too.
/// After a push message it rests until the next request: a game left running overnight is raided only once.
/// </summary>
internal sealed class RaidAlarm : IAsyncDisposable
{
    /// <summary>A timer may ring a moment early, and cannot wait for ever. Either way it is simply set again.</summary>
    private const double ShortestWaitSeconds = 1, LongestWaitSeconds = 24 * 3600;

    private readonly ITimer timer;
    private string? nickname;

    public RaidAlarm(Dispatcher dispatcher, TimeProvider clock, ErrorLog errors)
    {
        timer = clock.CreateTimer(_ => Ring(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        dispatcher.Served += (account, now) => Set(account, Raids.NextNews(account) - now);

        // Whatever escapes a timer ends the process, and the game with it.
        void Ring()
        {
            try
            {
                dispatcher.Settle(nickname!);
            }
            catch (Exception bug)
            {
                errors.Report(nameof(RaidAlarm), bug);
            }
        }
    }

    public ValueTask DisposeAsync() => timer.DisposeAsync();

    private void Set(Account account, TimeSpan? wait)
    {
        nickname = account.Nickname;
        var due = wait is { TotalSeconds: var seconds }
            ? TimeSpan.FromSeconds(Math.Clamp(seconds, ShortestWaitSeconds, LongestWaitSeconds))
            : Timeout.InfiniteTimeSpan;
        timer.Change(due, Timeout.InfiniteTimeSpan);
    }
}
