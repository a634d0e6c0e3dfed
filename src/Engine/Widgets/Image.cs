namespace Runemarch.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle. A sprite with a border keeps its corners unstretched.</summary>
    Stretch,

    /// <summary>The whole sprite, in proportion, inside the rectangle.</summary>
    Contain,

    /// <summary>Fills the rectangle in proportion, cropping the sprite.</summary>
    Cover,
}

public class Image(string name) : Node(name)
{
    /// <summary>Null draws nothing; <see cref="Sprite.Blank"/> draws plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    /// <summary>
    /// The point of the sprite, in its own units from its top left, that is drawn at a point of the rectangle (from its
    /// middle, y up), or null where none of it is. The covering check and the journeys' clicks find a picture's pixels by it.
    /// </summary>
    public Vector2? SpriteAt(Vector2 local)
    {
        if (Sprite is not { } sprite || sprite == Sprite.Blank || Width <= 0 || Height <= 0)
        {
            return null;
        }

        Span<(SKRect Cell, SKRect Part)> pieces = stackalloc (SKRect, SKRect)[9];
        foreach (var (cell, part) in pieces[..PiecesOf(sprite, pieces)])
        {
            if (cell.Contains(local.X, -local.Y))
            {
                return new Vector2(
                    part.Left + (local.X - cell.Left) / cell.Width * part.Width, part.Top + (-local.Y - cell.Top) / cell.Height * part.Height);
            }
        }

        return null;
    }

    /// <summary>
    /// Where a part of the sprite, in its own units from its top left, is drawn in the rectangle (from its middle, y up): a
    /// box for each piece of the sprite that it reaches, added to the list, so that a contained, cropped or bordered picture
    /// lays it out as it draws it. What of the part is not drawn has no box.
    /// </summary>
    public void AddBoxesOf(SKRect part, List<SKRect> boxes)
    {
        if (Sprite is not { } sprite || sprite == Sprite.Blank || Width <= 0 || Height <= 0)
        {
            return;
        }

        Span<(SKRect Cell, SKRect Part)> pieces = stackalloc (SKRect, SKRect)[9];
        foreach (var (cell, piece) in pieces[..PiecesOf(sprite, pieces)])
        {
            if (SKRect.Intersect(piece, part) is { Width: > 0, Height: > 0 } drawn)
            {
                boxes.Add(new SKRect(X(drawn.Left), -Y(drawn.Bottom), X(drawn.Right), -Y(drawn.Top)));
            }

            float X(float x) => cell.Left + (x - piece.Left) / piece.Width * cell.Width;
            float Y(float y) => cell.Top + (y - piece.Top) / piece.Height * cell.Height;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Width <= 0 || Height <= 0)
        {
            return;
        }

        if (sprite == Sprite.Blank)
        {
            painter.Fill(Box, Color);
            return;
        }

        Span<(SKRect Cell, SKRect Part)> pieces = stackalloc (SKRect, SKRect)[9];
        foreach (var (cell, part) in pieces[..PiecesOf(sprite, pieces)])
        {
            painter.Draw(sprite, cell, Color, part);
        }
    }

    private static SKRect Shrunk(SKRect box, float aspect) =>
        SKRect.Inflate(box, Math.Min(0, box.Height * aspect - box.Width) / 2, Math.Min(0, box.Width / aspect - box.Height) / 2);

    // Where each part of the sprite is drawn in the rectangle, with y down: the one place that decides it.
    private int PiecesOf(Sprite sprite, Span<(SKRect Cell, SKRect Part)> pieces)
    {
        var whole = SKRect.Create(sprite.Width, sprite.Height);
        pieces[0] = Fit switch
        {
            ImageFit.Contain => (Shrunk(Box, sprite.Width / sprite.Height), whole),
            ImageFit.Cover => (Box, Shrunk(whole, Width / Height)),
            _ => (Box, whole),
        };
        return Fit == ImageFit.Stretch && sprite.Border is { } border ? Sliced(sprite, border, pieces) : 1;
    }

    private int Sliced(Sprite sprite, Border border, Span<(SKRect Cell, SKRect Part)> pieces)
    {
        // The ends of a strip grow with its height; any border shrinks when the rectangle is too small for it.
        var upright = border.Top + border.Bottom;
        var scale = Math.Min(upright == 0 ? Height / sprite.Height : Math.Min(1, Height / upright), Width / (border.Left + border.Right));
        var box = Box;
        ReadOnlySpan<float> fromX = [0, border.Left, sprite.Width - border.Right, sprite.Width];
        ReadOnlySpan<float> fromY = [0, border.Top, sprite.Height - border.Bottom, sprite.Height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + border.Left * scale, box.Right - border.Right * scale, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + border.Top * scale, box.Bottom - border.Bottom * scale, box.Bottom];
        var count = 0;
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                if (cell is { Width: > 0, Height: > 0 })
                {
                    // A strip squeezed hard would be sampled from a blurry mipmap, so only its middle is taken.
                    var part = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                    part.Inflate(Math.Min(0, cell.Width / scale - part.Width) / 2, Math.Min(0, 2 * cell.Height / scale - part.Height) / 2);
                    pieces[count++] = (cell, part);
                }
            }
        }

        return count;
    }
}
