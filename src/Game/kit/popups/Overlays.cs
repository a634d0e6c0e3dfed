namespace Runemarch.Game.kit;

/// <summary>
/// The framed boxes that stand over a view: popups, loading panels, the advisor, and the few panels that a scene opens
/// over its view without dimming it. Two of them side by side read as one, with the lower one's words and buttons beside
/// the upper one's, so only the topmost popup or loading panel is seen and what lies under it of these is eclipsed.
/// Each carries its mark, <see cref="Node.StandsOver"/>, beside the engine's <see cref="Node.Eclipsed"/>.
/// </summary>
public static class Overlays
{
    /// <summary>Marks a panel that stands over the view without dimming it, so that a popup opened over it hides it.</summary>
    public static T Floating<T>(this T node) where T : Node
    {
        node.StandsOver = true;
        return node;
    }

    public static bool IsOverlay(Node node) => node.StandsOver;

    /// <summary>
    /// Whether a shown node is a shade over the whole view, all of it but the top bar at least: a popup's dimmer, a loading
    /// panel's ground, the curtain over a new scene, the shade under a duel. It sets aside what lies beneath, which is not
    /// read through it; of those, what a popup or loading panel dims is hidden (<see cref="Hides"/>).
    /// </summary>
    public static bool Veils(Placement item) =>
        item is { Alpha: > 0, Node: Image { Sprite: var sprite, Color.A: > 0 } } && sprite == Sprite.Blank
        && item.Bounds.Width >= Screen.Width - 1 && item.Bounds.Height >= Screen.Height * 0.75f;

    /// <summary>What hides the overlays beneath it: a popup, or a loading panel once it is seen.</summary>
    public static bool Hides(Node node) => node is Popup || node is LoadingPanel { Alpha: > 0 };

    /// <summary>
    /// Eclipses what a popup or loading panel hides on a canvas. The scene frame calls it last in each step, once every
    /// node has ticked: when the loading panels have faded and every popup that the step opened is open.
    /// </summary>
    public static void Stack(Node canvas)
    {
        List<Node> shown = [];
        Walk(canvas, shown);
        var top = shown.FindLastIndex(Hides);
        for (var i = 0; i < shown.Count; i++)
        {
            // A popup that a panel holds keeps the panel under it in view.
            shown[i].Eclipsed = i < top && !shown[top].SelfAndAncestors().Contains(shown[i]);
        }
    }

    private static void Walk(Node node, List<Node> shown)
    {
        foreach (var child in node.Children)
        {
            if (IsOverlay(child))
            {
                if (child.Active)
                {
                    shown.Add(child);
                }
                else
                {
                    child.Eclipsed = false;
                }
            }

            if (child.Active && child is not (Label or ScrollView))
            {
                Walk(child, shown);
            }
        }
    }
}
