using System.Diagnostics.CodeAnalysis;
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Sorties;

namespace Runemarch.LocalServer.Storage;

/// <summary>
/// What a saved account must be before any rule works on it: the parts that the rules take for granted present, every id one
/// that the world's data holds, every enumeration one of its values, and the times that the rules move on, or move back by
/// the clock lead, far enough from the calendar's ends that none is carried past them. Times that are only compared may be
/// anything. The parser has already refused a part that is missing or null. A document that fails is as damaged as one
/// that cannot be parsed.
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

    /// <summary>The account, or <see cref="InvalidDataException"/> naming the first thing wrong with it.</summary>
    public static Account Checked(Account account)
    {
        Require(Enum.IsDefined(account.Language), "language");
        Require(account.ClockLead >= TimeSpan.Zero && account.ClockLead <= LongestLead, "clockLead");
        Require(account.RecoveredAt <= Latest, "recoveredAt");
        Each(account.Heroes, "heroes", Check);
        Each(account.Lands, "lands", Check);
        Require(!account.IsPlaying || account.Heroes.Exists(hero => hero.IsAvatar), "heroes: no avatar");
        Each(account.Armory, "armory", Check);
        Each(account.Items, "items", stack => Known(Catalog.Items, stack.KindId, "item"));
        Each(account.Book, "book", skin => Known(Catalog.Heroes, skin.KindId, "hero"));
        Each(account.Mailbox, "mailbox", mail =>
        {
            // It is shown in the clock's time, which lies the lead behind the account's.
            Require(mail.SentAt <= Latest && mail.SentAt - DateTimeOffset.MinValue > account.ClockLead + TimeSpan.FromDays(1), "mail sentAt");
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
            Each(draft.Offer, "draft", Check);
        });
        Optional(account.Dismissed, Check);
        return account;
    }

    private static void Check(Hero hero)
    {
        Known(Catalog.Heroes, hero.KindId, "hero");
        Known(Catalog.Grades, hero.GradeId, "grade");
        Optional(hero.TitleId, title => Known(Catalog.Titles, title, "title"));
        CheckJob(hero);
        Each(hero.Skills, "skills", skill => Known(Catalog.Skills, skill.KindId, "skill"));
        Each(hero.Traits, "traits", trait => Known(Catalog.Traits, trait.KindId, "trait"));
        Each(hero.Worn, "worn", Check);
    }

    private static void Check(Land land)
    {
        Known(Catalog.Nodes, land.WorldIndex, "land");
        Require(land.LeviedAt <= Latest, "land leviedAt");
        Require(land.Corps is not null, "corps");
        CheckJob(land.Corps);
        Each(land.Corps.Units, "units", Check);
        Each(land.Buildings, "buildings", building =>
        {
            Known(Catalog.Buildings, (int)building.Type, "building");
            Optional(building.Work, work =>
            {
                Require(Enum.IsDefined(work.State), "building state");
                Known(Catalog.Classes, work.ClassId, "class");
            });
        });
        Require(Catalog.Buildings.All(kind => land.Buildings.Exists(building => (int)building.Type == kind.Id)), "buildings: one missing");
        Each(land.Reserve, "reserve", group => Known(Catalog.Classes, group.ClassId, "class"));
        Require(Catalog.Classes.All(soldiers => land.Reserve.Exists(group => group.ClassId == soldiers.Id)), "reserve: a class missing");
        Each(land.Offers, "offers", Check);
    }

    private static void Check(Unit unit)
    {
        Known(Catalog.Classes, unit.ClassId, "class");
        Require(Enum.IsDefined(unit.Formation), "formation");
        Require(unit.Reinforcements?.Length == 3, "reinforcements");
        CheckJob(unit);
    }

    private static void Check(Piece piece) => Known(Catalog.Equipment, piece.KindId, "equipment");

    private static void Check(Reward reward)
    {
        Require(Enum.IsDefined(reward.Kind), "reward kind");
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

    private static void Check(Foe foe)
    {
        Known(Catalog.Ranks, foe.RankId, "rank");
        Each(foe.Prizes, "prizes", Check);
        Check(foe.Warband);
    }

    private static void Check(Warband band)
    {
        Require(band?.Corps is not null, "warband");
        Known(Catalog.Nodes, band.WorldIndex, "land");
        Each(band.Corps.Units, "units", Check);
        Each(band.Leaders, "leaders", Check);
    }

    private static void CheckJob(Worker worker) => Optional(worker.Job, job => Require(Enum.IsDefined(job.Activity), "activity"));

    private static void Known<T>(Table<T> table, int id, string kind)
        where T : class, IEntry => Require(table.Find(id) is not null, $"{kind} {id} is unknown");

    private static void Each<T>(IEnumerable<T?> items, string part, Action<T> check)
        where T : class
    {
        Require(items is not null, part);
        foreach (var item in items)
        {
            Require(item is not null, $"{part}: an empty entry");
            check(item);
        }
    }

    private static void Each(IEnumerable<Skin> skins, string part, Action<Skin> check)
    {
        Require(skins is not null, part);
        foreach (var skin in skins)
        {
            check(skin);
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

    private static void Require([DoesNotReturnIf(false)] bool holds, string what)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The saved account is wrong: {what}.");
        }
    }
}
