/*
 * Lists the open offers and carries out draws from them. A draw goes through Charge, which checks
 * the payment and the room, takes the price or free draws and returns the number of draws; the
 * loop then picks and grants that many rewards. Both replies carry the same summary of wealth and
 * free draws, built after any charge so that it shows what is left.
 */
namespace Runemarch.LocalServer.Summons;

/// <summary>The summon scene: the offers, and drawing from them.</summary>
internal sealed class SummonScripts : ISubject
{
    private const int Free = -1;

    private enum Order
    {
        Single,
        Multi,
    }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("1000_summon", List);
        scripts.Add("1010_summon_order", Summon);
    }

    private static Reply List(Call call) => new()
    {
        ["main"] = [Summary(call)],
        ["summon"] = Offer.All.Where(offer => offer.IsOpen(call.Now)).Select(offer => new Row
        {
            ["idx"] = offer.Id,
            ["kind"] = offer.Banner,
            ["name"] = offer.NameText,
            ["ex"] = offer.DescriptionText,
            ["pType"] = offer.Currency,
            ["price"] = offer.Price,
            ["multi"] = offer.Multi,
            ["mBonus"] = offer.Bonus,
            ["lTime"] = offer.Season?.SecondsLeft(call.Now) ?? 0,
        }),
    };

    private static Reply Summon(Call call)
    {
        var (account, offer) = (call.Account, Offer.All.Find(call.Form.Int("sIdx")));
        Refusal.Unless(offer is not null && offer.IsOpen(call.Now), Message.BuyError15);
        var draws = Charge(call, offer, call.Form.Choice<Order>("order") == Order.Multi);
        var rewards = new List<Reward>();
        while (rewards.Count < draws)
        {
            // Room is read again before each draw, since the grant before it may have taken the
            // last place. Once none is left, heroes drop out of the odds and the remaining draws
            // give other prizes.
            rewards.Add(offer.Draw(call.Random, withHeroes: account.RoomForHeroes > 0));
            account.Grant(rewards[^1], call.Random);
        }

        return new Reply
        {
            ["main"] = [Summary(call)],
            ["get"] = rewards.OrderBy(reward => reward.Kind).ThenByDescending(GradeOf).Select(Record),
        };
    }

    /// <summary>Takes the price or the free draws if there is room for what they buy, and returns how many draws that is.</summary>
    private static int Charge(Call call, Offer offer, bool multi)
    {
        var free = new FreeDraws(call.Account, call.Now);
        Currency? currency = call.Form.Int("pay") == Free ? null : call.Form.Choice<Currency>("pay");
        Refusal.Unless(offer.Takes(currency), Message.BuyError17);
        // A free multi draw uses up all that are held. With none held this is 0, which Spend
        // refuses below.
        var draws = !multi ? 1 : currency is null ? free.Held : offer.Multi + offer.Bonus;

        // A young realm has no room for a hero from every draw, so one place is enough.
        call.Account.RequireRoom(heroes: 1, pieces: draws);
        if (currency is { } paid)
        {
            // The bonus is not charged: with a multi of 10 and a bonus of 1, ten prices buy eleven
            // draws.
            call.Account.Pay(Wealth.Of(paid, offer.Price) * (multi ? offer.Multi : 1));
        }
        else
        {
            free.Spend(draws);
        }

        return draws;
    }

    private static Row Summary(Call call)
    {
        var free = new FreeDraws(call.Account, call.Now);
        return new Row(call.Records.Wealth())
        {
            ["fSummon"] = free.Held,
            ["fSTime"] = free.SecondsToNext,
            ["fSMax"] = FreeDraws.Max,
            ["fSTimeVal"] = FreeDraws.RefillSeconds,
        };
    }

    /// <summary>
    /// Used only to sort the reply, best grade first within a kind. Rewards without a grade tie at
    /// 0 and keep the order they were drawn in.
    /// </summary>
    private static int GradeOf(Reward reward) => reward.Kind switch
    {
        RewardKind.Hero => Catalog.Heroes[reward.Id].Grade,
        RewardKind.Equipment => Catalog.Equipment[reward.Id].Grade,
        _ => 0,
    };

    /// <summary>The client reads a piece's "amount" as its reinforcement.</summary>
    private static Row Record(Reward reward) => new()
    {
        ["type"] = reward.Kind - RewardKind.Hero,
        ["idx"] = reward.Id,
        ["amount"] = reward.Kind == RewardKind.Equipment ? 0 : reward.Amount,
        ["name"] = reward.NameText,
        ["img"] = reward.Picture,
    };
}
