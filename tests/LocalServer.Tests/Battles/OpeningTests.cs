/*
 * Plays the opening battle through its two requests: one supplies the armies, the other takes the
 * tiles and returns the fight. Sides turns the first reply into units and request fields, and
 * LogRules checks the second. Other tests spoil the fields and expect a refusal.
 */
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Battles;

public sealed class OpeningTests : ServerTest
{
    protected override int? StartsAtScenario => 2;

    [Fact]
    public async Task The_gate_holds_however_the_units_stand_and_nothing_is_saved()
    {
        var before = Documents.Write(Account);
        var armies = await Accepted("9000_opening_battle");
        Assert.Equal([20101, 20102, 20103, 20104, 20105], armies["hero"].Select(hero => hero.Int("name")).Order());
        Assert.Equal(20184, armies["eCorps"].Single().Int("hName"));

        var random = new Random(1);
        for (var i = 0; i < 20; i++)
        {
            // LogRules.Check wears the units down, so each round needs fresh ones.
            var sides = new Sides(armies);
            foreach (var side in sides.Units.GroupBy(unit => unit.Side).ToList())
            {
                // Side 1 draws from 6 * 1 - 6 = 0 to 5, side 2 from 6 to 11, so shuffling cannot
                // change a unit's side.
                var tiles = Enumerable.Range(6 * side.Key - 6, 6).OrderBy(_ => random.Next());
                side.Zip(tiles).ToList().ForEach(pair => pair.First.Tile = pair.Second);
            }

            var result = await Accepted("9010_opening_battle_result", sides.Fields());

            LogRules.Check(result, sides.Units);
            Assert.Equal(9, result["battle"][^1].Int("act"));
            Assert.Contains(result["battle"], row => row.Int("aHAct") == 1);
            Assert.NotEmpty(result["skill"]);
        }

        Assert.Equal(before, Documents.Write(Account));
    }

    /// <summary>
    /// The player's five units fill tiles 3, 4, 5, 0 and 1, which leaves p2 at -1. Copying p2 to p3
    /// therefore removes a unit.
    /// </summary>
    [Theory]
    [InlineData("p3", "p2")] // a unit left out
    [InlineData("p2", "p3")] // a unit twice
    [InlineData("p2", "p6")] // an enemy on the player's side too
    [InlineData("p2", "mIdx")] // not a unit
    public async Task The_tiles_must_hold_each_unit_once_on_its_own_side(string tile, string copiedFrom)
    {
        var fields = new Sides(await Accepted("9000_opening_battle")).Fields();
        fields[tile] = fields[copiedFrom];

        await Refused(Message.BattleFail2, "9010_opening_battle_result", fields);
    }

    [Fact]
    public async Task The_sides_cannot_swap_units()
    {
        var fields = new Sides(await Accepted("9000_opening_battle")).Fields();
        (fields["p3"], fields["p6"]) = (fields["p6"], fields["p3"]);

        await Refused(Message.BattleFail2, "9010_opening_battle_result", fields);
    }
}
