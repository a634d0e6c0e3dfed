/*
 * Runs the rivals' raids by the clock of each call. Provoke sets the first due time; Settle then
 * moves an incoming march from Interceptable to Closing, plunders the land when that phase ends,
 * and sends out the next raid once NextRaidAt has passed. A lost interception ends in Plunder too.
 * The state lives on the account, in Marches and NextRaidAt, and SetOut adds no raid while another
 * is incoming.
 */
using Runemarch.LocalServer.Lands;

namespace Runemarch.LocalServer.Sorties;

/// <summary>The rivals' marches on the player's lands.</summary>
internal static class Raids
{
    private const int ShortestLullMinutes = 25;
    private const int LongestLullMinutes = 45;
    private const int SightedSeconds = 240;
    private const int ClosingSeconds = 180;
    private const int ProtectionMinutes = 30;
    private const int BuildingsHit = 3;
    private const int DamagePercent = 40;
    private const int LootPercent = 50;

    private static readonly Notices Push = Embedded.Json<Notices>("raid-notices.json");

    /// <summary>From now on the rivals come back every so often.</summary>
    public static void Provoke(Call call) => call.Account.NextRaidAt ??= AfterLull(call);

    public static void Protect(this Land land, DateTimeOffset from) => land.ProtectedUntil = from.AddMinutes(ProtectionMinutes);

    /// <summary>When the raid on its way enters its next phase, or else when the next one is due.</summary>
    public static DateTimeOffset? NextNews(Account account) =>
        account.Marches.Find(march => march.IsIncoming)?.PhaseEndsAt ?? account.NextRaidAt;

    public static void Settle(Call call)
    {
        var account = call.Account;
        foreach (var raid in account.Marches.Where(march => march.IsIncoming).ToList())
        {
            if (raid.Phase == MarchPhase.Interceptable && raid.PhaseEndsAt <= call.Now)
            {
                raid.Phase = MarchPhase.Closing;
                // Counting from the old end and not from now lets one late call run both phases. A
                // raid whose phase ended at 12:00:00, settled at 12:05:00, gets 12:03:00 here, so
                // the next check plunders as of 12:03:00.
                raid.PhaseEndsAt = raid.PhaseEndsAt.AddSeconds(ClosingSeconds);
            }

            if (raid.PhaseEndsAt <= call.Now)
            {
                account.Marches.Remove(raid);
                Plunder(call, raid, raid.PhaseEndsAt);
            }
        }

        // A raid that fell due while the game was closed sets out only now, so there is a chance to meet it.
        if (account.NextRaidAt <= call.Now)
        {
            // While NextRaidAt is null the comparison is false, so no raid comes before Provoke.
            // The new time is set first, so a turn that SetOut skips is passed over and not tried
            // again at the next call.
            account.NextRaidAt = AfterLull(call);
            SetOut(call);
        }
    }

    public static void Plunder(Call call, March raid, DateTimeOffset arrival)
    {
        var land = call.Account.LandAt(raid.WorldIndex);
        call.Account.Govern(land, arrival);
        var tower = Watchtower.Of(land);
        foreach (var building in call.Random.PickSeveral(land.Buildings.Where(building => building.Work is null), BuildingsHit))
        {
            // A MaxHp of 500 gives 500 * 40 / 100 = 200 before the watchtower's share. If 400 was
            // already taken, the cap below stops the sum at 500.
            var damage = (building.MaxHp * DamagePercent / 100).Raised(-tower.DamageSpared);
            building.Damage = Math.Min(building.MaxHp, building.Damage + damage);
        }

        land.Stores -= Wealth.From(currency => land.Stores[currency].Raised(-tower.StoresHidden) * LootPercent / 100);
        // Protection counts from the arrival, so for a raid settled late some or all of the 30
        // minutes may already be over.
        land.Protect(arrival);
        Notify(call, Push.Plundered, raid);
    }

    private static void SetOut(Call call)
    {
        var account = call.Account;
        var exposed = account.Lands.Where(land => !land.IsProtected(call.Now)).ToList();
        if (exposed.Count == 0 || account.Marches.Exists(march => march.IsIncoming))
        {
            return;
        }

        var target = call.Random.Pick(exposed);
        account.Govern(target, call.Now);
        var raid = new March
        {
            Id = account.NewId(),
            RivalId = account.NewId(),
            RivalName = Foes.PickRivalNames(account.Language, call.Random, 1)[0],
            WorldIndex = target.WorldIndex,
            PhaseEndsAt = call.Now.AddSeconds(SightedSeconds + Watchtower.Of(target).WarningSeconds),
        };
        account.Marches.Add(raid);
        Notify(call, Push.Sighted, raid);
    }

    /// <summary>
    /// Next leaves out its upper bound, so the plus one is what makes 45 minutes possible.
    /// </summary>
    private static DateTimeOffset AfterLull(Call call) =>
        call.Now.AddMinutes(call.Random.Next(ShortestLullMinutes, LongestLullMinutes + 1));

    private static void Notify(Call call, Phrase text, March raid) =>
        call.Notify(text.In(call.Account.Language).Replace("{0}", raid.RivalName));

    private sealed record Notices(Phrase Sighted, Phrase Plundered);

    private readonly record struct Watchtower(int DamageSpared, int WarningSeconds, int StoresHidden)
    {
        public static Watchtower Of(Land land)
        {
            var values = land[BuildingType.Watchtower].Values;
            return new Watchtower(values[0], values[1], values[2]);
        }
    }
}
