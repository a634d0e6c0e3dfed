namespace Runemarch.Game.kit;

/// <summary>
/// A tag on a map, with the site that it belongs to, by the site's picture. A name reads over its own site's picture and
/// marks; a box that stands beside its site (<paramref name="Beside"/>), as a storehouse's stock does, keeps off every
/// site's picture and its own marks, and shows only while most of its site is in view. A tag of no site, as a march's
/// label, minds every site alike. The tags of one <paramref name="Troop"/>, as a march's labels around its soldiers, stand
/// as one block: they move together, each where its layout puts it beside the others, never over the troop's figures,
/// and show or fade together. What hangs on a tag (<paramref name="Hung"/>), as a building's damage bar under its name,
/// stands in its block too: it takes room with it, moves with it and shows only with it.
/// </summary>
public readonly record struct MapTag(Node Tag, Image? Site = null, bool Beside = false, Node? Troop = null, Node? Hung = null)
{
    /// <summary>What the tag names, its site or its troop. The tags of two owners keep apart.</summary>
    public Node? Owner => Site ?? Troop;
}
