namespace Runemarch.Engine;

/// <summary>
/// Gathers pieces of one texture, such as the cells of a border or the parts of a figure, and draws them in one call.
/// A call costs more than a small piece's pixels do, and a battle has over a thousand pieces.
/// </summary>
internal sealed class QuadBatch
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly List<Quad> quads = [];
    private readonly Dictionary<int, Mesh> meshes = [];
    private readonly SKPaint paint = new();
    private Material material;

    /// <summary>Adds a piece. One of another material first draws those before it.</summary>
    public void Add(SKCanvas canvas, in Material of, in Quad quad)
    {
        if (of != material)
        {
            Flush(canvas);
            material = of;
        }

        quads.Add(quad);
    }

    public void Flush(SKCanvas canvas)
    {
        if (quads.Count == 0)
        {
            return;
        }

        // Where the device is a processor, blending a whole screen for nothing takes milliseconds.
        var opaque = material is { Alpha: byte.MaxValue, Texture.AlphaType: SKAlphaType.Opaque };
        paint.BlendMode = opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha(material.Alpha), material.Filter);
        if (quads.Count > 1 && quads.TrueForAll(quad => quad.Matrix is { Persp0: 0, Persp1: 0 }))
        {
            DrawTogether(canvas);
        }
        else
        {
            DrawSingly(canvas);
        }

        quads.Clear();
    }

    private void DrawSingly(SKCanvas canvas)
    {
        foreach (var (matrix, box, source) in quads)
        {
            canvas.SetMatrix(matrix);
            canvas.DrawImage(material.Texture, source, box, Sampling, paint);
        }
    }

    private void DrawTogether(SKCanvas canvas)
    {
        if (!meshes.TryGetValue(quads.Count, out var mesh))
        {
            meshes[quads.Count] = mesh = new Mesh(quads.Count);
        }

        for (var i = 0; i < quads.Count; i++)
        {
            mesh.Place(i, quads[i]);
        }

        using var vertices = mesh.ToVertices();
        using var shader = material.Texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Sampling);
        paint.Shader = shader;
        canvas.ResetMatrix();
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public readonly record struct Material(SKImage Texture, SKColorFilter? Filter, byte Alpha);

    /// <summary>The texture's <paramref name="Source"/> drawn into a box, which the matrix maps to the surface.</summary>
    public readonly record struct Quad(SKMatrix Matrix, SKRect Box, SKRect Source);

    // Skia takes whole arrays only, so there is a mesh for each number of quads.
    private sealed class Mesh(int count)
    {
        private static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];

        private readonly SKPoint[] corners = new SKPoint[4 * count], texels = new SKPoint[4 * count];
        private readonly ushort[] indices =
            [.. from quad in Enumerable.Range(0, count) from corner in TwoTriangles select (ushort)(4 * quad + corner)];

        public void Place(int index, in Quad quad)
        {
            var m = quad.Matrix;
            var toSurface = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
            for (var i = 0; i < 4; i++)
            {
                corners[4 * index + i] = Vector2.Transform(Corner(quad.Box, i), toSurface);
                texels[4 * index + i] = Corner(quad.Source, i);
            }
        }

        public SKVertices ToVertices() => SKVertices.CreateCopy(SKVertexMode.Triangles, corners, texels, null, indices);

        private static Vector2 Corner(SKRect box, int i) => new(i % 2 == 0 ? box.Left : box.Right, i < 2 ? box.Top : box.Bottom);
    }
}
