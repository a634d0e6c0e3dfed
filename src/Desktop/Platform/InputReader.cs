/*
 * Reads SDL's queue and posts engine events for what matters to the game. Each event goes through
 * Read, which notes a quit, has Translate turn it into an input or nothing, drops presses made on
 * a picture that is no longer current, and updates the state before posting. That state feeds
 * back: whether the button is held and whether the window is minimised decide how later events are
 * translated. Poll serves a running game, WaitUntilRestored a minimised one.
 */
using System.Numerics;
using static SDL.SDL_EventType;

namespace Runemarch.Desktop.Platform;

/// <summary>Turns the window's events into the engine's.</summary>
internal sealed unsafe class InputReader(GameWindow window, Action<InputEvent> post)
{
    /// <summary>
    /// True from a left press that was handed on until its release or the loss of the pointer.
    /// </summary>
    private bool held;
    private bool inView;
    /// <summary>
    /// Remembers that the last press was dropped, so that its release is dropped too, even if the
    /// scene has come into view between them.
    /// </summary>
    private bool pressedUnseen;

    /// <summary>
    /// Once true it stays true; the quit event itself is not posted as an input.
    /// </summary>
    public bool QuitRequested { get; private set; }

    public bool Minimised { get; private set; }

    /// <summary>
    /// Hands on what came since the last time. Until a new scene is in view, the window shows the last one, and a press made on
    /// that picture, with its release, goes nowhere.
    /// </summary>
    public void Poll(bool sceneInView)
    {
        inView = sceneInView;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Read(next);
        }
    }

    /// <summary>Sleeps until the window is restored or closed.</summary>
    public void WaitUntilRestored()
    {
        // Other events that arrive meanwhile are still read and posted. A failed wait ends the
        // loop too, rather than spinning on the error.
        SDL_Event next;
        while (Minimised && !QuitRequested && SDL_WaitEvent(&next))
        {
            Read(next);
        }
    }

    /// <summary>
    /// Null for a key that edits nothing. V counts only with Ctrl or the GUI key, and Insert only
    /// with Shift; a plain V reaches the game as text input instead.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.Paste,
        SDL_Keycode.SDLK_INSERT when (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => EditKey.Paste,
        _ => null,
    };

    private Vector2 PointOf(SDL_MouseButtonEvent button) => window.ToCanvas(button.x, button.y);

    private void Read(in SDL_Event e)
    {
        QuitRequested |= e.Type == SDL_EVENT_QUIT;
        // Translation comes first, as it depends on the state before this event. A dropped press
        // returns here and so never sets held.
        if (Translate(e) is not { } input || IsUnseenPress(input))
        {
            return;
        }

        // Moves, keys and wheel turns leave held as it was; only a press sets it, and only a
        // release or a lost pointer clears it.
        held = input is InputEvent.Down || (held && input is not (InputEvent.Up or InputEvent.PointerLost));
        // Set before posting, so that whoever receives the Pause already finds the new value here.
        Minimised = input is InputEvent.Pause(var paused) ? paused : Minimised;
        post(input);
    }

    /// <summary>Whether this is a press made before the scene was in view, or the release of one.</summary>
    private bool IsUnseenPress(InputEvent input)
    {
        // A press at a time when no scene is in view gives true and sets pressedUnseen; the scene
        // appears; the release then gives true as well and clears it. The next press and release
        // give false and go through.
        var unseen = input is InputEvent.Down ? !inView : input is InputEvent.Up && pressedUnseen;
        // Must follow the line above, which still needs the value left by the press.
        pressedUnseen = input switch
        {
            InputEvent.Down => unseen,
            InputEvent.Up or InputEvent.PointerLost => false,
            _ => pressedUnseen,
        };
        return unseen;
    }

    /// <summary>
    /// The first arm that fits wins, and null means that the game has no use for the event. Right
    /// button and Escape go back on release, not on press. The Minimised guards let one Pause
    /// through for each change, so a maximise of a window that was not minimised posts nothing.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_MOTION => new InputEvent.Move(window.ToCanvas(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.Down(PointOf(e.button)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.Up(PointOf(e.button)),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT => new InputEvent.Back(),
        SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 => new InputEvent.Wheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),

        // A drag goes on beyond the window's edge.
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !held => new InputEvent.PointerLost(),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.PointerLost(),

        SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE => new InputEvent.Back(),
        SDL_EVENT_KEY_DOWN when EditKeyOf(e.key) is { } key => new InputEvent.Key(key),
        SDL_EVENT_TEXT_INPUT => new InputEvent.Text(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new InputEvent.Composition(e.edit.GetText() ?? ""),

        SDL_EVENT_WINDOW_MINIMIZED when !Minimised => new InputEvent.Pause(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when Minimised => new InputEvent.Pause(false),
        _ => null,
    };
}
