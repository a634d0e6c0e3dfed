/*
 * Applies the results of finished building works and hero tasks, and lets a task be finished
 * early. EndWorks handles whatever is due by the given time; Hurry only moves end times to now and
 * leaves the results to a later EndWorks. A caller that charges for the time left must therefore
 * do so before Hurry overwrites it.
 */
namespace Runemarch.LocalServer.Lands;

/// <summary>What the orders bring when their time is up.</summary>
internal static class Works
{
    public static void EndWorks(this Account account, Land land, DateTimeOffset time)
    {
        foreach (var building in land.Buildings.Where(building => building.Work?.EndsAt <= time))
        {
            Complete(land, building, building.Work!);
            building.Work = null;
        }

        foreach (var hero in account.HeroesIn(land).Where(hero => hero.Job?.EndsAt <= time))
        {
            if (hero.Activity == Activity.Patrolling)
            {
                // The order may have risen since the patrol was sent, so the limit is applied
                // again.
                land.Order = Math.Min(Economy.MaxOrder, land.Order + hero.Earns);
            }
            else if (hero.Activity == Activity.Adventuring)
            {
                account.GainExperience(hero, hero.Earns);
            }

            // The job itself is not cleared here, so the zero keeps another pass from paying out
            // twice.
            hero.Earns = 0;
        }
    }

    /// <summary>Makes the hero's task due now, for the building or the unit that shares it too. The next request settles it.</summary>
    public static void Hurry(this Account account, Land land, Hero hero, DateTimeOffset now)
    {
        if (hero.Job is not { } job)
        {
            return;
        }

        if (land.Buildings.Find(building => building.Work?.HeroId == hero.Id) is { Work: { } work } site)
        {
            site.Work = work with { EndsAt = now };
        }

        hero.Job = job with { EndsAt = now };
        // The unit is compared with the job as it was before the change above. A unit with a
        // different job, such as a healing, keeps its own time.
        if (account.UnitLedBy(hero) is { } unit && unit.Job == job)
        {
            unit.Job = hero.Job;
        }
    }

    private static void Complete(Land land, Building building, BuildingWork work)
    {
        switch (work.State)
        {
            case BuildingState.Building:
                building.Level++;
                break;
            case BuildingState.Repairing:
                building.Damage = 0;
                break;
            case BuildingState.Expanding:
                building.Area += work.Amount;
                break;
            // Order.Begin added this same amount to InTraining, so the sum of both counts stays as
            // it was.
            case BuildingState.Recruiting or BuildingState.Training:
                land.ReserveOf(work.ClassId).InTraining -= work.Amount;
                land.ReserveOf(work.ClassId).People += work.Amount;
                break;
        }
    }
}
