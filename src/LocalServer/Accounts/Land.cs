namespace Runemarch.LocalServer.Accounts;

public sealed partial class Land
{
    public required int Id { get; init; }

    public required int WorldIndex { get; init; }

    public required Corps Corps { get; init; }

    public int? LordId { get; set; }

    public int People { get; set; }

    /// <summary>The part of public order that patrols raise ("pSent").</summary>
    public int Order { get; set; }

    /// <summary>The wild land that the fields can still expand into ("f0").</summary>
    public int FreeArea { get; set; }

    /// <summary>What the levies have brought and the player has not yet collected.</summary>
    public Wealth Stores { get; set; }

    public DateTimeOffset LeviedAt { get; set; }

    public DateTimeOffset? ProtectedUntil { get; set; }

    /// <summary>In slot order.</summary>
    public List<Building> Buildings { get; init; } = [];

    /// <summary>The soldiers outside units: one group for every class, empty ones too.</summary>
    public List<SoldierGroup> Reserve { get; init; } = [];

    /// <summary>The heroes on offer at the Tavern. They are not in <see cref="Account.Heroes"/>.</summary>
    public List<Hero> Offers { get; init; } = [];

    /// <summary>Null until the first offers are rolled.</summary>
    public DateTimeOffset? OffersRenewAt { get; set; }

    public Node Node => Catalog.Nodes[WorldIndex];

    public int HeroCapacity => this[BuildingType.Gatehouse].Values[0];

    public Wealth StoreCapacity
    {
        get
        {
            var values = this[BuildingType.Storehouse].Values;
            return new Wealth(Gold: values[0], Resources: values[1], Food: values[2]);
        }
    }

    /// <summary>Every soldier of the land: in reserve, in training, in units and injured.</summary>
    public int Soldiers => Reserve.Sum(group => group.People + group.InTraining) + Corps.Units.Sum(unit => unit.HeadCount);

    public Building this[BuildingType type] => Buildings.First(building => building.Type == type);

    public bool IsProtected(DateTimeOffset now) => ProtectedUntil > now;

    public Building Building(int id) => Buildings.Find(building => building.Id == id) ?? throw new Refusal(Message.NoBuild);

    public SoldierGroup Group(int id) => Reserve.Find(group => group.Id == id) ?? throw new Refusal(Message.ArmyFail9);

    public SoldierGroup ReserveOf(int classId) => Reserve.First(group => group.ClassId == classId);
}

public sealed class SoldierGroup
{
    public required int Id { get; init; }

    public required int ClassId { get; init; }

    public int People { get; set; }

    /// <summary>Those who join when a running job ends ("ing").</summary>
    public int InTraining { get; set; }

    public SoldierClass Class => Catalog.Classes[ClassId];
}
