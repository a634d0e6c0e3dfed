/*
 * Fights random battles and checks that their logs can be replayed, that the simulation leaves its
 * armies untouched and that the same seed gives the same log. Armies, tiles and the fight all
 * derive from the sampled seed, so a failing seed is enough to repeat a case.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Battles;

public sealed class SimulationTests
{
    [Fact]
    public void Any_armies_on_any_tiles_give_a_log_that_can_be_replayed() => Gen.Int.Sample(iter: 500, assert: seed =>
    {
        var random = new Random(seed);
        // Serves only as a source of ids. Both armies share it so that no unit or hero id occurs
        // twice, which LogRules relies on.
        var ids = new Account { Id = 1, Nickname = "" };
        var (player, enemy) = (AnyArmy(Side.Player, ids, random), AnyArmy(Side.Enemy, ids, random));
        var tiles = AnyTiles(player, 0, random).Concat(AnyTiles(enemy, 6, random)).ToDictionary();
        var armies = Documents.Write(new[] { player, enemy });

        var battle = Simulation.Fight(player, enemy, tiles, seed);

        var json = BattleReplies.Replay(battle).ToJson();
        // Built after the fight, yet with the starting values, because Fight must not change the
        // armies; the comparison with the earlier text below confirms that.
        var units = player.Troops.Concat(enemy.Troops).Select(troop => new Seen(troop.Unit.Id, troop.Leader.Id)
        {
            Tile = tiles[troop.Unit.Id],
            Soldiers = troop.Unit.Soldiers,
            Injured = troop.Unit.Injured,
            HeroHp = troop.Leader.Stats.Hp,
        }).ToList();
        LogRules.Check(new Answer(JsonNode.Parse(json)!), units);
        // Check has brought the units to their final state by now. Both lists must have the
        // player's troops first.
        Assert.Equal(
            units.Select(unit => (unit.Soldiers, unit.Injured, unit.HeroHp)),
            battle.Fighters.Select(fighter => (fighter.Soldiers, fighter.Injured, fighter.LeaderHp)));
        Assert.Equal(armies, Documents.Write(new[] { player, enemy }));
        Assert.Equal(json, BattleReplies.Replay(Simulation.Fight(player, enemy, tiles, seed)).ToJson());
    });

    private static Army AnyArmy(Side side, Account ids, Random random)
    {
        // One to five troops. ToList is needed: a lazy query would roll new heroes and ids each
        // time it is read, and the commander picked below would not be among the troops.
        var troops = Enumerable.Range(0, random.Next(1, 6)).Select(_ =>
        {
            var leader = ids.RollHero(random.Pick(Catalog.Heroes).Id, random);
            (leader.Level, leader.Wounds) = (random.Next(1, 61), random.Next(2));
            leader.Skills.ForEach(skill => skill.Level = random.Next(1, 11));
            var unit = new Unit
            {
                Id = ids.NewId(),
                ClassId = random.Pick(Catalog.Classes.Skip(1)).Id,
                Soldiers = random.Next(1, random.Chance(20) ? 5 : 350),
                Injured = random.Next(100),
                Morale = random.Next(101),
                Fatigue = random.Next(101),
                Teamwork = random.Next(101),
                Formation = random.Pick(Enum.GetValues<Formation>()),
                Reinforcements = [random.Next(11), random.Next(11), random.Next(11)],
            };
            return new Troop(unit, leader);
        }).ToList();
        return new Army(side, random.Pick(troops).Leader.Id, troops);
    }

    /// <summary>
    /// Shuffles six tiles from first on; Zip stops at the last troop and leaves the other tiles
    /// empty.
    /// </summary>
    private static IEnumerable<(int Unit, int Tile)> AnyTiles(Army army, int first, Random random) =>
        army.Troops.Select(troop => troop.Unit.Id).Zip(Enumerable.Range(first, 6).OrderBy(_ => random.Next()));
}
