using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.Storage;
using Runemarch.LocalServer.World;
using Xunit.Abstractions;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.robustness;

/// <summary>
/// A seed decides a whole game: a new or a rich account, a good or a bad line, the language, the rich player's tutorial step
/// and every input. For a long run: <c>PLAY_SEED=100 PLAY_GAMES=100 PLAY_INPUTS=10000 ./test --filter RandomPlay</c>.
/// To repeat one game, give its seed and PLAY_GAMES=1.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int MostInputsToSeeEveryScene = 20_000;

    private static readonly string[] EveryScene =
        [.. typeof(Scenes).GetFields().Select(field => (string)field.GetValue(null)!).Except([Scenes.Test, Scenes.Sample])];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(Setting("PLAY_SEED", 0), Setting("PLAY_GAMES", 4))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_input_breaks_the_game(int seed)
    {
        var (isRich, badLine, language) = (seed % 2 == 1, seed % 4 >= 2, (ENUM_TEXT_TYPE)(seed % 5));
        using var game = isRich
            ? Journey.SignedIn(Enrich, tutorial: (int)TUTO.DONE - seed / 4 % ((int)TUTO.DONE), language, seed)
            : new Journey(seed: seed).Launch(Scenes.Sample, prefs => prefs.SetInt(myPrefs.uLang, (int)language));
        var player = new RandomPlayer(game, seed, badLine);
        var inputs = Setting("PLAY_INPUTS", 2000);
        string[] wanted = isRich ? [.. EveryScene.Except([Scenes.Make, Scenes.Talk])] : EveryScene;

        while (player.Inputs < inputs || Unseen().Any())
        {
            Assert.True(player.Inputs < Math.Max(inputs, MostInputsToSeeEveryScene), $"Never reached: {string.Join(", ", Unseen())}.");
            player.Play();
        }

        // No stock, count or timer of an account is ever negative.
        Assert.DoesNotMatch(@"[:\[,]-\d", Documents.Write(game.Account));

        output.WriteLine($"{player.Inputs} inputs, {game.Wire.Requests.Count} requests, {player.Line.FaultCount} of them spoiled");
        output.WriteLine($"Scripts: {string.Join(' ', game.Wire.Requests.Select(request => request.Script).Distinct().Order())}");
        output.WriteLine($"States: {string.Join(' ', player.Visited.Select(place => $"{place.Scene}:{place.State}").Order())}");

        IEnumerable<string> Unseen() => wanted.Except(player.Visited.Select(place => place.Scene));
    }

    private static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text) : fallback;

    /// <summary>Enough of everything to give any order, with lands still to win and buildings still to raise.</summary>
    private static void Enrich(Account account)
    {
        var random = new Random(1);
        account.Wealth = new LocalServer.World.Wealth(Runes: 50_000, Gold: 5_000_000, Resources: 5_000_000, Food: 5_000_000);
        account.NextRaidAt = account.RecoveredAt;
        account.FoundLand(1, account.RecoveredAt, random);
        foreach (var land in account.Lands)
        {
            land.Buildings.ForEach(building => building.Level = random.Next(Math.Max(1, building.Kind.MaxLevel / 2), building.Kind.MaxLevel + 1));
            land[BuildingType.Watchtower].Damage = 30;
            land.Reserve.ForEach(group => group.People = 100);
            foreach (var classId in random.GetItems([3, 5, 7, 9, 20, 104], 4))
            {
                var leader = account.GrantHero(random.Pick(Catalog.Companions.Where(kind => kind.AllSkins.Count() > 1)).Id, random, land);
                account.GainExperience(leader, 1_000_000);
                var unit = account.FormUnit(leader, classId, soldiers: 1);
                (unit.Soldiers, unit.Injured) = (account.CapacityOf(unit) - 10, 10);
            }
        }

        foreach (var item in Catalog.Items)
        {
            account.GrantItems(item.Id, random.Pick([1, 3, 99]));
        }

        foreach (var kind in Catalog.Equipment)
        {
            account.GrantPiece(kind.Id);
        }

        Besiege(account, account.Lands[1].Corps);
    }

    /// <summary>Chance alone hardly ever sends a corps out and comes back to it when it has arrived.</summary>
    private static void Besiege(Account account, Corps corps)
    {
        corps.Job = new Job(Activity.Marching, account.RecoveredAt.AddDays(2));
        corps.Units.ForEach(unit => unit.Job = account.LeaderOf(unit)!.Job = corps.Job);
        account.Marches.Add(new March
        {
            Id = account.NewId(),
            RivalId = account.NewId(),
            RivalName = "Rival",
            WorldIndex = 3,
            CorpsId = corps.Id,
            Phase = MarchPhase.Arrived,
            PhaseEndsAt = corps.Job.EndsAt,
        });
    }
}
