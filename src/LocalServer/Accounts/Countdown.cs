namespace Runemarch.LocalServer.Accounts;

public static class Countdown
{
    /// <summary>The time left as the protocol sends it: 0 when there is no end, or it has passed.</summary>
    public static int SecondsUntil(this DateTimeOffset now, DateTimeOffset? end) =>
        end is { } time ? (int)Math.Clamp((time - now).TotalSeconds, 0, int.MaxValue) : 0;
}
