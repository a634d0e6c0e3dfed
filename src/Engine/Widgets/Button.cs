namespace Runemarch.Engine;

public sealed class Button : Image
{
    public Button(string name) : base(name) => (Solid, Reacts) = (true, true);

    /// <summary>A disabled button is grey and swallows clicks.</summary>
    public bool Enabled { get; set; } = true;

    internal override Shading Shading => Enabled ? base.Shading : Shading.Disabled;

    internal override void Click(PointerEvent pointer)
    {
        if (Enabled)
        {
            base.Click(pointer);
        }
    }
}
