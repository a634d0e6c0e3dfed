using System.Text;
using Microsoft.Data.Sqlite;
using Runemarch.LocalServer.Battles;
using Runemarch.LocalServer.Lands;
using Runemarch.LocalServer.Sorties;
using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Tests.Robustness;

// A saved account whose numbers another program has changed: each script meets it as damaged, and saves nothing.
public sealed partial class HostileFieldTests
{
    /// <summary>The scripts that answer without reading the caller's account.</summary>
    private static readonly string[] Unsigned = ["0100", "0111", "0155"];

    /// <summary>A number out of the range that the rules keep it in. Those of a realm pass by an account still in the make scene.</summary>
    private static readonly (string Name, bool OfRealm, Action<Account> Damage)[] Damages =
    [
        ("runes below nothing", false, account => account.Wealth = account.Wealth with { Runes = -1 }),
        ("gold past the limit", false, account => account.Wealth = account.Wealth with { Gold = Wealth.Limit + 1 }),
        ("days attended at int.MinValue", false, account => account.DaysAttended = int.MinValue),
        ("days attended past the calendar", false, account => account.DaysAttended = int.MaxValue),
        ("renown below nothing", false, account => account.Renown = -1),
        ("renown past the highest rank", false, account => account.Renown = Catalog.Ranks.Count + 1),
        ("the run of ids wrapped round below its start", false, account => account.LastId = int.MinValue),
        ("tries fewer than wins", false, account => account.Stages[1] = new StageProgress(Tries: 1, Wins: 2)),
        ("wins past the campaign", false, account => account.Stages[1] = new StageProgress(9, Catalog.Stages[1].WinsNeeded + 1)),
        ("a skin that the hero has not", false, account => account.Book.Add(new Skin(2, 9))),
        ("a hero at level 0", false, account => Someone(account).Level = 0),
        ("a hero past the grade's top level", false, account => Someone(account).Level = Someone(account).Grade.MaxLevel + 1),
        ("experience below nothing", false, account => Someone(account).Experience = -1),
        ("experience enough for a level", false, account => Someone(account).Experience = Someone(account).ExperienceNeeded),
        ("a hero reinforced below nothing", false, account => Someone(account).Reinforcement = -1),
        ("a hero reinforced past the top", false, account => Someone(account).Reinforcement = Balance.MaxReinforcement + 1),
        ("a talent past what luck gives", false, account => Someone(account).Talent = new Attributes(0, 0, 0, 0, int.MaxValue)),
        ("a skin number past the kind's", false, account => Someone(account).SkinNumber = 9),
        ("stamina below nothing", false, account => Someone(account).Stamina = -1),
        ("stamina past the top", false, account => Someone(account).Stamina = Balance.MaxStamina + 1),
        ("wounds below nothing", false, account => Someone(account).Wounds = int.MinValue),
        ("wounds past a fall", false, account => Someone(account).Wounds = 99),
        ("earnings past any patrol or adventure", false, account => Someone(account).Earns = int.MaxValue),
        ("offers declined below nothing", false, account => Someone(account).OffersDeclined = -1),
        ("a skill at level 0", false, account => Someone(account).Skills[0].Level = 0),
        ("a skill past the grade", false, account => Someone(account).Skills[0].Level = 11),
        ("a skill trained past the grade", false, account =>
        {
            var hero = Someone(account);
            (hero.Skills[0].Level, hero.Skills[0].TrainedAt) = (hero.Grade.MaxSkillLevel, DateTimeOffset.UnixEpoch.AddYears(100));
        }),
        ("more skills than any grade", false, account =>
        {
            var skills = Someone(account).Skills;
            skills.AddRange(Enumerable.Range(0, 5).Select(kind => new Skill { Id = account.NewId(), KindId = kind }));
        }),
        ("more traits than a hero has room for", false, account =>
            Someone(account).Traits.AddRange(Enumerable.Range(0, 5).Select(kind => new Trait(account.NewId(), kind)))),
        ("a mail with nothing attached", false, account => account.SendMail(0, 0, "", DateTimeOffset.UnixEpoch, new Reward(RewardKind.Gold, 0))),
        ("a mail with more pieces than the armory", false, account =>
            account.SendMail(0, 0, "", DateTimeOffset.UnixEpoch, new Reward(RewardKind.Equipment, int.MaxValue, 1))),
        ("a mail with six attachments", false, account =>
            account.Mailbox.Add(new Mail(account.NewId(), 0, 0, "", DateTimeOffset.UnixEpoch, [.. Enumerable.Repeat(new Reward(RewardKind.Gold), 6)]))),
        ("a foe's spoils below nothing", false, account => Offered(account, foe => foe with { Spoils = new Wealth(Gold: -1) })),
        ("a foe's unit at morale -1", false, account => Offered(account, foe => foe.Warband.Corps.Units[0].Morale = -1)),
        ("a foe's leader past the rank's level", false, account => Offered(account, foe => foe.Warband.Leaders[0].Level = 61)),
        ("a piece reinforced to -7", true, account => account.Armory[0].Reinforcement = -7),
        ("a piece reinforced past the top", true, account => account.Armory[0].Reinforcement = Balance.MaxReinforcement + 1),
        ("an item stack below nothing", true, account => account.Items[0].Count = -1),
        ("an item stack past its limit", true, account => account.Items[0].Count = ItemStack.MaxCount + 1),
        ("int.MinValue people in reserve and -1 in training", true, account =>
            (account.Home.ReserveOf(2).People, account.Home.ReserveOf(2).InTraining) = (int.MinValue, -1)),
        ("more in reserve than the Barracks house", true, account => account.Home.ReserveOf(0).People = Economy.MostSoldiers + 1),
        ("fewer in training than are coming", true, account =>
        {
            account.Home[BuildingType.Barracks].Work = new BuildingWork(BuildingState.Recruiting, DateTimeOffset.UnixEpoch.AddYears(100), 0, 10);
            account.Home.ReserveOf(SoldierClass.Untrained).InTraining = 9;
        }),
        ("people below nothing", true, account => account.Home.People = -1),
        ("more people than the largest Houses hold", true, account => account.Home.People = Economy.MostPeople + 1),
        ("public order past what patrols bring", true, account => account.Home.Order = Economy.MaxOrder + 1),
        ("free area below nothing", true, account => account.Home.FreeArea = -1),
        ("stores below nothing", true, account => account.Home.Stores = new Wealth(Food: int.MinValue)),
        ("a building at level 0", true, account => account.Home[BuildingType.Castle].Level = 0),
        ("a building past its top level", true, account => account.Home[BuildingType.Barracks].Level = 11),
        ("a level-up past the top", true, account =>
        {
            var castle = account.Home[BuildingType.Castle];
            castle.Level = castle.Kind.MaxLevel;
            castle.Work = new BuildingWork(BuildingState.Building, DateTimeOffset.UnixEpoch.AddYears(100), 0);
        }),
        ("damage below nothing", true, account => account.Home[BuildingType.Watchtower].Damage = -1),
        ("damage past the building's strength", true, account => account.Home[BuildingType.Watchtower].Damage = 1000),
        ("a field past the castle's largest", true, account => account.Home[BuildingType.Farm].Area = Economy.MostAreaOf(BuildingType.Farm) + 1),
        ("an expansion past the castle's largest", true, account =>
        {
            var farm = account.Home[BuildingType.Farm];
            var area = Economy.MostAreaOf(BuildingType.Farm) - farm.Area + 1;
            farm.Work = new BuildingWork(BuildingState.Expanding, DateTimeOffset.UnixEpoch.AddYears(100), 0, area);
        }),
        ("a work of -1 recruits", true, account =>
            account.Home[BuildingType.Barracks].Work = new BuildingWork(BuildingState.Recruiting, DateTimeOffset.UnixEpoch.AddYears(100), 0, -1)),
        ("soldiers below nothing", true, account => account.Units.Last().Soldiers = -1),
        ("more injured than the Barracks house", true, account => account.Units.Last().Injured = Economy.MostSoldiers + 1),
        ("morale past the top", true, account => account.Units.Last().Morale = Balance.MaxMorale + 1),
        ("teamwork below nothing", true, account => account.Units.Last().Teamwork = -1),
        ("fatigue below nothing", true, account => account.Units.Last().Fatigue = -1),
        ("a track reinforced below nothing", true, account => account.Units.Last().Reinforcements[0] = -13),
        ("more units than a corps has room for", true, account =>
        {
            while (account.Home.Corps.Units.Count <= Balance.MaxUnits)
            {
                account.Home.Corps.Units.Add(new Unit { Id = account.NewId(), ClassId = 2 });
            }
        }),
    ];

