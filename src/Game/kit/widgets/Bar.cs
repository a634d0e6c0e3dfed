namespace Runemarch.Game.kit;

/// <summary>A track whose filling "In" grows from its left end. Size it before setting the ratio.</summary>
public sealed class Bar : Image
{
    private const float Rim = 2;

    public Bar(string name, Color color) : base(name)
    {
        Sprite = Art.Chrome("bar_track");
        this.Sized(240, 24).With(Chrome("In", "bar_fill").Tinted(color).Fill(Rim));
    }

    /// <summary>From 0 to 1.</summary>
    public float Ratio
    {
        get;
        set
        {
            field = float.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
            var full = Width - 2 * Rim;
            this["In"].At(-(full - full * field) / 2, 0, full * field, Height - 2 * Rim);
        }
    } = 1;

    /// <summary>A maximum of 0 shows an empty bar.</summary>
    public void SetValue(float now, float max) => Ratio = now / max;
}
