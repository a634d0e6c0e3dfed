/*
 * Checks how many soldiers a unit may hold under its leader, and which units of a corps count as
 * able to fight. Both tests build their units on a bare account and compare plain totals.
 */
namespace Runemarch.LocalServer.Tests.Rules;

public sealed class MusterTests
{
    private readonly Account account = Samples.BareAccount();

    /// <summary>
    /// Class 2 rises to 240 with skill 0 but stays at 200 with skill 1, which belongs to another
    /// type.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 240)]
    [InlineData(3, 0, 280)]
    [InlineData(2, 1, 200)]
    [InlineData(15, 4, 140)]
    [InlineData(1, 0, 200)]
    public void A_drill_skill_enlarges_its_own_type_by_whole_hundreds(int classId, int skillId, int capacity)
    {
        var leader = account.PlainHero();
        leader.Skills.Add(new Skill { Id = 1, KindId = skillId, Level = 3 });
        Assert.Equal(capacity, Unit.Capacity(Catalog.Classes[classId], leader));
    }

    [Fact]
    public void Only_entered_units_that_are_fit_and_led_count_as_able()
    {
        var corps = account.Home.Corps;
        var units = Enumerable.Range(0, 6).Select(_ => account.FormUnit(account.PlainHero(), classId: 2, soldiers: 100)).ToList();
        (units[0].Soldiers, units[0].Injured) = (70, 30);
        units[1].LeaderId = null;
        units[2].Fatigue = 9;
        account.LeaderOf(units[3])!.Job = new Job(Activity.Building, Samples.Start);

        Assert.Equal(units[0].LeaderId, corps.CommanderId);
        // Units 0 and 4 are the two able ones, with 70 + 100 = 170 soldiers; unit 5 is fit but not
        // entered.
        Assert.Equal(new CorpsTotals(6, 2, 1, 1200, 570, 170, 100, 30), account.TotalsOf(corps));

        // Once the corps marches, only units marching with it count, so the idle unit 0 drops out.
        corps.Job = units[4].Job = new Job(Activity.Marching, Samples.Start);
        Assert.Equal([units[4]], account.AbleUnits(corps));
    }
}
