/*
 * Runs a battle from deployment to verdict: Fight makes a Fighter of each troop, and Run plays
 * phases until one side stands alone or the eighth is over. TakeTurn moves a unit, picks its
 * target, strikes and lets the target answer. OnField and Winner are worked out anew at each use,
 * so a turn sees the moves and losses of those before it. An instance serves one battle, since
 * phase and log are not reset.
 */
namespace Runemarch.LocalServer.Battles;

/// <summary>
/// Fights a battle. The same armies, tiles and seed give the same battle, and the armies are left as they were.
/// In each phase every unit takes one turn, the quickest first.
/// </summary>
public sealed partial class Simulation
{
    private const int LastPhase = 8;
    private const int InitiativePerMove = 25;
    private const int InitiativeLuck = 60;

    private readonly List<Deed> log = [];
    private readonly Fighter[] fighters;
    private readonly Random random;
    private int phase;

    private Simulation(Fighter[] fighters, int seed)
    {
        this.fighters = fighters;
        random = new Random(seed);
    }

    private IEnumerable<Fighter> OnField => fighters.Where(fighter => fighter.Stands);

    /// <summary>
    /// Null while both sides stand, and also when nobody does; the pattern matches exactly one
    /// remaining side.
    /// </summary>
    private Side? Winner => OnField.Select(fighter => fighter.Side).Distinct().ToArray() is [var last] ? last : null;

    /// <param name="tiles">By unit id.</param>
    public static Battle Fight(Army player, Army enemy, IReadOnlyDictionary<int, int> tiles, int seed)
    {
        return new Simulation([.. Deploy(player, enemy), .. Deploy(enemy, player)], seed).Run();

        IEnumerable<Fighter> Deploy(Army own, Army opposing) =>
            own.Troops.Select(troop => new Fighter(troop, tiles[troop.Unit.Id], own, opposing));
    }

    private Battle Run()
    {
        while (Winner is null && phase < LastPhase)
        {
            phase++;
            // Initiative is rolled once per fighter and the order fixed before anyone acts, so the
            // list may hold units that fall during the phase, and each is tested again at its
            // turn.
            foreach (var fighter in OnField.OrderByDescending(RollInitiative).ToList())
            {
                if (fighter.Stands && Winner is null)
                {
                    TakeTurn(fighter);
                }
            }
        }

        log.Add(new Deed(phase, Winner is null ? Act.Draw : Act.Victory, Winner));
        return new Battle(Winner, log, fighters);
    }

    /// <summary>
    /// With Dex 40 and Move 2 this gives 40 + 50 + (0 to 59), so 90 to 149: luck can outweigh two
    /// points of Move.
    /// </summary>
    private int RollInitiative(Fighter fighter) =>
        fighter.Leader.Attributes.Dex + InitiativePerMove * fighter.Stats.Move + random.Next(InitiativeLuck);

    private void TakeTurn(Fighter fighter)
    {
        if (StepForward(fighter) is { } tile)
        {
            fighter.Tile = tile;
            log.Add(new Deed(phase, Act.Move, fighter.Side, fighter, tile));

            // Only riders are quick enough to strike in the same turn.
            if (fighter.Stats.Move < 2)
            {
                return;
            }
        }

        if (ChooseTarget(fighter) is not { } target)
        {
            log.Add(new Deed(phase, Act.Rest, fighter.Side, fighter));
            return;
        }

        Strike(Act.Attack, fighter, target, atRange: fighter.IsRanged);
        if (StrikesBack(target, fighter))
        {
            // The range is that of the first blow: a ranged unit answering a close-combat attacker
            // counts as striking up close.
            Strike(Act.Counter, target, fighter, atRange: fighter.IsRanged);
        }
    }
}
