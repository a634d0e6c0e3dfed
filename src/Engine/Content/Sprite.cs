namespace Runemarch.Engine;

public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A picture, measured in canvas pixels whatever size it was baked at. It is decoded when first drawn.</summary>
public sealed class Sprite
{
    private const int LargePixels = 1 << 20;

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

    /// <summary>
    /// Where a picture that the baker outlines is opaque: in each of a few bands from the top that holds any, the span of
    /// its opaque pixels, as fractions of the picture's width and height. Null for the others.
    /// </summary>
    public IReadOnlyList<SKRect>? Opaque { get; init; }

    internal TextureCache? Cache { get; init; }

    /// <summary>Set when the sprite shares a texture with the rest of its sheet.</summary>
    internal (IReadOnlyList<Sprite> Sheet, int Index)? Packing { get; private set; }

    /// <summary>Baked pixels per canvas pixel.</summary>
    internal float Density { get; init; } = 1;

    /// <summary>The number of files that a map is cut into; 0 for any other picture.</summary>
    internal int Strips { get; init; }

    private bool IsLarge => Strips > 0 || Width * Height * Density * Density > LargePixels;

    public override string ToString() => Path;

    /// <summary>
    /// The texture for drawing at so many screen pixels per canvas pixel. A large picture shown at up to half its baked
    /// size would be sampled from its first mipmap anyway, so no more than that is decoded until it is shown larger.
    /// </summary>
    internal (SKImage Image, SKRect Area)? TextureAt(float magnification) =>
        Cache?.Get(this, halved: IsLarge && magnification <= Density / 2);

    internal Sprite PackedWith(IReadOnlyList<Sprite> sheet)
    {
        var packed = (Sprite)MemberwiseClone();
        packed.Packing = sheet.ToList().IndexOf(this) is >= 0 and var index ? (sheet, index) : null;
        return packed;
    }
}
