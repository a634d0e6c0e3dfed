using Microsoft.Extensions.Time.Testing;

namespace Runemarch.LocalServer.Tests.Support;

public sealed class ManualClock() : FakeTimeProvider(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero))
{
    public DateTimeOffset Now => GetUtcNow();

    /// <summary>A negative time sets the clock back, as a player might.</summary>
    public void Advance(int seconds)
    {
        if (seconds < 0)
        {
            AdjustTime(Now.AddSeconds(seconds));
        }
        else
        {
            SetUtcNow(Now.AddSeconds(seconds));
        }
    }
}
