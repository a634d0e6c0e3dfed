/*
 * Lets the player choose a lord from the land's own panel, either the first one or a replacement.
 * Both ways keep the pick in selHero and send the same appointment order through sendLord; they
 * differ in the panel that finishOrder is given with the reply. The update methods redraw the
 * chosen hero and cover the confirm button while there is no pick.
 */
namespace Runemarch.Game.land;

// Appointing a land's first lord, and changing the lord.
public sealed partial class land
{
    private static readonly HeroFigure[] lordFigures = [HeroFigure.Lv, HeroFigure.Int, HeroFigure.Cha, HeroFigure.LShip];
    private static readonly int[] lordTraits = [0, 1, 2, 3, 4, 100, 101, 102, 103, 104];

    private void showLandLordUi()
    {
        // The comparison relies on the order of ACTIVITY: IDLE and the states after it are let in.
        // The array fixes one result for both the first pick and the list.
        var heroes = heroData.Where(hero => hero.state >= ACTIVITY.IDLE).ToArray();
        // The first hero is picked at once, so the confirm button starts covered only when there
        // are no candidates.
        selHero = heroes.FirstOrDefault()?.idx ?? -1;
        closeRing();
        showMainControls(false);
        openPanel(panelHero);
        panelHero.SetText("Main/Top", getText(ENUM_UI.APPOINTMENT1, getText(landData.name)));
        showBuildingHero(panelHero["Main"], heroes, [HeroFigure.Land, .. lordFigures]);
        updateLandLord();
    }

    private void updateLandLord()
    {
        updateMainHero(findHero(selHero), panelHero["Main"]);
        panelHero.Show("Btn/BtnOk/No", selHero == -1);
    }

    private void clickBtnImgChange() => changeCardPicture(panelHero["Main"]);

    private void clickBtnAppointmentLord() => confirmWithHero(netAppointmentLord);

    private void netAppointmentLord() => sendLord(requestAppointmentLord);

    private void requestAppointmentLord(Reply reply) => finishOrder(reply, panelHero);

    private void sendLord(Action<Reply> handler) => sendOrder("0501_land_appointment", landForm.with("hIdx", selHero), handler);

    private void showChangeLord()
    {
        openPanel(panelBd4);
        // Unlike the first appointment, a change leaves out heroes who already hold a post.
        var candidates = heroData.Where(hero => hero is { state: >= ACTIVITY.IDLE, hasPost: false });
        showBuildingHero(panelBd4, candidates, [HeroFigure.Land, .. lordFigures]);
        // The present lord is found by the land's name, and the card is hidden when no hero
        // matches.
        showLordCard(panelBd4["PanelData/Now"], heroData.FirstOrDefault(hero => hero.isLord && hero.landName == landData.name));
        updateChangeLord();
    }

    private void updateChangeLord()
    {
        showLordCard(panelBd4["PanelData/New/Hero"], findHero(selHero));
        panelBd4["PanelData/New/TextNo"].Active = panelBd4["Btn/BtnOk/No"].Active = selHero == -1;
    }

    private void showLordCard(Node card, stf.hero? hero)
    {
        // With no hero the card is only hidden; its old content stays until the next hero
        // overwrites it.
        card.Active = hero is not null;
        if (hero is not null)
        {
            card.ShowHeroHead(hero);
            card["PanelInfo2"].ShowFigures(hero, lordFigures, columns: 2);
            showBuildingTrait(card, hero, lordTraits, bd4TraitItem, columns: 2, Talents.FillChip);
        }
    }

    private void clickBtnBuildingBd4Confirm() => confirmWithHero(netChangeLord);

    private void netChangeLord() => sendLord(requestChangeLord);

    private void requestChangeLord(Reply reply) => finishOrder(reply, panelBd4);

    private void clickBtnBuildingBd4Back() => backToRing(panelBd4);
}
