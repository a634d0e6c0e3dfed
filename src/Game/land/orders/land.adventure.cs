/*
 * Lets the player send an idle hero out from a building on an adventure. showAdventure fills the
 * panel and its list of heroes, updateAdventure redraws what depends on the pick, and confirming
 * sends the order with that hero. The worker card and its check of stamina are shared with the
 * build panel through showWorker.
 */
namespace Runemarch.Game.land;

public sealed partial class land
{
    private static readonly HeroFigure[] adventurerFigures =
    [
        HeroFigure.Stamina,
        HeroFigure.Lv with { value = hero => $"{hero.lv} / {hero.maxLv}", share = 1 },
        HeroFigure.Exp with { value = hero => $"{hero.exp} / {hero.maxExp}", share = 1.5f },
    ];

    private Node panelBd6 = null!;

    private Node adventureLayout() => orderPanel("PanelBd6", Scenery.Camp, ENUM_UI.ADVENTURE).With(heroListLayout(ENUM_UI.CHERO2)).With(
        dataLayout().With(
            siteLayout(),
            Rule().At(0, 76, 976, 8),
            workerLayout().At(0, -96),
            Rule("NeedRule").At(0, -268, 976, 8),
            Group("Need").At(0, -344).With(needLine("Time", "hourglass", -256, 0)).With(needLine("Stamina", "stamina", 256, 0))),
        buttonsLayout(clickBtnBuildingBd6Back, clickBtnBuildingBd6Confirm));

    private void showAdventure()
    {
        openPanel(panelBd6);
        showBuildingHero(panelBd6, idleHeroes, adventurerFigures, command.nStamina);
        showSite(panelBd6);
        // The same val[2] that adventureTime takes off as a percentage, so the line shown and the
        // time agree.
        panelBd6.SetText("Data/Top/Result/Text", getText(ENUM_UI.BUILDDETAIL5, building.val[2]));
        updateAdventure();
    }

    /// <summary>
    /// The time depends on the building and not on the hero, so it is right even before a pick.
    /// With nTime 200 and val[2] at 10 it is 200 + 10 * -2 = 180.
    /// </summary>
    private void updateAdventure() => showWorker(panelBd6, [HeroFigure.Lv, HeroFigure.Exp], [], Estimate.adventureTime(command, building));

    private void clickBtnBuildingBd6Confirm() => confirmWithHero(netAdventureHero);

    private void netAdventureHero() => sendOrder("0514_land_adventure", heroOrderForm, requestAdventureHero);

    private void requestAdventureHero(Reply reply) => finishOrder(reply, panelBd6);

    private void clickBtnBuildingBd6Back() => backToRing(panelBd6);
}
