/*
 * Asks for the terms of hiring the picked hero, lets the player pay in runes or gold, and shows
 * whether the hero accepted. The terms live in oHero, which is replaced by the first reply and
 * again by the answer to an offer. The state moves from the choice to the result, and from there
 * back to the choice on a retry, back to the list, or to a reload once the hero is hired.
 */
namespace Runemarch.Game.land;

// Making an offer to the picked hero: the choice of payment, and the answer.
public sealed partial class land
{
    /// <summary>
    /// The full chance in tenths of a percent: 1000 / 10 gives 100%.
    /// </summary>
    private const int certainHire = 1000;

    private offerStr oHero = new(-1, 0, 0, 0);

    /// <summary>
    /// The numeric value goes into the request, GOLD as 0 and RUNE as 1, so reordering the members
    /// would change what is sent.
    /// </summary>
    private enum HIRE_TYPE { GOLD, RUNE }

    /// <summary>
    /// The first test matters before any terms have come: selHero and oHero.idx are then both -1
    /// and would count as a match.
    /// </summary>
    private bool offerIsForPick => selHero != -1 && selHero == oHero.idx;

    /// <summary>A chance given in tenths of a percent: green when it is certain, red otherwise.</summary>
    internal static string chanceText(int getPer)
    {
        // Whole division drops the tenths: 755 reads 75%, and 999 reads 99% and stays red, so 100%
        // is not shown for a chance just below certain.
        var percent = $"{getPer / 10}%";
        return $"{getText(ENUM_UI.SUCCESSRATE)}: {(getPer >= certainHire ? Highlight.Green(percent) : Highlight.Red(percent))}";
    }

    private void netOfferHeroData() => send("0511_land_offerHeroData", heroOrderForm, requestOfferHeroData, then: SCENE_STATE.CMD);

    private void requestOfferHeroData(Reply reply)
    {
        if (refusedToRing(reply, panelBd5))
        {
            return;
        }

        oHero = offerStr.read(reply.first("main"));
        enter(SCENE_STATE.BUILDING_OFFERHERO_SELECT, showOfferHeroSelect);
    }

    private void showOfferHeroSelect()
    {
        var pane = panelBd5["Select"];
        showOfferPane(list: false);
        (pane["BtnPanel1"].Active, pane["BtnPanel2"].Active) = (true, false);
        // If the hero is not found, the figure and talk are skipped, but the prices and chances
        // below are still written.
        if (findHero(oHero.idx) is { } hero)
        {
            pane.Get<Image>("ImgPanel/HeroImg").ShowFigure(hero, chaImgSize);
            // Fills the answer's portrait while that group is still hidden; showOfferHeroResult
            // does not set it again.
            pane["BtnPanel2"].ShowPortrait(hero);
            showOfferTalk(hero, HERO_LINE.OFFER, ENUM_UI.OFFERHERO5);
        }

        pane.SetText("BtnPanel1/BtnRune/Amount", oHero.needRune);
        // The chance for runes is this constant, as the terms carry a chance for gold only.
        pane.SetText("BtnPanel1/BtnRune/Per", chanceText(certainHire));
        pane.SetText("BtnPanel1/BtnGold/Amount", oHero.needGold);
        pane.SetText("BtnPanel1/BtnGold/Per", chanceText(oHero.getPer));
    }

    private void showOfferTalk(stf.hero hero, HERO_LINE line, ENUM_UI title)
    {
        panelBd5.SetText("Select/Talk/Text", getHeroLine(hero.skin, line));
        panelBd5.SetText("Select/Top", getText(title, getText(hero.name)));
        panelBd5.SetText("Select/BtnPanel2/Answer", getText(title, getText(hero.name)));
    }

    private void clickBtnOfferHeroSelectRune() => confirmIf(offerIsForPick, () => netOfferHero(HIRE_TYPE.RUNE));

    private void clickBtnOfferHeroSelectGold() => confirmIf(offerIsForPick, () => netOfferHero(HIRE_TYPE.GOLD));

    private void clickBtnOfferHeroSelectBack()
    {
        effectPlayer.playButton();
        clickBtnOfferHeroResultBack();
    }

    private void netOfferHero(HIRE_TYPE type) =>
        sendOrder("0512_land_offerHero", withCommand(landForm.with("hIdx", oHero.idx).with("type", (int)type)), requestOfferHero);

    private void requestOfferHero(Reply reply)
    {
        if (refused(reply))
        {
            return;
        }

        var row = reply.first("main");
        // Only runes and gold come with the answer; the copy keeps the other kinds of wealth as
        // they were.
        var wealth = mainData.wealth with { runeY = row["runeY"], runeM = row["runeM"], gold = row["gold"] };
        (var hired, oHero, mainData.wealth) = (row["result"] == 1, offerStr.read(row), wealth);
        top.Show(wealth);
        panelBd5.Get<TopBar>("Purse").Show(wealth);
        setState(SCENE_STATE.BUILDING_OFFERHERO_RESULT);
        showOfferHeroResult(hired);
    }

    private void showOfferHeroResult(bool hired)
    {
        var result = panelBd5["Select/BtnPanel2"];
        (panelBd5["Select/BtnPanel1"].Active, result.Active) = (false, true);
        result["BtnOk"].Active = result["Rays"].Active = hired;
        result["BtnRetry"].Active = result["BtnBack"].Active = !hired;
        result.SetSprite("Mark", Art.Icon(hired ? "check" : "close"));
        // The buttons and mark above are set first, so the player can leave this view even if the
        // hero is not found.
        if (findHero(oHero.idx) is not { } hero)
        {
            return;
        }

        showOfferTalk(hero, hired ? HERO_LINE.OFFER_SUCCESS : HERO_LINE.OFFER_FAIL, hired ? ENUM_UI.OFFERHERO8 : ENUM_UI.OFFERHERO9);
        if (hired)
        {
            effectPlayer.playEffect(EFFECT_LIST.HERO_GET);
        }
    }

    private void clickBtnOfferHeroResultOk()
    {
        effectPlayer.playButton();
        closeAndReload(panelBd5);
    }

    private void clickBtnOfferHeroResultRetry()
    {
        if (offerIsForPick)
        {
            // Sends nothing: the choice is shown again with the terms that came with the last
            // answer, which may differ from the first ones.
            enter(SCENE_STATE.BUILDING_OFFERHERO_SELECT, showOfferHeroSelect);
        }
        else
        {
            closeAndReload(panelBd5);
        }
    }

    private void clickBtnOfferHeroResultBack()
    {
        showOfferPane(list: true);
        setState(SCENE_STATE.BUILDING_OFFERHERO);
    }

    /// <param name="getPer">The chance of a hire for gold, in tenths of a percent.</param>
    private sealed record offerStr(int idx, int needGold, int getPer, int needRune)
    {
        public static offerStr read(ReplyRow row) => new(row["idx"], row["nGold"], row["gPer"], row["nRune"]);
    }
}
