namespace Runemarch.Game.kit;

/// <summary>
/// The last way of placing: the retry for a crowded troop. A troop's block may move only a little way from its figures,
/// where a site's tags can stand anywhere beside their site, so one that finds no room by its home only because of the
/// tags placed before it goes before them, and they make way for it.
/// </summary>
internal static class CrowdedTroops
{
    /// <summary>
    /// Places the blocks in the order given, then again with each crowded troop's block first, until no new one is
    /// crowded. <paramref name="placeAll"/> places the blocks in the order it is handed them and gives back the troops'
    /// blocks that only those before them kept from room. A block already put first stays first, so this ends.
    /// </summary>
    public static void Place<T>(List<T> blocks, Func<List<T>, List<T>> placeAll)
    {
        List<T> first = [];
        while (placeAll([.. first, .. blocks.Except(first)]).Except(first).ToList() is { Count: > 0 } crowded)
        {
            first.AddRange(crowded);
        }
    }

    /// <summary>Whether a troop's block that found no room would have found it with nothing in its way but what no tag can make way for.</summary>
    public static bool KeptOnlyByTags(TagBlock tag, List<Area> fixedCovers, Area screen) =>
        tag.Kept.Troop is not null && NearHome.Clearing(tag, fixedCovers, screen).Hidden <= TagBlock.Negligible;
}
