using System.Runtime.CompilerServices;

namespace Runemarch.Game.kit;

/// <summary>
/// Keeps the tags on a map where nothing covers them: inside the screen, clear of the panels and figures that lie over
/// the map, and clear of one another. A tag moves as little as it can from the place that its layout gave it, never
/// further than its own size, and goes back there once the way is clear. One that cannot get clear so near its place,
/// being deep under a panel or off the screen, is not shown half hidden: it fades until the way is clear.
/// </summary>
public sealed class TagKeeper(Camera camera)
{
    /// <summary>Kept free at the screen's edges and around what covers the map.</summary>
    private const float Margin = 6;

    /// <summary>A tag hidden by more than this share of it fades.</summary>
    private const float MostHidden = 0.1f;

    private readonly ConditionalWeakTable<Node, StrongBox<Vector3>> homes = [];

    /// <summary>
    /// Called every step, since the camera, the sliding panels and the marches move.
    /// The tags give way in the order given.
    /// </summary>
    public void Keep(IEnumerable<Node> tags, IEnumerable<Area> covers)
    {
        var taken = covers.Select(cover => cover.Grown(Margin)).ToList();
        foreach (var tag in tags.Where(tag => tag.ActiveInTree))
        {
            var home = homes.GetValue(tag, placed => new StrongBox<Vector3>(placed.Position)).Value;
            tag.Position = home;
            var area = tag.AreaOf(camera);
            var (shift, hidden) = Clearing(area, taken);
            if (shift != Vector2.Zero)
            {
                tag.Position = home + new Vector3(LocalShift(tag, shift), 0);
            }

            tag.Alpha = hidden > MostHidden * area.Size.X * area.Size.Y ? 0 : 1;
            if (tag.Alpha > 0)
            {
                taken.Add(area.Shifted(shift).Grown(Margin));
            }
        }
    }

    private static (Vector2 Shift, float Hidden) Clearing(Area area, List<Area> all)
    {
        var (screen, reach) = (Area.Screen(Margin), area.Size);
        var taken = all.Where(cover => cover.Overlap(area.Grown(Math.Max(reach.X, reach.Y))) > 0).ToList();
        var (best, least) = (Vector2.Zero, Hidden(area));
        if (least == 0)
        {
            return (best, least);
        }

        foreach (var first in Pushes(area, taken).Prepend(Vector2.Zero))
        {
            foreach (var then in Pushes(area.Shifted(first), taken).Prepend(Vector2.Zero))
            {
                var shift = first + then;
                shift += area.Shifted(shift).ShiftInto(screen);
                var hidden = Hidden(area.Shifted(shift));
                var near = Math.Abs(shift.X) <= reach.X && Math.Abs(shift.Y) <= reach.Y;
                if (near && (hidden < least - 1 || (hidden <= least + 1 && shift.Length() < best.Length())))
                {
                    (best, least) = (shift, hidden);
                }
            }
        }

        return (best, least);

        float Hidden(Area at) => at.Outside(screen) + taken.Sum(at.Overlap);
    }

    /// <summary>The four ways out from under each thing that the area overlaps.</summary>
    private static IEnumerable<Vector2> Pushes(Area area, List<Area> taken) =>
        from cover in taken
        where area.Overlap(cover) > 0
        from push in new Vector2[]
        {
            new(cover.Min.X - area.Max.X, 0), new(cover.Max.X - area.Min.X, 0),
            new(0, cover.Min.Y - area.Max.Y), new(0, cover.Max.Y - area.Min.Y),
        }
        select push;

    /// <summary>The move in the tag's own parent that shifts it so far on the screen.</summary>
    private Vector2 LocalShift(Node tag, Vector2 onScreen)
    {
        var parent = tag.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        Vector2 Seen(Vector3 local) => camera.WorldToScreen(Vector3.Transform(local, parent));
        var origin = Seen(tag.Position);
        var (alongX, alongY) = (Seen(tag.Position + Vector3.UnitX) - origin, Seen(tag.Position + Vector3.UnitY) - origin);
        var determinant = alongX.X * alongY.Y - alongY.X * alongX.Y;
        return determinant == 0 ? Vector2.Zero : new Vector2(
            (onScreen.X * alongY.Y - alongY.X * onScreen.Y) / determinant,
            (alongX.X * onScreen.Y - onScreen.X * alongX.Y) / determinant);
    }
}
