namespace Runemarch.Game.hero;

public sealed partial class hero
{
    private const int listColumns = 7, listRows = 6;

    private static readonly string[] slotIcons = ["sword", "clothes", "helmet", "sparkle"];

    private readonly Node heroEquipItem = Group("Slot").Sized(132, 132).Clicked(hero_checkObj.heroGetEquip).With(
        Well("Empty").Fill(6).With(Icon("Img", slotIcons[0], 72).Tinted(Palette.Muted.WithAlpha(0.45f))),
        new Card("Card", margin: 6).Fill(6),
        SelectMark(),
        reinBadge(40, 40).Hidden());

    private readonly Node equipListItem = Group("Piece").Sized(148, 148).Clicked(hero_checkObj.heroGetEquip).With(
        new Card("Card", margin: 8).Fill(6),
        NoMark().Tinted(Palette.Well.WithAlpha(0.55f)).Fill(6),
        Shade("Strip", 0.85f).At(0, -46, 136, 36),
        Text("NoText", 22).Bold().At(0, -46, 136, 32),
        SelectMark(),
        reinBadge(46, 46));

    private readonly Node statItem = EquipStats.Cell(352, 48);

    private float slotX(int slot) => (slot + 0.5f - slots / 2f) * heroEquipItem.Width;

    private Node slotsLayout() => Group("EquipView").With(
        Group("ScrollPanel"),
        Group("ConNo").At(0, -110)
            .With(Enumerable.Range(0, slots).Select(slot =>
                Note($"Slot{slot}", 22).Saying(ENUM_UI.EQUIPSLOT1 + slot).At(slotX(slot), 26, 124, 32)))
            .With(Text("Text", 24).At(0, -16, 504, 40)),
        Well("Con").At(0, -110, talentWidth - 12, 80).With(
            Text("Name", 26).Bold().Left().At(-76, 15, 328, 36),
            Note("Detail", 22).Left().At(-76, -17, 328, 30),
            TextButton("Btn", null, clickBtnEquipList).At(174, 0, 152, 64)));

    private Node equipLayout() => View("PanelEquip").With(
        Panel("Panel").At(-392, -44, 1104, 952),
        SocketList("EquipView", -392, -44, equipListItem.Size, listColumns, listRows, "sparkle", gap: 24)
            .With(EmptyNote(ENUM_UI.NOSLOTEQUIP, slotIcons[0])),
        Group("PanelData").At(560, 0).With(
            comparePanel("Now", ENUM_UI.NOEQUIP1).At(0, 228),
            comparePanel("New", ENUM_UI.NOEQUIP2).At(0, -212),
            Chrome("Arrow", "round").At(0, 8, 72, 72).With(Icon("Img", "down", 40))),
        Group("Btn").At(560, -476).With(
            TextButton("BtnBack", ENUM_UI.BACK, clickBtnEquipBack, Tone.Night).At(-260, 0, 248, 80),
            TextButton("BtnRelease", ENUM_UI.RELEASE, clickBtnEquipRelease).At(0, 0, 248, 80).With(Cover()),
            TextButton("BtnOk", null, clickBtnEquipOrder, Tone.Ember).At(260, 0, 248, 80).With(Cover())),
        new TopBar(clickBtnEquipBack, showsWealth: false));

    private static Node comparePanel(string name, TextId whenEmpty) => Panel(name).Sized(768, 408).With(
        Note("TextNo", 30).Saying(whenEmpty).At(0, -80, 640, 56).With(
            Well("Socket").At(0, 120, 144, 144),
            Icon("Img", slotIcons[0], 80).Tinted(Palette.Muted.WithAlpha(0.45f)).At(0, 120)),
        Group("Equip").With(
            new Card("ImgIcon", margin: 8).At(-272, 100, 144, 144),
            Group("PanelInfo1").At(84, 132).With(Heading("Name").Left().Sized(520, 60)),
            Group("PanelInfo2").At(84, 72).With(
                Text("Grade").Bold().Left().At(-180, 0, 160, 44),
                Note("Type", 28).Left().At(88, 0, 344, 44)),
            Rule().At(0, 12, 688, 8),
            ScrollList("StatView", ScrollGutter / 2, -88, 704 + ScrollGutter, 168)));
}
