/*
 * Turns the time since the last recovery into whole beats, has Rest apply them to heroes and to
 * the units of each land's corps, then clears every job whose end has come.
 */
namespace Runemarch.LocalServer.Rules;

/// <summary>What time alone does for heroes and units. It runs after every subject has settled.</summary>
public static class Recovery
{
    // More than anything takes to recover fully, and small enough to multiply.
    private const int MostBeats = 10_000;

    extension(Account account)
    {
        public int SecondsToRecovery(DateTimeOffset now) => now.SecondsUntil(account.RecoveredAt.AddSeconds(Balance.RecoverySeconds));

        public void Recover(DateTimeOffset now)
        {
            var beats = (long)(now - account.RecoveredAt).TotalSeconds / Balance.RecoverySeconds;

            // Moves on by whole beats only, so that the remainder counts next time: were a beat 60
            // seconds, 150 seconds would give 2 beats and leave 30 waiting.
            account.RecoveredAt = account.RecoveredAt.AddSeconds(beats * Balance.RecoverySeconds);
            Rest(account, (int)Math.Min(beats, MostBeats));

            IEnumerable<Worker> workers = [.. account.Heroes, .. account.Units, .. account.Lands.Select(land => land.Corps)];
            // For a worker without a job the comparison is with null, which is false, so it is
            // passed over.
            foreach (var worker in workers.Where(worker => worker.Job?.EndsAt <= now))
            {
                worker.Job = null;
            }
        }
    }

    private static void Rest(Account account, int beats)
    {
        foreach (var hero in account.Heroes)
        {
            hero.Stamina = Math.Min(Balance.MaxStamina, hero.Stamina + beats * Balance.StaminaPerBeat);
            hero.Wounds = Math.Max(0, hero.Wounds - beats);
        }

        foreach (var land in account.Lands)
        {
            var barracks = land[BuildingType.Barracks].Values;
            // Gains per beat, from the Barracks of the unit's own land. Fatigue rises with rest,
            // so a high figure means a fresh unit.
            var (morale, fatigue) = (barracks[2], barracks[3]);
            foreach (var unit in land.Corps.Units)
            {
                unit.Morale = Math.Min(Balance.MaxMorale, unit.Morale + beats * morale);
                unit.Fatigue = Math.Min(Balance.MaxFatigue, unit.Fatigue + beats * fatigue);
            }
        }
    }
}
