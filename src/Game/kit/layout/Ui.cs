namespace Runemarch.Game.kit;

/// <summary>
/// The words that layouts are written in. Each makes one node with a sensible size and look;
/// place it with At, and give it children with With.
/// </summary>
public static partial class Ui
{
    public static Node Group(string name) => new(name);

    /// <summary>A group as large as the screen.</summary>
    public static Node View(string name) => new(name) { Size = Screen.Size };

    /// <summary>A picture that keeps its proportion inside its rectangle.</summary>
    public static Image Picture(string name, Sprite? sprite = null) =>
        new(name) { Sprite = sprite, Size = sprite?.Size ?? default, Fit = ImageFit.Contain };

    public static Image Background(string name, Sprite? sprite = null) => new(name) { Sprite = sprite, Size = Screen.Size };

    public static Image Plain(string name, Color color) => new(name) { Sprite = Sprite.Blank, Color = color };

    public static Image Icon(string name, string icon, float size = 48) => Picture(name, Art.Icon(icon)).Sized(size, size);

    /// <summary>A piece of the chrome sheet, at its own size until it is given another.</summary>
    public static Image Chrome(string name, string piece) => Picture(name, Art.Chrome(piece)).Set(image => image.Fit = ImageFit.Stretch);

    /// <summary>A soft pool of light.</summary>
    public static Image Glow(Color color, float alpha, string name = "Glow") => Chrome(name, "glow").Tinted(color.WithAlpha(alpha));

    /// <summary>A sunburst, to stand behind something on show.</summary>
    public static Image Rays(Color color, float alpha = 1) => Chrome("Rays", "rays").Tinted(color.WithAlpha(alpha));

    /// <summary>A rounded veil that darkens what lies under it.</summary>
    public static Image Shade(string name, float alpha) => Chrome(name, "shade").Tinted(Palette.Well.WithAlpha(alpha));

    /// <summary>A piece of the main interface that the hub and the lands share, such as the dock under the menu.</summary>
    public static Image Ornament(string name, string piece) => Picture(name, Assets.Sprite($"02_image/051_ui_hub/{piece}"));

    /// <summary>The ornamented box that a view's contents stand in.</summary>
    public static Image Panel(string name) => Chrome(name, "panel").Blocking();

    /// <summary>A small, quiet box.</summary>
    public static Image Plate(string name) => Chrome(name, "plate");

    /// <summary>A dark inset for lists and values.</summary>
    public static Image Well(string name) => Chrome(name, "well");

    public static Image Rule(string name = "Rule") => Chrome(name, "rule");

    /// <summary>A pointed name plate with its "Text".</summary>
    public static Image Tag(string name, Tone tone = Tone.Night) =>
        Chrome(name, tone == Tone.Night ? "tag" : $"tag_{PieceOf(tone)}").With(Text("Text", 24).Bold().Fill(20, 4));

    /// <summary>The little shield that carries a level as its "Text".</summary>
    public static Image Shield(string name) => Chrome(name, "shield").With(Text("Text", 24).Bold().At(0, 3, 44, 36));

    /// <summary>A speech box with its "Text".</summary>
    public static Image Bubble(string name) => Chrome(name, "bubble").With(Text("Text", 30).Fill(40, 24));

    /// <summary>An icon "Img" with its "Text" to the right, as for a price.</summary>
    public static Node Amount(string name, Sprite? icon = null, float width = 240) => Group(name).Sized(width, 48).With(
        Picture("Img", icon).At(-width / 2 + 24, 0, 48, 48),
        Text("Text").Bold().Left().At(28, 0, width - 56, 48));

    public static InputField Field(string name) =>
        new InputField(name) { Color = Palette.Ivory, Style = new TextStyle { Size = 30 }, Size = new Vector2(480, 72) };

    /// <summary>An input field named "Input" on its dark ground.</summary>
    public static Image FieldBox(string name, InputField field) =>
        Well(name).Sized(480, 72).With(Chrome("Edge", "outline").Tinted(Palette.Gold.WithAlpha(0.5f)).Fill(), field.Fill());

    public static T Tinted<T>(this T image, Color color) where T : Image => image.Set(it => it.Color = color);

    private static string PieceOf(Tone tone) => tone.ToString().ToLowerInvariant();
}

/// <summary>Royal is ordinary, ember a view's one main action, crimson destructive, night quiet.</summary>
public enum Tone { Royal, Ember, Crimson, Night }
