namespace Runemarch.Game.land;

public sealed partial class land
{
    private readonly MapCamera subCamera = new MapCamera(home: new Vector3(200, 0, -80), narrowest: 35, widest: 55)
        .Set(camera => camera.Reach = () => cameraRange(camera.ZoomRoom));

    /// <summary>A step of a drag that waits to be applied, and a point to centre on.</summary>
    private Vector2? camMov, camMov2;

    /// <summary>How far the camera may leave its home on each axis, given the degrees that it is zoomed in.</summary>
    internal static Vector2 cameraRange(float zoom)
    {
        const float aspect = (float)Screen.Width / Screen.Height;
        return new Vector2(
            50 - 46 * (aspect - 1) + (lSizeX - Screen.Width) / 30 + 1.5f * zoom,
            5 + 4 * lSizeY / lSizeX + (lSizeY - Screen.Height) / 30 + zoom);
    }

    private void dragLandCam(PointerEvent pointer) => camMov ??= -subCamera.DragOffset(pointer);

    private void moveLandCam(Node target) => camMov2 ??= target.WorldPosition.AsVector2();

    /// <summary>Applies a waiting step of a drag, and says whether there was one.</summary>
    private bool dragCamera()
    {
        if (camMov is not { } step)
        {
            return false;
        }

        camMov = null;
        subCamera.Position += new Vector3(step, 0);
        limitCamera();
        return true;
    }

    private void moveCamera()
    {
        if (camMov2 is { } point)
        {
            camMov2 = null;
            subCamera.At(point.X, point.Y);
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
