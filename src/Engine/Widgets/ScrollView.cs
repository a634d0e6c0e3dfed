namespace Runemarch.Engine;

/// <summary>Clips its child "ScrollPanel" and moves it up and down. The content's position is the only state.</summary>
public sealed class ScrollView : Node
{
    private const float PixelsPerNotch = 96;

    public ScrollView(string name) : base(name) => (Clips, Solid) = (true, true);

    public bool Scrolls { get; set; } = true;

    public Node Content => this["ScrollPanel"];

    /// <summary>1 shows the top of the content, 0 its bottom.</summary>
    public float Value
    {
        get => Overhang > 0 ? Math.Clamp(0.5f - Content.Y / Overhang, 0, 1) : 1;
        set => Content.Y = (0.5f - (Overhang > 0 ? Math.Clamp(value, 0, 1) : 1)) * Overhang;
    }

    public override bool TakesDrags => Scrolls;

    /// <summary>How much taller the content is than the view.</summary>
    internal float Overhang => Content.Height - Height;

    internal void Roll(float notches) => MoveContent(-notches * PixelsPerNotch);

    internal override void Drag(PointerEvent pointer) => MoveContent(pointer.Delta.Y);

    internal void MoveContent(float up)
    {
        if (Scrolls && Overhang > 0)
        {
            Value -= up / Overhang;
        }
    }
}
