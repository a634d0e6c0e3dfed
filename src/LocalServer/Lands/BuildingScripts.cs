/*
 * Carries out the orders given to a building of a land. Map registers a script for each command
 * and wraps its handler, so that an Order is made from the call first and a plain success is
 * answered last. A handler refuses what cannot be done, then starts work through Begin or Send
 * with an Estimate of the outcome. Collect and FinishNow start nothing and change the account and
 * the land directly.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>The orders of a building's ring.</summary>
internal sealed class BuildingScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        Add("0502_land_lvUp", Command.LevelUp, LevelUp);
        Add("0503_land_repair", Command.Repair, Repair);
        Add("0504_land_expand", Command.Expand, Expand);
        Add("0505_land_get", Command.Collect, Collect);
        Add("0506_land_complete", Command.FinishNow, FinishNow);
        Add("0507_land_safety", Command.Patrol, Patrol);
        Add("0508_land_recruit", Command.Recruit, Recruit);
        Add("0514_land_adventure", Command.Adventure, Adventure);

        // Handlers return nothing: they report failure by throwing a Refusal, which skips the
        // success reply.
        void Add(string name, Command command, Action<Order> carryOut) => scripts.Add(name, call =>
        {
            carryOut(Order.Of(call, command));
            return Reply.Ok;
        });
    }

    private static void LevelUp(Order order)
    {
        Refusal.If(order.Building.Level >= order.Building.Kind.MaxLevel, Message.LandFail2);
        // A building may rise one level above the castle: with a castle of level 5, a building
        // goes from 5 to 6 but not on to 7. The castle is compared with itself, so this never
        // stops it.
        Refusal.If(order.Building.Level > order.Land[BuildingType.Castle].Level, Message.LandFail3);
        order.Begin(BuildingState.Building, Activity.Building, Estimate.Construction(order.Terms, order.Hero));
    }

    private static void Repair(Order order)
    {
        Refusal.If(order.Building.Damage == 0, Message.LandFail5);
        order.Begin(BuildingState.Repairing, Activity.Repairing, Estimate.Construction(order.Terms, order.Hero));
    }

    private static void Expand(Order order)
    {
        var estimate = Estimate.Expansion(order.Terms, order.Hero, order.Land, order.Building);
        Refusal.If(estimate.Amount == 0, Message.LandFail6);
        order.Begin(BuildingState.Expanding, Activity.Expanding, estimate);
        // The area is taken when the work begins, not when it ends, so another expansion cannot
        // count on it too.
        order.Land.FreeArea -= estimate.Amount;
    }

    private static void Collect(Order order)
    {
        Refusal.If(order.Land.Stores == default, Message.LandFail14);
        order.Call.Account.Wealth += order.Land.Stores;
        // Emptied once credited, or the same stores could be collected again.
        order.Land.Stores = default;
    }

    // Work that ended while the player was deciding costs nothing.
    private static void FinishNow(Order order)
    {
        var (account, now) = (order.Call.Account, order.Call.Now);
        if (order.Building.Work is { } work)
        {
            account.PayToSkip(now.SecondsUntil(work.EndsAt));
            // The work is kept and only its end is moved to now, so it is still there to be ended
            // like work that ran its full time.
            order.Building.Work = work with { EndsAt = now };
            // The hero is looked up by id and may not be found; the building's work is cut short
            // either way.
            if (account.Heroes.Find(hero => hero.Id == work.HeroId) is { } worker)
            {
                account.Hurry(order.Land, worker, now);
            }
        }
    }

    private static void Patrol(Order order)
    {
        var estimate = Estimate.Patrol(order.Terms, order.Hero, order.Land);
        Refusal.If(estimate.Amount == 0, Message.LandFail10);
        order.Send(Activity.Patrolling, estimate);
    }

    private static void Recruit(Order order)
    {
        var estimate = Estimate.Recruiting(order.Terms, order.Hero, order.Land);
        // An estimate of 0 has two explanations: with 80 people and 100 bunks, people are short
        // and LandFail12 is given; with 100 or more people, it is LandFail13.
        Refusal.If(estimate.Amount == 0, order.Land.People < order.Land.Bunks ? Message.LandFail12 : Message.LandFail13);
        order.Begin(BuildingState.Recruiting, Activity.Recruiting, estimate);
    }

    private static void Adventure(Order order) => order.Send(Activity.Adventuring, Estimate.Adventure(order.Terms, order.Building));
}
