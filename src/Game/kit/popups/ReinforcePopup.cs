/*
 * Builds one set of nodes and refills it at each opening, so the same popup serves heroes and
 * pieces. Each public Open reduces its record to a level, two material costs with their chances
 * and a rune cost; the private Open writes these into the nodes and shows the popup. Closing it is
 * left to the actions passed in.
 */
namespace Runemarch.Game.kit;

/// <summary>Offers the next reinforcement of a hero or a piece: for either of two materials at a risk, or surely for runes.</summary>
public sealed class ReinforcePopup : Popup
{
    /// <summary>
    /// The private Open finds these nodes by name, so a rename must be made in both; "Get" is the
    /// default name of Outcome.
    /// </summary>
    public ReinforcePopup(string name, Action item1, Action item2, Action rune, Action no) : base(name, 1104, 800, ENUM_UI.REINFORCE) =>
        this.With(Group("bg").With(
            Payments.Outcome().At(0, 284),
            Payments.Option("Use1").At(-328, 76),
            Payments.Option("Use2").At(0, 76),
            Payments.Option("Use3").At(328, 76),
            Payments.PayButton("ButtonItem1", ENUM_UI.REINFORCE, item1).At(-328, -136),
            Payments.PayButton("ButtonItem2", ENUM_UI.REINFORCE, item2).At(0, -136),
            Payments.PayButton("ButtonRune", ENUM_UI.REINFORCE, rune).At(328, -136),
            Note("Text3", 26).Saying(ENUM_UI.REINWARNING).At(0, -220, 960, 44),
            TextButton("ButtonNo", ENUM_UI.CANCEL, no).At(0, -308, 280, 80)));

    public void Open(stf.hero hero, stf.item[] items, Wealth wealth) => Open(
        hero.rein,
        (Payment.OfItem(hero.rein1Item, hero.rein1Img, hero.rein1Cnt, items), hero.rein1Per),
        (Payment.OfItem(hero.rein2Item, hero.rein2Img, hero.rein2Cnt, items), hero.rein2Per),
        Payment.In(PRICE_TYPE.RUNE, hero.reinRune, wealth));

    public void Open(stf.equip piece, stf.item[] items, Wealth wealth) => Open(
        piece.rein,
        (Payment.OfItem(piece.rein1Item, piece.rein1Img, piece.rein1Cnt, items), piece.rein1Per),
        (Payment.OfItem(piece.rein2Item, piece.rein2Img, piece.rein2Cnt, items), piece.rein2Per),
        Payment.In(PRICE_TYPE.RUNE, piece.reinRune, wealth));

    private void Open(int rein, (Payment Cost, int Chance) first, (Payment Cost, int Chance) second, Payment runes)
    {
        var bg = this["bg"];
        bg["Get"].ShowOutcome($"{getText(ENUM_UI.REINFORCE)} {rein}", $"{getText(ENUM_UI.REINFORCE)} {Tally.plus(rein, 1)}");
        // A shortfall only recolours the remainder: price 5 with 3 owned shows (-2), and the
        // button still takes clicks.
        bg.ShowOption("Use1", "ButtonItem1", Payments.Using(ENUM_UI.OBJITEM), first.Cost, first.Chance);
        bg.ShowOption("Use2", "ButtonItem2", Payments.Using(ENUM_UI.OBJITEM), second.Cost, second.Chance);
        // Without a chance argument the default of 100 applies, so this card reads 100% in the
        // colour for chances above 99.
        bg.ShowOption("Use3", "ButtonRune", Payments.Using(ENUM_UI.OBJRUNE), runes);
        Active = true;
    }
}
