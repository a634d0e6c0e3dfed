namespace Runemarch.Game.battle;

// The two armies, copied from the sortie or from the opening reply, and the order in which they deploy.
public sealed partial class battle
{
    public const int maxEntity = 5;

    public static stf.corps myCorps = noCorps, enemyCorps = noCorps;
    public static stf.unit[] myUnit = [], enemyUnit = [];
    public static stf.hero[] myHero = [], enemyHero = [];
    public static startSet[] startOrder = [];

    private static stf.skillSet[] startSkill = [];

    private static stf.corps noCorps => new() { idx = -1, hIdx = -1 };

    private static void setGameData()
    {
        (myCorps, myUnit, myHero) =
            muster(play.play.corpsData.FirstOrDefault(corps => corps.idx == myCorpsIdx), play.play.unitData, play.play.heroData);
        (enemyCorps, enemyUnit, enemyHero) =
            muster(play.play.eCorpsData.FirstOrDefault(corps => corps.idx == enemyCorpsIdx), play.play.eUnitData, play.play.eHeroData);
        startSkill = play.play.skData;
    }

    private static void setGameOpening()
    {
        (myCorps, myUnit, myHero) = muster(corpsData.FirstOrDefault(), unitData, heroData);
        (enemyCorps, enemyUnit, enemyHero) = muster(eCorpsData.FirstOrDefault(), eUnitData, eHeroData);
        startSkill = skData;
    }

    /// <summary>Copies of a corps' entered units and of their leaders. The battle never changes its source.</summary>
    private static (stf.corps, stf.unit[], stf.hero[]) muster(stf.corps? corps, stf.unit[] units, stf.hero[] heroes)
    {
        corps ??= noCorps;
        var entered = units.Where(unit => unit.corpsIdx == corps.idx && unit.bBattle == 1).Take(maxEntity).Select(unit => unit with
        {
            maxSoldier = Tally.plus(unit.nowSoldier, unit.injury),
            formation = [],
            battleState = BATTLE_STATE.READY,
            battlePos = -1,
        }).ToArray();
        var leaders = entered.Select(unit => heroes.FirstOrDefault(hero => hero.idx == unit.hIdx)).OfType<stf.hero>();
        return (corps, entered, [.. leaders.Select(hero => hero with { battleState = 1 })]);
    }

    /// <summary>Blank rows, then the heroes by rising intelligence. Among equals the player's go first, and the later slot.</summary>
    private static void setStartingOrder()
    {
        var heroes = Side.Both
            .SelectMany(side => side.heroes.Select((hero, i) => new startSet(hero.idx, hero.wis, side, i, hero.img1, hero.img2)));
        var turns = sortAscIntel(sortDescSide(heroes));
        startOrder = [.. Enumerable.Repeat(new startSet(0, 0, null, 0, noImg, noImg), 2 * maxEntity - turns.Length), .. turns];
    }

    private static startSet[] sortDescSide(IEnumerable<startSet> turns) => [.. turns.OrderByDescending(turn => turn.side?.id)];

    /// <summary>Equals come out in reverse.</summary>
    private static startSet[] sortAscIntel(IEnumerable<startSet> turns) => [.. turns.Reverse().OrderBy(turn => turn.wis)];
}
