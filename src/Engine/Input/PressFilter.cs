namespace Runemarch.Engine;

/// <summary>
/// Makes one press one Down and one Up, however the host delivers it. Under X11, with a window manager that grabs the button to
/// focus the window it is clicked in, the window is told of a quick press twice within a millisecond: once by the device and once
/// by the pointer that it moves. No hand presses twice at one point within a step, so a press at the point where the last one went
/// down or came up in the same step is taken for the same press told again, and dropped with its Up. So is an Up with no press held.
/// </summary>
/// <remarks>
/// A step lasts a thirtieth of a second and the quickest double click some tenths: only a step slowed to that could hold both presses,
/// and then they count once. The host's times would not tell them apart: SDL stamps an event when it reads it, not when it happened.
/// </remarks>
internal sealed class PressFilter
{
    /// <summary>The pointer's place is the same in both tellings; this only allows for rounding.</summary>
    private const float SamePoint = 1;

    private int step;
    private (Vector2 Point, int Step)? held;
    private (Vector2 Point, int Step)? ended;

    public void NextStep() => step++;

    /// <summary>Whether the event goes on to the scene.</summary>
    public bool Admits(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Down(var at) when IsHere(held, at) || (held is null && IsHere(ended, at)):
                return false;
            case InputEvent.Down(var at):
                held = (at, step);
                return true;
            case InputEvent.Up(var at) when held is not null:
                (held, ended) = (null, (at, step));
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

    private bool IsHere((Vector2 Point, int Step)? press, Vector2 at) =>
        press is var (point, when) && when == step && Vector2.Distance(point, at) <= SamePoint;
}
