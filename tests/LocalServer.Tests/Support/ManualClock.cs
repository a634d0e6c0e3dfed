namespace Runemarch.LocalServer.Tests.Support;

public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; private set; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(int seconds) => Now = Now.AddSeconds(seconds);
}
