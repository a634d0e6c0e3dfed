using static Runemarch.Game.kit.TagRoom;

namespace Runemarch.Game.kit;

/// <summary>
/// The third way of placing, for a troop's block that found no clear place by its home: the other side of its figures.
/// Under them for one that stands over them, as where a panel lies over the map above a march.
/// </summary>
internal static class AcrossTroop
{
    /// <summary>The clear place across the figures, nudged as near home would be; nothing for a tag of no troop, or where none is clear.</summary>
    public static Vector2? Find(TagBlock tag, List<Area> over, Area screen)
    {
        if (tag.Figures.Count == 0)
        {
            return null;
        }

        var (figures, area) = (Area.Around(tag.Figures.SelectMany(figure => new[] { figure.Min, figure.Max })), tag.Area);
        var above = (area.Min.Y + area.Max.Y) / 2 > (figures.Min.Y + figures.Max.Y) / 2;
        var from = new Vector2(0, above ? figures.Min.Y - 2 * Margin - area.Max.Y : figures.Max.Y + 2 * Margin - area.Min.Y);
        var (shift, hidden) = NearHome.Clearing(tag, over, screen, from);
        return hidden <= TagBlock.Negligible ? shift : null;
    }
}
