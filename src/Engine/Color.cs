/*
 * Holds a colour as fractions, built from bytes or a packed number, and converts it to Skia's byte
 * colour.
 */
namespace Runemarch.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Bytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// 0xFF8000 gives 255, 128 and 0, fully opaque; bits above the lowest 24 are masked off.
    /// </summary>
    public static Color Hex(int rgb) => Bytes(rgb >> 16 & 0xFF, rgb >> 8 & 0xFF, rgb & 0xFF);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => (SKColor)new SKColorF(R, G, B, A * opacity).Clamp();
}
