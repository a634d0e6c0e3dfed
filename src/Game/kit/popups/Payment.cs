namespace Runemarch.Game.kit;

/// <summary>What an order costs in one currency or material, against what the player has. Being short disables nothing.</summary>
public readonly record struct Payment(Sprite? Icon, int Price, int Owned)
{
    /// <summary>What would be left after paying; below 0 when short.</summary>
    public int Left => Tally.minus(Owned, Price);

    public static Payment In(PRICE_TYPE currency, int price, Wealth wealth) => new(Art.WealthIcon(currency), price, wealth[currency]);

    public static Payment OfItem(int iIdx, string image, int count, IEnumerable<stf.item> stacks) =>
        new(Art.Item(image), count, stf.item.owned(stacks, iIdx));
}

/// <summary>The pieces of the popups in which an order is paid for.</summary>
public static class Payments
{
    public const float OptionWidth = 304, OptionHeight = 312;

    /// <summary>"ImageUse", the price "TextUse1" and what would be left, "TextUse2", side by side.</summary>
    public static Node PriceLine(string name) => Well(name).Sized(480, 80).With(
        Picture("ImageUse").At(-188, 0, 64, 64),
        Text("TextUse1", 36).Bold().Right().At(-64, 0, 160, 52),
        Text("TextUse2", 30).Bold().Left().At(128, 0, 192, 52));

    /// <summary>The same as a card under its "Text", for one of several ways to pay, and its chance of success.</summary>
    public static Node Option(string name, bool hasChance = true) => Well(name).Sized(OptionWidth, OptionHeight).With(
        Note("Text", 26).At(0, 124, 272, 40),
        Glow(Palette.Sky, 0.3f).At(0, hasChance ? 40 : 20, 200, 200),
        Picture("ImageUse").At(0, hasChance ? 40 : 20, 120, 120),
        Text("TextUse1", 36).Bold().Right().At(-76, hasChance ? -52 : -92, 128, 52),
        Text("TextUse2", 30).Bold().Left().At(72, hasChance ? -52 : -92, 144, 52))
        .With(hasChance ? [
            Rule().At(0, -88, 256, 8),
            Note("TextPer1", 26).Left().Saying(ENUM_UI.PERSENT).At(-48, -120, 152, 40),
            Text("TextPer2", 30).Bold().Right().At(76, -120, 96, 40)] : []);

    /// <summary>The button under an <see cref="Option"/>. Its "Img" repeats what is paid.</summary>
    public static Button PayButton(string name, TextId? id, Action click, Tone tone = Tone.Ember) =>
        TextButton(name, id, click, tone).Sized(OptionWidth, 80).With(Picture("Img").At(-104, 0, 56, 56))
            .Set(button => button["Text"].At(28, 0, 200, 64));

    /// <summary>"TextLv1" turning into "TextLv2".</summary>
    public static Node Outcome(string name = "Get") => Group(name).With(
        Heading("TextLv1", 38).Colored(Palette.Ivory).Right().At(-212, 0, 312, 56),
        Icon("Arrow", "right", 52),
        Heading("TextLv2", 38).Left().At(212, 0, 312, 56));

    extension(Node node)
    {
        public void ShowPrice(Payment payment)
        {
            node.SetSprite("ImageUse", payment.Icon);
            node.SetText("TextUse1", payment.Price);
            node.Get<Caption>("TextUse2").Colored(payment.Left < 0 ? Palette.Short : Palette.Enough).Text = $"({payment.Left})";
        }

        /// <summary>Fills an <see cref="Option"/> and its <see cref="PayButton"/>, both children of this node.</summary>
        public void ShowOption(string option, string button, string label, Payment payment, int chance = 100)
        {
            node[option].ShowPrice(payment);
            node.SetText($"{option}/Text", label);
            node.SetSprite($"{button}/Img", payment.Icon);
            (node.Find($"{option}/TextPer2") as Caption)?.Colored(chance > 99 ? Palette.Marked : Palette.Short).Text = $"{chance}%";
        }

        public void ShowOutcome(string before, string after)
        {
            node.SetText("TextLv1", before);
            node.SetText("TextLv2", after);
        }
    }

    /// <summary>"Use runes".</summary>
    /// <param name="means">The thing as the object of the verb (<see cref="ENUM_UI.OBJITEM"/>, <see cref="ENUM_UI.OBJRUNE"/>).</param>
    public static string Using(ENUM_UI means) => getText(ENUM_UI.POPTEXT1, getText(means));

    /// <summary>"Cost Gold": the two words and a blank, as the format for every price line gives them.</summary>
    public static string CostIn(ENUM_UI currency) => $"{getText(ENUM_UI.PRICE)} {getText(currency)}";
}
