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

    /// <summary>Set when the sprite shares a texture with the rest of its sheet.</summary>
    internal (IReadOnlyList<Sprite> Sheet, int Index)? Packing { get; private set; }

    internal (SKImage Image, SKRect Area)? Texture => Cache?.Get(this);

    public override string ToString() => Path;

    internal Sprite PackedWith(IReadOnlyList<Sprite> sheet)
    {
        var packed = (Sprite)MemberwiseClone();
        packed.Packing = sheet.ToList().IndexOf(this) is >= 0 and var index ? (sheet, index) : null;
        return packed;
    }
}
