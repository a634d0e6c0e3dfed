namespace Runemarch.Game.battle;

/// <summary>Twelve tiles in four columns of three lanes: the player's back and front column, then the enemy's front and back.</summary>
public static class Tiles
{
    public const int fieldCount = 12;
    public const float Width = 260, Depth = 210;

    private const int lanes = 3;

    private static readonly float[] fPosX = [-390, -130, 130, 390], fPosZ = [-150, -360, -570];

    public static IEnumerable<int> all => Enumerable.Range(0, fieldCount);

    public static bool exists(int tile) => tile is >= 0 and < fieldCount;

    public static Side owner(int tile) => tile < fieldCount / 2 ? Side.My : Side.Enemy;

    public static IEnumerable<int> of(Side side) => all.Where(tile => owner(tile) == side);

    public static bool isFront(int tile) => tile / lanes is 1 or 2;

    /// <summary>The other side's front tile in the lane of a front tile.</summary>
    public static int facing(int tile) => tile + lanes * owner(tile).forward;

    /// <summary>The number of columns that lie between two tiles.</summary>
    public static int range(int from, int to) => Math.Max(Math.Abs(from / lanes - to / lanes) - 1, 0);

    /// <summary>The tile's centre on the field, as x and z.</summary>
    public static Vector2 centre(int tile) => new(fPosX[tile / lanes], fPosZ[tile % lanes]);
}
