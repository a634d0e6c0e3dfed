/*
 * Checks the army's arithmetic on plain values, without a running game; each theory row is a
 * worked case that ends with its expected result.
 */
using Runemarch.Game.army;
using Runemarch.Game.kit;

namespace Runemarch.Game.Tests.army;

public sealed class ArmyRulesTests
{
    /// <summary>
    /// A skill counts only where tIdx and skIdx fit, such as 1 and 0. For 250 places the row fits
    /// (130 + 2 × 10) / 10 = 15 per whole hundred, so 280.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 0, 150, 1, 99)]
    [InlineData(250, 1, 0, 130, 1, 280)]
    [InlineData(200, 5, 4, 50, 1, 214)]
    [InlineData(100, 2, 1, -5, 2, 102)]
    [InlineData(200, 2, 0, 50, 1, 200)]
    [InlineData(200, 6, 5, 50, 1, 200)]
    public void A_matching_skill_enlarges_a_unit_by_its_whole_hundreds(int maxUnit, int tIdx, int skIdx, int val1, int skills, int cap)
    {
        var skill = new stf.skill { skIdx = skIdx, val1 = val1, val2 = 10, nowLv = 3 };
        Assert.Equal(cap, ArmyRules.unitCap(maxUnit, tIdx, Enumerable.Repeat(skill, skills)));
    }

    /// <summary>
    /// The injured keep their places, so 60 - 10 leaves at most 50; P10 from 1 lands on 10, not 11.
    /// </summary>
    [Theory]
    [InlineData(Step.P1, 1, 0, 0, 1)]
    [InlineData(Step.P10, 1, 0, 50, 10)]
    [InlineData(Step.Max, 40, 10, 30, 50)]
    [InlineData(Step.Min, 30, 5, 0, 1)]
    [InlineData(Step.P1, 0, 5, 0, 0)]
    [InlineData(Step.Max, 0, 60, 30, 0)]
    public void A_unit_of_60_places_is_bound_by_its_reserve_and_its_injured(Step step, int healthy, int injured, int reserve, int expected)
    {
        var unit = new stf.unit { nowSoldier = healthy, injury = injured, maxSoldier = 60 };
        var (least, most) = ArmyRules.reorganised(unit, reserve);
        Assert.Equal(expected, Stepper.Apply(step, healthy, least, most));
    }

    /// <summary>
    /// Ten newcomers to 50 soldiers, injured included, leave teamwork at 80 × 50 / 60 = 66; a loss
    /// changes neither value.
    /// </summary>
    [Theory]
    [InlineData(10, 58, 66)]
    [InlineData(-1, 50, 80)]
    public void Newcomers_raise_morale_and_thin_teamwork(int joining, int moral, int team) => Assert.Equal(
        (moral, team),
        ArmyRules.afterJoining(new stf.unit { nowSoldier = 40, injury = 10, moral = 50, maxMoral = 100, team = 80 }, joining));

    /// <summary>
    /// A divisor of 0 adds nothing, and the maximum of 100 caps the rest.
    /// </summary>
    [Theory]
    [InlineData(55, 10, 95)]
    [InlineData(200, 10, 100)]
    [InlineData(200, 0, 90)]
    public void A_banquet_gives_a_share_of_the_leaders_value(int leadership, int divisor, int moral) =>
        Assert.Equal(moral, ArmyRules.afterBanquet(90, 100, leadership, divisor));

    /// <summary>
    /// Formation 0 is open without a flag; the flag at index 1 opens formation 2.
    /// </summary>
    [Fact]
    public void Only_a_flag_of_one_opens_a_formation() => Assert.Equal([0, 2, 4, 5], ArmyRules.openFormations([0, 1, 2, 1, 1]));
}
