namespace Runemarch.Game.battle;

public sealed partial class battle
{
    private const float minView = 40, maxView = 60, openingZoom = 2.5f;

    /// <summary>From the camera to the middle of the field, where a drag keeps the ground under the pointer.</summary>
    private const float fieldDistance = 72;

    /// <summary>The pitched camera goes this far forward for each unit that it rises.</summary>
    private const float depthPerHeight = 5 / 9f;

    private static readonly Vector3 camPos = new(-300, 59, -68.5f);

    /// <summary>A camera move handed over by the field. The first of a step wins.</summary>
    private static bool checkMoveCam;
    private static Vector3 camMov;

    private readonly MapCamera subCamera = new(camPos, minView, maxView, fieldDistance)
    {
        Angles = new Vector3(Figures.Tilt, 0, 0),
        FieldOfView = maxView - openingZoom,
        SortsByDepth = true,
    };

    internal static void dragCamera(Vector2 movePos)
    {
        if (!checkMoveCam)
        {
            (checkMoveCam, camMov) = (true, -new Vector3(movePos, movePos.Y * depthPerHeight));
        }
    }

    protected override void initValue()
    {
        (checkMoveCam, camMov) = (false, Vector3.Zero);
        clearTilePick();
        WorldCamera = subCamera;
        World.With(subCamera, fieldObj);
    }

    private void updateCamera()
    {
        if (checkMoveCam)
        {
            movCamera();
        }

        WorldMapZoomCamera();
    }

    private void movCamera()
    {
        subCamera.Position += camMov;
        camMov = Vector3.Zero;
        limitCamera();
    }

    /// <summary>A pinch leaves an empty move pending, which shuts drags out for a step.</summary>
    private void WorldMapZoomCamera()
    {
        checkMoveCam = subCamera.Zoom();
        if (checkMoveCam)
        {
            limitCamera();
        }
    }

    private void limitCamera()
    {
        var room = subCamera.ZoomRoom;
        subCamera.Limit(room * Screen.Aspect, room, room * depthPerHeight);
    }
}
