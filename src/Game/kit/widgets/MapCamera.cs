namespace Runemarch.Game.kit;

/// <summary>The camera of the world map, a land or the battlefield: pinched to zoom, and dragged inside a box around its home.</summary>
public sealed class MapCamera : Camera
{
    /// <summary>World units for one pixel of a map.</summary>
    public const float MapScale = 0.1f;

    /// <summary>How far a flat map lies in front of its camera.</summary>
    public const float MapDistance = 89;

    private const float LongestPinch = 2.5f;
    private const float perspectiveZoomSpeed = 1;

    private readonly Camera mainCamera = new("MainCamera") { Orthographic = true };
    private readonly float distance;
    private Vector2 startPos;

    public MapCamera(Vector3 home, float narrowest, float widest, float distance = MapDistance) : base("SubCamera")
    {
        (camPos, minView, maxView, this.distance) = (home, narrowest, widest, distance);
        (Position, FieldOfView) = (home, widest);
    }

    public Vector3 camPos { get; }

    public float minView { get; }

    public float maxView { get; }

    /// <summary>Degrees zoomed in from the widest view. The box that the camera may move in grows with it.</summary>
    public float ZoomRoom => Math.Max(maxView - FieldOfView, 0);

    /// <summary>
    /// The world point under a pointer. The main camera rides on this one and spans what it sees,
    /// so a drag's whole offset shrinks to nothing as the camera catches up, and the map stays under the pointer.
    /// </summary>
    public Vector2 WorldPoint(Vector2 pointer)
    {
        (mainCamera.Position, mainCamera.OrthographicSize) = (Position, HalfHeightAt(distance));
        return mainCamera.ScreenToWorld(pointer).AsVector2();
    }

    /// <summary>
    /// World units for a canvas pixel as the main camera sees them with the map zoomed out, as every scene opens. A swipe on the
    /// interface is measured by them, so that it is as long at any zoom.
    /// </summary>
    public float WidestUnitsPerPixel => distance * MathF.Tan(float.DegreesToRadians(maxView / 2)) / (Screen.Height / 2f);

    public void BeginDrag(PointerEvent pointer) => startPos = WorldPoint(pointer.Point);

    /// <summary>The whole offset since the drag began.</summary>
    public Vector2 DragOffset(PointerEvent pointer) => WorldPoint(pointer.Point) - startPos;

    /// <summary>Applies this step's pinch, and says whether there was one.</summary>
    public bool Zoom()
    {
        if (Input.Pinch is not { } pinch)
        {
            return false;
        }

        FieldOfView = Math.Clamp(FieldOfView + Math.Clamp(pinch, -LongestPinch, LongestPinch) * perspectiveZoomSpeed, minView, maxView);
        return true;
    }

    /// <summary>How far it may leave its home on each axis just now. The scene that owns it says.</summary>
    public Func<Vector2> Reach { get; set; } = () => Vector2.Zero;

    /// <summary>The places in its box that the camera may move to, nearest first, and how far each moves the map on the screen.</summary>
    public IEnumerable<(Vector3 Position, Vector2 OnScreen)> Places(int steps = 4)
    {
        var (reach, pixelsPerUnit) = (Reach(), Screen.Height / 2f / HalfHeightAt(distance));
        var places = from i in Enumerable.Range(-steps, 2 * steps + 1)
                     from j in Enumerable.Range(-steps, 2 * steps + 1)
                     select new Vector3(camPos.X + reach.X * i / steps, camPos.Y + reach.Y * j / steps, Position.Z);
        return places.Prepend(Position).OrderBy(place => Vector3.Distance(place, Position))
            .Select(place => (place, (Position - place).AsVector2() * pixelsPerUnit));
    }

    /// <summary>Pulls the camera back into its box.</summary>
    public void Limit() => Limit(Reach().X, Reach().Y);

    /// <summary>Pulls the camera back to within a range of its home on each axis.</summary>
    public void Limit(float x, float y, float z = float.PositiveInfinity)
    {
        var range = Vector3.Max(new Vector3(x, y, z), Vector3.Zero);
        Position = Vector3.Clamp(Position, camPos - range, camPos + range);
    }
}
