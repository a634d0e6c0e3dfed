namespace Runemarch.LocalServer.Battles;

/// <summary>A computer-run corps with its leaders. Its ids come from the player's own run, so the two sides share none.</summary>
public sealed record Warband(int WorldIndex, Corps Corps, List<Hero> Leaders)
{
    /// <summary>An account that holds only this corps, so that the rules and records made for the player's serve for it too.</summary>
    public Account AsAccount() => new()
    {
        Id = Corps.Id,
        Nickname = "",
        Heroes = Leaders,
        Lands = [new Land { Id = Corps.Id, WorldIndex = WorldIndex, Corps = Corps }],
    };

    /// <summary>The first troop's leader commands.</summary>
    public static Warband Of(int id, int worldIndex, IReadOnlyList<Troop> troops) => new(
        worldIndex,
        new Corps { Id = id, CommanderId = troops[0].Leader.Id, Units = [.. troops.Select(troop => troop.Unit)] },
        [.. troops.Select(troop => troop.Leader)]);

    public Army AsArmy(Side side = Side.Enemy) => Army.Of(side, AsAccount(), Corps);

    internal Lineup AsLineup(Wealth spoils = default, Row? changes = null)
    {
        var owner = AsAccount();
        return new Lineup(owner, owner.Home, spoils, changes);
    }
}
