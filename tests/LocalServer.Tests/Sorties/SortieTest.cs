/*
 * Gives the sortie tests a common start and the steps they share. InitializeAsync forms five units
 * of 200 soldiers, Refit restores them between battles, and Fight posts a battle and checks its
 * log. Spoils and Price turn the rows of an answer into Wealth, so that tests can do sums with
 * them.
 */
using Runemarch.LocalServer.Tests.Battles;

namespace Runemarch.LocalServer.Tests.Sorties;

/// <summary>A player who has formed the tutorial's five units.</summary>
public abstract class SortieTest : ServerTest
{
    protected const int Victory = 9;
    protected const int Defeat = 19;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Host.Edit(account =>
        {
            // Zip pairs heroes and classes in order and stops at the shorter list.
            foreach (var (hero, classId) in account.Heroes.Zip([1, 2, 4, 6, 8]))
            {
                account.FormUnit(hero, classId, 200);
            }
        });
    }

    /// <summary>Gives every unit this many soldiers, and rests it and its leader.</summary>
    protected void Refit(int soldiers) => Host.Edit(account =>
    {
        foreach (var unit in account.Units)
        {
            (unit.Soldiers, unit.Fatigue, account.LeaderOf(unit)!.Stamina) = (soldiers, 100, 100);
        }
    });

    /// <summary>Fights the sortie's first foe, checks the log, and expects it to end in <paramref name="outcome"/>.</summary>
    protected async Task<Answer> Fight(string script, Answer sortie, int mode, int target, int outcome = Victory)
    {
        var sides = new Sides(sortie);
        var result = await Accepted(script, sides.Fields(mode, target));
        LogRules.Check(result, sides.Units);
        Assert.Equal(outcome, result["battle"][^1].Int("act"));
        // The log check must come first: it carries the losses over to these units, which are then
        // compared with the server's own count.
        Assert.Equal(
            sides.Units.Where(unit => unit.Side == 1).Select(unit => (unit.Id, unit.Soldiers, unit.Injured)).Order(),
            result["unit"].Select(unit => (unit.Int("idx"), unit.Int("nSoldier"), unit.Int("nInjury"))).Order());
        return result;
    }

    /// <summary>
    /// Type 0 stands for currency 0, and type 1 for idx + 1, so idx 0 is currency 1. Other rows,
    /// such as land or heroes, become -1 and match no currency.
    /// </summary>
    protected static Wealth Spoils(Answer result) => Wealth.From(currency => result["reward"]
        .Where(reward => reward.Int("type") switch { 0 => 0, 1 => reward.Int("idx") + 1, _ => -1 } == (int)currency)
        .Sum(reward => reward.Int("amount")));

    /// <summary>
    /// Only the first row of the array is read, and runes stay zero.
    /// </summary>
    protected static Wealth Price(Answer sortie, string array) =>
        new(Gold: sortie[array][0].Int("nGold"), Resources: sortie[array][0].Int("nRes"), Food: sortie[array][0].Int("nFood"));
}
