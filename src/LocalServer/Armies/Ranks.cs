/*
 * Holds the rules for forming, resizing, dismissing, entering and leading units, written as
 * extension members of Account. MakeUnit and Reorganise both move soldiers through Transfer, which
 * applies the limits on size and supply; Dismiss returns a whole unit to the reserve itself. The
 * members together keep a corps's commander at the head of one of its entered units: SetCommander
 * demands it, and RequireNotCommanding stops the other orders from undoing it.
 */
namespace Runemarch.LocalServer.Armies;

/// <summary>Who serves where. Soldiers only ever move between a unit and its land's reserve; none is made or lost here.</summary>
internal static class Ranks
{
    public static void RequireRoomForUnit(Corps corps)
    {
        Refusal.Unless(corps.IsIdle, Message.ArmyFail4);
        Refusal.If(corps.Units.Count >= Balance.MaxUnits, Message.ArmyFail6);
    }

    extension(Account account)
    {
        public void MakeUnit(Land land, Hero leader, SoldierGroup group, int soldiers)
        {
            RequireRoomForUnit(land.Corps);
            account.RequireFreeToLead(leader, land);
            Refusal.If(group.ClassId == SoldierClass.Untrained, Message.ArmyFail9);
            // The unit starts empty so that Transfer applies its limits to the first soldiers too.
            // Transfer finds the reserve again by the unit's class, so the group passed in here
            // supplies just that class.
            account.Transfer(account.FormUnit(leader, group.ClassId, soldiers: 0), soldiers);
        }

        /// <summary>Newcomers bring full morale and no teamwork; those who leave change neither.</summary>
        public void Reorganise(Unit unit, int joining)
        {
            Refusal.If(unit.LeaderId is null, Message.NotCmd);
            // Must be read before the transfer, since HeadCount then includes the newcomers.
            var veterans = unit.HeadCount;
            account.Transfer(unit, joining);
            if (joining > 0)
            {
                // Both values are averages weighted by heads, rounded down. If 40 join 60 veterans
                // with a teamwork of 50, the unit ends at 60 * 50 / 100 = 30.
                unit.Morale = (veterans * unit.Morale + joining * Balance.MaxMorale) / unit.HeadCount;
                unit.Teamwork = veterans * unit.Teamwork / unit.HeadCount;
            }
        }

        /// <summary>The reserve has no sick list, so the wounded would be healed in no time by going there.</summary>
        public void Dismiss(Unit unit)
        {
            account.RequireNotCommanding(unit);
            Refusal.If(unit.Injured > 0, Message.ArmyFail19);
            account.ReserveOf(unit).People += unit.Soldiers;
            account.LandOf(unit).Corps.Units.Remove(unit);
        }

        public void SetEntry(Unit unit, bool entered)
        {
            var corps = account.LandOf(unit).Corps;
            Refusal.Unless(corps.IsIdle, Message.ArmyFail4);
            if (!entered)
            {
                account.RequireNotCommanding(unit);
            }

            unit.IsEntered = entered;
            // Counted after the flag is set, so this unit is included and exactly MaxEnteredUnits
            // may be entered.
            Refusal.If(corps.Units.Count(each => each.IsEntered) > Balance.MaxEnteredUnits, Message.ArmyFail12);
        }

        public void SetLeader(Unit unit, Hero? leader)
        {
            Refusal.Unless(unit.IsIdle, Message.ArmyFail3);
            account.RequireNotCommanding(unit);
            if (leader is not null)
            {
                account.RequireFreeToLead(leader, account.LandOf(unit));
            }

            unit.LeaderId = leader?.Id;
            account.ShedSurplus(unit);
        }

        public void SetCommander(Corps corps, Hero? commander)
        {
            Refusal.Unless(corps.IsIdle, Message.ArmyFail4);
            // Null is accepted and leaves the corps without a commander.
            var eligible = commander is null || corps.Units.Exists(unit => unit.IsEntered && unit.LeaderId == commander.Id);
            Refusal.Unless(eligible, Message.ArmyFail13);
            corps.CommanderId = commander?.Id;
        }

        /// <summary>Moves soldiers from the reserve into the unit, or back if the number is negative.</summary>
        private void Transfer(Unit unit, int joining)
        {
            var group = account.ReserveOf(unit);
            // At least one soldier must remain: a unit of 20 can give up 19, and an empty new unit
            // must receive at least 1.
            Refusal.If(joining < 1 - unit.Soldiers, Message.ArmyFail8);
            Refusal.If(joining > group.People, Message.LandFail22);
            // Checked only when soldiers join, so a unit above its capacity can still be made
            // smaller.
            Refusal.If(joining > 0 && unit.HeadCount + joining > account.CapacityOf(unit), Message.ArmyFail7);
            group.People -= joining;
            unit.Soldiers += joining;
        }

        private SoldierGroup ReserveOf(Unit unit) => account.LandOf(unit).ReserveOf(unit.ClassId);

        private void RequireFreeToLead(Hero hero, Land land)
        {
            Refusal.If(hero.LandId != land.Id, Message.LandFail9);
            Refusal.Unless(account.UnitLedBy(hero) is null, Message.ArmyFail5);
            Refusal.Unless(hero.IsIdle, Message.LandFail7);
        }

        // The pattern demands a leader first; otherwise a unit without one would match a corps
        // without a commander, null against null.
        private void RequireNotCommanding(Unit unit) =>
            Refusal.If(unit.LeaderId is { } id && id == account.LandOf(unit).Corps.CommanderId, Message.ArmyFail14);
    }
}
