namespace Runemarch.Engine;

/// <summary>
/// Makes one press one Down and one Up, however the host delivers it. Under X11, with a window manager that grabs the button to
/// focus the window it is clicked in, the window is told of a quick press twice: once by the device and once more when the window
/// manager hands the press on. The second telling comes within a millisecond on an idle desktop, but as late as the window
/// manager is slow to run on a busy one, tens of milliseconds, and so often in the next step. No hand lifts and presses again at
/// one point within a tenth of a second, so a press where the last one came up less than that before is taken for the same
/// press told again, and dropped with its Up. So is a second press where one is held in the same step, and an Up with no press held.
/// </summary>
/// <remarks>
/// The time is the steps' own, each counting for at most <see cref="GameTime.LongestFrame"/>: after a stall the next step still
/// drops the second telling, and a real double click, some tenths of a second, still counts twice. The host's times would not
/// tell them apart: SDL stamps an event when it reads it, and the window manager's telling is read when it comes.
/// </remarks>
internal sealed class PressFilter
{
    /// <summary>The pointer's place is the same in both tellings; this only allows for rounding.</summary>
    private const float SamePoint = 1;

    /// <summary>How soon after a press came up it may be told again.</summary>
    private const float ToldAgainWithin = GameTime.LongestFrame;

    private int step;
    private double seconds;
    private (Vector2 Point, int Step)? held;
    private (Vector2 Point, double Seconds)? ended;

    public void NextStep(float unscaledDelta) => (step, seconds) = (step + 1, seconds + unscaledDelta);

    /// <summary>Whether the event goes on to the scene.</summary>
    public bool Admits(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Down(var at) when IsHeldHere(at) || (held is null && IsToldAgain(at)):
                return false;
            case InputEvent.Down(var at):
                held = (at, step);
                return true;
            case InputEvent.Up(var at) when held is not null:
                (held, ended) = (null, (at, seconds));
                return true;
            case InputEvent.Up:
                return false;
            case InputEvent.PointerLost:
                held = null;
                return true;
            default:
                return true;
        }
    }

    private bool IsHeldHere(Vector2 at) => held is var (point, when) && when == step && Vector2.Distance(point, at) <= SamePoint;

    private bool IsToldAgain(Vector2 at) =>
        ended is var (point, when) && seconds - when <= ToldAgainWithin && Vector2.Distance(point, at) <= SamePoint;
}
