namespace Runemarch.Game.main;

public sealed partial class main
{
    private const float minView = 35, maxView = 55;

    /// <summary>As far as the map can lie without its edge ever coming into view.</summary>
    private const float mapDistance = 97;

    private static readonly Vector3 camPos = new(200, 0, -80);

    /// <summary>It starts a little to the west, so that the home land lies clear of the buttons.</summary>
    private readonly MapCamera subCamera = new MapCamera(camPos, minView, maxView, mapDistance).At(camPos.X - 6, camPos.Y + 2);

    private Vector2? camMov;

    /// <summary>How far the camera may move from its home, on a screen of the given aspect.</summary>
    internal static Vector2 cameraRange(float zoomRoom, Vector2 map, Vector2 field, float aspect)
    {
        var narrower = field.X / field.Y - aspect;
        return new Vector2(
            1.4f * zoomRoom + 50 - 45 * (aspect - 1) + (map.X - field.X) / 30,
            (narrower > 0 ? 0.8f * zoomRoom + 30 * narrower : zoomRoom) + 5 * map.Y / map.X + (map.Y - field.Y) / 30);
    }

    private void dragWorldMap(PointerEvent pointer) => camMov = -subCamera.DragOffset(pointer);

    private void movCamera()
    {
        if (camMov is { } move)
        {
            subCamera.Position += new Vector3(move, 0);
            camMov = null;
            limitCamera();
        }
    }

    private void WorldMapZoomCamera()
    {
        if (subCamera.Zoom())
        {
            limitCamera();
        }
    }

    private void limitCamera() => subCamera.Limit();
}
