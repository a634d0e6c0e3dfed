namespace Runemarch.LocalServer.Battles;

/// <summary>A battle that has been fought.</summary>
/// <param name="Winner">Null for a draw.</param>
/// <param name="Fighters">Both sides, as the battle left them.</param>
public sealed record Battle(Side? Winner, IReadOnlyList<Deed> Log, IReadOnlyList<Fighter> Fighters)
{
    public bool IsWon => Winner == Side.Player;

    public IEnumerable<Blow> Blows => Log.Select(deed => deed.Blow).OfType<Blow>();
}

/// <summary>The log's act codes for the player's side. The enemy's are ten higher.</summary>
public enum Act
{
    Move = 0,
    Attack = 1,
    Counter = 2,
    Rest = 3,
    Victory = 9,
    Draw = 99,
}

/// <summary>One row of the log.</summary>
public sealed record Deed(int Phase, Act Act, Side? Side, Fighter? Actor = null, int? Tile = null, Blow? Blow = null);

/// <summary>What an attack or a counterattack did.</summary>
/// <param name="ActorMorale">After the blow.</param>
public sealed record Blow(
    Fighter Target, int Damage, Standing Before, Standing After, int ActorMorale, Duel? Duel, IReadOnlyList<SkillUse> Skills);

/// <summary>A unit and its leader at one moment.</summary>
/// <param name="PhasesLeft">Of each <see cref="Condition"/>, counting the present phase; 0 when the unit is free of it.</param>
public sealed record Standing(int Soldiers, int Injured, int Morale, int[] PhasesLeft, int LeaderHp, int LeaderWounds);

public enum DuelResult
{
    Miss,
    Hit,
    Critical,
}

public sealed record Duel(DuelResult Result, int Damage);

public sealed record SkillUse(Fighter User, Skill Skill);
