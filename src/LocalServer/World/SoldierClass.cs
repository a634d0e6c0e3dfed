namespace Runemarch.LocalServer.World;

public enum UnitType
{
    Militia,
    Infantry,
    Cavalry,
    Spearman,
    Archer,
    Artillery,
}

public enum Formation
{
    None,
    Wedge,
    Phalanx,
    Line,
    Circle,
    Spread,
}

/// <summary>The figures of one soldier. Hit, critical and parry are percentages; move is in tiles a turn.</summary>
public readonly record struct UnitStats(int Hp, int Attack, int Hit, int Critical, int Parry, int Defence, int Move);

/// <param name="NameText">40000 + the place in the file: the Training ground's detail labels its values that way.</param>
/// <param name="UnitSize">The most soldiers in a unit, before the leader's skills.</param>
/// <param name="GroundLevel">The level of the Training ground from which the class can be trained.</param>
/// <param name="HealSeconds">For one injured soldier, at an Infirmary value of 100.</param>
/// <param name="Price">Of training one soldier.</param>
/// <param name="Formations">Those open to it besides <see cref="Formation.None"/>.</param>
public sealed record SoldierClass(
    int Id,
    string Name,
    int NameText,
    UnitType Type,
    int Tier,
    bool Ranged,
    int UnitSize,
    int GroundLevel,
    int HealSeconds,
    UnitStats Stats,
    Wealth Price,
    Formation[] Formations) : IEntry
{
    /// <summary>Recruits, who must be trained into another class before they can form a unit.</summary>
    public const int Untrained = 0;

    private const int Militia = 1;

    public string Picture => $"{(Id == Untrained ? Militia : Id)}";

    public int TypeText => 42000 + (int)Type;

    public string TypePicture => $"{(int)Type}";

    public bool CanTake(Formation formation) => formation == Formation.None || Formations.Contains(formation);
}
