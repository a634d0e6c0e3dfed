/*
 * Prepares the data that a Rig plays on: Plant sets the preferences, creates two accounts and
 * calls Enrich inside a server edit. Enrich founds the lands first, then fills them with heroes
 * and units, then adds items, equipment and mail, and ends with Rest. The battle's stop runs Rest
 * again once the fight has begun, so that later rounds do not start with worn-out units.
 */
using Runemarch.Game.core;
using Runemarch.LocalServer;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Benchmarks;

/// <summary>A player at the end of the game: every land, built up and full of heroes and units, and every store full.</summary>
internal static class RichAccount
{
    /// <summary>The id of a second player, on another platform, who has yet to make an avatar.</summary>
    public const string Newcomer = "Newcomer";

    private const int Letters = 50;
    private const int MakeStep = 4;

    private static readonly int[] UnitClasses = [2, 5, 6, 8, 104, 3, 9, 20];

    public static void Plant(ServerHost server, Engine.Stage stage)
    {
        stage.Prefs.SetInt(myPrefs.uLoginType, (int)Platform.Device).SetInt(myPrefs.uRating, 1);
        stage.Prefs.SetInt(myPrefs.tutorial, (int)TUTO.DONE);
        Tutorial.load();
        // The round's Make stop switches the saved user to this account, so it has to exist before
        // a round begins.
        server.Plant(new Identity(Platform.Facebook, Newcomer), Newcomer, MakeStep);
        server.Plant(new Identity(Platform.Device, stage.Host.Device.Id));
        // A fixed seed gives the same sequence of random draws in each run.
        server.Edit(account => Enrich(account, DateTimeOffset.UtcNow, new Random(1)));
    }

    /// <summary>Makes good what a battle has cost.</summary>
    public static void Rest(Account account)
    {
        account.Heroes.ForEach(hero => (hero.Stamina, hero.Wounds) = (Balance.MaxStamina, 0));
        foreach (var unit in account.Units)
        {
            (unit.Soldiers, unit.Injured, unit.Fatigue) = (account.CapacityOf(unit), 0, Balance.MaxFatigue);
        }
    }

    private static void Enrich(Account account, DateTimeOffset now, Random random)
    {
        account.Wealth = new LocalServer.World.Wealth(Runes: 50_000, Gold: 5_000_000, Resources: 5_000_000, Food: 5_000_000);
        (account.AttendedOn, account.WasWelcomed, account.Renown) = (DateOnly.MaxValue, true, Catalog.Ranks.Last().Id);
        foreach (var world in landWorlds.Skip(1))
        {
            account.FoundLand(world, now, random);
        }

        account.Lands.ForEach(land => BuildUp(account, land, random));
        foreach (var item in Catalog.Items)
        {
            account.GrantItems(item.Id, 99);
        }

        while (account.Equipment.Count() < Balance.MaxEquipment)
        {
            account.GrantPiece(Catalog.Equipment.ElementAt(account.Armory.Count % Catalog.Equipment.Count).Id);
        }

        while (account.Mailbox.Count < Letters)
        {
            account.SendMail(0, 0, account.AvatarName, now, new Reward(RewardKind.Gold, 100));
        }

        Rest(account);
    }

    private static void BuildUp(Account account, Land land, Random random)
    {
        land.Buildings.ForEach(building => building.Level = building.Kind.MaxLevel);
        int[] kinds = [.. Catalog.Companions.Select(kind => kind.Id)];
        while (account.RoomIn(land) > 0)
        {
            // The count covers the heroes of the whole account, so a second land goes on through
            // the kinds where the first stopped.
            account.GrantHero(kinds[account.Heroes.Count % kinds.Length], random, land);
        }

        Hero[] heroes = [.. account.HeroesIn(land)];
        // A land without a lord needs at least one hero here, so it must be filled first; a lord
        // already there stays.
        land.LordId ??= heroes[0].Id;
        // Zip stops at the shorter list, so at most eight units are formed here.
        foreach (var (leader, soldiers) in heroes.Zip(UnitClasses))
        {
            account.FormUnit(leader, soldiers, 1);
        }
    }
}
