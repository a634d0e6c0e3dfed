namespace Runemarch.LocalServer.Rules;

/// <summary>How a land comes to be.</summary>
public static class Realm
{
    private const int FirstFieldArea = 100;

    /// <summary>Adds the land with its sixteen buildings and an empty corps. It has no lord yet, but its steward is there.</summary>
    public static Land FoundLand(this Account account, int worldIndex, DateTimeOffset now, Random random)
    {
        var land = new Land
        {
            Id = account.NewId(),
            WorldIndex = worldIndex,
            Corps = new Corps { Id = account.NewId() },
            People = 2000,
            Order = 40,
            FreeArea = 300,
            Stores = new Wealth(Gold: 1500, Resources: 1500, Food: 1500),
            LeviedAt = now,
            Buildings = [.. Catalog.Buildings.Select(kind => account.NewBuilding(kind))],
            Reserve = [.. Catalog.Classes.Select(soldiers => new SoldierGroup { Id = account.NewId(), ClassId = soldiers.Id })],
        };
        account.Lands.Add(land);
        if (land.Node.Steward is { } steward)
        {
            account.GrantHero(steward, random, land);
        }

        return land;
    }

    /// <summary>Gives the lands of an account saved before a kind of building or of soldiers came the new ones, as a land founded now.</summary>
    public static void CatchUp(this Account account)
    {
        foreach (var land in account.Lands)
        {
            var missing = Catalog.Buildings.Where(kind => !land.Buildings.Exists(building => (int)building.Type == kind.Id));
            land.Buildings.AddRange([.. missing.Select(kind => account.NewBuilding(kind))]);
            var untrained = Catalog.Classes.Where(soldiers => !land.Reserve.Exists(group => group.ClassId == soldiers.Id));
            land.Reserve.AddRange([.. untrained.Select(soldiers => new SoldierGroup { Id = account.NewId(), ClassId = soldiers.Id })]);
        }
    }

    private static Building NewBuilding(this Account account, BuildingKind kind) =>
        new() { Id = account.NewId(), Type = (BuildingType)kind.Id, Area = kind.IsField ? FirstFieldArea : 0 };
}
