namespace Runemarch.Game.kit;

/// <summary>A rectangle of the screen in canvas units, origin in the middle and y up.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>The whole screen, with a margin kept free at its edges.</summary>
    public static Area Screen(float margin = 0) =>
        new(new Vector2(margin - Engine.Screen.Width / 2f, margin - Engine.Screen.Height / 2f),
            new Vector2(Engine.Screen.Width / 2f - margin, Engine.Screen.Height / 2f - margin));

    /// <summary>The least box that holds every point.</summary>
    public static Area Around(IEnumerable<Vector2> points) =>
        points.Aggregate((Min: new Vector2(float.MaxValue), Max: new Vector2(float.MinValue)),
            (box, point) => (Vector2.Min(box.Min, point), Vector2.Max(box.Max, point))) is var (min, max) ? new Area(min, max) : default;

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Area Shifted(Vector2 by) => new(Min + by, Max + by);

    /// <summary>How far the point lies outside the area; nothing for a point inside it.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Max(Vector2.Max(Min - point, point - Max), Vector2.Zero).Length();

    public Area Grown(float by) => new(Min - new Vector2(by), Max + new Vector2(by));

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>How much of the two is shared, in square units.</summary>
    public float Overlap(Area other)
    {
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - Vector2.Max(Min, other.Min), Vector2.Zero);
        return size.X * size.Y;
    }

    /// <summary>How much of this lies outside the other.</summary>
    public float Outside(Area other) => Size.X * Size.Y - Overlap(other);

    /// <summary>
    /// The share of this that the covers hide, each counted in full. A share, so that a button weighs as much as a castle
    /// when the advisor or a camera looks for the place that hides least.
    /// </summary>
    public float ShareUnder(IEnumerable<Area> covers) => covers.Sum(Overlap) / Math.Max(Size.X * Size.Y, 1);

    /// <summary>The share of this that lies off the screen or under the covers.</summary>
    public float ShareHidden(Area screen, IEnumerable<Area> covers) => (Outside(screen) + covers.Sum(Overlap)) / Math.Max(Size.X * Size.Y, 1);

    /// <summary>The least shift that brings this inside the other, or centres it where it is too large.</summary>
    public Vector2 ShiftInto(Area other)
    {
        static float Axis(float min, float max, float low, float high) =>
            max - min > high - low ? (low + high - min - max) / 2 : min < low ? low - min : max > high ? high - max : 0;

        return new Vector2(Axis(Min.X, Max.X, other.Min.X, other.Max.X), Axis(Min.Y, Max.Y, other.Min.Y, other.Max.Y));
    }
}
