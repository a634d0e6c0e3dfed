namespace Runemarch.LocalServer.Rules;

/// <summary>Heroes joining, growing and being set to work.</summary>
public static class Roster
{
    extension(Account account)
    {
        public int RoomIn(Land land) => Math.Max(0, land.HeroCapacity - account.HeroesIn(land).Count());

        public int RoomForHeroes => account.Lands.Sum(account.RoomIn);

        /// <summary>A lord or a unit's leader, and so any commander, can neither leave the land nor be dismissed.</summary>
        public bool HoldsPost(Hero hero) => account.IsLord(hero) || account.UnitLedBy(hero) is not null;

        public Hero GrantHero(int kindId, Random random, Land? land = null) => account.Enlist(account.RollHero(kindId, random), land);

        /// <summary>The one way into the roster, and so into the book. By default the hero goes to the first land with room.</summary>
        public Hero Enlist(Hero hero, Land? land = null)
        {
            hero.LandId = (land ?? account.Lands.Find(each => account.RoomIn(each) > 0) ?? account.Home).Id;
            account.Heroes.Add(hero);
            account.CollectSkins(hero);
            return hero;
        }

        /// <summary>Adds experience as the hero's traits change it, and the levels that it brings. Returns what was added.</summary>
        public int GainExperience(Hero hero, int amount)
        {
            if (hero.Level >= hero.Grade.MaxLevel)
            {
                return 0;
            }

            var gained = amount.Raised(hero.Bonus(TraitEffect.Experience));
            var total = hero.Experience + gained;
            while (hero.Level < hero.Grade.MaxLevel && total >= hero.ExperienceNeeded)
            {
                total -= hero.ExperienceNeeded;
                account.LevelUp(hero);
            }

            hero.Experience = hero.Level < hero.Grade.MaxLevel ? total : 0;
            return gained;
        }

        /// <summary>Exactly one level, whatever experience the hero had.</summary>
        public void LevelUp(Hero hero)
        {
            Refusal.If(hero.Level >= hero.Grade.MaxLevel, Message.HeroFail1);
            hero.Level++;
            hero.Experience = 0;
            account.CollectSkins(hero);
        }

        private void CollectSkins(Hero hero)
        {
            var won = hero.Kind.AllSkins.Where(skin => skin.Number == 0 || hero.Level >= Balance.SecondSkinLevel);
            if (hero.Kind.Role == HeroRole.Companion)
            {
                account.Book.AddRange([.. won.Except(account.Book)]);
            }
        }
    }

    /// <summary>Sets an idle hero of the land to work for some stamina, or refuses.</summary>
    public static void Employ(this Hero hero, Land land, int stamina, Job job)
    {
        Refusal.If(hero.LandId != land.Id, Message.LandFail9);
        hero.Exert(stamina);
        hero.Job = job;
    }

    /// <summary>Takes stamina from an idle hero, or refuses.</summary>
    public static void Exert(this Hero hero, int stamina)
    {
        Refusal.Unless(hero.IsIdle, Message.LandFail7);
        Refusal.If(hero.Stamina < stamina, Message.LandFail8);
        hero.Stamina -= stamina;
    }
}
