namespace Runemarch.LocalServer.Battles;

public enum Side
{
    Player = 1,
    Enemy = 2,
}

/// <summary>Twelve tiles in four columns of three lanes: the player's back and front rows, then the enemy's front and back rows.</summary>
public static class Field
{
    public const int Tiles = 12;
    public const int Lanes = 3;

    public static Side OwnerOf(int tile) => tile < Tiles / 2 ? Side.Player : Side.Enemy;

    public static int LaneOf(int tile) => tile % Lanes;

    public static bool IsFront(int tile) => tile / Lanes is 1 or 2;

    public static int LanesBetween(int tile, int other) => Math.Abs(LaneOf(tile) - LaneOf(other));

    /// <summary>Whether the two tiles face each other across the middle of the field.</summary>
    public static bool Touch(int tile, int other) => IsFront(tile) && IsFront(other) && LanesBetween(tile, other) == 0;

    public static IEnumerable<int> FrontOf(Side side) => Enumerable.Range((int)side * Lanes, Lanes);
}
