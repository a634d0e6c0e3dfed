namespace Runemarch.Engine;

/// <summary>What a host tells the stage. Points are on the canvas.</summary>
public abstract record InputEvent
{
    public sealed record Down(Vector2 Point) : InputEvent;

    public sealed record Move(Vector2 Point) : InputEvent;

    public sealed record Up(Vector2 Point) : InputEvent;

    /// <summary>The window lost the pointer. A held press ends without a click.</summary>
    public sealed record PointerLost : InputEvent;

    /// <summary>Notches are positive away from the player.</summary>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    /// <summary>The back key was released.</summary>
    public sealed record Back : InputEvent;

    public sealed record Pause(bool Paused) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;

    /// <summary>What the input method has so far, not yet committed.</summary>
    public sealed record Composition(string Pending) : InputEvent;

    public sealed record Key(EditKey Pressed) : InputEvent;
}

public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    Enter,
}

/// <summary>The node being told, the pointer's place on the canvas, and its travel since the last drag event.</summary>
public readonly record struct PointerEvent(Node Node, Vector2 Point, Vector2 Delta = default);
