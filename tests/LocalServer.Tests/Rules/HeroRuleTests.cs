/*
 * Checks the arithmetic of heroes against fixed numbers: stats, experience, skills, random rolls
 * and recovery over time. The tests work directly on an account, without a server, and xUnit
 * builds a new instance for each case, so no case sees what another did to the account. The
 * expected figures are written out by hand, so a change to the catalog's numbers or to a formula
 * shows up here first.
 */
namespace Runemarch.LocalServer.Tests.Rules;

public sealed class HeroRuleTests
{
    private readonly Account account = Samples.BareAccount();

    [Fact]
    public void Level_grade_reinforcement_traits_skills_and_equipment_all_reach_the_stats()
    {
        var hero = account.PlainHero();
        Assert.Equal(new HeroStats(444, 135, 91, 81, 5, 33, 22, 8, 47), hero.Stats);

        (hero.Level, hero.GradeId, hero.Reinforcement) = (11, 4, 2);
        hero.Traits.AddRange([new Trait(1, KindId: 0), new Trait(2, KindId: 101)]);
        Assert.Equal(new Attributes(Str: 113, Dex: 70, Int: 48, Cha: 70, Luk: 68), hero.Attributes);
        Assert.Equal(178, hero.Stats.PhysicalAttack);

        // Each addition is followed by its own check, so a wrong figure points at one source: the
        // piece adds 46 (178 to 224) and the skill 24 (224 to 248).
        hero.Worn.Add(new Piece { Id = 3, KindId = 2, Reinforcement = 2 });
        Assert.Equal(224, hero.Stats.PhysicalAttack);

        hero.Skills.Add(new Skill { Id = 4, KindId = 6, Level = 2 });
        Assert.Equal(248, hero.Stats.PhysicalAttack);
    }

    /// <summary>
    /// From level 1 the first step costs 100 and the second 180, so 300 gives level 3 with 300 -
    /// 100 - 180 = 20 left. At the last level the surplus is dropped, not kept.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99)]
    [InlineData(100, 2, 0)]
    [InlineData(300, 3, 20)]
    [InlineData(5_000_000, 40, 0)]
    public void Experience_carries_over_levels_up_to_the_grades_limit(int gained, int level, int left)
    {
        var hero = account.PlainHero();
        account.GainExperience(hero, gained);

        Assert.Equal((level, left), (hero.Level, hero.Experience));
        Assert.Equal(level >= 10 ? [0, 1] : [0], account.SkinsOf(hero).Select(skin => skin.Number));
    }

    [Theory]
    [InlineData(8, 3, 100, 7)]
    [InlineData(16, 3, 25, 42)]
    [InlineData(19, 3, 16, 0)]
    public void A_skill_does_what_its_description_says(int kind, int level, int chance, int power)
    {
        var skill = new Skill { Id = 1, KindId = kind, Level = level };
        Assert.Equal((chance, power), (skill.Chance, skill.Power));
    }

    [Fact]
    public void A_rolled_hero_has_the_grades_skills_and_nothing_twice()
    {
        var random = new Random(1);
        foreach (var kind in Enumerable.Repeat(Catalog.Heroes, 20).SelectMany(kinds => kinds))
        {
            var hero = account.RollHero(kind.Id, random);
            // Traits are gained until the account has none left to give, which is what makes the
            // count of exactly four effects below certain for every roll.
            while (account.GainTrait(hero, flaw: random.Chance(50), random) is not null)
            {
            }

            Assert.Equal(hero.Grade.Skills, hero.Skills.DistinctBy(skill => skill.KindId).Count());
            Assert.All(hero.Skills, skill => Assert.True(skill.Kind.Suits(kind.Class), $"{kind.Name}: {skill.Kind.Name}"));
            Assert.Equal(4, hero.Traits.DistinctBy(trait => trait.Kind.Effect).Count());
        }
    }

    [Fact]
    public void Recovery_keeps_its_beat_between_requests_and_frees_who_is_done()
    {
        var hero = account.PlainHero();
        var unit = account.FormUnit(hero, classId: 2, soldiers: 10);
        hero.Employ(account.Home, stamina: 50, new Job(Activity.Adventuring, Samples.Start.AddSeconds(130)));
        (hero.Wounds, unit.Fatigue) = (3, 0);

        // Beats fall at 60 and 120 seconds. At 90 one has passed and 30 seconds remain; were the
        // beat restarted by this call, the next would fall at 150 and stamina would still be 55 at
        // 130.
        account.Recover(Samples.Start.AddSeconds(90));
        Assert.Equal((55, 2, 5, false), (hero.Stamina, hero.Wounds, unit.Fatigue, hero.IsIdle));
        Assert.Equal(30, account.SecondsToRecovery(Samples.Start.AddSeconds(90)));

        account.Recover(Samples.Start.AddSeconds(130));
        Assert.Equal((60, true), (hero.Stamina, hero.IsIdle));

        // An absurdly long absence must stop at the bounds of each value and not overflow.
        account.Recover(Samples.Start.AddYears(500));
        Assert.Equal((100, 0, 100), (hero.Stamina, hero.Wounds, unit.Fatigue));
    }
}
