namespace Runemarch.Engine;

/// <summary>Text that wraps and shrinks to fit its rectangle. It understands &lt;color=#rrggbb&gt; and line breaks.</summary>
public class Label(string name) : Node(name)
{
    private TextLayout? layout;

    public virtual string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>An edge around the letters, for text that lies on a picture.</summary>
    public Color? Outline { get; set; }

    public TextLayout Layout => LayOut(Text, Style, Size);

    internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
        {
            painter.Draw(Layout, 0, Style.Retint?.Invoke(Color).WithAlpha(Color.A) ?? Color, Outline);
        }
    }

    private protected TextLayout LayOut(string text, TextStyle style, Vector2 box)
    {
        var request = new TextRequest(text, style, box, Fonts.Language);
        return layout?.Request == request ? layout : layout = new TextLayout(request);
    }
}
