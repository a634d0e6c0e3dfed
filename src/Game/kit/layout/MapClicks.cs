namespace Runemarch.Game.kit;

/// <summary>What may stand over part of a target on a map without keeping a click from it.</summary>
public static class MapClicks
{
    /// <summary>
    /// Whether what the pointer meets at a point of the node's face leaves the node to be clicked: it is the node or acts
    /// for it (<see cref="Node.ActsFor"/>); or the node lies on the map and what it meets is on the screen's panels, which
    /// the map passes under as it moves; or the node is a place's picture, a wide and ragged target clicked where it shows,
    /// and what it meets is a button of its own, not of the place, as an open ring's beside it. Another place may not.
    /// </summary>
    public static bool LeavesToClick(this Node? hit, Node node, Scene scene)
    {
        if (hit?.ActsFor(node) == true)
        {
            return true;
        }

        var onMap = node.SelfAndAncestors().Last() == scene.World;
        if (!onMap || hit is null)
        {
            return false;
        }

        var place = node is Image { Sprite: { } sprite } && sprite != Sprite.Blank ? node.Parent?.Parent : null;
        return hit.SelfAndAncestors().Last() == scene.Canvas
            || (place is not null && hit.TakesClicks && !hit.SelfAndAncestors().Contains(place));
    }
}