    [Theory]
    [MemberData(nameof(Scripts))]
    public async Task A_number_out_of_its_range_is_met_as_damage_and_changes_nothing(string script)
    {
        var samples = (await SoundRequests(script[..4])).ToList();
        using var database = new SqliteConnection($"Data Source={Path.Combine(Folder, "accounts.db")};Pooling=False");
        database.Open();
        if (Saved(database) is null)
        {
            Host.Plant(Player);
            Host.Edit(Furnish);
        }

        var sound = Saved(database)!;
        foreach (var (name, ofRealm, damage) in Damages)
        {
            var account = Documents.Read<Account>(Encoding.UTF8.GetBytes(sound));
            if (ofRealm && !account.IsPlaying)
            {
                continue;
            }

            damage(account);
            var damaged = Documents.Write(account);
            Save(database, damaged);
            foreach (var sample in samples)
            {
                var fields = sample.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(field => field.Split('='));
                var answer = await Send(script, fields.ToDictionary(field => field[0], string? (field) => field[1]));
                Assert.True(
                    Unsigned.Contains(script[..4]) || answer.Message == Message.AccountDamaged,
                    $"\"{sample}\" to an account with {name} was answered with {answer.Message}.");
            }

            Assert.True(damaged == Saved(database), $"{script} changed an account with {name}.");
        }
    }

    /// <summary>The hero who is made last, or the avatar still being made.</summary>
    private static Hero Someone(Account account) => account.Heroes.LastOrDefault() ?? account.Draft!.Avatar;

    private static void Offered(Account account, Func<Foe, Foe> damage)
    {
        var foe = account.RaiseFoe(Catalog.Stages[Node.Home].Skirmishes[0], Node.Home, new Random(1));
        account.Offer = new Offer(PlayMode.Skirmish, Node.Home, [damage(foe)]);
    }

    private static void Offered(Account account, Action<Foe> damage) => Offered(account, foe =>
    {
        damage(foe);
        return foe;
    });

    private static string? Saved(SqliteConnection database)
    {
        using var command = Query(database, "SELECT document FROM account WHERE identity = $0");
        return (string?)command.ExecuteScalar();
    }

    private static void Save(SqliteConnection database, string document)
    {
        using var command = Query(database, "UPDATE account SET document = $1 WHERE identity = $0");
        command.Parameters.AddWithValue("$1", document);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    private static SqliteCommand Query(SqliteConnection database, string sql)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$0", Player.Key);
        return command;
    }
}
