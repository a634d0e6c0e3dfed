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
    /// <remarks>
    /// The same sum as the share of samples, taken over the same grid, but by loops: the keeper asks it as it places its
    /// tags, and delegates over each point would be garbage every time.
    /// </remarks>
    public static float Share(IReadOnlyList<Area> bands, IReadOnlyList<Area> covers)
    {
        var (all, seen) = (0f, 0f);
        var screen = Area.Screen();
        for (var i = 0; i < bands.Count; i++)
        {
            var band = bands[i];
            var rows = Rows(band);
            var weight = Weight(band, rows);
            for (var column = 0; column < Across; column++)
            {
                for (var row = 0; row < rows; row++)
                {
                    var point = Point(band, column, row, rows);
                    all += weight;
                    seen += Contains(screen, point) && !Covered(point) ? weight : 0;
                }
            }
        }

        return all <= 0 ? 0 : seen / all;

        bool Covered(Vector2 point)
        {
            for (var cover = 0; cover < covers.Count; cover++)
            {
                if (Contains(covers[cover], point))
                {
                    return true;
                }
            }

            return false;
        }
    }

    public static bool OnScreen(Vector2 point) => Contains(Area.Screen(), point);

    /// <summary>Whether the point lies in the area, its edges taken in.</summary>
    public static bool Contains(Area area, Vector2 point) =>
        point.X >= area.Min.X && point.X <= area.Max.X && point.Y >= area.Min.Y && point.Y <= area.Max.Y;

    private static int Rows(Area band) => band.Size.Y > band.Size.X / 2 ? Across : 2;

    private static float Weight(Area band, int rows) => band.Size.X * band.Size.Y / (Across * rows);

    private static Vector2 Point(Area band, int column, int row, int rows) =>
        band.Min + band.Size * new Vector2((column + 0.5f) / Across, (row + 0.5f) / rows);
}
