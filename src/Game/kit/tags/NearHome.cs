using static Runemarch.Game.kit.TagBlock;

namespace Runemarch.Game.kit;

/// <summary>
/// The first way of placing a tag: the nudge near home. It moves as little as it can from where its layout put it, never
/// further than its own size (a troop's block: a third of its figures' width or half their height), out from under what
/// covers it and, where that costs it nothing, off other sites' pictures and other tags' homes.
/// </summary>
internal static class NearHome
{
    /// <summary>
    /// The nearby place that hides least of the tag, then lies least over other sites, then is nearest: near its home, or
    /// near where it would stand moved so far (<paramref name="from"/>). With how much of it stays hidden there.
    /// </summary>
    public static (Vector2 Shift, float Hidden) Clearing(TagBlock tag, List<Area> all, Area screen, Vector2 from = default)
    {
        var (area, reach, around) = (tag.Area, tag.Reach, tag.Around.Shifted(from));
        var taken = all.Where(cover => cover.Overlap(around) > 0).ToList();
        var ground = tag.Ground.Where(site => site.Overlap(around) > 0).ToList();
        var (best, least, lowest) = (from, tag.Hidden(from, taken, screen), tag.Under(from, ground));
        var worth = GroundWorthMoving * tag.Size;
        if (least <= Negligible && lowest <= worth)
        {
            return (best, least);
        }

        // The ways out from under a site's picture are those of its whole outline: its bands would give many more of no use.
        List<Area> everything = [.. tag.WaysOut(taken), .. tag.Outlines, .. tag.Homes.Where(home => home.Overlap(around) > 0)];
        foreach (var first in tag.FirstMoves.Out(tag.Areas, from, everything))
        {
            foreach (var then in tag.ThenMoves.Out(tag.Areas, from + first, everything))
            {
                var shift = from + first + then;
                shift += area.Shifted(shift).ShiftInto(screen);
                if (Math.Abs(shift.X - from.X) > reach.X || Math.Abs(shift.Y - from.Y) > reach.Y)
                {
                    continue;
                }

                var (hidden, under) = (tag.Hidden(shift, taken, screen), tag.Under(shift, ground));
                var (even, level) = (hidden <= least + Negligible, under <= lowest + worth);
                if (hidden < least - Negligible || (even && under < lowest - worth) || (even && level && (shift - from).Length() < (best - from).Length()))
                {
                    (best, least, lowest) = (shift, hidden, under);
                }
            }
        }

        return (best, least);
    }
}
