/*
 * Builds the picker's tree: the candidates on the left, the present holder and the chosen hero
 * side by side, and the buttons below. The picker's show methods find these nodes by name, so a
 * renamed node must be renamed there too.
 */
namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// The height also sets how many rows the list has: listColumn divides 738 by 123 and gets 6.
    /// </summary>
    private readonly Node cHeroItem = Row(560, 123, army_checkObj.armyGetHero).With(
        new Card("ImgIcon").At(-218, 0, 104, 104),
        Group("PanelInfo1").With(Text("Name", 28).Bold().Left().At(60, 32, 424, 44)),
        Group("PanelInfo2").With([
            .. labelled("Lv", ENUM_UI.LEVEL, -104, 96),
            .. labelled("Class", ENUM_UI.CLASS, 20, 136),
            .. labelled("Grade", ENUM_UI.GRADE, 180, 168)]),
        Icon("Leader", "crown", 44).At(-254, 36).Turned(0, 0, 24),
        SelectMark());

    /// <summary>
    /// Makes a caption above its value: "Lv" gives the caption "TextLv" and the value "Lv", which
    /// showHeroChange fills.
    /// </summary>
    private static IEnumerable<Node> labelled(string name, ENUM_UI label, float x, float width) =>
        [Note($"Text{name}", 22).Left().Saying(label).At(x, -4, width, 30), Text(name, 26).Left().At(x, -34, width, 36)];

    private Node changeLayout() => View("PanelChange").With([
        new TopBar(clickBtnChangeHeroBack, showsWealth: false),
        .. listColumn("HeroView", Heading("Text", 36), -640, cHeroItem, "helmet", ENUM_UI.NOARMYHERO3),
        Group("Main").With([
            .. heroSheet("NowHero", "NowHeroNo", -20),
            .. heroSheet("NewHero", "NewHeroNo", 644),
            Icon("Arrow", "right", 64).At(312, 260)]),
        Group("Btn").With(
            backButton(clickBtnChangeHeroBack),
            TextButton("BtnDismissal", ENUM_UI.DISMISSAL, clickBtnChangeHeroConfirm, Tone.Crimson).At(-20, buttonY, 400, 80).With(Cover()),
            TextButton("BtnChange", null, clickBtnChangeHeroConfirm, Tone.Ember).At(644, buttonY, 400, 80).With(Cover()))]);
}
