/*
 * Measures how strong a corps is by fighting one band 400 times without a server. For each seed,
 * Against raises the player's troops and the foe, has Deploy place both armies and runs the
 * simulation. WinRate and ReplaySeconds sum up the battles for the balance tests. All chance comes
 * from the seed, so a result changes only when the rules or numbers do.
 */
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Tests.Sorties;

public enum Placing
{
    /// <summary>Anywhere at all.</summary>
    Careless,

    /// <summary>By the client's weighted draw, as every enemy is placed.</summary>
    Automatic,

    /// <summary>Always on the tile that the draw favours most.</summary>
    Careful,
}

/// <summary>A player's corps at some point of the game, fought many times over against one band.</summary>
/// <param name="Drill">The level of every reinforcement track.</param>
internal sealed record Trial(int[] Classes, int Level = 1, int Drill = 0, bool InFormation = false)
{
    private const int Fights = 400;

    /// <summary>An avatar and four heroes of the grades that a new player is given.</summary>
    private static readonly int[] Leaders = [91, 3, 2, 14, 9];

    public List<Battle> Against(Band band, Placing placing = Placing.Automatic) => [.. Enumerable.Range(0, Fights).Select(seed =>
    {
        // Placing is drawn last, so a seed gives the same troops and foe for every way of placing,
        // and win rates differ by the placing and what follows from it.
        var random = new Random(seed);
        var account = new Account { Id = 1, Nickname = "" };
        // Shuffling the classes gives each leader a different one from fight to fight. The
        // sequence is lazy and raises heroes as it is read, so it must be read only once.
        var troops = random.PickSeveral(Classes, Classes.Length)
            .Zip(Leaders, (soldiers, leader) => Raise(account, soldiers, leader, random));
        var player = Warband.Of(0, Node.Home, [.. troops]).AsArmy(Side.Player);
        var enemy = account.RaiseFoe(band, Node.Home, random).Warband.AsArmy();
        return Simulation.Fight(player, enemy, Deploy(player, enemy, placing, random), seed);
    })];

    /// <summary>
    /// Whole-number division rounds down: 399 wins of 400 give 99.
    /// </summary>
    public int WinRate(Band band, Placing placing = Placing.Automatic) =>
        100 * Against(band, placing).Count(battle => battle.IsWon) / Fights;

    /// <summary>Close to what the client takes at speed 1 with cut-ins on, where most blows fell a figure.</summary>
    public static double ReplaySeconds(Battle battle)
    {
        var (seconds, atRange) = (0.0, false);
        foreach (var deed in battle.Log)
        {
            // A blow may be logged after its attack, so the last attacker's range is remembered. A
            // plain melee attack with one blow takes 1.5 + 2.75 = 4.25 seconds, a ranged one 5.25.
            atRange = deed.Act == Act.Attack ? deed.Actor!.IsRanged : atRange;
            seconds += deed.Act == Act.Move ? 0.75 : deed.Act == Act.Attack && !atRange ? 1.5 : 0;
            if (deed.Blow is { } blow)
            {
                seconds += (atRange ? 5.25 : 2.75) + (blow.Skills.Any(use => use.Skill.Kind.Trigger == SkillTrigger.Attack) ? 1.5 : 0);
            }
        }

        return seconds;
    }

    private static Dictionary<int, int> Deploy(Army player, Army enemy, Placing placing, Random random)
    {
        var placed = new Dictionary<int, Unit>();
        var turns = new[] { player, enemy }.SelectMany(army => army.Troops, (army, troop) => (army.Side, troop.Unit, troop.Leader));
        // Units of both sides are placed in rising order of their leader's Int, so the cleverer
        // leaders see more of the field before they choose. Equal values keep the player's units
        // first.
        foreach (var (side, unit, _) in turns.OrderBy(turn => turn.Leader.Attributes.Int))
        {
            var free = Enumerable.Range(0, Field.Tiles).Where(tile => Field.OwnerOf(tile) == side && !placed.ContainsKey(tile));
            // The enemy is drawn by weight whatever the trial asks for.
            var tile = (side == Side.Enemy ? Placing.Automatic : placing) switch
            {
                Placing.Careless => random.Pick(free),
                Placing.Automatic => random.Pick(free.SelectMany(each => Enumerable.Repeat(each, Weight(each)))),
                _ => free.MaxBy(Weight),
            };
            placed[tile] = unit;

            // Ranged units in front and melee units behind weigh 1. A melee unit in front looks at
            // the tile opposite, 4 at 7 and 7 at 4, and favours a foe it beats by 1100 to 20 over
            // one that beats it. It sees only units placed so far; with nobody opposite the weight
            // is 100.
            int Weight(int each) => (Field.IsFront(each), unit.Class.Ranged) switch
            {
                (true, true) or (false, false) => 1,
                (true, false) when placed.TryGetValue(each < 6 ? each + 3 : each - 3, out var faced) =>
                    unit.Class.Type.Against(faced.Class.Type) switch { Edge.Advantage => 1100, Edge.Disadvantage => 20, _ => 100 },
                _ => 100,
            };
        }

        // Turned round for the simulation, from tile and unit to unit id and tile.
        return placed.ToDictionary(pair => pair.Value.Id, pair => pair.Key);
    }

    private Troop Raise(Account account, int classId, int heroKind, Random random)
    {
        var (leader, soldiers) = (account.RollHero(heroKind, random), Catalog.Classes[classId]);
        leader.Level = Level;
        // The unit is at full strength, and its teamwork follows from the level: level 6 gives 3 *
        // 5 = 15.
        var unit = new Unit
        {
            Id = account.NewId(),
            ClassId = classId,
            LeaderId = leader.Id,
            Soldiers = soldiers.UnitSize,
            Teamwork = 3 * (Level - 1),
            Formation = InFormation ? random.Pick(soldiers.Formations) : Formation.None,
            Reinforcements = [Drill, Drill, Drill],
            IsEntered = true,
        };
        return new Troop(unit, leader);
    }
}
