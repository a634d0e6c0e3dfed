namespace Runemarch.Game.kit;

// Buttons make no sound of their own: each handler chooses one.
public static partial class Ui
{
    /// <summary>A button with its "Text". Without an id the scene writes the text.</summary>
    public static Button TextButton(string name, TextId? id, Action click, Tone tone = Tone.Royal) =>
        Face(name, $"button_{PieceOf(tone)}", click).With(Text("Text", 30).Bold().Saying(id).Fill(16, 8));

    public static Button IconButton(string name, string icon, Action click, Tone tone = Tone.Royal) =>
        Face(name, $"button_{PieceOf(tone)}", click).Sized(72, 72).With(Icon("Img", icon).Fill(12));

    /// <summary>A popup's "ButtonYes" and "ButtonNo", side by side.</summary>
    public static Node[] YesAndNo(float y, Action yes, Action no, ENUM_UI label = ENUM_UI.CONFIRM, Tone tone = Tone.Ember) =>
    [
        TextButton("ButtonYes", label, yes, tone).At(-160, y, 280, 80),
        TextButton("ButtonNo", ENUM_UI.CANCEL, no).At(160, y, 280, 80),
    ];

    extension(Button button)
    {
        /// <summary>Puts an icon "Img" at the left of a text button. Size the button first.</summary>
        public Button WithIcon(string icon, float size = 44) => button.With(Icon("Img", icon, size).At(24 + (size - button.Width) / 2, 2))
            .Set(it => it["Text"].At(size / 2, 0, button.Width - size - 56, button.Height - 16));

        /// <summary>The large lettering of a view's one main action.</summary>
        public Button Lettered(float size) => button.Set(it => it.Get<Caption>("Text").Styled(style => style with { Size = size }));
    }

    /// <summary>A medallion with its "Text" on a plate below.</summary>
    public static Button RoundButton(string name, string icon, TextId? id, Action click) => Face(name, "round", click).Sized(104, 104).With(
        Icon("Img", icon).Fill(20),
        NamePlate().At(0, -60, 148, 40),
        Text("Text", 22).Bold().Saying(id).At(0, -60, 120, 32));

    /// <summary>An arched emblem of the menu sheet with its "Text" on a plate below.</summary>
    public static Button MenuButton(string name, string emblem, TextId? id, Action click) =>
        new Button(name) { Sprite = Art.Menu(emblem) }.Sized(160, 144).Clicked(click).With(
            NamePlate().At(0, -76, 176, 44),
            Heading("Text", 26).Colored(Palette.Ivory).Saying(id).At(0, -76, 144, 36));

    /// <summary>A tab. Show its "Select" while it is the open one.</summary>
    public static Button Tab(string name, TextId? id, Action click) => Face(name, "tab", click).With(
        Chrome("Select", "tab_on").Fill().Hidden(),
        Text("Text").Bold().Saying(id).Fill(16, 8));

    /// <summary>A box to tick. Show its "Check" while it is ticked.</summary>
    public static Button CheckBox(string name, Action click) =>
        Face(name, "checkbox", click).Sized(64, 64).With(Icon("Check", "check").Fill(6).Hidden());

    /// <summary>Greys a button out and swallows its clicks while shown. Add it as the button's last child.</summary>
    public static Image Cover(string name = "No") =>
        Chrome(name, "button_shape").Tinted(Palette.Night.WithAlpha(0.68f)).Fill().Blocking().Hidden();

    private static Image NamePlate() => Chrome("Plate", "tag").Set(plate => plate.ExtendsParent = true);

    private static Button Face(string name, string piece, Action click)
    {
        var sprite = Art.Chrome(piece);
        return new Button(name) { Sprite = sprite, Size = sprite?.Size ?? default }.Clicked(click);
    }
}
