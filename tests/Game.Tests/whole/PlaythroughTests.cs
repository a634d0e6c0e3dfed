/*
 * Plays the game from first launch in two ways: the tutorial at the advisor's pace in each
 * language, and one long run in English through the war and the side activities. The long run
 * shares one journey between the campaign and the errands, so its steps depend on what earlier
 * ones left behind. At its end it compares the requests sent and the scenes entered with the full
 * lists, so dropping a step can fail those checks.
 */
using System.Reflection;
using Runemarch.LocalServer;
using Runemarch.LocalServer.Protocol;
using Xunit.Abstractions;

namespace Runemarch.Game.Tests.whole;

/// <summary>The whole game from an empty data folder, by a player's input alone. Nothing is planted, and only the clock is moved.</summary>
public sealed class PlaythroughTests(ITestOutputHelper output)
{
    private const string Saltwick = "Land_1", Elderbough = "Land_3", Rimewatch = "Land_5", Amberdune = "Land_7";

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_newcomer_who_does_as_the_advisor_says_finishes_the_tutorial(ENUM_TEXT_TYPE language)
    {
        // Each language plays with a seed of its own, 10 plus its enum value.
        using var game = new Journey(seed: 10 + (int)language);

        game.Join(language).LiveThroughThePrologue().MakeAnAvatar().TakeTheFirstHeroes();
        new Lessons(game, album: language == ENUM_TEXT_TYPE.EN ? "tutorial" : $"tutorial-{language}").TakeAll();
    }

    [Fact]
    public void The_five_lands_are_won_in_some_hours_and_every_request_and_scene_has_its_use()
    {
        using var game = new Journey();
        var war = new Campaign(game);
        try
        {
            Play(game, war);
        }
        finally
        {
            // Runs on failure too, so the battle reports are there to explain a lost campaign.
            war.Battles.ForEach(output.WriteLine);
        }
    }

    private void Play(Journey game, Campaign war)
    {
        var start = game.Clock.GetUtcNow();

        game.Join(ENUM_TEXT_TYPE.EN).LiveThroughThePrologue().MakeAnAvatar().TakeTheFirstHeroes();
        new Lessons(game, hasty: true).TakeAll();
        game.OpenTheMail();
        Reach("the end of the tutorial");

        war.Rearm();
        Reach("stronger soldiers");
        war.Conquer(Saltwick);
        Reach("Saltwick");
        war.Conquer(Elderbough);
        Reach("Elderbough");
        war.Conquer(Rimewatch);
        Reach("Rimewatch");
        war.Conquer(Amberdune);
        Assert.InRange(Reach("Amberdune"), 1.5, 2.5);
        // The home land and the four conquests; the numbers match those in the Land_ names above.
        Assert.Equal([0, 1, 3, 5, 7], game.Shot("five-lands").Account.Lands.Select(land => land.WorldIndex));

        // The healing comes first because it needs the wounded of the last conquest.
        game.HurryAHealing().FeastAndDrillAUnit().UseAndSellItems().GoShopping().SummonAndLeafThroughTheCodex().ReinforceAPiece();
        war.Collect();
        game.GroomAHero().HireAHeroAndCallAnother(Saltwick).CutAnAdventureShort(Saltwick);
        war.Prepare();
        game.MarchAndThinkBetterOfIt().MarchAndAssault();
        war.Prepare();
        game.InterceptARaid().LetARaidThrough();
        war.RepairTheLands();

        // No button leads to the developers' two scenes.
        game.Launch(Scenes.Test).Launch(Scenes.Sample);

        var scripts = new ScriptTable(Subjects.All).Names;
        // Read by reflection, so a scene name added as a public constant must be entered in this
        // run as well.
        var scenes = typeof(Scenes).GetFields(BindingFlags.Public | BindingFlags.Static).Select(name => $"{name.GetValue(null)}");
        Assert.NotEmpty(scripts);
        Assert.Empty(scripts.Except(game.Wire.Requests.Select(request => request.Script)));
        Assert.Empty(scenes.Except(game.ScenesEntered));

        // Measures time on the game's clock, not the real one: after an hour and three quarters it
        // prints 1:45 and returns 1.75, the figure that the range check above uses.
        double Reach(string milestone)
        {
            var played = game.Clock.GetUtcNow() - start;
            output.WriteLine($"{played:h\\:mm} and {game.Wire.Count("1210")} battles to {milestone}");
            return played.TotalHours;
        }
    }
}
