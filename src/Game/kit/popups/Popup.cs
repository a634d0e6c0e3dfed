namespace Runemarch.Game.kit;

/// <summary>
/// A framed box under a ribbon with its "Header". It starts hidden; when shown it dims the screen and swallows the pointer.
/// Children are placed from the centre of the box, whose top 72 pixels belong to the ribbon.
/// </summary>
public class Popup : Image
{
    public Popup(string name, float width, float height, TextId? header = null) : base(name)
    {
        (Sprite, Color, Size, Solid, Active, StandsOver) = (Sprite.Blank, Color.Black.WithAlpha(0.6f), Screen.Size, true, false, true);
        var ribbon = Math.Clamp(width - 200, 400, 720);
        this.With(
            Chrome("Frame", "popup").Sized(width, height),
            Chrome("Ribbon", "ribbon").Sized(ribbon, 96),
            Chrome("Crest", "crest"),
            Heading("Header").Saying(header).Sized(ribbon - 160, 56));
        Resize(height);
    }

    /// <summary>For a box whose contents vary. The ribbon stays on its upper edge.</summary>
    public void Resize(float height)
    {
        var edge = height / 2;
        (this["Frame"].Height, this["Ribbon"].Y, this["Crest"].Y, this["Header"].Y) = (height, edge - 12, edge + 36, edge - 6);
    }
}

/// <summary>A popup of a header and a text "Body", with its buttons under that.</summary>
public abstract class TextPopup : Popup
{
    protected const float ButtonY = -184;

    protected TextPopup(string name, params Node[] buttons) : base(name, 880, 480) =>
        this.With(Text("Body", 32).At(0, 32, 760, 256).With(buttons));

    public void Open(string header, string body)
    {
        this.SetText("Header", header);
        this.SetText("Body", body);
        Active = true;
    }
}

public sealed class MessagePopup(string name, Action confirm) : TextPopup(name,
    TextButton("Button", ENUM_UI.CONFIRM, confirm, Tone.Ember).At(0, ButtonY, 280, 80));

public sealed class QuestionPopup(string name, Action yes, Action no) : TextPopup(name, YesAndNo(ButtonY, yes, no));
