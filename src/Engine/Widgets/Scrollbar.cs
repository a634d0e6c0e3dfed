/*
 * Shows the parent view's scroll position as a thumb and turns drags into content movement. It
 * stores no position: Draw reads the view's Value, and Drag goes through MoveContent, which
 * changes it. The parent must be a ScrollView, or the cast in View throws.
 */
namespace Runemarch.Engine;

/// <summary>Lies along the right edge of its parent <see cref="ScrollView"/> and shows only while there is something to scroll.</summary>
public sealed class Scrollbar(string name) : Node(name)
{
    private const float Thickness = 8;
    private const float ShortestThumb = 48;

    public Color TrackColor { get; set; } = Color.Black;

    public Color ThumbColor { get; set; } = Color.White;

    public override bool TakesDrags => View is { Scrolls: true, Overhang: > 0 };

    private ScrollView View => (ScrollView)Parent!;

    private float ThumbLength => Math.Max(ShortestThumb, Height * View.Height / View.Content.Height);

    /// <summary>
    /// Dragging the thumb down its whole free track moves the content up by the whole overhang. The
    /// floor of 1 keeps the divisor positive when the thumb fills the track.
    /// </summary>
    internal override void Drag(PointerEvent pointer) =>
        View.MoveContent(-pointer.Delta.Y * View.Overhang / Math.Max(1, Height - ThumbLength));

    internal override void Draw(Painter painter)
    {
        if (TakesDrags)
        {
            var top = -Height / 2 + (1 - View.Value) * (Height - ThumbLength);
            painter.Fill(SKRect.Create(-Thickness / 2, -Height / 2, Thickness, Height), TrackColor, Thickness / 2);
            painter.Fill(SKRect.Create(-Thickness / 2, top, Thickness, ThumbLength), ThumbColor, Thickness / 2);
        }
    }

    protected override void Tick(GameTime time) => this.At((View.Width - Width) / 2, 0, Width, View.Height - Thickness);
}
