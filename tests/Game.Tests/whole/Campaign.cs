using static Runemarch.Game.Tests.whole.Stewardship;

namespace Runemarch.Game.Tests.whole;

/// <summary>
/// A plain player's war, with one corps that is always deployed on auto. After a defeat it gathers strength on the raiders
/// around the last land won. Every step starts and ends in the hub.
/// </summary>
internal sealed class Campaign(Journey game)
{
    private const int MostAssaultsOnALand = 30;
    private const int SkirmishesAfterADefeat = 2;
    private const int PriceOfRearming = 30_000;

    private static readonly string[] Veterans = ["Shieldguard", "Halberdiers", "Lancers", "Crossbowmen", "Crossbowmen"];

    private readonly Quartermaster quartermaster = new(game);
    private readonly List<string> lands = [Home];

    public void Conquer(string land)
    {
        for (var assaults = 0; game.Shows($"{land}/Boss"); assaults++)
        {
            Assert.True(assaults < MostAssaultsOnALand, $"{land} does not fall.");
            Prepare();
            var won = game.Tap(land).Face(0).Fight();
            for (var i = 0; !won && i < SkirmishesAfterADefeat; i++)
            {
                Skirmish();
            }
        }

        // The first hero on the list becomes its lord.
        game.GoTo(land).Tap("BtnOk").Arrive().Collect().GoBack();
        lands.Add(land);
    }

    /// <summary>Saves up, builds as the advisor said, and replaces the first soldiers by the stronger ones.</summary>
    public void Rearm()
    {
        quartermaster.Savings = PriceOfRearming;
        while (Math.Min(game.Purse("Gold"), game.Purse("Res")) < PriceOfRearming)
        {
            Skirmish();
        }

        game.GoTo(Home).BuildUp("Castle", level: 3).BuildUp("Training ground", level: 4);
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

    private void Skirmish()
    {
        Prepare();
        game.GoTo(lands[^1]).Tap("BtnBattle").Face(0).Fight();
        game.GoBack();
    }
}
