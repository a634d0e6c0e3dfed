namespace Runemarch.Engine;

public partial class Node
{
    private const float Radians = MathF.PI / 180;

    /// <summary>The centre of the rectangle, in the parent's space. Left-handed: x right, y up, z away.</summary>
    public Vector3 Position { get; set; }

    /// <summary>Degrees, kept as written and applied about z, then x, then y.</summary>
    public Vector3 Angles { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size
    {
        get => Inset is { } inset && Parent is not null ? Parent.Size - 2 * inset : field;
        set => (field, Inset) = (value, null);
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>When set, the size follows the parent's, less this margin on each side.</summary>
    public Vector2? Inset { get; set; }

    /// <summary>The lower left corner, in the parent's space. Moving it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => new Vector2(X, Y) - Size / 2; set => Span(value, OffsetMax); }

    /// <summary>The upper right corner.</summary>
    public Vector2 OffsetMax { get => new Vector2(X, Y) + Size / 2; set => Span(OffsetMin, value); }

    /// <summary>Opacity of the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Draws nothing of the subtree while something opened over it hides it, leaving its own <see cref="Alpha"/>, which may
    /// be fading, alone. As a player cannot click what is not drawn, the pointer passes through it to what lies beneath.
    /// </summary>
    public bool Eclipsed { get; set; }

    /// <summary>
    /// Stands over the view as a box of its own, as a popup does, so that the game may eclipse it under one opened over it.
    /// The engine only keeps the mark, beside <see cref="Eclipsed"/>.
    /// </summary>
    public bool StandsOver { get; set; }

    /// <summary>Cuts the subtree off at this rectangle, for drawing and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Under a camera that sorts by depth, a higher layer is drawn over a lower one. Adds to the parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Under a camera that sorts by depth, draws the subtree in tree order at this node's depth.</summary>
    public bool SortsAsOne { get; set; }

    public Vector3 WorldPosition => WorldMatrix.Translation;

    public Matrix4x4 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (Angles != Vector3.Zero)
            {
                matrix *= Matrix4x4.CreateFromYawPitchRoll(Angles.Y * Radians, Angles.X * Radians, Angles.Z * Radians);
            }

            matrix.Translation = Position;
            return matrix;
        }
    }

    internal SKRect Box => SKRect.Create(-Width / 2, -Height / 2, Width, Height);

    private void Span(Vector2 min, Vector2 max) => (Size, Position) = (max - min, new Vector3((min + max) / 2, Position.Z));
}
