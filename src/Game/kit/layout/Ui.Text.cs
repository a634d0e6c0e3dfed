namespace Runemarch.Game.kit;

public static partial class Ui
{
    /// <summary>Centred body text.</summary>
    public static Caption Text(string name, float size = 28) =>
        new(name) { Color = Palette.Ivory, Style = new TextStyle { Size = size, Retint = Palette.Legible } };

    public static Caption Heading(string name, float size = 40) =>
        Text(name, size).Colored(Palette.LitGold).Styled(style => style with { Face = FontFace.Serif });

    /// <summary>Secondary text, such as the name beside a value.</summary>
    public static Caption Note(string name, float size = 24) => Text(name, size).Colored(Palette.Muted);

    extension(Caption label)
    {
        /// <summary>Shows a fixed text, in whatever language is current. Without an id the scene writes the text.</summary>
        public Caption Saying(TextId? id) => label.Set(it => it.Id = id);

        public Caption Bold() => label.Styled(style => style with { Face = FontFace.Bold });

        public Caption Left() => label.Styled(style => style with { Align = TextAlign.Left });

        public Caption Right() => label.Styled(style => style with { Align = TextAlign.Right });

        public Caption FromTop() => label.Styled(style => style with { FromTop = true });

        public Caption Colored(Color color) => label.Set(it => it.Color = color);

        /// <summary>For text that lies on a picture.</summary>
        public Caption Outlined() => label.Set(it => it.Outline = Palette.Ink);

        public Caption Styled(Func<TextStyle, TextStyle> change) => label.Set(it => it.Style = change(it.Style));

        /// <summary>How wide a text is in this label's style at its full size, on one line.</summary>
        public float WidthOf(string text) => text.Length == 0 ? 0
            : new TextLayout(new TextRequest(text, label.Style with { Wraps = false }, new Vector2(float.MaxValue), Fonts.Language)).Width;
    }
}

/// <summary>A label that can stand for a text id, and then follows a change of language by itself.</summary>
public sealed class Caption(string name) : Label(name)
{
    public TextId? Id { get; set; }

    public override string Text { get => Id is { } id ? getText(id) : base.Text; set => (Id, base.Text) = (null, value); }
}
