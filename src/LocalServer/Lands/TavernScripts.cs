/*
 * Shows what a guest asks, hires them for gold or runes, and renews the guests for runes. Ask and
 * Hire both go through Meet, which finds the guest among this land's offers and refuses when the
 * land has no room, so that nothing is paid for a hero who could not stay. Hiring works out the
 * price and the chance.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>Hiring. A guest stays until the offers are renewed, even past their time: the client's countdown pauses.</summary>
internal sealed class TavernScripts : ISubject
{
    private enum Payment
    {
        Gold,
        Runes,
    }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("0511_land_offerHeroData", Ask);
        scripts.Add("0512_land_offerHero", Hire);
        scripts.Add("0513_land_offerHero_update", Renew);
    }

    private static Reply Ask(Call call)
    {
        var (land, guest) = Meet(call);
        return new Reply { ["main"] = [Demands(guest, call.Account.LordOf(land))] };
    }

    private static Reply Hire(Call call)
    {
        var (land, guest) = Meet(call);
        var lord = call.Account.LordOf(land);
        // For a guest of grade 1 with one refusal behind them and a lord of 20 charisma, the
        // chance is 750 + 20 + 150 = 920 in 1000.
        var hiring = Hiring.Of(guest, lord);
        var withRunes = call.Form.Choice<Payment>("type") == Payment.Runes;
        call.Account.Pay(withRunes ? new Wealth(Runes: hiring.Runes) : new Wealth(Gold: hiring.Gold));

        // The draw runs from 0 to 999, so a chance of 920 wins on 0 to 919 and one of 1000 cannot
        // lose.
        var joins = withRunes || call.Random.Next(Hiring.Certain) < hiring.Chance;
        if (joins)
        {
            land.Offers.Remove(guest);
            call.Account.Enlist(guest, land);
        }
        else
        {
            guest.OffersDeclined++;
        }

        // The demands are worked out again here, after the refusal was counted, so the client sees
        // the better chance of the next offer.
        return new Reply { ["main"] = [new Row(call.Records.Wealth(), Demands(guest, lord)) { ["result"] = joins }] };
    }

    private static Reply Renew(Call call)
    {
        var land = Order.At(call, BuildingType.Tavern, Command.Hire).Land;
        call.Account.Pay(new Wealth(Runes: Tavern.RenewalRunes));
        call.Account.RenewOffers(land, call.Now, call.Random);
        return Reply.Ok;
    }

    private static (Land Land, Hero Guest) Meet(Call call)
    {
        var (land, id) = (Order.Of(call, Command.Hire).Land, call.Form.Int("hIdx"));
        var guest = land.Offers.Find(offer => offer.Id == id) ?? throw new Refusal(Message.LandFail19);
        Refusal.If(call.Account.RoomIn(land) == 0, Message.LandFail18);
        return (land, guest);
    }

    private static Row Demands(Hero guest, Hero? lord)
    {
        var hiring = Hiring.Of(guest, lord);
        return new Row
        {
            ["idx"] = guest.Id,
            ["fCnt"] = guest.OffersDeclined,
            ["nGold"] = hiring.Gold,
            ["gPer"] = hiring.Chance,
            ["nRune"] = hiring.Runes,
        };
    }
}
