/*
 * Builds the node tree of the equipment scene: the grid on the left, the details on the right, the
 * order buttons and the three popups. The common furniture comes from Storeroom, and this class
 * adds what only equipment needs. The node names are the paths used when the panels are filled,
 * such as "Shelf/BtnKind/Text" in showEquipMain, so a name must be changed in both places.
 * equipItem and statItem are not placed in the tree themselves but serve as patterns for the cells
 * of the two lists.
 */
using Runemarch.Game.items;
using static Runemarch.Game.items.Storeroom;

namespace Runemarch.Game.equip;

public sealed partial class equip
{
    /// <summary>
    /// Seven columns of 156 take 1092 of the shelf's width of 1168. The grid is kept in a field
    /// because openOrder and clickBtnSort read its scroll position.
    /// </summary>
    private readonly ScrollView equipView = Grid("EquipView");
    /// <summary>
    /// Hidden until showEquipMain has data to put in it.
    /// </summary>
    private readonly Node panelMain = View("PanelMain").Hidden();
    private readonly Node statItem = EquipStats.Cell(284, 64, valueShare: 0.3f);

    private readonly Node equipItem = Group("Cell").Sized(cellSize, cellSize).Clicked(equip_checkObj.equipGetItem).With(
        new Card("Card", margin: 8).Fill(5),
        NoMark().Tinted(Palette.Well.WithAlpha(0.4f)),
        Tag("NoText", Tone.Royal).At(0, -52, 140, 36).Set(tag => tag.Get<Caption>("Text").Saying(ENUM_UI.NOWEQUIP).Fill(14, 2)),
        Shield("Rein").At(-46, 42),
        SelectMark());

    /// <summary>
    /// These are null until layout has run, in spite of their types, because they are assigned
    /// inside its list.
    /// </summary>
    private ReinforcePopup panelPopRein = null!;
    private RunePopup panelPopUseRune = null!;
    private SellPopup panelPopSell = null!;

    /// <summary>
    /// "Equip" lies in the same panel as the "TextNo" that Details brings along, and
    /// showEquipDetail shows one of the two. The sell popup names its box "Equip", which gives the
    /// path "bg/Equip"; the line "Kind" can be added to that box only after the constructor has
    /// made it, hence the Set.
    /// </summary>
    protected override IEnumerable<Node> layout() =>
    [
        Background("Back", Art.Background(Scenery.Forge)),
        panelMain.With(
            new TopBar(clickBtnBack, ENUM_UI.ARMORY, currencies: TopBar.RunesAndGold),
            Shelf(equipView, "armory").With(
                Note("Text1", 28).Right().At(-56, 394, 136, 44),
                switcher("BtnKind", "search", clickBtnKind).At(156, 396, 256, 64),
                switcher("BtnSort", "swap", clickBtnSort).At(416, 396, 256, 64)),
            Details("armory", ENUM_UI.NOEQUIP3).With(
                Group("Equip").With(
                    new Card("ImgIcon", margin: 12).At(-180, 328, 200, 200),
                    Group("PanelInfo1").With(Heading("Name", 36).Left().At(112, 372, 336, 104)),
                    Group("PanelInfo2").With(
                        Text("Grade").Bold().Left().At(112, 296, 336, 40),
                        Note("Type", 26).Left().At(112, 256, 336, 40),
                        Text("Ex", 26).Left().At(0, 160, 552, 104),
                        Rule().At(0, 96, 560, 8)),
                    ScrollList("StatView", 8, -24, 584, 200),
                    Well("Hero").At(0, -188, 560, 104).With(
                        Note("TextNo", 26).Saying(ENUM_UI.EQUIPMANNO).Fill(24),
                        Note("Text1", 26).Left().Saying(ENUM_UI.EQUIPMAN).At(-176, 0, 160, 44),
                        Text("Name", 30).Bold().Right().At(40, 0, 256, 44),
                        Picture("ImgIcon").At(226, 0, 84, 84),
                        Chrome("ImgAc", "outline").Tinted(Palette.Gold).At(226, 0, 88, 88)),
                    SaleValue(-284))),
            Orders("BtnRein", ENUM_UI.REINFORCE, clickBtnEquipReinforce, clickBtnEquipSell)),
        panelPopRein = new ReinforcePopup("PanelPopRein", clickPopReinItem1, clickPopReinItem2, clickPopReinRune, clickPopReinNo),
        panelPopSell = new SellPopup("Equip", ENUM_UI.OBJEQUIP, clickPopSellYes, clickPopSellNo).With(
            Text("Question", 30).Saying(ENUM_POPUP2.SELLEQUIP).At(0, -124, 800, 128))
            .Set(popup => popup["bg/Equip"].With(Text("Kind", 26).Left().At(96, -52, 576, 40))),
        panelPopUseRune = new RunePopup("PanelPopUseRune", clickPopUseRuneYes, clickPopUseRuneNo),
    ];

    /// <summary>A button that steps through choices and names the present one.</summary>
    private static Button switcher(string name, string icon, Action click) => TextButton(name, null, click, Tone.Night)
        .With(Icon("Img", icon, 36).At(-92, 0))
        .Set(button => button.Get<Caption>("Text").Styled(style => style with { Size = 24 }).At(20, 0, 176, 48));
}
