namespace Runemarch.LocalServer.Accounts;

/// <summary>The client shows the text 12000 + value, and scaffolding for 1 and 3.</summary>
public enum BuildingState
{
    Idle,
    Building,
    Damaged,
    Repairing,
    Expanding,
    Recruiting,
    Training,
}

/// <summary>An order under way at a building.</summary>
/// <param name="Amount">The area or the soldiers that it will bring, fixed when it was given.</param>
/// <param name="ClassId">The class of those soldiers.</param>
public sealed record BuildingWork(
    BuildingState State, DateTimeOffset EndsAt, int HeroId, int Amount = 0, int ClassId = SoldierClass.Untrained);

public sealed partial class Building
{
    public required int Id { get; init; }

    public required BuildingType Type { get; init; }

    public int Level { get; set; } = 1;

    /// <summary>Of a field; 0 for the other buildings.</summary>
    public int Area { get; set; }

    public int Damage { get; set; }

    public BuildingWork? Work { get; set; }

    public BuildingKind Kind => Catalog.Buildings[(int)Type];

    public int MaxHp => 80 + 20 * Level;

    public int Hp => Math.Max(0, MaxHp - Damage);

    public BuildingState State => Work?.State ?? (Damage > 0 ? BuildingState.Damaged : BuildingState.Idle);

    /// <summary>What the building gives at its level (see <see cref="BuildingType"/>), without the zeros that pad it to "v20".</summary>
    public int[] Values => Type == BuildingType.TrainingGround
        ? [.. Catalog.Classes.Where(each => each.Id != SoldierClass.Untrained).Select(RoomFor)]
        : [.. Kind.Values.Select(value => value.At(Level))];

    /// <summary>At the Training ground: the most soldiers of the class that the land may have; 0 while the class is locked.</summary>
    public int RoomFor(SoldierClass soldiers) => Level >= soldiers.GroundLevel ? Kind.Values[0].At(Level) : 0;
}
