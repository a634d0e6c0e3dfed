namespace Runemarch.Engine;

internal enum Shading
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A shown node as it lands on the canvas. <paramref name="Matrix"/> maps its plane there.</summary>
public readonly record struct Placement(Node Node, SKMatrix Matrix, SKRect Clip, float Alpha)
{
    internal Shading Shading { get; init; }

    internal (int Layer, float Nearness, int Index) Order { get; init; }

    /// <summary>Under a node that is <see cref="Node.Eclipsed"/>: it draws nothing, and the pointer passes through it.</summary>
    public bool Eclipsed { get; init; }

    public Vector2 Centre => Matrix.MapPoint(0, 0);

    public SKRect Bounds => Matrix.MapRect(Node.Box);

    /// <summary>
    /// Where a node lies now, as a frame would place it, for the canvas or, for the world, through the camera that sees it.
    /// The layout can ask this between frames, after it has moved things.
    /// </summary>
    public static Placement Of(Node node, Camera? seenBy) => Through(node, seenBy).Placed;

    // Each ancestor placed from the root down, by the step that the list takes, so that the two agree to the last bit.
    private static (Placement Placed, Matrix4x4 Matrix) Through(Node node, Camera? seenBy)
    {
        if (node.Parent is not { } parent)
        {
            return Below(new Placement(node, default, Screen.Bounds, 1), seenBy?.View ?? Matrix4x4.Identity, node, seenBy);
        }

        var (holder, matrix) = Through(parent, seenBy);
        return Below(holder.HandedDown, matrix, node, seenBy);
    }

    /// <summary>
    /// A node placed under what its parent hands down: the one step that places a node, for the list and for <see cref="Of"/>
    /// alike. It returns the node's matrix too, before the camera projects it, for its children.
    /// </summary>
    internal static (Placement Placed, Matrix4x4 Matrix) Below(in Placement parent, in Matrix4x4 parentMatrix, Node node, Camera? seenBy)
    {
        var matrix = node.LocalMatrix * parentMatrix;
        var eclipsed = parent.Eclipsed || node.Eclipsed;
        var placed = new Placement(node, DisplayList.Project(matrix, seenBy), parent.Clip, eclipsed ? 0 : parent.Alpha * node.Alpha) { Eclipsed = eclipsed };
        return (placed, matrix);
    }

    /// <summary>What a placed node hands down to its children: all it is, with its box as their clip if it clips them.</summary>
    internal Placement HandedDown => Node.Clips ? this with { Clip = SKRect.Intersect(Clip, Bounds) } : this;

    /// <summary>The point of the node's rectangle under a canvas point, if there is one.</summary>
    public Vector2? Hit(Vector2 point) =>
        Clip.Contains(point.X, point.Y) && Matrix.TryInvert(out var inverse) && inverse.MapPoint(point) is var local
        && Node.Box.Contains(local) && IsBeforeTheCamera(local)
            ? (Vector2)local
            : null;

    private bool IsBeforeTheCamera(SKPoint local) => Matrix.Persp0 * local.X + Matrix.Persp1 * local.Y + Matrix.Persp2 > 0;
}

/// <summary>Everything a scene shows, back to front. Drawing and the pointer both go by it, so they cannot disagree.</summary>
public sealed class DisplayList
{
    private static readonly Comparer<Placement> BackToFront = Comparer<Placement>.Create((a, b) => a.Order.CompareTo(b.Order));

    private readonly List<Placement> items = [];
    private Camera? camera;

    public IReadOnlyList<Placement> Items => items;

    public DisplayList Build(Scene scene)
    {
        items.Clear();
        AddTree(scene.Backdrop, null);
        if (scene.WorldCamera is not null)
        {
            AddTree(scene.World, scene.WorldCamera);
        }

        AddTree(scene.Canvas, null);
        return this;
    }

    /// <summary>The topmost node that takes the pointer at a canvas point. What is eclipsed is not seen, so it is not met.</summary>
    public Node? HitTest(Vector2 point)
    {
        var node = items.FindLast(item => item.Node.TakesPointer && !item.Eclipsed && item.Hit(point) is not null).Node;
        return node is { ExtendsParent: true } ? node.Parent : node;
    }

    internal Node? Raycast(Vector2 point, Camera? from, float reach) => from is null ? null : items
        .Where(item => item.Node.IsCollider && !item.Eclipsed && item.Hit(point) is not null)
        .Select(item => (item.Node, Met: Vector3.Transform(new Vector3(item.Hit(point)!.Value, 0), item.Node.WorldMatrix)))
        .Select(hit => (hit.Node, Distance: Vector3.Distance(hit.Met, from.WorldPosition)))
        .Where(hit => hit.Distance <= reach)
        .OrderBy(hit => hit.Distance)
        .FirstOrDefault().Node;

    private void AddTree(Node root, Camera? seenBy)
    {
        var first = items.Count;
        camera = seenBy;
        Add(root, camera?.View ?? Matrix4x4.Identity, new Placement(root, default, Screen.Bounds, 1), depthFixed: false);
        if (camera is { SortsByDepth: true })
        {
            items.Sort(first, items.Count - first, BackToFront);
        }
    }

    private void Add(Node node, in Matrix4x4 parentMatrix, in Placement parent, bool depthFixed)
    {
        if (!node.Active)
        {
            return;
        }

        var (below, matrix) = Placement.Below(parent, parentMatrix, node, camera);
        var placed = below with
        {
            Shading = node.Shading == Shading.Normal ? parent.Shading : node.Shading,
            Order = (parent.Order.Layer + node.Layer, depthFixed ? parent.Order.Nearness : -matrix.M43, items.Count),
        };
        items.Add(placed);
        placed = placed.HandedDown;

        for (var i = 0; i < node.Children.Count; i++)
        {
            Add(node.Children[i], matrix, placed, depthFixed || node.SortsAsOne);
        }
    }

    // Only the node's own plane is mapped, so a z scale of 0 does no harm.
    internal static SKMatrix Project(in Matrix4x4 m, Camera? camera)
    {
        var scale = camera?.Magnification ?? 1;
        var (tiltX, tiltY, distance) = camera is { Orthographic: false }
            ? (Flatten(m.M13, m.M11, m.M12), Flatten(m.M23, m.M21, m.M22), m.M43)
            : (0, 0, 1);
        if (tiltX == 0 && tiltY == 0)
        {
            // A plane that faces the camera is drawn without perspective, which is sharper and much cheaper. Behind it, it vanishes.
            (scale, distance) = (distance > 0 ? scale / distance : 0, 1);
        }

        return new SKMatrix(
            m.M11 * scale, m.M21 * scale, m.M41 * scale,
            m.M12 * scale, m.M22 * scale, m.M42 * scale,
            tiltX, tiltY, distance);

        static float Flatten(float z, float x, float y) => Math.Abs(z) < 0.001f * (Math.Abs(x) + Math.Abs(y)) ? 0 : z;
    }
}
