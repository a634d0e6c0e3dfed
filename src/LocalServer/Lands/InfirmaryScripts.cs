/*
 * Heals the wounded of a land's units as a timed job on the unit itself, which keeps neither a
 * hero nor the building busy. Heal sets the job; the soldiers recover in Release, which Settle
 * reaches once the time is up and FinishNow reaches after payment. Both requests find their unit
 * through Patient, which refuses one outside the land's corps.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>Healing. The wounded stay wounded until the end, since their number sets the price of finishing at once.</summary>
internal sealed class InfirmaryScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("0518_land_healing", Heal);
        scripts.Add("0519_land_healing_complete", FinishNow);
    }

    public void Settle(Call call)
    {
        foreach (var unit in call.Account.Units.Where(unit => unit.Activity == Activity.Healing && unit.Job?.EndsAt <= call.Now))
        {
            Release(call.Account, unit);
        }
    }

    private static Reply Heal(Call call)
    {
        var order = Order.Of(call, Command.Heal);
        var unit = Patient(order);
        Refusal.Unless(unit.IsIdle, Message.ArmyFail3);
        Refusal.If(unit.Injured == 0, Message.LandFail24);
        // With 10 injured at 30 seconds each and an infirmary value of 120, 300 seconds less 20
        // percent make 240.
        unit.Job = new Job(Activity.Healing, call.Now.AddSeconds(Estimate.HealingSeconds(unit, order.Building)));
        return Reply.Ok;
    }

    // A healing that ended while the player was deciding costs nothing.
    private static Reply FinishNow(Call call)
    {
        var order = Order.Of(call, Command.FinishNow);
        Refusal.If(order.Building.Type != BuildingType.Infirmary, Message.NotCmd);
        if (Patient(order) is { Activity: Activity.Healing } unit)
        {
            // The charge covers the whole healing time of the injured, not the time left.
            call.Account.PayToSkip(Estimate.HealingSeconds(unit, order.Building));
            Release(call.Account, unit);
        }

        return Reply.Ok;
    }

    private static Unit Patient(Order order)
    {
        var unit = order.Call.Account.Unit(order.Call.Form.Int("uIdx"));
        Refusal.Unless(order.Land.Corps.Units.Contains(unit), Message.ArmyFail1);
        return unit;
    }

    /// <summary>
    /// The tuple's right side is read before anything is assigned, so HeadCount is taken while
    /// Injured still has its old value.
    /// </summary>
    private static void Release(Account account, Unit unit)
    {
        (unit.Soldiers, unit.Injured, unit.Job) = (unit.HeadCount, 0, null);
        account.ShedSurplus(unit);
    }
}
