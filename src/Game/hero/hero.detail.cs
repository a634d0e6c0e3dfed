/*
 * Loads a hero's sheet and decides what the player sees next. clickBtnDetail and finished orders
 * call netHeroDetail; requestHeroDetail stores the reply in the fields and in the roster, then
 * hands over to resumeOrder. That method reads heroOrder to choose between the roster, the next
 * popup and the plain sheet. closeSheet is the shared way back to the roster view.
 */
namespace Runemarch.Game.hero;

// The sheet is never drawn from the roster alone: opening it, and every change made on it, asks the server for it anew.
public sealed partial class hero
{
    private stf.skill[] skData = [];
    private stf.trait[] trData = [];
    private stf.equip[] eqData = [];
    private stf.item[] iData = [];
    private stf.skin[] skinData = [];

    /// <summary>The server refused a sheet, so the roster is out of date. It is loaded again once the player has read why.</summary>
    private bool sheetRefused;

    /// <summary>
    /// Adds the costs of upgrading and reinforcing to the fields that readHero fills.
    /// </summary>
    private static stf.hero readDetail(ReplyRow row) => readHero(row) with
    {
        upItem = row["upItem"],
        upImg = row.text("upImg"),
        upCnt = row["upCnt"],
        upRune = row["upRune"],
        rein1Item = row["rein1Item"],
        rein1Img = row.text("rein1Img"),
        rein1Cnt = row["rein1Cnt"],
        rein1Per = row["rein1Per"],
        rein2Item = row["rein2Item"],
        rein2Img = row.text("rein2Img"),
        rein2Cnt = row["rein2Cnt"],
        rein2Per = row["rein2Per"],
        reinRune = row["reinRune"],
    };

    private static stf.skill readSkill(ReplyRow row) =>
        stf.skill.read(row, "hIdx", "sIdx", "maxLv") with { type = row["type"], uTime = row["uTime"], uRune = row["uRune"] };

    private static stf.trait readTrait(ReplyRow row) => stf.trait.read(row, "hIdx") with
    {
        cItemIdx = row["cIdx"],
        cItemImg = row.text("cImg"),
        cItemCnt = row["cCnt"],
        cPriceType = row["cType"],
        cPrice = row["cPrice"],
    };

    /// <summary>
    /// The common start of the sheet's requests. It takes the hero from selHero, so that must be
    /// set before a request is built.
    /// </summary>
    private Form heroForm => Form.signed().with("hIdx", selHero);

    private void clickBtnDetail()
    {
        if (selHero != -1)
        {
            effectPlayer.playButton();
            // A slot picked or an order left over from another hero must not carry over to this
            // sheet.
            selEquip = selEquip2 = -1;
            clearOrders();
            netHeroDetail();
        }
    }

    private void clickBtnDetailBack()
    {
        if (selHero == -1)
        {
            return;
        }

        // The state changes first, then the panels; the roster is sorted and redrawn last, since
        // the sheet may have changed this hero's entry.
        clickInto(SCENE_STATE.MAIN);
        closeSheet();
        sortHeroes();
        updateHeroMain();
    }

    private void netHeroDetail() => send("0610_hero_detail", heroForm, requestHeroDetail);

    private void requestHeroDetail(Reply reply)
    {
        if (announced(reply))
        {
            // Only noted here, because the message is still to be read; the roster is not reloaded
            // in this method.
            sheetRefused = true;
            closeSheet();
            return;
        }

        var (main, fresh) = (reply.first("main"), readDetail(reply.first("hero")));
        (mainData, aName, skData, trData, eqData, iData, skinData) = (
            mainData with { wealth = Wealth.read(main) },
            main.text("aName"),
            reply.all("skill", readSkill),
            reply.all("trait", readTrait),
            reply.all("equip", stf.equip.read),
            reply.all("item", stf.item.read),
            reply.all("skin", stf.skin.read).sortAscSkinNum());
        // The roster entry is replaced whole, except for selImg, which is carried over from the
        // old entry. If the hero is not in the roster, FindIndex gives -1, the pattern fails and
        // nothing is written.
        if (Array.FindIndex(heroData, each => each.idx == fresh.idx) is >= 0 and var i)
        {
            heroData[i] = fresh with { selImg = heroData[i].selImg };
        }

        // Read after the roster entry is replaced. With no selected hero there is nothing to show,
        // so an error popup appears instead.
        if (selected is { } shown)
        {
            resumeOrder(shown);
        }
        else
        {
            showError(ENUM_POPUP1.ERROR);
        }
    }

    /// <summary>After a level-up or a reinforcement its popup offers the next one, for as long as there is one.</summary>
    private void resumeOrder(stf.hero shown)
    {
        // A dismissed hero has no sheet to return to: the selection is dropped and the roster is
        // loaded anew. This must be tested before closeSheet, which clears the orders.
        if (heroOrder == HERO_ORDER.FIRE)
        {
            selHero = -1;
            closeSheet();
            netHero();
            return;
        }

        // The sheet is redrawn in every remaining case, so it shows the new values behind a popup
        // that follows.
        showHeroDetail(shown);
        if (heroOrder == HERO_ORDER.LVUP)
        {
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        }

        if (heroOrder == HERO_ORDER.LVUP && canLvUp(shown))
        {
            setState(SCENE_STATE.LVUP);
            showPopLv(shown);
        }
        else if (reinforcing && canReinforce(shown))
        {
            setState(SCENE_STATE.REINFORCE);
            showPopReinforce(shown);
        }
        else
        {
            // Reached when no order was running or no further step is possible, for example at a
            // level-up that leaves canLvUp false. Only this branch clears the orders and closes
            // both popups.
            setState(SCENE_STATE.DETAIL);
            clearOrders();
            panelPopLv.Active = panelPopRein.Active = false;
        }
    }

    /// <summary>Back to the roster, with every popup of the sheet and the list of equipment closed.</summary>
    private void closeSheet()
    {
        // Orders are cleared along with the popups, so that a later sheet does not resume one of
        // them.
        clearOrders();
        panelPopLv.Active = panelPopUpgrade.Active = panelPopRein.Active = panelPopFire.Active = panelPopUseRune.Active = false;
        panelPopSkill.Active = panelPopTrait.Active = panelPopTraitDelete.Active = panelEquip.Active = false;
        (panelMain.Active, panelDetail.Active) = (true, false);
    }
}
