namespace Runemarch.Engine;

// The pointer goes to the topmost node that is solid, takes clicks or takes drags; all others let it through.
// Down, up and click stay with that node, while a drag bubbles to the nearest ancestor that takes drags.
public partial class Node
{
    /// <summary>Swallows the pointer even without a handler.</summary>
    public bool Solid { get; set; }

    /// <summary>Takes the pointer for its parent, as the name plate that hangs below a button does.</summary>
    public bool ExtendsParent { get; set; }

    /// <summary>Can be found by <see cref="Scene.Raycast"/>.</summary>
    public bool IsCollider { get; set; }

    /// <summary>Brightens under the pointer and darkens while pressed.</summary>
    public bool Reacts { get; set; }

    public Action<PointerEvent>? OnPointerDown { get; set; }

    /// <summary>Follows every down, even if the node has been hidden since.</summary>
    public Action<PointerEvent>? OnPointerUp { get; set; }

    public Action<PointerEvent>? OnClick { get; set; }

    public Action<PointerEvent>? OnDragBegin { get; set; }

    public Action<PointerEvent>? OnDrag { get; set; }

    public Action<PointerEvent>? OnDragEnd { get; set; }

    public bool TakesPointer => Solid || ExtendsParent || TakesDrags || TakesClicks;

    /// <summary>
    /// Acts on a click, on its press or on its release: what a player means to click. The game, the journeys and the
    /// checks all ask this. A disabled button still takes a click, and does nothing with it.
    /// </summary>
    public virtual bool TakesClicks => (OnClick ?? OnPointerDown ?? OnPointerUp) is not null;

    /// <summary>
    /// Whether a click that the pointer brings here acts for that node: this is it, or a part of it that takes clicks, or,
    /// for what takes no pointer itself (a button's words, a row's icon), what holds it and takes the click. The journeys'
    /// clicks, the players that read the screen and the window's lookout all ask this.
    /// </summary>
    public bool ActsFor(Node node) =>
        this == node || (TakesClicks && (SelfAndAncestors().Contains(node) || (!node.TakesPointer && node.SelfAndAncestors().Contains(this))));

    public virtual bool TakesDrags => (OnDrag ?? OnDragBegin ?? OnDragEnd) is not null;

    internal bool Hovered { get; set; }

    internal bool Pressed { get; set; }

    internal virtual Shading Shading => !Reacts || !Hovered ? Shading.Normal : Pressed ? Shading.Pressed : Shading.Hovered;

    internal virtual void Click(PointerEvent pointer) => OnClick?.Invoke(pointer);

    internal virtual void Drag(PointerEvent pointer) => OnDrag?.Invoke(pointer);
}
