using Runemarch.LocalServer.Battles;

namespace Runemarch.LocalServer.Sorties;

/// <summary>Raising enemy corps from their recipes.</summary>
internal static class Foes
{
    private const int FirstRankInFormation = 3;
    private const int RanksPerSkillLevel = 3;
    private const int TeamworkPerRank = 5;
    private const int LowestRivalRank = 2;
    private const int RivalSpoilsPercent = 50;
    private const int RivalRunesPerRank = 2;

    /// <summary>Of every four rivals, about three are the player's countrymen; the rest come from abroad.</summary>
    private const int CountrymenInFour = 3;

    /// <summary>The nicknames that players of each language choose.</summary>
    private static readonly Localized<string[]> RivalNames = Embedded.Json<Localized<string[]>>("rivals.json");

    /// <summary>Three in close combat and two who shoot.</summary>
    private static readonly bool[] RivalRanged = [false, false, false, true, true];

    extension(Account account)
    {
        /// <param name="percent">Of the soldiers that its rank would give it.</param>
        public Foe RaiseFoe(Band band, int worldIndex, Random random, int percent = 100)
        {
            var rank = Catalog.Ranks[band.Rank];
            var troops = band.Leaders.Zip(band.Classes, (leader, soldiers) => RaiseTroop(account, leader, soldiers, rank, percent, random));
            return new Foe(Warband.Of(account.NewId(), worldIndex, [.. troops]), rank.Id, band.NameText, rank.Spoils, band.Prizes ?? []);
        }

        /// <param name="lead">The ranks by which the rival is ahead of the player's renown, or behind it.</param>
        public Foe RaiseRival(string name, int lead, Random random)
        {
            var rank = Catalog.Ranks[Math.Clamp(account.Renown + lead, LowestRivalRank, Catalog.Ranks.Count)];
            var land = random.Pick(Catalog.Nodes.Where(node => node.Kind == NodeKind.Land));
            var leaders = random.PickSeveral(Catalog.Companions.Where(kind => kind.Grade <= rank.Tier + 2), RivalRanged.Length);
            var classes = Catalog.Classes.Where(each => each.Id != SoldierClass.Untrained && each.Tier <= rank.Tier).ToList();
            var band = new Band(
                land.NameText,
                rank.Id,
                [.. leaders.Select(kind => kind.Id)],
                [.. RivalRanged.Select(ranged => random.Pick(classes.Where(each => each.Ranged == ranged)).Id)],
                [new Reward(RewardKind.Runes, RivalRunesPerRank * rank.Id)]);
            var spoils = Wealth.From(currency => rank.Spoils[currency].Raised(RivalSpoilsPercent + random.Next(RivalSpoilsPercent)));
            return account.RaiseFoe(band, land.Id, random) with { RivalName = name, Spoils = spoils };
        }
    }

    /// <summary>Different names, most of them such as players of the account's language choose.</summary>
    public static string[] PickRivalNames(Language language, Random random, int count)
    {
        var abroad = Enum.GetValues<Language>().Where(other => other != language).SelectMany(other => RivalNames.In(other));
        var countrymen = Enumerable.Range(0, count).Count(_ => random.Next(4) < CountrymenInFour);
        return random.PickSeveral([.. random.PickSeveral(RivalNames.In(language), countrymen), .. random.PickSeveral(abroad, count - countrymen)], count);
    }

    /// <summary>The level of the skills of that rank's leaders, which their grade need not allow the player's heroes.</summary>
    public static int SkillLevelAt(Rank rank) => 1 + rank.Id / RanksPerSkillLevel;

    private static Troop RaiseTroop(Account account, int heroKind, int classId, Rank rank, int percent, Random random)
    {
        var leader = account.RollHero(heroKind, random);
        leader.Level = rank.Level;
        leader.Skills.ForEach(skill => skill.Level = SkillLevelAt(rank));

        var soldiers = Catalog.Classes[classId];
        var unit = new Unit
        {
            Id = account.NewId(),
            ClassId = classId,
            LeaderId = leader.Id,
            Soldiers = Math.Max(1, soldiers.UnitSize * rank.Strength / 100 * percent / 100),
            Teamwork = TeamworkPerRank * rank.Id,
            Formation = rank.Id >= FirstRankInFormation ? random.Pick(soldiers.Formations) : Formation.None,
            Reinforcements = [rank.Drill, rank.Drill, rank.Drill],
            IsEntered = true,
        };
        return new Troop(unit, leader);
    }
}
