namespace Runemarch.Game.hero;

public enum HERO_ORDER { NONE = -1, LVUP, UPGRADE_ITEM, UPGRADE_RUNE, REIN_ITEM1, REIN_ITEM2, REIN_RUNE, PROTECT, RELEASE, MAIN, FIRE }

// The popups only show what an order costs. Whether the player can pay is for the server to say.
public sealed partial class hero
{
    /// <summary>The order that the next load of the sheet follows up.</summary>
    private HERO_ORDER heroOrder = HERO_ORDER.NONE;

    private bool reinforcing => heroOrder is HERO_ORDER.REIN_ITEM1 or HERO_ORDER.REIN_ITEM2 or HERO_ORDER.REIN_RUNE;

    private static bool canLvUp(stf.hero shown) => shown.lv < shown.maxLv;

    private static bool canFire(stf.hero shown) => shown is { protect: not 1, main: not 1, isAvatar: false };

    private bool canUpgrade(stf.hero shown) => shown.grade < mainData.maxGrade;

    private bool canReinforce(stf.hero shown) => shown.rein < mainData.maxReinforce;

    private void clickBtnLvUp() => offer(canLvUp, SCENE_STATE.LVUP, showPopLv);

    private void clickBtnUpgrade() => offer(canUpgrade, SCENE_STATE.UPGRADE, showPopUpgrade);

    private void clickBtnReinforce() => offer(canReinforce, SCENE_STATE.REINFORCE, showPopReinforce);

    private void clickBtnFire() => offer(canFire, SCENE_STATE.FIRE, showPopFire);

    private void clickBtnProtect()
    {
        if (selected is { } shown)
        {
            netHeroDetailOrder(shown.protect == 1 ? HERO_ORDER.RELEASE : HERO_ORDER.PROTECT);
        }
    }

    private void clickBtnMain()
    {
        if (selected?.main == 0)
        {
            netHeroDetailOrder(HERO_ORDER.MAIN);
        }
    }

    private void offer(Func<stf.hero, bool> allowed, SCENE_STATE state, Action<stf.hero> showPopup)
    {
        if (selected is { } shown && allowed(shown))
        {
            clickInto(state);
            showPopup(shown);
        }
    }

    private void showPopLv(stf.hero shown)
    {
        var bg = open(panelPopLv);
        bg["Get"].ShowOutcome($"{getText(ENUM_UI.LEVEL)} {shown.lv}", $"{getText(ENUM_UI.LEVEL)} {Tally.plus(shown.lv, 1)}");
        bg.SetText("Text1", Payments.CostIn(ENUM_UI.GOLD));
        bg["Use"].ShowPrice(Payment.In(PRICE_TYPE.GOLD, Tally.times(mainData.goldGetExp, Tally.minus(shown.maxExp, shown.exp)), mainData.wealth));
    }

    private void showPopUpgrade(stf.hero shown)
    {
        var bg = open(panelPopUpgrade);
        bg["Get"].ShowOutcome(getText(shown.gName), getText(shown.gName + 1));
        bg.ShowOption("Use1", "ButtonItem", Payments.Using(ENUM_UI.OBJITEM), Payment.OfItem(shown.upItem, shown.upImg, shown.upCnt, iData));
        bg.ShowOption("Use2", "ButtonRune", Payments.Using(ENUM_UI.OBJRUNE), Payment.In(PRICE_TYPE.RUNE, shown.upRune, mainData.wealth));
    }

    private void showPopReinforce(stf.hero shown) => panelPopRein.Open(shown, iData, mainData.wealth);

    private void showPopFire(stf.hero shown)
    {
        var bg = open(panelPopFire);
        bg.Get<Card>("Hero/Face").Show(Art.HeroPortrait(shown.img1), shown.grade);
        bg.SetText("Hero/TextName", $"{getText(shown.name)} {Highlight.Yellow($"Lv {shown.lv}")}");
    }

    private static Node open(Popup popup)
    {
        popup.Active = true;
        return popup["bg"];
    }

    private void clickPopLvYes() => netHeroDetailOrder(HERO_ORDER.LVUP);

    private void clickPopUpItem() => netHeroDetailOrder(HERO_ORDER.UPGRADE_ITEM);

    private void clickPopUpRune() => showPopUseRune(SCENE_STATE.UPGRADE_RUNE, ENUM_UI.UPGRADE, ENUM_UI.POPTEXT3, selected?.upRune);

    private void clickPopReinItem1() => netHeroDetailOrder(HERO_ORDER.REIN_ITEM1);

    private void clickPopReinItem2() => netHeroDetailOrder(HERO_ORDER.REIN_ITEM2);

    private void clickPopReinRune() => showPopUseRune(SCENE_STATE.REINFORCE_RUNE, ENUM_UI.REINFORCE, ENUM_UI.POPTEXT4, selected?.reinRune);

    private void clickPopFireYes() => netHeroDetailOrder(HERO_ORDER.FIRE);

    private void clickPopLvNo() => backToSheet(panelPopLv);

    private void clickPopUpNo() => backToSheet(panelPopUpgrade);

    private void clickPopReinNo() => backToSheet(panelPopRein);

    private void clickPopFireNo() => backToSheet(panelPopFire);

    /// <summary>Forgets the order too, or the next load of the sheet would open its popup again.</summary>
    private void backToSheet(Popup popup)
    {
        closePanel(popup, then: SCENE_STATE.DETAIL);
        clearOrders();
    }

    private void netHeroDetailOrder(HERO_ORDER order)
    {
        heroOrder = order;
        sendOrder("0611_hero_detail_order", heroForm.with("order", (int)order), requestHeroDetailOrder);
    }

    private void requestHeroDetailOrder(Reply reply)
    {
        if (!announced(reply))
        {
            netHeroDetail();
        }
    }
}
