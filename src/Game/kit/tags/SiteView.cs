namespace Runemarch.Game.kit;

/// <summary>
/// How much of a site is in view, for the keeper, which fades a box whose site is mostly hidden, and for the checks of
/// what a player can read: the share, by weight, of the points sampled over what the site paints that lie on the screen
/// and under nothing that hides them. Each asks it here; only what hides a point is theirs to say.
/// </summary>
public static class SiteView
{
    /// <summary>Columns of points across each band of an outline; as many rows where the band is tall, else two.</summary>
    private const int Across = 8;

    public static float Share<T>(IEnumerable<T> samples, Func<T, Vector2> point, Func<T, float> weight, Func<T, bool> hidden)
    {
        var (all, seen) = (0f, 0f);
        foreach (var sample in samples)
        {
            var size = weight(sample);
            all += size;
            seen += OnScreen(point(sample)) && !hidden(sample) ? size : 0;
        }

        return all <= 0 ? 0 : seen / all;
    }

    /// <summary>
    /// The share of an outline's bands that lies on the screen and under none of the covers, each band counting as much as
    /// it is large: a spire's tip behind a blade hides little of a whole isle.
    /// </summary>
    public static float Share(IEnumerable<Area> bands, IReadOnlyList<Area> covers) =>
        Share(Grid(bands), sample => sample.Point, sample => sample.Weight, sample => covers.Any(cover => Contains(cover, sample.Point)));

    public static bool OnScreen(Vector2 point) => Contains(Area.Screen(), point);

    /// <summary>Whether the point lies in the area, its edges taken in.</summary>
    public static bool Contains(Area area, Vector2 point) =>
        point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;

    private static IEnumerable<(Vector2 Point, float Weight)> Grid(IEnumerable<Area> bands)
    {
        foreach (var band in bands)
        {
            var rows = band.Size.Y > band.Size.X / 2 ? Across : 2;
            var weight = band.Size.X * band.Size.Y / (Across * rows);
            for (var column = 0; column < Across; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    yield return (band.Min + band.Size * new Vector2((column + 0.5f) / Across, (row + 0.5f) / rows), weight);
                }
            }
        }
    }
}
