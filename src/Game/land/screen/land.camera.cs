namespace Runemarch.Game.land;

public sealed partial class land
{
    private readonly MapCamera subCamera = new MapCamera(home: new Vector3(200, 0, -80), narrowest: 35, widest: 55)
        .Set(camera => camera.Reach = () => cameraRange(camera.ZoomRoom));

    /// <summary>A step of a drag that waits to be applied, and a point to centre on.</summary>
    private Vector2? camMov, camMov2;

    /// <summary>The camera centred on a building since the main screen was last drawn.</summary>
    private bool centredOnBuilding;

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
            (camMov2, centredOnBuilding) = (null, true);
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

    /// <summary>
    /// A land opens, and its main screen returns after the camera went to a building, with the camera as near as it may stand
    /// while no panel or figure hides a damaged building or its name: the first thing that the player has to see to.
    /// </summary>
    private void lookAtDamage()
    {
        centredOnBuilding = false;
        var damaged = (from building in buildData
                       where building.hp < building.maxHp
                       let name = $"build_{building.idx}"
                       from part in new[] { landObj.Find(name)?.Find("Img"), buildUpUi.Find(name)?.Find("Tag") }
                       where part is not null
                       select part.AreaOf(subCamera)).ToList();
        if (damaged.Count == 0)
        {
            return;
        }

        var (over, screen) = (covers().ToList(), Area.Screen());
        var best = (hidden: float.MaxValue, place: subCamera.Position);
        foreach (var (place, onScreen) in subCamera.Places())
        {
            var hidden = damaged.Sum(area => area.Shifted(onScreen).ShareHidden(screen, over));
            if (hidden < best.hidden - 0.001f)
            {
                best = (hidden, place);
            }
        }

        subCamera.Position = best.place;
        limitCamera();
    }
}
