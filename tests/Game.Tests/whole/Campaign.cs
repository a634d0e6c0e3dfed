using static Runemarch.Game.Tests.whole.Stewardship;

namespace Runemarch.Game.Tests.whole;

/// <summary>
/// The war of a player who does as the advice says, with one corps that is always deployed on auto: it trains stronger
/// soldiers once the tutorial is over, and after a defeat it gathers strength on the raiders around the last land won.
/// Every step starts and ends in the hub.
/// </summary>
internal sealed class Campaign(Journey game)
{
    private const int MostAssaultsOnALand = 30;
    private const int SkirmishesAfterADefeat = 2;
    private const int PriceOfRearming = 18_000;

    private static readonly string[] Veterans = ["Shieldguard", "Halberdiers", "Riders", "Crossbowmen", "Crossbowmen"];

    private readonly Quartermaster quartermaster = new(game);
    private readonly List<string> lands = [Home];

    private readonly DateTimeOffset start = game.Clock.GetUtcNow();

    /// <summary>When each battle was over, where, and who won.</summary>
    public List<string> Battles { get; } = [];

    public void Conquer(string land)
    {
        for (var assaults = 0; game.Shows($"{land}/Boss"); assaults++)
        {
            Assert.True(assaults < MostAssaultsOnALand, $"{land} does not fall.");
            Prepare();
            var won = game.Tap(land).Face(0).Fight();
            Note(land, won);
            for (var i = 0; !won && i < SkirmishesAfterADefeat; i++)
            {
                Skirmish();
            }
        }

        // The first hero on the list becomes its lord.
        game.GoTo(land).Tap("BtnOk").Arrive().Collect().GoBack();
        lands.Add(land);
    }

    /// <summary>Saves up, builds as the advisor said, and replaces the first soldiers by the stronger ones where it can.</summary>
    public void Rearm()
    {
        quartermaster.Savings = PriceOfRearming;
        while (Math.Min(game.Purse("Gold"), game.Purse("Res")) < PriceOfRearming)
        {
            Skirmish();
        }

        game.GoTo(Home).BuildUp("Castle", level: 3).BuildUp("Training ground", level: 3);
        quartermaster.Replace(Veterans);
        quartermaster.Savings = Quartermaster.UsualSavings;
        game.GoBack();
    }

    public void Prepare()
    {
        game.GoTo(Home).RepairAll().Collect();
        quartermaster.MakeReady();
        game.GoBack();
    }

    public void RepairTheLands() => lands.ForEach(land => game.GoTo(land).RepairAll().GoBack());

    /// <summary>Empties the Storehouse of every land.</summary>
    public void Collect() => lands.ForEach(land => game.GoTo(land).RepairAll().Collect().GoBack());

    private void Skirmish()
    {
        Prepare();
        var won = game.GoTo(lands[^1]).Tap("BtnBattle").Face(0).Fight();
        Note($"a skirmish by {lands[^1]}", won);
        game.GoBack();
    }

    private void Note(string where, bool won) => Battles.Add($"{game.Clock.GetUtcNow() - start:h\\:mm} {where}: {(won ? "won" : "lost")}");
}
