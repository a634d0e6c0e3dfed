namespace Runemarch.Engine;

public sealed class Button : Image
{
    public Button(string name) : base(name) => (Solid, Reacts) = (true, true);

    /// <summary>A disabled button is grey and swallows clicks.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled, and acting on a click: a button that the player is offered.</summary>
    public bool Live => Enabled && TakesClicks;

    internal override Shading Shading => Enabled ? base.Shading : Shading.Disabled;

    internal override void Click(PointerEvent pointer)
    {
        if (Enabled)
        {
            base.Click(pointer);
        }
    }
}
