/*
 * Builds the rows of the sortie's lists and of the unit tables. corpsItem and enemyItem share the
 * frame of listRow and differ in picture and stat lines, while unitItem is a plain cell without a
 * click. The nodes' names are the contract with showCorpsRow, showLandRow and showUnitRow, which
 * find them by name, so a rename must be made on both sides.
 */
namespace Runemarch.Game.play;

public sealed partial class play
{
    /// <summary>
    /// Used both for the sockets in a block and for the unit rows laid over them, so the two stay
    /// the same size.
    /// </summary>
    private static readonly Vector2 unitCell = new(212, 96);

    /// <summary>
    /// The click handler comes from the caller, since the same row serves the player's corps and
    /// the enemy's.
    /// </summary>
    private static Node corpsItem(Tone side, Action<Node> click) => listRow(side, click).With(
        new Image("ImgIcon").At(-128, -28, 128, 128),
        Chrome("ImgAc", "card_5").At(-128, -28, 138, 138),
        Group("PanelInfo2")
            .With(statLine(1, line: 0, ENUM_UI.SOLDIER, Art.Icon("helmet")))
            .With(statLine(2, line: 1, ENUM_UI.MORAL, Art.Icon("morale")))
            .With(statLine(3, line: 2, ENUM_UI.TEAMWORK, Art.Icon("teamwork")))
            .With(statLine(4, line: 3, ENUM_UI.FATIGUE, Art.Icon("stamina"))),
        SelectMark());

    /// <summary>
    /// Number and line differ on purpose: Stat3 stands on the second line and Stat2 on the third,
    /// so the stock reads gold, res, food although the values arrive as gold, food, res.
    /// </summary>
    private static Node enemyItem() => listRow(Tone.Crimson, play_checkObj.playGetEnemy).With(
        Picture("ImgIcon").At(-128, -28, 160, 148),
        Group("PanelInfo2")
            .With(statLine(1, line: 0, ENUM_UI.MIRROR9, Art.WealthIcon(PRICE_TYPE.GOLD)))
            .With(statLine(3, line: 1, ENUM_UI.MIRROR10, Art.WealthIcon(PRICE_TYPE.RES)))
            .With(statLine(2, line: 2, ENUM_UI.MIRROR11, Art.WealthIcon(PRICE_TYPE.FOOD)))
            .With(statLine(4, line: 3, ENUM_UI.MIRROR12, Art.Icon("helmet"))),
        SelectMark());

    private static Node listRow(Tone side, Action<Node> click) =>
        Row(428, 232, click).With(Group("PanelInfo1").At(0, 78).With(nameLayout(side, 396, 56, 22)));

    private static Node[] statLine(int number, int line, ENUM_UI label, Sprite? icon) =>
    [
        Picture($"Img{number}", icon).At(-28, 26 - 36 * line, 32, 32),
        Note($"Text{number}", 22).Saying(label).Left().At(54, 26 - 36 * line, 120, 32),
        Text($"Stat{number}", 24).Bold().Right().At(150, 26 - 36 * line, 84, 32),
    ];

    private static Node unitItem() => Row(unitCell.X, unitCell.Y).With(
        new Image("ImgHero").At(-64, 0, 72, 72),
        Picture("ImgUnit").At(2, -13, 46, 46),
        Text("Class", 22).Left().Styled(style => style with { MinSize = 14 }).At(37, 26, 118, 30),
        Text("People", 28).Bold().Colored(Palette.LitGold).Right().At(62, -14, 66, 36),
        NoMark().With(
            Chrome("Tag", "tag").At(-38, -20, 128, 40),
            Text("Text", 22).Bold().Saying(ENUM_UI.UNITRESERVE1).At(-38, -20, 100, 32)));
}
