/*
 * Snapshots the state that tag placing depends on, so that a step in which nothing changed can
 * skip the placing. TagKeeper holds two: it fills one with Read, compares it with the other
 * through SameAs, and swaps them only when they differ.
 */
namespace Runemarch.Game.kit;

/// <summary>What a placing of a map's tags is worked out from, read afresh each step into lists that are kept for the next.</summary>
internal sealed class TagInputs
{
    private (Vector3, float) seenFrom;

    public List<Area> Covers { get; } = [];

    public List<(Image Site, Area Area)> Ground { get; } = [];

    public List<(Image Site, Area Area)> SitesCovers { get; } = [];

    /// <summary>Where the troops' figures are drawn, each figure apart.</summary>
    public List<(Node Troop, Area Area)> Figures { get; } = [];

    /// <summary>
    /// Home is where the layout wants the tag, so the keeper's own nudges do not count as a change;
    /// Holder reveals a parent that moved while Home, local to it, stayed the same.
    /// </summary>
    public List<(MapTag Tag, bool Shown, Vector3 Home, Vector2 Size, Matrix4x4 Holder, (bool, Vector3, Vector2) Hung)> Tags { get; } = [];

    public void Read(
        Camera camera, IEnumerable<MapTag> tags, Func<Node, Vector3> homeOf, IEnumerable<Area> covers,
        IEnumerable<(Image, Area)>? ground, IEnumerable<(Image, Area)>? sitesCovers)
    {
        seenFrom = (camera.WorldPosition, camera.FieldOfView);
        Covers.Clear();
        Ground.Clear();
        SitesCovers.Clear();
        Figures.Clear();
        Tags.Clear();
        Covers.AddRange(covers);
        Ground.AddRange(ground ?? []);
        SitesCovers.AddRange(sitesCovers ?? []);
        Tags.AddRange(from tag in tags
                      let node = tag.Tag
                      let hung = tag.Hung is { } part ? (part.ActiveInTree, homeOf(part), part.Size) : default
                      select (tag, node.ActiveInTree, homeOf(node), node.Size, node.Parent?.WorldMatrix ?? default, hung));
        // Must follow the filling of Tags, which it queries; a troop named by several tags gives
        // its figures once.
        Figures.AddRange(from troop in Tags.Select(tag => tag.Tag.Troop).OfType<Node>().Distinct()
                         from figure in troop.Figures(camera)
                         select (troop, figure));
    }

    /// <summary>
    /// Order counts: the same tags in another sequence differ, since earlier ones are placed first.
    /// </summary>
    public bool SameAs(TagInputs other) =>
        seenFrom == other.seenFrom && Covers.SequenceEqual(other.Covers) && Ground.SequenceEqual(other.Ground)
        && SitesCovers.SequenceEqual(other.SitesCovers) && Figures.SequenceEqual(other.Figures) && Tags.SequenceEqual(other.Tags);
}
