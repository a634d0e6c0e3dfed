namespace Runemarch.LocalServer.Lands;

/// <summary>Loading a land, its lord, and hurrying its heroes.</summary>
internal sealed class LandScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0500_land", Load);
        scripts.Add("0501_land_appointment", Appoint);
        scripts.Add("0520_land_hero_complete", FinishTask);
    }

    public void Settle(Call call) => call.Account.Lands.ForEach(land => call.Account.Govern(land, call.Now));

    private static Reply Load(Call call)
    {
        var account = call.Account;
        var land = account.LandAt(call.Form.Int("wIdx"));
        if (call.Now.SecondsUntil(land.OffersRenewAt) == 0)
        {
            account.RenewOffers(land, call.Now, call.Random);
        }

        // The client shows nothing of a land until it has a lord, so there must always be someone to appoint.
        if (!HeroesAtHand(account, land).Any())
        {
            account.GrantHero(call.Random.Pick(Catalog.Companions.Where(kind => kind.Grade == 1)).Id, call.Random, land);
        }

        return LandReply.Of(call, land, [.. HeroesAtHand(account, land), .. land.Offers]);
    }

    /// <summary>The land's own heroes or, if it has none, those who are free to come and be its lord.</summary>
    private static IEnumerable<Hero> HeroesAtHand(Account account, Land land) => account.HeroesIn(land).Any()
        ? account.HeroesIn(land)
        : account.Heroes.Where(hero => hero.IsIdle && !account.HoldsPost(hero));

    private static Reply Appoint(Call call)
    {
        var land = call.Account.Land(call.Form.Int("lIdx"));
        var hero = call.Account.Hero(call.Form.Int("hIdx"));
        Refusal.If(call.Account.IsLord(hero), Message.LandFail16);
        Refusal.Unless(HeroesAtHand(call.Account, land).Contains(hero), Message.LandFail9);
        (land.LordId, hero.LandId) = (hero.Id, land.Id);
        return Reply.Ok;
    }

    private static Reply FinishTask(Call call)
    {
        var land = call.Account.Land(call.Form.Int("lIdx"));
        var hero = call.Account.Hero(call.Form.Int("hIdx"));
        Refusal.If(hero.LandId != land.Id, Message.LandFail9);
        Refusal.If(hero.Activity == Activity.Marching, Message.ArmyFail4);
        call.Account.PayToSkip(call.Now.SecondsUntil(hero.Job?.EndsAt));
        call.Account.Hurry(land, hero, call.Now);
        return Reply.Ok;
    }
}
