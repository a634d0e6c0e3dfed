namespace Runemarch.LocalServer.Rules;

/// <summary>How heroes come to be, and what luck gives them.</summary>
public static class HeroRolls
{
    public const int MaxTalent = 8;
    private const int TitleChance = 40;
    private const int FlawChance = 35;

    extension(Account account)
    {
        /// <summary>A new hero who has not joined yet: an offer, a draft or an enemy.</summary>
        public Hero RollHero(int kindId, Random random)
        {
            var hero = new Hero { Id = account.NewId(), KindId = kindId, GradeId = Catalog.Heroes[kindId].Grade };
            RollTitleAndTalent(hero, random);
            account.RollSkills(hero, random);
            account.RollTraits(hero, random);
            return hero;
        }

        /// <summary>Starts over from the kind's own skill.</summary>
        public void RollSkills(Hero hero, Random random)
        {
            hero.Skills.Clear();
            hero.Skills.Add(new Skill { Id = account.NewId(), KindId = hero.Kind.Skill });
            account.FillSkills(hero, random);
        }

        /// <summary>Teaches new skills until the hero has as many as the grade allows, as after a promotion.</summary>
        public void FillSkills(Hero hero, Random random)
        {
            while (hero.Skills.Count < hero.Grade.Skills)
            {
                hero.Skills.Add(new Skill { Id = account.NewId(), KindId = PickNewSkill(hero, random).Id });
            }
        }

        /// <summary>Starts over with one gift and perhaps a flaw.</summary>
        public void RollTraits(Hero hero, Random random)
        {
            hero.Traits.Clear();
            account.GainTrait(hero, flaw: false, random);
            if (random.Chance(FlawChance))
            {
                account.GainTrait(hero, flaw: true, random);
            }
        }

        /// <summary>Adds a trait about something that none of the hero's traits is about; null when there is no room.</summary>
        public Trait? GainTrait(Hero hero, bool flaw, Random random)
        {
            if (hero.Traits.Count >= Balance.MaxTraits)
            {
                return null;
            }

            var open = Catalog.Traits.Where(kind => kind.IsFlaw == flaw && hero.Bonus(kind.Effect) == 0);
            var trait = new Trait(account.NewId(), random.Pick(open).Id);
            hero.Traits.Add(trait);
            return trait;
        }
    }

    /// <summary>An avatar always gets a title, because the screen that makes it has a line for one.</summary>
    public static void RollTitleAndTalent(Hero hero, Random random)
    {
        hero.TitleId = hero.IsAvatar || random.Chance(TitleChance) ? random.Pick(Catalog.Titles).Id : null;
        hero.Talent = new Attributes(Talent(), Talent(), Talent(), Talent(), Talent());

        int Talent() => random.Next(MaxTalent + 1);
    }

    /// <summary>A skill that suits the hero's class and that the hero does not know.</summary>
    public static SkillKind PickNewSkill(Hero hero, Random random) =>
        random.Pick(Catalog.Skills.Where(kind => kind.Suits(hero.Kind.Class) && !hero.Skills.Exists(skill => skill.KindId == kind.Id)));
}
