namespace Runemarch.LocalServer.Battles;

public enum Edge
{
    Even,
    Advantage,
    Disadvantage,
}

/// <summary>Who beats whom. These are the tables that the client's guides and automatic arrangement go by; neither is symmetric.</summary>
public static class Matchups
{
    private const Edge Even = Edge.Even;
    private const Edge Wins = Edge.Advantage;
    private const Edge Lose = Edge.Disadvantage;

    // A row for each type faced; the columns are the own type, in the same order.
    private static readonly Edge[][] Types =
    [
        [Even, Wins, Wins, Wins, Even, Even], // Militia
        [Lose, Even, Wins, Lose, Lose, Lose], // Infantry
        [Lose, Lose, Even, Wins, Lose, Lose], // Cavalry
        [Lose, Wins, Lose, Even, Lose, Lose], // Spearman
        [Wins, Wins, Wins, Wins, Even, Wins], // Archer
        [Wins, Wins, Wins, Wins, Wins, Even], // Artillery
    ];

    private static readonly Edge[][] Formations =
    [
        [Even, Wins, Wins, Wins, Even, Even], // None
        [Lose, Even, Wins, Lose, Even, Even], // Wedge
        [Lose, Lose, Even, Wins, Even, Even], // Phalanx
        [Lose, Wins, Lose, Even, Even, Even], // Line
        [Wins, Even, Even, Even, Even, Even], // Circle
        [Wins, Even, Even, Even, Even, Even], // Spread
    ];

    public static Edge Against(this UnitType own, UnitType faced) => Types[(int)faced][(int)own];

    public static Edge Against(this Formation own, Formation faced) => Formations[(int)faced][(int)own];
}
