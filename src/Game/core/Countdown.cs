namespace Runemarch.Game.core;

/// <summary>The rules for the seconds that the server sends and the scenes count down.</summary>
public static class Countdown
{
    /// <summary>A countdown this far past zero makes its scene ask the server again...</summary>
    public const float overdue = -3;

    /// <summary>...and waits here meanwhile, so that it asks only once.</summary>
    public const float parked = 300;

    /// <summary>The last second reads as one, not as nothing.</summary>
    public static string timeLeft(double seconds) => getTimeString((float)Math.Max(seconds, 1));

    /// <summary>The time left, and after that the wait for the server's word.</summary>
    public static string text(double seconds) => seconds > 0 ? timeLeft(seconds) : getText(ENUM_UI.UPDATE);

    /// <summary>The rune price of finishing at once. An overdue time counts as 0, a divisor below 1 as 1.</summary>
    public static int runePrice(double secondsLeft, int runeTimeVal) =>
        Tally.plus((int)(Math.Max(secondsLeft, 0) / Math.Max(runeTimeVal, 1)), 1);
}
