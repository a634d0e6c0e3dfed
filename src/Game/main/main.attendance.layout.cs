/*
 * Builds the attendance popup and the cell of a single day. AttView starts empty and is filled by
 * showAtt, which finds the texts and marks of a cell by the names given here, so a renamed node
 * must be renamed there too.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private Popup panelAtt = null!;

    private static Node AttItem(attData reward, Vector2 cell) => Row(cell.X, cell.Y).Set(day => day.Name = $"{reward.day}").With(
        Glow(Palette.LitGold, reward.day % daysInRow == 0 ? 0.5f : 0.12f).At(-44, 0, 144, 144),
        Heading("TextDay", 24).At(0, 58, 176, 36),
        rewardPicture(reward).At(-48, 0, 76, 76),
        Text("TextAmount", 32).Bold().At(44, 0, 100, 44),
        Note("TextGet", 22).At(0, -56, 192, 32),
        NoMark("Before").With(Icon("Check", "check", 72).At(-48, 0)),
        SelectMark("Now"));

    /// <summary>
    /// Name ids from RUNE to FOOD are currencies, and their distance from RUNE is cast to
    /// PRICE_TYPE, so the two enums must keep the same order.
    /// </summary>
    private static Image rewardPicture(attData reward) => (ENUM_UI)reward.cName is >= ENUM_UI.RUNE and <= ENUM_UI.FOOD and var currency
        ? Picture("Img", Art.WealthIcon((PRICE_TYPE)(currency - ENUM_UI.RUNE)))
        : Ornament("Img", "gift");

    private Popup attLayout() => panelAtt = new Popup("PanelAtt", 1568, 920, ENUM_UI.ATTREWARD).With(
        Group("AttView").At(0, 32, 1484, 704),
        TextButton("Button", ENUM_UI.CONFIRM, clickBtnAttOK, Tone.Ember).At(0, -380, 320, 80));
}
