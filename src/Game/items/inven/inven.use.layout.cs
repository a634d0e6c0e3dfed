using Runemarch.Game.items;

namespace Runemarch.Game.inven;

public sealed partial class inven
{
    private readonly Popup panelPopUse = new("PanelPopUse", 1344, 936);
    private readonly ScrollView targetView = ScrollList("TargetView", 8, -68, 1192, 472);

    private readonly Node targetItem = Row(168, 232, getTargetItem).With(
        Picture("Img").At(0, 32, 144, 144),
        Chrome("Frame", "outline").Tinted(Palette.Gold).At(0, 32, 148, 148),
        Icon("Icon", "stamina", 32).At(-28, -60),
        Text("Cnt", 28).Bold().Left().Colored(Palette.LitGold).At(32, -60, 72, 36),
        Group("Name").With(Note("Text1", 22).At(0, -92, 148, 30)),
        SelectMark());

    private Node layoutPopUse() => panelPopUse.With(
        Group("Data").At(0, 292).With(
            Group("Item").With(
                Storeroom.Halo(-512, 0, 224),
                Picture("ImgIcon").At(-512, 0, 160, 160),
                Group("PanelInfo1").With(Heading("Name").Left().At(-64, 40, 672, 56)),
                Group("PanelInfo2").With(Text("Ex").Left().At(-64, -32, 672, 80)),
                owned("PanelInfo3", 296).At(456, 0))),
        Well("Well").At(0, -68, 1208, 496),
        targetView,
        Note("Text1", 32).At(0, -68, 1040, 96),
        TextButton("ButtonUse", ENUM_UI.USE, clickPopUseYes, Tone.Ember).At(-160, -380, 280, 80).With(Cover()),
        TextButton("ButtonExit", ENUM_UI.CANCEL, clickPopUseExit).At(160, -380, 280, 80));
}
