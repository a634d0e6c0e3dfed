/*
 * Serves the inventory. Targets shows whom an item would help, Use spends one of it on a hero, a
 * unit or the account's wealth, and Sell turns part of a stack into gold. These three find their
 * stack through StackOf, from the id in the form. The item's effect decides what Use does and
 * whether it takes a target.
 */
namespace Runemarch.LocalServer.Items;

/// <summary>The inventory: listing, using and selling items.</summary>
internal sealed class ItemScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0900_item", List);
        scripts.Add("0901_item_use_list", Targets);
        scripts.Add("0902_item_use", Use);
        scripts.Add("0903_item_sell", Sell);
    }

    private static Reply List(Call call) => new()
    {
        ["main"] = [call.Records.Wealth()],
        ["item"] = call.Account.Items.Select(stack => new Row(Records.Stack(stack))
        {
            ["img"] = stack.Kind.Picture,
            ["name"] = stack.Kind.NameText,
            ["ex"] = stack.Kind.DescriptionText,
            ["use"] = stack.Kind.IsUsable,
            ["kind"] = stack.Kind.Effect,
            ["val1"] = stack.Kind.Value,
            ["val2"] = 0,
            ["val3"] = 0,
            ["gVal"] = stack.Kind.Price,
        }),
    };

    /// <summary>Lists those whom the item would help. An emptied stack is answered too: that is how the client learns of it.</summary>
    private static Reply Targets(Call call)
    {
        var (account, stack) = (call.Account, StackOf(call));
        // Only heroes or units below their maximum are listed, the same test that Restored makes,
        // so nobody listed is refused as full while nothing changes in between. Other effects have
        // no targets, and Use refuses one for them.
        return new Reply
        {
            ["main"] = [new Row(call.Records.Wealth()) { ["idx"] = stack.Id, ["cnt"] = stack.Count }],
            ["target"] = stack.Kind.Effect switch
            {
                ItemEffect.Stamina => account.Heroes.Where(hero => hero.Stamina < Balance.MaxStamina).Select(hero => Target(account, hero)),
                ItemEffect.Fatigue => account.Units.Where(unit => unit.Fatigue < Balance.MaxFatigue).Select(unit => Target(account, unit)),
                _ => [],
            },
        };
    }

    private static Reply Use(Call call)
    {
        var (account, item, target) = (call.Account, StackOf(call).Kind, call.Form.OptionalId("tIdx"));
        Refusal.Unless(item.IsUsable, Message.ItemFail3);
        account.SpendItems(item.Id, 1, otherwise: Message.ItemFail2);
        switch (item.Effect)
        {
            case ItemEffect.Stamina:
                var hero = account.Hero(target ?? throw new Refusal(Message.ItemFail5));
                hero.Stamina = Restored(hero.Stamina, Balance.MaxStamina, Message.ItemFail7);
                return Reply.Ok;
            case ItemEffect.Fatigue:
                var unit = account.Unit(target ?? throw new Refusal(Message.ItemFail5));
                unit.Fatigue = Restored(unit.Fatigue, Balance.MaxFatigue, Message.ItemFail8);
                return Reply.Ok;
            default:
                // Effects that reach this case add to the account's wealth and so must come
                // without a target.
                Refusal.If(target is not null, Message.ItemFail4);
                // The effect's number is an offset both from Gold and from ItemUseGet1: effect 0
                // credits gold, and effect 1 the currency after it with the next message. The
                // order of ItemEffect, Currency and Message must therefore stay in step.
                account.Wealth += Wealth.Of(Currency.Gold + (int)item.Effect, item.Value);
                return new Reply(Message.ItemUseGet1 + (int)item.Effect);
        }

        // Tops up without passing the maximum: with a maximum of 100 and a value of 30, 90 becomes
        // 100 and 50 becomes 80. One already full is refused.
        int Restored(int now, int max, Message full) => now < max ? Math.Min(max, now + item.Value) : throw new Refusal(full);
    }

    private static Reply Sell(Call call)
    {
        var stack = StackOf(call);
        // The bounds keep the count from 1 to what the stack holds, so the subtraction below
        // cannot go under zero or add items.
        var count = call.Form.Int("cnt", 1, stack.Count, otherwise: Message.SellFail2);
        // A stack that is sold out is not removed here; it stays with a count of 0.
        stack.Count -= count;
        call.Account.Wealth += new Wealth(Gold: stack.Kind.Price) * count;
        return Reply.Ok;
    }

    private static ItemStack StackOf(Call call) => call.Account.Stack(call.Form.Int("iIdx"));

    /// <summary>
    /// A hero has no class to name, so cName is -1 here, where a unit gives its class's text.
    /// </summary>
    private static Row Target(Account account, Hero hero) => new(Records.Owner(hero), Place(account.LandOf(hero)))
    {
        ["idx"] = hero.Id,
        ["img"] = hero.Skin.Picture,
        ["nStat"] = hero.Stamina,
        ["mStat"] = Balance.MaxStamina,
        ["cName"] = -1,
    };

    private static Row Target(Account account, Unit unit) => new(Records.Owner(account.LeaderOf(unit)), Place(account.LandOf(unit)))
    {
        ["idx"] = unit.Id,
        ["img"] = unit.Class.Picture,
        ["nStat"] = unit.Fatigue,
        ["mStat"] = Balance.MaxFatigue,
        ["cName"] = unit.Class.NameText,
    };

    private static Row Place(Land land) => new() { ["lIdx"] = land.Id, ["lName"] = land.Node.NameText };
}
