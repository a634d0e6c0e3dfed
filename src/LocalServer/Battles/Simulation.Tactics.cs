namespace Runemarch.LocalServer.Battles;

// Units fight down their own lane while there is anyone in it, which is what makes the deployment count.
public sealed partial class Simulation
{
    /// <summary>Close-combat units fight from the front row only, so those behind fill its nearest gap.</summary>
    private int? StepForward(Fighter fighter) =>
        fighter.IsRanged || Field.IsFront(fighter.Tile) || fighter.Suffers(Condition.MoveBarred, phase)
            ? null
            : Field.FrontOf(fighter.Side)
                .Where(tile => OnField.All(other => other.Tile != tile))
                .OrderBy(tile => Field.LanesBetween(tile, fighter.Tile))
                .Cast<int?>()
                .FirstOrDefault();

    private Fighter? ChooseTarget(Fighter fighter) =>
        fighter.Suffers(Condition.AttackBarred, phase)
            ? null
            : OnField.Where(other => other.Side != fighter.Side && !IsSheltered(other) && Reaches(fighter, other))
                .OrderBy(other => Field.LanesBetween(fighter.Tile, other.Tile) > 0)
                .ThenBy(other => other.Soldiers * other.Stats.Hp)
                .FirstOrDefault();

    private bool IsSheltered(Fighter fighter) =>
        !Field.IsFront(fighter.Tile)
        && OnField.Any(other => other.Side == fighter.Side && other != fighter && Field.LanesBetween(fighter.Tile, other.Tile) == 0);

    private bool Reaches(Fighter fighter, Fighter target) =>
        fighter.IsRanged
        || (fighter.Suffers(Condition.MoveBarred, phase) ? Field.Touch(fighter.Tile, target.Tile) : Field.IsFront(fighter.Tile));

    /// <summary>A volley is answered only by those who can shoot, or who stand right in front of it.</summary>
    private bool StrikesBack(Fighter target, Fighter attacker) =>
        target.Stands
        && !target.Suffers(Condition.AttackBarred, phase)
        && !target.Suffers(Condition.Confused, phase)
        && (!attacker.IsRanged || target.IsRanged || Field.Touch(attacker.Tile, target.Tile));
}
