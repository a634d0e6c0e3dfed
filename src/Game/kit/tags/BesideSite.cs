using static Runemarch.Game.kit.TagBlock;
using static Runemarch.Game.kit.TagRoom;

namespace Runemarch.Game.kit;

/// <summary>
/// The second way of placing a tag, for one that found no clear place near its home: a place just above, below or to
/// either side of its site, or for a name over its middle.
/// </summary>
internal static class BesideSite
{
    /// <summary>
    /// The clear place beside the site that lies least over other sites, then is nearest home. It lies within its own
    /// height of the site, hides no more of other sites than at home, and lies nearer its own picture than any other site's
    /// where most of the site is hidden (<paramref name="siteHidden"/>), or the tag would be read as another's. Nothing for
    /// a tag of no site, or where none is clear.
    /// </summary>
    public static Vector2? Find(TagBlock tag, List<Area> over, Area screen, bool siteHidden)
    {
        if (tag.Own.Count == 0)
        {
            return null;
        }

        var (site, area) = (tag.Site, tag.Area);
        var (middle, half, gap) = ((site.Min + site.Max) / 2, area.Size / 2, tag.Kept.Beside ? 2 * Margin : Margin);
        // Over its own picture only where no side will do: the name would hide what it names.
        Vector2[][] choices =
        [
            [
                new(middle.X, site.Max.Y + gap + half.Y), new(middle.X, site.Min.Y - gap - half.Y),
                new(site.Min.X - gap - half.X, middle.Y), new(site.Max.X + gap + half.X, middle.Y),
                new(site.Min.X + half.X, site.Max.Y + gap + half.Y), new(site.Max.X - half.X, site.Max.Y + gap + half.Y),
                new(site.Min.X + half.X, site.Min.Y - gap - half.Y), new(site.Max.X - half.X, site.Min.Y - gap - half.Y),
            ],
            tag.Kept.Beside ? [] : [middle],
        ];
        // Only what lies near the site can matter to a place that is near it: a map has hundreds of bands.
        var near = tag.Near;
        var reach = near.Grown(2 * Math.Max(area.Size.X, area.Size.Y));
        var (ground, worth) = (tag.Ground.Where(band => band.Overlap(reach) > 0).ToList(), GroundWorthMoving * tag.Size);
        var sites = tag.Sites.Where(band => band.Overlap(reach) > 0).ToList();
        var (others, hidesAtHome) = (siteHidden ? sites : [], tag.OverSites(Vector2.Zero));
        over = [.. over.Where(cover => cover.Overlap(reach) > 0)];
        var ways = tag.Kept.Beside ? [.. tag.WaysOut(over), .. tag.Outlines, tag.Site.Grown(Margin)] : tag.WaysOut(over);
        (Vector2 Shift, float Under)? best = null;
        foreach (var spot in choices.TakeWhile(_ => best is null).SelectMany(spots => spots))
        {
            var from = spot - (area.Min + area.Max) / 2;
            foreach (var first in tag.FirstMoves.Out(area, from, ways))
            {
                foreach (var then in tag.ThenMoves.Out(area, from + first, ways))
                {
                    var shift = from + first + then;
                    shift += area.Shifted(shift).ShiftInto(screen);
                    var at = area.Shifted(shift);
                    // Beside its site as near its home, it would rather fade than hide more of another site than at home.
                    if (at.Overlap(near) <= 0 || Hidden(at, over, screen) > Negligible || (siteHidden && !tag.NearestOwn(at, others))
                        || tag.Under(shift, sites) - hidesAtHome - MostOverSites * tag.Size > Negligible)
                    {
                        continue;
                    }

                    var under = Under(at, ground);
                    if (best is not { } known || under < known.Under - worth || (under <= known.Under + worth && shift.Length() < known.Shift.Length()))
                    {
                        best = (shift, under);
                    }
                }
            }
        }

        return best?.Shift;
    }
}
