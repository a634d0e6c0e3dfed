namespace Runemarch.LocalServer.Lands;

/// <summary>Calling a hero from another land, alone or in exchange for one of this land. They arrive at once.</summary>
internal sealed class GatehouseScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0509_land_move_list", List);
        scripts.Add("0510_land_move", Move);
    }

    private static Reply List(Call call)
    {
        var (account, land) = (call.Account, Order.Of(call, Command.Move).Land);

        // The client leaves out lords and busy heroes itself, but cannot tell who leads a unit.
        var isHere = account.Heroes.Where(hero => account.UnitLedBy(hero) is null).ToLookup(hero => hero.LandId == land.Id);
        return new Reply
        {
            ["main"] = [new Row { ["hCnt"] = land.HeroCapacity, ["nCnt"] = account.HeroesIn(land).Count() }],
            ["this"] = isHere[true].Select(call.Records.LandHero),
            ["other"] = isHere[false].Select(call.Records.LandHero),
        };
    }

    private static Reply Move(Call call)
    {
        var order = Order.Of(call, Command.Move);
        Refusal.If(order.Hero.LandId == order.Land.Id, Message.LandFail21);
        if (call.Form.OptionalId("hIdx2") is { } id)
        {
            var leaving = call.Account.Hero(id);
            Refusal.If(leaving.LandId != order.Land.Id, Message.LandFail9);
            Travel(order, leaving, order.Hero.LandId);
        }
        else
        {
            Refusal.If(call.Account.RoomIn(order.Land) == 0, Message.LandFail18);
        }

        Travel(order, order.Hero, order.Land.Id);
        return Reply.Ok;
    }

    private static void Travel(Order order, Hero hero, int landId)
    {
        Refusal.If(order.Call.Account.HoldsPost(hero), Message.LandFail20);
        hero.Exert(order.Terms.Stamina);
        hero.LandId = landId;
    }
}
