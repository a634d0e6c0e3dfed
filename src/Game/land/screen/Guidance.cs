/*
 * Picks at most one piece of advice from the land's figures and turns it into a spoken line. With
 * no advice before, the first matching case wins; passing a result back in yields the wounded at
 * most once, then nothing.
 */
namespace Runemarch.Game.land;

/// <summary>
/// The numbers matter: all but two are added directly to the first guide line.
/// </summary>
public enum GUIDE { NONE = -1, UNREST, WOUNDED, STORES_FULL, ROOM_TO_EXPAND, READY_TO_GROW }

/// <summary>What a lord has to say about the land. Only word of the wounded may follow other advice.</summary>
public static class Guidance
{
    private const int lowOrder = 65, manyWounded = 300, ampleFreeArea = 100;

    public static GUIDE next(GUIDE before, landStr landData, buildStr? castle, IEnumerable<stf.unit> units)
    {
        var resting = units.Where(unit => unit.state == ACTIVITY.IDLE).ToList();
        var (tSoldier, tInjury) = (resting.clampedSum(unit => unit.nowSoldier), resting.clampedSum(unit => unit.injury));
        // With 300 injured, 2,399 resting soldiers qualify but 2,400 do not, as 8 × 300 must
        // exceed them.
        var wounded = tInjury >= manyWounded && Tally.times(8, tInjury) > tSoldier && before != GUIDE.WOUNDED;
        if (before != GUIDE.NONE)
        {
            return wounded ? GUIDE.WOUNDED : GUIDE.NONE;
        }

        // Used areas sit one index above their limits, because index 0 of the field holds the free
        // area.
        var (area, limit) = (landData.field[1..4].clampedSum(part => part), landData.maxField[..3].clampedSum(part => part));
        var bBuildCastle = castle is { state: not BUILD_STATE.IDLE };
        return landData.sent <= lowOrder ? GUIDE.UNREST
            : wounded ? GUIDE.WOUNDED
            : storesHold(share: 1) ? GUIDE.STORES_FULL
            : landData.field[0] >= ampleFreeArea && 1.1f * area < limit ? GUIDE.ROOM_TO_EXPAND
            : landData.people >= landData.maxPeople && area >= limit && !bBuildCastle && storesHold(share: 2) ? GUIDE.READY_TO_GROW
            : GUIDE.NONE;

        // All three stores must reach the limit divided by share, so 2 means half full.
        bool storesHold(int share) => landData.gold >= landData.maxGold / share
            && landData.res >= landData.maxRes / share && landData.food >= landData.maxFood / share;
    }

    /// <summary>The line about full stores comes before the one about the wounded.</summary>
    public static HERO_LINE lineOf(GUIDE guide) =>
        HERO_LINE.GUIDE + guide switch { GUIDE.WOUNDED => 2, GUIDE.STORES_FULL => 1, _ => (int)guide };
}
