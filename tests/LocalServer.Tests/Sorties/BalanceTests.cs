namespace Runemarch.LocalServer.Tests.Sorties;

/// <summary>The promises that the numbers must keep when they are tuned.</summary>
public sealed class BalanceTests
{
    private static readonly Trial Newcomer = new([1, 2, 4, 6, 8]);

    /// <summary>
    /// The corps that a player who does as the advice says has built by the last battle for each land: in formation, feasted
    /// and reinforced, with tier-2 soldiers once the Training ground allows. Those who train them at once win the first lands
    /// more surely than these.
    /// </summary>
    private static readonly Dictionary<int, Trial> Contenders = new()
    {
        [1] = new([1, 2, 4, 6, 8], Level: 6, Drill: 1, InFormation: true),
        [3] = new([3, 7, 4, 8, 8], Level: 9, Drill: 1, InFormation: true),
        [5] = new([3, 7, 4, 9, 9], Level: 11, Drill: 3, InFormation: true),
        [7] = new([3, 7, 4, 9, 9], Level: 13, Drill: 5, InFormation: true),
    };

    public static TheoryData<int> Campaigns => [.. Contenders.Keys];

    [Fact]
    public void The_tutorial_corps_wins_its_first_skirmish_and_has_wounded_to_heal()
    {
        var battles = Newcomer.Against(Catalog.Stages[Node.Home].Skirmishes[0]);

        Assert.All(battles, battle => Assert.True(battle.IsWon));
        Assert.InRange(battles.Count(battle => battle.Fighters.Take(5).All(fighter => fighter.Injured == 0)), 0, battles.Count / 200);
    }

    [Theory]
    [MemberData(nameof(Campaigns))]
    public void A_land_falls_to_a_grown_corps_that_is_well_placed_in_a_minute_or_two(int land)
    {
        var (corps, last) = (Contenders[land], Catalog.Stages[land].Campaign[^1]);

        var careful = corps.WinRate(last, Placing.Careful);

        Assert.InRange(Newcomer.WinRate(last), 0, 30);
        Assert.InRange(careful, 60, 95);
        Assert.InRange(corps.WinRate(last, Placing.Careless), 0, careful - 25);
        Assert.InRange(corps.Against(last).Average(Trial.ReplaySeconds), 60, 120);
    }

    [Fact]
    public void Every_band_and_prize_is_made_of_things_that_exist()
    {
        var bands = Catalog.Stages.SelectMany(stage => stage.Campaign.Concat(stage.Skirmishes)).ToList();
        var prizes = bands.SelectMany(band => band.Prizes ?? []).Concat(Catalog.Stages.SelectMany(stage => stage.Finds));

        Assert.All(Catalog.Nodes, node => Assert.Equal(node.Kind == NodeKind.Land, Catalog.Stages.Find(node.Id) is not null));
        Assert.All(prizes, prize => Assert.True(prize.NameText > 0));
        Assert.All(bands, band =>
        {
            Assert.NotNull(Catalog.Ranks.Find(band.Rank));
            Assert.InRange(band.Leaders.Length, 1, Balance.MaxEnteredUnits);
            Assert.Equal(band.Leaders.Length, band.Classes.Length);
            Assert.All(band.Leaders, kind => Assert.Equal(HeroRole.Foe, Catalog.Heroes[kind].Role));
            Assert.All(band.Classes, id => Assert.True(Catalog.Classes[id].UnitSize > 0));
        });
    }
}
