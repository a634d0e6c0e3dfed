/*
 * Builds the popup's fixed nodes once in the constructor; each opening only refills them by path
 * and then makes the popup visible. The names given in the constructor are therefore the keys that
 * the paths in the opening method rely on, so rename both together.
 */
namespace Runemarch.Game.land;

/// <summary>Offers to end a task at once for runes. The price stands as it was when the popup opened.</summary>
public sealed class FinishPopup : Popup
{
    public FinishPopup(string name, Action yes, Action no) : base(name, 920, 520) => this.With(
        Group("Body").With([
            Well("Well").At(-276, 44, 240, 240).With(Glow(Palette.LitGold, 0.4f).Fill()),
            Picture("Img").At(-276, 44, 228, 228),
            Chrome("Edge", "outline").Tinted(Palette.Gold).At(-276, 44, 240, 240),
            Text("Text", 32).Bold().At(128, 128, 528, 88),
            Group("Get").At(128, 52).With(Note("Text", 26).Sized(528, 64)),
            Payments.PriceLine("Use").At(128, -32),
            .. YesAndNo(-168, yes, no)]));

    public void Open(string title, Sprite? picture, string task, double secondsLeft, mainStr mainData, ENUM_UI offer = ENUM_UI.COM3)
    {
        this.SetText("Header", title);
        this.SetSprite("Body/Img", picture);
        this.SetText("Body/Text", task);
        this.SetText("Body/Get/Text", getText(offer));
        // Priced once from the seconds passed in, so a popup left open does not count down.
        this["Body/Use"].ShowPrice(Payment.In(PRICE_TYPE.RUNE, Countdown.runePrice(secondsLeft, mainData.runeTimeVal), mainData.wealth));
        Active = true;
    }
}
