/*
 * Builds the mailbox popup, the template of a mail row and the box of one attachment. Attach
 * starts empty; showPostRow adds the boxes and then fits Text into the room that they leave, so
 * the size given to Text here is replaced for each mail.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private Popup panelPost = null!;

    private static Node postItem() => Row(1464, 212, checkObj.mainSelectPost).With(
        Icon("Img", "mail", 56).At(-680, 68),
        Group("Top").At(0, 68).With(
            Heading("TextType", 30).Left().At(-240, 0, 800, 44),
            Note("TextTime").Right().At(504, 0, 400, 36)),
        Text("Text", 26).Left().FromTop().At(-448, -30, 512, 128),
        Group("Attach").At(272, -26));

    private static Node postAttachItem(string name) => Well(name).Sized(167, 132).With(
        Ornament("Img", "gift").At(-44, 28, 64, 64),
        Text("TextAmount").Bold().Colored(Palette.LitGold).At(34, 24, 88, 40),
        Text("TextGet", 22).At(0, -36, 155, 56));

    /// <summary>
    /// Two notes share the name Text. The one inside View is the notice for an empty list, which
    /// showPostItem shows or hides; the other belongs to the panel itself.
    /// </summary>
    private Popup postLayout() => panelPost = new Popup("PanelPost", 1568, 920, ENUM_UI.POST).With(
        Well("Well").At(0, 56, 1496, 656),
        ScrollList("View", 0, 56, 1480, 640).With(
            Note("Text", 32).Saying(ENUM_UI.NOPOST).At(0, -64, 1200, 56).Hidden().With(
                Icon("Img", "mail", 160).At(0, 128).Set(icon => icon.Alpha = 0.4f))),
        Note("Text", 26).Saying(ENUM_UI.POSTTEXT).At(0, -304, 1400, 40),
        TextButton("Button", ENUM_UI.CONFIRM, clickBtnPostClose).At(0, -380, 320, 80));
}
