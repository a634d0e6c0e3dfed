namespace Runemarch.Game.kit;

/// <summary>
/// Explains a skill or a trait. Its "Body" holds "Name", "Type", "Text" and the buttons.
/// Opened without a record, it keeps what it showed last.
/// </summary>
public abstract class TalentPopup : Popup
{
    public const float ButtonY = -204;

    protected TalentPopup(string name, TextId header, string picture, Node[] buttons) : base(name, 960, 584, header) => this.With(
        Group("Body").With(
            Glow(Palette.LitGold, 0.3f).At(-344, 144, 220, 220),
            Picture(picture).At(-344, 144, 128, 128),
            Heading("Name").Left().At(80, 168, 656, 56),
            Note("Type", 28).Left().At(80, 116, 656, 40),
            Well("Well").At(0, -36, 832, 184),
            Text("Text", 30).At(0, -36, 776, 160)).With(buttons));

    protected static Node[] Ok(Action close) => [TextButton("Button", ENUM_UI.CONFIRM, close, Tone.Ember).At(0, ButtonY, 280, 80)];
}

public sealed class SkillPopup(string name, Node[] buttons) : TalentPopup(name, ENUM_UI.SKILLDETAIL, "ImgIcon", buttons)
{
    /// <summary>With the one "Button" that closes it.</summary>
    public SkillPopup(string name, Action close) : this(name, Ok(close))
    {
    }

    public void Open(stf.skill? skill)
    {
        Active = true;
        if (skill is not null)
        {
            Talents.Fill(this["Body"], skill);
            this.SetText("Body/Text", skill.description);
        }
    }
}

public sealed class TraitPopup(string name, Node[] buttons) : TalentPopup(name, ENUM_UI.TRAITDETAIL, "Mark", buttons)
{
    /// <summary>With the one "Button" that closes it.</summary>
    public TraitPopup(string name, Action close) : this(name, Ok(close))
    {
    }

    public void Open(stf.trait? trait)
    {
        Active = true;
        if (trait is not null)
        {
            Talents.Fill(this["Body"], trait);
            this.SetText("Body/Text", trait.description);
        }
    }
}
