namespace Runemarch.Engine;

/// <summary>The canvas that the game sees whatever the window's size: origin in the centre, y up.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const float Aspect = (float)Width / Height;

    public static readonly Vector2 Size = new(Width, Height);

    internal static readonly SKRect Bounds = SKRect.Create(-Width / 2f, -Height / 2f, Width, Height);

    /// <summary>Maps the canvas into the middle of a surface of the given pixels, leaving bars where the shapes differ.</summary>
    public static SKMatrix Letterbox(float width, float height)
    {
        var scale = Math.Min(width / Width, height / Height);
        return SKMatrix.CreateScaleTranslation(scale, -scale, width / 2, height / 2);
    }
}
