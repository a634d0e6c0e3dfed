namespace Runemarch.Engine;

/// <summary>Looks along its own z axis.</summary>
public class Camera(string name) : Node(name)
{
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera spans, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Draws by layer and then from far to near, instead of in tree order.</summary>
    public bool SortsByDepth { get; set; }

    /// <summary>From the world to the camera's own space.</summary>
    internal Matrix4x4 View => Matrix4x4.Invert(WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Canvas pixels per world unit, at distance 1 for a perspective camera.</summary>
    internal float Magnification => Screen.Height / 2f / HalfHeightAt(1);

    /// <summary>Half the height of what the camera sees at a distance.</summary>
    public float HalfHeightAt(float distance) =>
        Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The world point behind a canvas point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance = 0) =>
        Vector3.Transform(new Vector3(point * HalfHeightAt(distance) / (Screen.Height / 2f), distance), WorldMatrix);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return new Vector2(seen.X, seen.Y) * Magnification / (Orthographic ? 1 : seen.Z);
    }
}
