namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private Popup levelLayout() => new Popup("PanelPopLv", 840, 504, ENUM_UI.LEVELUPB).With(Group("bg").With([
        Payments.Outcome().At(0, 120),
        Note("Text1", 26).At(0, 32, 480, 40),
        Payments.PriceLine("Use").At(0, -36),
        .. YesAndNo(-160, clickPopLvYes, clickPopLvNo, ENUM_UI.LEVELUPB)]));

    private Popup upgradeLayout() => new Popup("PanelPopUpgrade", 880, 744, ENUM_UI.UPGRADE).With(Group("bg").With(
        Payments.Outcome().At(0, 256),
        Payments.Option("Use1").At(-168, 48),
        Payments.Option("Use2").At(168, 48),
        Payments.PayButton("ButtonItem", ENUM_UI.UPGRADE, clickPopUpItem).At(-168, -164),
        Payments.PayButton("ButtonRune", ENUM_UI.UPGRADE, clickPopUpRune).At(168, -164),
        TextButton("ButtonNo", ENUM_UI.CANCEL, clickPopUpNo).At(0, -280, 280, 80)));

    private Popup fireLayout() => new Popup("PanelPopFire", 880, 600, ENUM_UI.FIRE).With(Group("bg").With([
        Well("Hero").At(0, 112, 680, 176).With(
            new Card("Face").At(-248, 0, 152, 152),
            Note("Text", 26).Left().Saying(ENUM_UI.FIREHERO).At(84, 36, 456, 40),
            Text("TextName", 40).Bold().Left().At(84, -20, 456, 60)),
        Text("Text1", 30).Saying(ENUM_POPUP2.FIREHERO).At(0, -68, 760, 144),
        .. YesAndNo(-208, clickPopFireYes, clickPopFireNo, tone: Tone.Crimson)]));
}
