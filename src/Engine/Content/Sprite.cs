namespace Runemarch.Engine;

public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture, measured in canvas pixels whatever size it was baked at. It is decoded when first drawn.</summary>
public sealed class Sprite
{
    /// <summary>Plain white, for an image that is only a colour.</summary>
    public static readonly Sprite Blank = new() { Path = "", Width = 1, Height = 1 };

    public required string Path { get; init; }

    public required float Width { get; init; }

    public required float Height { get; init; }

    public Vector2 Size => new(Width, Height);

    /// <summary>The point that sits on a skeleton's bone, from the upper left corner.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The part that is not stretched.</summary>
    public Border? Border { get; init; }

    internal TextureCache? Cache { get; init; }

    internal SKImage? Texture => Cache?.Get(Path);

    public override string ToString() => Path;
}
