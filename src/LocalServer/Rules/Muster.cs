namespace Runemarch.LocalServer.Rules;

/// <summary>A corps in numbers. "Able" counts the units that would fight now; "reserve" those that are not entered.</summary>
public readonly record struct CorpsTotals(
    int Units, int AbleUnits, int ReserveUnits, int Capacity, int Soldiers, int AbleSoldiers, int ReserveSoldiers, int Injured);

/// <summary>Forming units and counting who can fight.</summary>
public static class Muster
{
    extension(Account account)
    {
        public int CapacityOf(Unit unit) => Unit.Capacity(unit.Class, account.LeaderOf(unit));

        /// <summary>
        /// Adds a unit to the corps of the leader's land; the caller checks the limits and finds the soldiers. The tutorial
        /// neither enters a unit nor appoints a commander, so this does both for the first ones.
        /// </summary>
        public Unit FormUnit(Hero leader, int classId, int soldiers)
        {
            var corps = account.LandOf(leader).Corps;
            var unit = new Unit
            {
                Id = account.NewId(),
                ClassId = classId,
                LeaderId = leader.Id,
                Soldiers = soldiers,
                IsEntered = corps.Units.Count(each => each.IsEntered) < Balance.MaxEnteredUnits,
            };
            if (corps.Units.Count == 0)
            {
                corps.CommanderId = leader.Id;
            }

            corps.Units.Add(unit);
            return unit;
        }

        /// <summary>Soldiers whom only a former leader or a forgotten skill made room for go back to the reserve.</summary>
        public void ShedSurplus(Unit unit)
        {
            var surplus = Math.Clamp(unit.HeadCount - account.CapacityOf(unit), 0, unit.Soldiers);
            unit.Soldiers -= surplus;
            account.LandOf(unit).ReserveOf(unit.ClassId).People += surplus;
        }

        /// <summary>The units that fight if the corps does: while it marches, those that set out with it.</summary>
        public IEnumerable<Unit> AbleUnits(Corps corps) => corps.Units.Where(unit =>
            unit is { IsEntered: true, Soldiers: > 0 }
            && account.LeaderOf(unit) is { } leader
            && (corps.IsIdle ? IsFit(unit, leader) : unit.Activity == corps.Activity));

        public CorpsTotals TotalsOf(Corps corps)
        {
            var able = account.AbleUnits(corps).ToList();
            var reserve = corps.Units.Where(unit => !unit.IsEntered).ToList();
            return new CorpsTotals(
                Units: corps.Units.Count,
                AbleUnits: able.Count,
                ReserveUnits: reserve.Count,
                Capacity: corps.Units.Sum(account.CapacityOf),
                Soldiers: corps.Units.Sum(unit => unit.Soldiers),
                AbleSoldiers: able.Sum(unit => unit.Soldiers),
                ReserveSoldiers: reserve.Sum(unit => unit.Soldiers),
                Injured: corps.Units.Sum(unit => unit.Injured));
        }
    }

    private static bool IsFit(Unit unit, Hero leader) =>
        unit is { IsIdle: true, Fatigue: >= Balance.BattleFatigue } && leader is { IsIdle: true, Stamina: >= Balance.BattleStamina };
}
