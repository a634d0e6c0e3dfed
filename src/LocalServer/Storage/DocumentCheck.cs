using System.Diagnostics.CodeAnalysis;
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Hub;
using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Storage;

/// <summary>
/// What a saved account must be before any rule works on it. The parser has already refused a part that is missing, or null
/// where it may not be (see <see cref="Documents"/>); it lets null through only as an entry of a list, which this refuses. Every
/// id must be one that the world's data holds, every enumeration one of its values, every count, level and amount within the
/// range that the rules keep it in, and the times that the rules move on, or move back by the clock lead, far enough from the
/// calendar's ends that none is carried past them. Times that are only compared may be anything. Held to these ranges, no sum
/// or product of the rules leaves 32 bits or turns negative; the few numbers that grow without a cap are added with
/// <see cref="Arithmetic.ClampedPlus"/>. A document that fails is as damaged as one that cannot be parsed.
/// </summary>
internal static class DocumentCheck
{
    /// <summary>A thousand years short of the calendar's end: further than any timer reaches from a time before it.</summary>
    public static readonly DateTimeOffset Latest = new(9000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The longest clock lead: from a clock at the epoch all the way to <see cref="Latest"/>, which leaves the account's time,
    /// with a clock of this era, still far from the calendar's end. The account's time never runs behind the clock.
    /// </summary>
    public static readonly TimeSpan LongestLead = Latest - DateTimeOffset.UnixEpoch;

    private static readonly int HighestRank = Catalog.Ranks.Max(rank => rank.Id);

    private static readonly int MostSkills = Catalog.Grades.Max(grade => grade.Skills);

    /// <summary>The account, or <see cref="InvalidDataException"/> naming the first thing wrong with it.</summary>
    public static Account Checked(Account account)
    {
        Require(Enum.IsDefined(account.Language), "language");
        Require(account.ClockLead >= TimeSpan.Zero && account.ClockLead <= LongestLead, "clockLead");
        Require(account.RecoveredAt <= Latest, "recoveredAt");
        Check(account.Wealth, "wealth");
        In(account.DaysAttended, 0, AttendanceScripts.MostDays, "daysAttended");
        In(account.Renown, 0, HighestRank, "renown");

        // The run starts there and never wraps, so ids below it would be given again.
        In(account.LastId, Account.IdsStartAbove, int.MaxValue, "lastId");
        foreach (var (worldIndex, progress) in account.Stages)
        {
            Known(Catalog.Stages, worldIndex, "stage");
            In(progress.Wins, 0, Catalog.Stages[worldIndex].WinsNeeded, "stage wins");
            In(progress.Tries, progress.Wins, int.MaxValue, "stage tries");
        }

        Each(account.Heroes, "heroes", hero => Check(hero));
        Each(account.Lands, "lands", Check);
        Require(!account.IsPlaying || account.Heroes.Exists(hero => hero.IsAvatar), "heroes: no avatar");
        Each(account.Armory, "armory", Check);
        Each(account.Items, "items", stack =>
        {
            Known(Catalog.Items, stack.KindId, "item");
            In(stack.Count, 0, ItemStack.MaxCount, "item count");
        });
        foreach (var skin in account.Book)
        {
            Known(Catalog.Heroes, skin.KindId, "hero");
            In(skin.Number, 0, Catalog.Heroes[skin.KindId].Skins - 1, "book skin");
        }

        Each(account.Mailbox, "mailbox", mail =>
        {
            // It is shown in the clock's time, which lies the lead behind the account's.
            Require(mail.SentAt <= Latest && mail.SentAt - DateTimeOffset.MinValue > account.ClockLead + TimeSpan.FromDays(1), "mail sentAt");
            Require(mail.Attachments.Length <= Mail.MaxAttachments, "attachments: too many");
            Each(mail.Attachments, "attachments", Check);
        });
        Each(account.Marches, "marches", march =>
        {
            Require(Enum.IsDefined(march.Phase), "march phase");
            Known(Catalog.Nodes, march.WorldIndex, "land");
            Require(march.PhaseEndsAt <= Latest, "march phaseEndsAt");
            Optional(march.Foe, Check);
        });
        Optional(account.Offer, offer =>
        {
            Require(Enum.IsDefined(offer.Mode), "offer mode");
            Known(Catalog.Nodes, offer.WorldIndex, "land");
            Each(offer.Foes, "foes", Check);
        });
        Optional(account.Draft, draft =>
        {
            Check(draft.Avatar);
            Each(draft.Offer, "draft", hero => Check(hero));
        });
        Optional(account.Dismissed, hero => Check(hero));
        return account;
    }

    /// <param name="rank">Of the foe that the hero leads. Its leaders are of the rank's level, which their grade need not allow.</param>
    private static void Check(Hero hero, Rank? rank = null)
    {
        Known(Catalog.Heroes, hero.KindId, "hero");
        Known(Catalog.Grades, hero.GradeId, "grade");
        var (levels, skillLevels) = rank is null
            ? (hero.Grade.MaxLevel, hero.Grade.MaxSkillLevel)
            : (Math.Max(hero.Grade.MaxLevel, rank.Level), Math.Max(hero.Grade.MaxSkillLevel, Foes.SkillLevelAt(rank)));
        In(hero.Level, 1, levels, "hero level");
        In(hero.Experience, 0, hero.ExperienceNeeded - 1, "experience");
        In(hero.Reinforcement, 0, Balance.MaxReinforcement, "hero reinforcement");
        foreach (var talent in new[] { hero.Talent.Str, hero.Talent.Dex, hero.Talent.Int, hero.Talent.Cha, hero.Talent.Luk })
        {
            In(talent, 0, HeroRolls.MaxTalent, "talent");
        }

        In(hero.SkinNumber, 0, hero.Kind.Skins - 1, "skin");
        In(hero.Stamina, 0, Balance.MaxStamina, "stamina");
        In(hero.Wounds, 0, Simulation.WoundsWhenFallen, "wounds");
        In(hero.Earns, 0, Estimate.MostEarned, "earns");
        In(hero.OffersDeclined, 0, Hiring.MostDeclines, "offersDeclined");
        Optional(hero.TitleId, title => Known(Catalog.Titles, title, "title"));
        CheckJob(hero);
        Require(hero.Skills.Count <= MostSkills, "skills: too many");
        Each(hero.Skills, "skills", skill =>
        {
            Known(Catalog.Skills, skill.KindId, "skill");
            In(skill.Level, 1, skillLevels, "skill level");

            // Its level rises by one when the training ends.
            Require(skill.TrainedAt is null || skill.Level < hero.Grade.MaxSkillLevel, "skill trained past its grade");
        });
        Require(hero.Traits.Count <= Balance.MaxTraits, "traits: too many");
        Each(hero.Traits, "traits", trait => Known(Catalog.Traits, trait.KindId, "trait"));
        Each(hero.Worn, "worn", Check);
    }

    private static void Check(Land land)
    {
        Known(Catalog.Nodes, land.WorldIndex, "land");
        Require(land.LeviedAt <= Latest, "land leviedAt");
        In(land.People, 0, Economy.MostPeople, "people");
        In(land.Order, 0, Economy.MaxOrder, "order");
        In(land.FreeArea, 0, int.MaxValue, "freeArea");
        Check(land.Stores, "stores");
        Check(land.Corps);
        Each(land.Buildings, "buildings", Check);
        Require(Catalog.Buildings.All(kind => land.Buildings.Exists(building => (int)building.Type == kind.Id)), "buildings: one missing");
        Each(land.Reserve, "reserve", group =>
        {
            Known(Catalog.Classes, group.ClassId, "class");
            In(group.People, 0, Economy.MostSoldiers, "reserve people");

            // Those in training join when their building's work ends.
            var coming = land.Buildings.Select(building => building.Work)
                .Where(work => work is { State: BuildingState.Recruiting or BuildingState.Training } && work.ClassId == group.ClassId)
                .Sum(work => (long)work!.Amount);
            In(group.InTraining, coming, Economy.MostSoldiers, "reserve inTraining");
        });
        Require(Catalog.Classes.All(soldiers => land.Reserve.Exists(group => group.ClassId == soldiers.Id)), "reserve: a class missing");
        Each(land.Offers, "offers", hero => Check(hero));
    }

    private static void Check(Building building)
    {
        Known(Catalog.Buildings, (int)building.Type, "building");
        In(building.Level, 1, building.Kind.MaxLevel, "building level");
        In(building.Damage, 0, building.MaxHp, "damage");
        var mostArea = building.Kind.IsField ? Economy.MostAreaOf(building.Type) : 0;
        if (building.Kind.IsField)
        {
            In(building.Area, 0, mostArea, "area");
        }

        Optional(building.Work, work =>
        {
            Require(Enum.IsDefined(work.State), "building state");
            Known(Catalog.Classes, work.ClassId, "class");
            In(work.Amount, 0, work.State == BuildingState.Expanding ? mostArea - building.Area : Economy.MostSoldiers, "work amount");
            Require(work.State != BuildingState.Building || building.Level < building.Kind.MaxLevel, "a level-up past the top");
        });
    }

    private static void Check(Corps corps)
    {
        CheckJob(corps);
        Require(corps.Units.Count <= Balance.MaxUnits, "units: too many");
        Each(corps.Units, "units", Check);
    }

    private static void Check(Unit unit)
    {
        Known(Catalog.Classes, unit.ClassId, "class");
        Require(Enum.IsDefined(unit.Formation), "formation");
        In(unit.Soldiers, 0, Economy.MostSoldiers, "soldiers");
        In(unit.Injured, 0, Economy.MostSoldiers, "injured");
        In(unit.Morale, 0, Balance.MaxMorale, "morale");
        In(unit.Teamwork, 0, Balance.MaxTeamwork, "teamwork");
        In(unit.Fatigue, 0, Balance.MaxFatigue, "fatigue");
        Require(unit.Reinforcements.Length == 3, "reinforcements");
        foreach (var track in unit.Reinforcements)
        {
            In(track, 0, Balance.MaxReinforcement, "unit reinforcement");
        }

        CheckJob(unit);
    }

    private static void Check(Piece piece)
    {
        Known(Catalog.Equipment, piece.KindId, "equipment");
        In(piece.Reinforcement, 0, Balance.MaxReinforcement, "piece reinforcement");
    }

    private static void Check(Reward reward)
    {
        Require(Enum.IsDefined(reward.Kind), "reward kind");
        In(reward.Amount, 1, Treasury.MostGranted(reward.Kind), "reward amount");
        switch (reward.Kind)
        {
            case RewardKind.Hero:
                Known(Catalog.Heroes, reward.Id, "hero");
                break;
            case RewardKind.Equipment:
                Known(Catalog.Equipment, reward.Id, "equipment");
                break;
            case RewardKind.Item:
                Known(Catalog.Items, reward.Id, "item");
                break;
        }
    }

    private static void Check(Wealth wealth, string part)
    {
        foreach (var currency in Enum.GetValues<Currency>())
        {
            In(wealth[currency], 0, Wealth.Limit, part);
        }
    }

    private static void Check(Foe foe)
    {
        Known(Catalog.Ranks, foe.RankId, "rank");
        Check(foe.Spoils, "spoils");
        Each(foe.Prizes, "prizes", Check);
        Known(Catalog.Nodes, foe.Warband.WorldIndex, "land");
        Check(foe.Warband.Corps);
        Each(foe.Warband.Leaders, "leaders", leader => Check(leader, foe.Rank));
    }

    private static void CheckJob(Worker worker) => Optional(worker.Job, job => Require(Enum.IsDefined(job.Activity), "activity"));

    private static void Known<T>(Table<T> table, int id, string kind)
        where T : class, IEntry => Require(table.Find(id) is not null, $"{kind} {id} is unknown");

    private static void Each<T>(IEnumerable<T?> items, string part, Action<T> check)
        where T : class
    {
        foreach (var item in items)
        {
            Require(item is not null, $"{part}: an empty entry");
            check(item);
        }
    }

    private static void Optional<T>(T? part, Action<T> check)
        where T : class
    {
        if (part is not null)
        {
            check(part);
        }
    }

    private static void Optional(int? id, Action<int> check)
    {
        if (id is { } value)
        {
            check(value);
        }
    }

    private static void In(long value, long least, long most, string what) =>
        Require(value >= least && value <= most, $"{what} {value} is not within {least} to {most}");

    private static void Require([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The saved account is wrong: {what}.");
        }
    }
}
