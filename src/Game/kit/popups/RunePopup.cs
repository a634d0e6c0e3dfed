namespace Runemarch.Game.kit;

/// <summary>Asks once more before runes are spent, over the popup of the order that they pay for.</summary>
public sealed class RunePopup : Popup
{
    public RunePopup(string name, Action yes, Action no) : base(name, 840, 504) => this.With(
        Group("bg").With([
            Text("Text2", 32).At(0, 116, 720, 104),
            Note("Text1", 26).At(0, 32, 480, 40),
            Payments.PriceLine("Use").At(0, -36),
            .. YesAndNo(-160, yes, no)]));

    public void Open(TextId action, TextId question, int price, Wealth wealth)
    {
        this.SetText("Header", getText(ENUM_UI.POPTEXT2, getText(ENUM_UI.OBJRUNE), getText(action)));
        this.SetText("bg/Text2", getText(question));
        this.SetText("bg/Text1", Payments.CostIn(ENUM_UI.RUNE));
        this["bg/Use"].ShowPrice(Payment.In(PRICE_TYPE.RUNE, price, wealth));
        Active = true;
    }
}
