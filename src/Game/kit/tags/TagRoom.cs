namespace Runemarch.Game.kit;

/// <summary>
/// What the keeper of a map's tags promises a reader, in one place: the baker's outlines of what stands on a map, the
/// keeper and the checks of what a player can read all hold to these. Plain numbers only, so that the baker, which knows
/// nothing else of the game, can read them too.
/// </summary>
public static class TagRoom
{
    /// <summary>
    /// A picture hides what lies beneath where it paints at least this opaque, of 255. Soft edges, glows, mists and shadows
    /// under it let what lies beneath show through: the baker outlines a picture by it, and the checks count covering by it.
    /// </summary>
    public const byte Opaque = 204;

    /// <summary>The same, as a share of full opacity.</summary>
    public const float Covering = Opaque / 255f;

    /// <summary>Kept free round a tag at the screen's edges and around what covers the map.</summary>
    public const float Margin = 6;

    /// <summary>Kept free between the tags of two sites, so that each reads as its own and not as one stack with the other.</summary>
    public const float Apart = 24;

    /// <summary>As near as a name may come to another site's tag where it finds no room beside its own site otherwise.</summary>
    public const float Close = 18;

    /// <summary>The tags of two sites nearer than this read as one stack, whose parts a player cannot match to their sites.</summary>
    public const float Stacked = 16;

    /// <summary>
    /// The share of its site that must be in view for a box beside it to show, and for a name to stand nearer another site
    /// than its own.
    /// </summary>
    public const float BesideInView = 0.5f;

    /// <summary>
    /// A name faded while this share of its site shows, where it had room, is missing. Nearly all of it, since the keeper
    /// judges what hides a site by outlines, coarser than a picture's pixels.
    /// </summary>
    public const float MissedInView = 0.8f;
}
