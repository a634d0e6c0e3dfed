/*
 * Offers the goods of the shop table and sells them. Buy checks the limit, takes the price, notes
 * the day and then delivers, either straight to the account or through Letters. Whether the reward
 * has a currency decides both the way of delivery and how Offer describes it.
 */
namespace Runemarch.LocalServer.Hub;

/// <summary>The shop. Wealth is credited at once; everything else comes by mail.</summary>
internal sealed class ShopScripts : ISubject
{
    private enum Gain
    {
        Runes,
        Supplies,
        Goods,
    }

    public void Map(ScriptTable scripts)
    {
        scripts.Add("0420_main_shop", call => new Reply { ["data"] = Good.All.Select(good => Offer(call, good)) });
        scripts.Add("0421_main_shop_buy", Buy);
    }

    private static Row Offer(Call call, Good good)
    {
        // Supplies are numbered from Gold: Gold itself is 0 and the currency after it 1. Goods
        // that are no currency send their reward's id instead.
        var (gain, index) = good.Reward.Currency switch
        {
            null => (Gain.Goods, good.Reward.Id),
            Currency.Runes => (Gain.Runes, 0),
            { } supplies => (Gain.Supplies, supplies - Currency.Gold),
        };
        return new Row
        {
            ["idx"] = good.Id,
            ["name"] = good.NameText,
            ["image"] = good.Reward.Id,
            ["page"] = good.Page,
            ["type"] = good.Limit,
            ["priceType"] = good.Currency,
            ["price"] = good.Price,
            ["getCnt"] = 1,
            ["getType"] = gain,
            ["getIdx"] = index,
            ["getBase"] = good.Reward.Amount,
            ["getPlus"] = good.Bonus,
            ["bSell"] = good.IsOnSale(call),
        };
    }

    private static Reply Buy(Call call)
    {
        var good = Good.All.Find(call.Form.Int("gIdx")) ?? throw new Refusal(Message.BuyError5);
        Refusal.Unless(good.IsOnSale(call), Message.BuyError14);
        // Paying comes before the purchase is noted and delivered, so a payment that is refused
        // leaves neither behind.
        call.Account.Pay(Wealth.Of(good.Currency, good.Price));
        // IsOnSale reads this day: a daily good returns once today is later, and a good sold once
        // does not.
        call.Account.BoughtOn[good.Id] = call.Today;

        // The copy leaves the shared shop table as it is. An amount of 100 with a bonus of 20 is
        // delivered as 120.
        var goods = good.Reward with { Amount = good.Reward.Amount + good.Bonus };
        var byMail = goods.Currency is null;
        if (byMail)
        {
            Letters.SendPurchase(call, goods);
        }
        else
        {
            call.Account.Grant(goods, call.Random);
        }

        return new Reply(byMail ? Message.BuyOk2 : Message.BuyOk1) { ["data"] = [call.Records.Wealth()] };
    }
}
