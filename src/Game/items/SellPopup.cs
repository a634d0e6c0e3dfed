namespace Runemarch.Game.items;

/// <summary>Shows what is to be sold and the gold that it brings. The scene adds its own lines between those and the buttons.</summary>
internal sealed class SellPopup : Popup
{
    private readonly ENUM_UI goods;
    private readonly Node ware;

    /// <param name="wareName">The name of the box with the picture "Img" and the "Name".</param>
    /// <param name="goods">What is sold, as the object of the verb (<see cref="ENUM_UI.OBJITEM"/>).</param>
    public SellPopup(string wareName, ENUM_UI goods, Action yes, Action no) : base("PanelPopSell", 960, 752)
    {
        this.goods = goods;
        this.With(Group("bg").With([
            ware = Well(wareName).At(0, 184, 832, 200).With(
                Storeroom.Halo(-304, 0, 200),
                Picture("Img").At(-304, 0, 160, 160),
                Note("Text", 26).Left().At(96, 56, 576, 40),
                Heading("Name", 38).Left().At(96, 4, 576, 56)),
            Well("Get").At(0, 28, 832, 80).With(
                Note("Text", 28).Left().Saying(ENUM_UI.GET).At(-264, 0, 240, 44),
                Picture("Img", Art.WealthIcon(PRICE_TYPE.GOLD)).At(-88, 0, 64, 64),
                Text("Text1", 36).Bold().Left().Colored(Palette.LitGold).At(56, 0, 200, 52),
                Text("Text2").Right().Colored(Palette.Cyan).At(276, 0, 216, 52)),
            .. YesAndNo(-280, yes, no)]));
    }

    public void Open(Sprite? picture, string name, int proceeds, Wealth wealth)
    {
        this.SetText("Header", getText(ENUM_UI.SELL2, getText(goods)));
        ware.SetText("Text", sentenceStart(getText(ENUM_UI.SELL3, getText(goods))));
        ware.SetSprite("Img", picture);
        ware.SetText("Name", name);
        this.SetText("bg/Get/Text1", proceeds);
        this.SetText("bg/Get/Text2", $"({Tally.plus(wealth.gold, proceeds)})");
        Active = true;
    }
}
