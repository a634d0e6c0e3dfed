/*
 * Shows the heroes who can be hired, keeps the picked one on the main card, and renews the list
 * either when its time runs out or on the player's order. Both ways end in netLand for the HIRE
 * panel. Confirming a pick leads on to the offer, which shares panelBd5 and selHero.
 */
namespace Runemarch.Game.land;

// The Tavern's list of heroes for hire, and its renewal.
public sealed partial class land
{
    private static readonly HeroFigure[] attributeFigures =
        [HeroFigure.Str, HeroFigure.Dex, HeroFigure.Int, HeroFigure.Cha, HeroFigure.Luk with { share = 0.7f }];

    private void showOfferHero()
    {
        // The picked hero may have left with a renewal.
        selHero = findHero(selHero) is { state: ACTIVITY.OFFERED } ? selHero : -1;
        openPanel(panelBd5);
        showOfferPane(list: true);
        panelBd5.SetText("Main/Update/Btn/Amount", mainData.heroUpdateRune);
        showRenewalTime();
        showBuildingHero(panelBd5["Main"], heroData.Where(hero => hero.state == ACTIVITY.OFFERED), attributeFigures);
        updateOfferHero();
    }

    /// <summary>
    /// Main and Btn go together and Select is their opposite, so the list and the offer are not
    /// shown at once.
    /// </summary>
    private void showOfferPane(bool list) =>
        (panelBd5["Main"].Active, panelBd5["Btn"].Active, panelBd5["Select"].Active) = (list, list, !list);

    private void updateOfferHero()
    {
        updateMainHero(findHero(selHero), panelBd5["Main"]);
        panelBd5["Main/TextNo"].Active = panelBd5["Btn/BtnOk/No"].Active = selHero == -1;
    }

    private void clickBd5ImgChange() => changeCardPicture(panelBd5["Main"]);

    private void clickBtnBuildingBd5Confirm() => confirmWithHero(netOfferHeroData);

    private void clickBtnBuildingBd5Back() => backToRing(panelBd5);

    private void heroUpdateTimer()
    {
        landData.heroUpdateTime = (float)tick(landData.heroUpdateTime);
        showRenewalTime();
        if (landData.heroUpdateTime <= Countdown.overdue)
        {
            // Replaces the overdue time before the call, so the next tick does not meet the same
            // value and ask again.
            landData.heroUpdateTime = Countdown.parked;
            netLand(PANEL_TYPE.HIRE);
        }
    }

    private void showRenewalTime() => panelBd5.SetText("Main/Update/Time", Countdown.text(landData.heroUpdateTime));

    private void clickBtnOfferHeroUpdate() => netOfferHeroUpdate();

    private void netOfferHeroUpdate() => sendOrder("0513_land_offerHero_update", landForm, requestOfferHeroUpdate);

    private void requestOfferHeroUpdate(Reply reply)
    {
        if (!refused(reply))
        {
            // Without this, showOfferHero would keep the old pick if that hero were still on offer
            // after the renewal.
            selHero = -1;
            netLand(PANEL_TYPE.HIRE);
        }
    }
}
