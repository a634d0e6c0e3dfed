/*
 * Builds the node tree of the overview: one template for a corps row, one for a unit row, and the
 * view that holds both lists and the detail column. The code that fills it finds nodes by path,
 * such as "PanelInfo2/Soldier" or "Data/Top/Corps", so a name or a nesting changed here must
 * change there too. Texts left empty here are written on each fill, while those given through
 * Saying keep their caption unless a fill replaces it.
 */
using static Runemarch.Game.kit.HeroStats;

namespace Runemarch.Game.army;

public sealed partial class army
{
    /// <summary>
    /// Both tutorial steps point at the same spot with the same turn, so they differ only in their
    /// TUTO key. It starts hidden; pickUnit switches it off, and showArmyMainCorps ends by aiming
    /// it again.
    /// </summary>
    private readonly TutorialPointers panelTutoGuide = new TutorialPointers().Hidden().With(
        TutorialPointers.Arrow(TUTO.FIRST_UNIT, 8, 0, turn: -90, slide: 40),
        TutorialPointers.Arrow(TUTO.FILL_CORPS, 8, 0, turn: -90, slide: 40));

    /// <summary>
    /// TextNo and PanelInfo2 stand on the same spot, and corpsDataInsert shows one or the other by
    /// uNow. The half-width lines pair up under the full one: 260 wide at -132 and at 132 they
    /// reach from -262 to 262, the same span as 524 at 0.
    /// </summary>
    private readonly Node corpsItem = Row(560, 246, army_checkObj.armyGetCorps).With([
        .. holderCard("ImgIcon", -212, 62, 100, Icon("Img", "flag")),
        Group("PanelInfo1").At(56, 62).With(
            Heading("Name", 32).Left().At(0, 16, 408, 66),
            Text("State", 24).Colored(Palette.Cyan).Left().At(0, -34, 408, 30)),
        Group("PanelInfo2").At(0, -52).With([
            .. StatLine("Soldier", ENUM_UI.SOLDIER, "helmet", 0, 40, 524, 40, 0.68f),
            .. StatLine("Unit", ENUM_UI.UNIT, "flag", 0, 0, 524, 40, 0.6f),
            .. StatLine("Moral", ENUM_UI.AMORAL, "morale", -132, -40, 260, 40, 0.26f),
            .. StatLine("Tire", ENUM_UI.AFATIGUE, "stamina", 132, -40, 260, 40, 0.26f)]),
        Note("TextNo", 30).Saying(ENUM_UI.NOUNIT).At(0, -52, 480, 96),
        SelectMark()]);

    /// <summary>
    /// One template serves two kinds of row, so that the row that makes a unit can stand in the
    /// same list: showCorpsUnitList shows either "Unit" or "New". UnitNo and CorpsMoving share a
    /// place because unitDataInsert lets only one of them show at a time.
    /// </summary>
    private readonly Node unitItem = Row(1208, 128, army_checkObj.armyGetUnit).With(
        Group("Unit").Fill().With([
            .. holderCard("ImgHero", -540, 0, 104, Note("Text", 22).Saying(ENUM_UI.NOLEADER)),
            new Card("ImgUnit").At(-432, 0, 104, 104),
            Picture("Formation").At(-344, -24, 44, 44),
            Group("PanelInfo1").With(
                Text("Name", 28).Bold().Left().At(-164, unitLines(twoLines: false).name, 404, 66),
                Note("Grade", 26).Left().At(-142, unitLines(twoLines: false).grade, 344, 40)),
            Group("PanelInfo2").At(314, 0).With([
                .. StatLine("Soldier", ENUM_UI.SOLDIER, "helmet", 0, 25, 552, 48, 0.66f),
                .. StatLine("Moral", ENUM_UI.MORAL, "morale", -135, -25, 282, 48, 0.58f),
                .. StatLine("Tire", ENUM_UI.FATIGUE, "stamina", 143, -25, 266, 48, 0.62f)]),
            NoMark("EntryNo").Tinted(Palette.Well.WithAlpha(0.4f)),
            NoMark().Tinted(Palette.Crimson.WithAlpha(0.2f)),
            Icon("Leader", "crown", 48).At(-576, 38).Turned(0, 0, 24),
            Icon("HeroNo", "warning", 44).At(-508, -32),
            Icon("UnitNo", "hourglass", 44).At(-400, -32),
            Icon("CorpsMoving", "speed", 44).At(-400, -32)]),
        Group("New").With(
            Chrome("Btn", "button_ember").Sized(440, 80).With(
                Icon("Img", "plus", 44).At(-168, 0),
                Text("Text", 30).Bold().At(24, 0, 320, 64))));

    /// <summary>
    /// Where a unit row's name and grade stand. A long name takes a second line rather than shrinking below the names of
    /// the other rows; it then stands higher and the grade lower.
    /// </summary>
    private static (float name, float grade) unitLines(bool twoLines) => twoLines ? (16, -38) : (24, -24);

    /// <summary>
    /// A method rather than a field, since it hands out instance callbacks, which a field
    /// initialiser may not name. In "Data" the prompt and the parts for a chosen corps overlap, and
    /// showArmyMainCorps shows one side at a time. BtnChange gets no caption here because that
    /// depends on whether the corps has a commander.
    /// </summary>
    private Node mainLayout() => View("PanelMain").With([
        new TopBar(clickBtnBack),
        .. listColumn("CorpsView", Heading("Text").Saying(ENUM_UI.ARMY3), -640, corpsItem, "flag"),
        Group("Data").At(312, columnY).With(
            prompt("Text", 560).At(0, 232).Set(plate => plate.Get<Caption>("Text").Saying(ENUM_UI.ARMYGUIDE1)),
            Panel("Frame").Sized(1264, columnHeight),
            Group("Top").At(0, 328).With(
                Group("Corps").With([
                    .. holderCard("ImgIcon", -524, 0, 144, Note("Text", 22).Saying(ENUM_UI.NOCOMMANDER)),
                    Group("PanelInfo1").With(Heading("Name", 42).Left().At(80, 48, 1016, 56)),
                    Group("PanelInfo2").With(
                        Icon("Icon1", "helmet", 36).At(-410, -6),
                        Text("Text1").Left().At(100, -6, 968, 40),
                        Icon("Icon2", "flag", 36).At(-410, -50),
                        Text("Text2").Left().At(-184, -50, 400, 40),
                        Text("Text3").Bold().Colored(Palette.Cyan).Right().At(312, -50, 560, 40))]),
                Rule().At(0, -84, 1184, 8)),
            SocketList("UnitView", -2, -88, unitItem.Size, columns: 1, rows: 5, "swords")),
        Group("Btn").With(
            backButton(clickBtnBack),
            TextButton("BtnChange", null, clickBtnChangeCommander).At(744, buttonY, 400, 80)),
        panelTutoGuide]);
}
