namespace Runemarch.Game.battle;

/// <summary>The weighted draws by which the enemy, and the player on auto, choose tiles and formations.</summary>
public static class Arrangement
{
    private const int unfit = 1, beaten = 20, even = 100, winningType = 1100, winningForm = 10100;

    // A row for what is faced and a column for the own unit, holding UNITSS values.
    private static readonly int[,] typeMatchups =
    {
        { 0, 1, 1, 1, 0, 0 },
        { 2, 0, 1, 2, 2, 2 },
        { 2, 2, 0, 1, 2, 2 },
        { 2, 1, 2, 0, 2, 2 },
        { 1, 1, 1, 1, 0, 1 },
        { 1, 1, 1, 1, 1, 0 },
    };

    private static readonly int[,] formMatchups =
    {
        { 0, 1, 1, 1, 0, 0 },
        { 2, 0, 1, 2, 0, 0 },
        { 2, 2, 0, 1, 0, 0 },
        { 2, 1, 2, 0, 0, 0 },
        { 1, 0, 0, 0, 0, 0 },
        { 1, 0, 0, 0, 0, 0 },
    };

    public static int chooseTile(stf.unit unit, Side side, Random random) =>
        draw([.. Tiles.of(side).Where(tile => side.unitOn(tile) is null)], tile => getFieldPoint(unit, side, tile), random);

    /// <summary>One of the formations that a placed unit is allowed.</summary>
    public static UNITFORM setFormation(stf.unit unit, Side side, Random random)
    {
        UNITFORM[] allowed = [.. unit.formation.Index().Where(flag => flag.Item == 1).Select(flag => UNITFORM.WEDGE + flag.Index)];
        return allowed.Length == 0 ? UNITFORM.NONE : draw(allowed, forma => getFormationPoint(unit, side, forma), random);
    }

    public static int getFieldPoint(stf.unit unit, Side side, int pos) =>
        unit.isRanged == Tiles.isFront(pos) ? unfit
        : opponentOf(unit, side, pos) is { } opponent ? weightOf(checkPointUnitType(unit.tIdx, opponent.tIdx), winningType)
        : even;

    public static int getFormationPoint(stf.unit unit, Side side, UNITFORM forma) =>
        opponentOf(unit, side, unit.battlePos) is { } foe ? weightOf(checkPointFormation((int)forma, foe.nowForm), winningForm) : even;

    public static UNITSS checkPointUnitType(int myType, int eType) => lookUp(typeMatchups, myType, eType);

    public static UNITSS checkPointFormation(int myForm, int eForm) => lookUp(formMatchups, myForm, eForm);

    /// <summary>The first choice at which the running total reaches the roll, so the first wins once more than its weight.</summary>
    private static T draw<T>(T[] choices, Func<T, int> weight, Random random)
    {
        var roll = random.Next(choices.Sum(weight));
        return choices.First(choice => (roll -= weight(choice)) <= 0);
    }

    private static stf.unit? opponentOf(stf.unit unit, Side side, int pos) =>
        !unit.isRanged && Tiles.isFront(pos) ? side.other.unitOn(Tiles.facing(pos)) : null;

    private static int weightOf(UNITSS matchup, int winning) => matchup switch { UNITSS.SUP => winning, UNITSS.SUB => beaten, _ => even };

    private static UNITSS lookUp(int[,] table, int own, int faced) =>
        (uint)own < table.GetLength(1) && (uint)faced < table.GetLength(0) ? (UNITSS)table[faced, own] : UNITSS.EQUAL;
}
