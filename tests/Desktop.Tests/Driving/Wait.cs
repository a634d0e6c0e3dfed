namespace Runemarch.Desktop.Tests.Driving;

internal static class Wait
{
    /// <summary>Only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Until(Func<bool> condition, Func<string> failure, TimeSpan? patience = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (clock.Elapsed > (patience ?? Patience))
            {
                Assert.Fail(failure());
            }
        }
    }
}
