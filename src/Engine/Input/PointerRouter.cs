/*
 * Follows one press from down to up and tells the nodes about it. The node under the press keeps
 * it wherever the pointer goes, while a drag goes to the nearest node, from there upwards, that
 * takes drags. UpdateHover marks the node under the remembered point, and none during a drag.
 */
namespace Runemarch.Engine;

/// <summary>Turns raw pointer input into the events of one scene's nodes.</summary>
internal sealed class PointerRouter(Scene scene, InputState input, KeyboardFocus keyboard)
{
    private const float DragThreshold = 12;
    private const float PinchPerNotch = 40;

    private readonly DisplayList shown = new();
    private Vector2? point;
    private Vector2 lastDragPoint;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;

    public void Handle(InputEvent pointer)
    {
        switch (pointer)
        {
            case InputEvent.Down(var at):
                // A press still held ends first, at its own last point and without a click.
                Release(click: false);
                Press(at);
                break;
            case InputEvent.Move(var at):
                Move(at);
                break;
            case InputEvent.Up(var at):
                point = at;
                Release(click: true);
                break;
            case InputEvent.PointerLost:
                // Release does nothing without a point, so the point is forgotten only afterwards.
                Release(click: false);
                point = null;
                break;
            case InputEvent.Wheel(var at, var notches):
                Roll(at, notches);
                break;
        }
    }

    public void UpdateHover(DisplayList current)
    {
        hovered?.Hovered = false;
        hovered = point is { } at && dragged is null ? current.HitTest(at) : null;
        hovered?.Hovered = true;
    }

    // Built afresh for every event: a popup opened by one click already swallows the next.
    private Node? NodeAt(Vector2 at) => shown.Build(scene).HitTest(at);

    private void Press(Vector2 at)
    {
        point = lastDragPoint = at;
        pressed = NodeAt(at);
        // A press on anything but an input field ends text entry.
        keyboard.Focus(pressed as InputField);
        pressed?.Pressed = true;
        pressed?.OnPointerDown?.Invoke(new PointerEvent(pressed, at));
    }

    private void Move(Vector2 at)
    {
        point = at;
        if (dragged is null && Vector2.Distance(at, lastDragPoint) > DragThreshold)
        {
            dragged = pressed?.SelfAndAncestors().FirstOrDefault(node => node.TakesDrags);
            // Begins at the press, so the first travel includes the threshold: pressed at x 100
            // and moved to 115, the drag starts at 100 with a delta of 15.
            dragged?.OnDragBegin?.Invoke(new PointerEvent(dragged, lastDragPoint));
        }

        if (dragged is not null)
        {
            dragged.Drag(new PointerEvent(dragged, at, at - lastDragPoint));
            lastDragPoint = at;
        }
    }

    private void Release(bool click)
    {
        if (pressed is not { } node || point is not { } at)
        {
            return;
        }

        var dragger = dragged;
        (pressed, dragged, node.Pressed) = (null, null, false);
        // Looked up before the handlers run, as they may change the scene. If nothing took the
        // drag, even a long move clicks when it ends on the same node.
        click = click && dragger is null && NodeAt(at) == node;
        node.OnPointerUp?.Invoke(new PointerEvent(node, at));
        dragger?.OnDragEnd?.Invoke(new PointerEvent(dragger, at));
        if (click)
        {
            node.Click(new PointerEvent(node, at));
        }
    }

    private void Roll(Vector2 at, float notches)
    {
        if (NodeAt(at)?.SelfAndAncestors().OfType<ScrollView>().FirstOrDefault() is { } list)
        {
            list.Roll(notches);
        }
        else
        {
            // Two notches away from the player give -80, as fingers moving apart do. Rolls within
            // one step add up.
            input.Pinch = (input.Pinch ?? 0) - notches * PinchPerNotch;
        }
    }
}
