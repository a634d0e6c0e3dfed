namespace Runemarch.Engine;

public enum FontFace
{
    Regular,
    Bold,
    Serif,
}

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

public sealed record TextStyle
{
    public float Size { get; init; } = 28;

    /// <summary>Text that does not fit shrinks down to this size, and then overflows.</summary>
    public float MinSize { get; init; } = 18;

    public FontFace Face { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>Starts at the top of the rectangle instead of in its middle.</summary>
    public bool FromTop { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>Shows markup as it is written.</summary>
    public bool Plain { get; init; }

    /// <summary>Gives the colour to draw for the one that the label or a tag names.</summary>
    public Func<Color, Color>? Retint { get; init; }
}

public readonly record struct TextRequest(string Text, TextStyle Style, Vector2 Box, string Language);
