namespace Runemarch.LocalServer.Lands;

/// <summary>The buttons of a building's ring. The name is the text 13000 + value, the explanation 14000 + value.</summary>
public enum Command
{
    Detail = 1,
    FinishNow,
    Expand,
    LevelUp,
    Repair,
    ChangeLord,
    Collect,
    Hire,
    Move,
    Adventure,
    Heal,
    Recruit,
    Train,
    Patrol,
    Discharge = 16,
}

/// <summary>What a command takes before a hero has any say in it.</summary>
/// <param name="Price">For an expansion, of one unit of area; for recruiting, of one soldier.</param>
public readonly record struct Terms(int Stamina = 0, int Seconds = 0, Wealth Price = default)
{
    public static Terms Of(Command command, Land land, Building building)
    {
        var weight = building.Level * (building.Type == BuildingType.Castle ? 2 : 1);
        var workshop = land[BuildingType.Workshop].Values[0];
        var damage = building.MaxHp - building.Hp;

        // Nothing can be collected at a damaged Storehouse, so a player without means must be able to mend it.
        var materials = building.Type == BuildingType.Storehouse ? default : new Wealth(Gold: 5, Resources: 10);
        return command switch
        {
            Command.LevelUp => new(15, (60 * weight * building.Level).Raised(-workshop), new Wealth(Gold: 600, Resources: 900) * weight),
            Command.Repair => new(10, (30 + damage).Raised(-workshop), materials * damage),
            Command.Expand => new(15, 90, new Wealth(Gold: 15, Resources: 10, Food: 5)),
            Command.Patrol => new(10, 60, new Wealth(Gold: 200, Food: 100)),
            Command.Recruit => new(10, 120, new Wealth(Gold: 3, Food: 4)),
            Command.Train => new(10, 120),
            Command.Move => new(Stamina: 10),
            Command.Adventure => new(20, 300),
            _ => default,
        };
    }
}
