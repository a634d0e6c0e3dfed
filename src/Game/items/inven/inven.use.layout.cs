/*
 * Builds the popup in which a hero or unit is chosen for an item: the item's details on top, the
 * grid of targets, a note for an empty grid, and the two buttons. showPopUse fills it and
 * updateUse switches the cover of the use button, both finding the nodes by name.
 */
using Runemarch.Game.items;

namespace Runemarch.Game.inven;

public sealed partial class inven
{
    /// <summary>
    /// Shared by the grid and its row template, so that the cells fit their sockets.
    /// </summary>
    private static readonly Vector2 targetSize = new(168, 232);

    private readonly Popup panelPopUse = new("PanelPopUse", 1344, 872);
    private readonly ScrollView targetView = SocketList("TargetView", 0, -56, targetSize, Storeroom.columns, rows: 2, "people");

    /// <summary>
    /// showUseTargetItem fills "Img", "Cnt" and "Name/Text1" for each target.
    /// </summary>
    private readonly Node targetItem = Row(targetSize.X, targetSize.Y, inven_checkObj.invenGetTarget).With(
        Picture("Img").At(0, 32, 144, 144),
        Chrome("Frame", "outline").Tinted(Palette.Gold).At(0, 32, 148, 148),
        Icon("Icon", "stamina", 32).At(-28, -60),
        Text("Cnt", 28).Bold().Left().Colored(Palette.LitGold).At(32, -60, 72, 36),
        Group("Name").With(Note("Text1", 22).At(0, -92, 144, 30)),
        SelectMark());

    /// <summary>
    /// "Text1" holds its icon as a child, so hiding the note hides both.
    /// </summary>
    private Node useLayout() => panelPopUse.With(
        Group("Data").At(0, 272).With(
            Group("Item").With(
                Storeroom.Halo(-512, 0, 224),
                Picture("ImgIcon").At(-512, 0, 160, 160),
                Group("PanelInfo1").With(Heading("Name").Left().At(-64, 40, 672, 56)),
                Group("PanelInfo2").With(Text("Ex").Left().At(-64, -32, 672, 80)),
                owned("PanelInfo3", 296).At(456, 0))),
        targetView,
        Note("Text1", 32).At(0, -96, 1040, 96).With(Icon("Img", "stamina", 120).At(0, 120)),
        TextButton("ButtonUse", ENUM_UI.USE, clickPopUseYes, Tone.Ember).At(-160, -352, 280, 80).With(Cover()),
        TextButton("ButtonExit", ENUM_UI.CANCEL, clickPopUseExit).At(160, -352, 280, 80));
}
