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

    internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Width <= 0 || Height <= 0)
        {
            return;
        }

        if (sprite == Sprite.Blank)
        {
            painter.Fill(Box, Color);
        }
        else if (Fit == ImageFit.Contain)
        {
            painter.Draw(sprite, Shrunk(Box, sprite.Width / sprite.Height), Color);
        }
        else if (Fit == ImageFit.Cover)
        {
            painter.Draw(sprite, Box, Color, Shrunk(SKRect.Create(sprite.Width, sprite.Height), Width / Height));
        }
        else if (sprite.Border is { } border)
        {
            DrawSliced(painter, sprite, border);
        }
        else
        {
            painter.Draw(sprite, Box, Color);
        }
    }

    private static SKRect Shrunk(SKRect box, float aspect) =>
        SKRect.Inflate(box, Math.Min(0, box.Height * aspect - box.Width) / 2, Math.Min(0, box.Width / aspect - box.Height) / 2);

    private void DrawSliced(Painter painter, Sprite sprite, Border border)
    {
        // The ends of a strip grow with its height; any border shrinks when the rectangle is too small for it.
        var upright = border.Top + border.Bottom;
        var scale = Math.Min(upright == 0 ? Height / sprite.Height : Math.Min(1, Height / upright), Width / (border.Left + border.Right));
        var box = Box;
        ReadOnlySpan<float> fromX = [0, border.Left, sprite.Width - border.Right, sprite.Width];
        ReadOnlySpan<float> fromY = [0, border.Top, sprite.Height - border.Bottom, sprite.Height];
        ReadOnlySpan<float> toX = [box.Left, box.Left + border.Left * scale, box.Right - border.Right * scale, box.Right];
        ReadOnlySpan<float> toY = [box.Top, box.Top + border.Top * scale, box.Bottom - border.Bottom * scale, box.Bottom];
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
                    painter.Draw(sprite, cell, Color, part);
                }
            }
        }
    }
}
