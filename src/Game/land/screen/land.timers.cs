/*
 * Counts down the levy, the buildings' work and the heroes' activities, and restores stamina,
 * writing each change straight into the nodes already on screen. A countdown that runs out calls
 * netLand through countDown. The markers and hero rows are looked up by idx, so showBuilding and
 * showLandHero must have drawn the current data first.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    /// <summary>A countdown that cannot reload the land yet waits about here.</summary>
    private const float lowestCount = -10;

    private static string stateText(TextId state, double seconds) => $"{getText(state)}\n{Highlight.Cyan(Countdown.text(seconds))}";

    private static double tick(double seconds) => seconds > lowestCount ? seconds - Time.Delta : seconds;

    private void landUpdateTimer()
    {
        landData.gTime = (float)countDown(landData.gTime);
        showLevy();

        // The same limit as in showBuilding, since buildings past it have no marker to write to.
        foreach (var building in buildData.Take(maxBuild).Where(each => each.state is > BUILD_STATE.IDLE and not BUILD_STATE.DAMAGED))
        {
            building.stateTime = countDown(building.stateTime);
            showBuildingState(buildUpUi[$"build_{building.idx}"], building);
        }

        foreach (var hero in landHeroes)
        {
            var row = panelLandHero.Content[$"hero_{hero.idx}"];
            if (hero.state > ACTIVITY.IDLE)
            {
                hero.stateTime = countDown(hero.stateTime);
                showHeroState(row, hero);
            }

            // The timer runs only while stamina is below its maximum. When it passes zero it
            // restarts at the full interval and the gain is capped: 95 of 100 plus 10 gives 100.
            if (hero.stamina < hero.maxStamina && (hero.staminaTime -= Time.Delta) < 0)
            {
                hero.staminaTime = mainData.heroStaminaTime;
                hero.stamina = Math.Min(Tally.plus(hero.stamina, mainData.heroStaminaAmount), hero.maxStamina);
                row.Get<Bar>("Hero/Hp").SetValue(hero.stamina, hero.maxStamina);
            }
        }
    }

    /// <summary>One step of a countdown. An overdue one reloads the land, but only from the main screen, and so only one a step.</summary>
    private double countDown(double seconds)
    {
        seconds = tick(seconds);
        if (seconds > Countdown.overdue || nowState != SCENE_STATE.MAIN)
        {
            return seconds;
        }

        netLand();
        return Countdown.parked;
    }
}
