namespace Runemarch.Game.hero;

// What all the sheet's orders share: paying in runes, the way to the server, and what its answer leads to.
public sealed partial class hero
{
    /// <summary>The message that the one-button popup shows.</summary>
    private ENUM_POPUP1 ReCode;

    private void clearOrders() => (heroOrder, skillOrder, traitOrder) = (HERO_ORDER.NONE, SKILL_ORDER.NONE, TRAIT_ORDER.NONE);

    /// <summary>Does nothing without a price, which is when the hero, skill or trait is no longer listed.</summary>
    private void showPopUseRune(SCENE_STATE state, ENUM_UI action, ENUM_UI question, int? price)
    {
        if (price is { } runes)
        {
            clickInto(state);
            panelPopUseRune.Open(action, question, runes, mainData.wealth);
        }
    }

    private void clickPopUseRuneNo() => closePopUp(panelPopUseRune);

    private void clickPopUseRuneYes()
    {
        var payingFor = nowState;
        closePopUp(panelPopUseRune);
        switch (payingFor)
        {
            case SCENE_STATE.UPGRADE_RUNE:
                netHeroDetailOrder(HERO_ORDER.UPGRADE_RUNE);
                break;
            case SCENE_STATE.REINFORCE_RUNE:
                netHeroDetailOrder(HERO_ORDER.REIN_RUNE);
                break;
            case SCENE_STATE.POPUP_SKILL_CHANGE:
                netHeroSkillOrder(SKILL_ORDER.CHANGE);
                break;
            case SCENE_STATE.POPUP_SKILL_COMPLETE:
                netHeroSkillOrder(SKILL_ORDER.COMPLETE);
                break;
            case SCENE_STATE.POPUP_TRAIT_DELETE_RUNE:
                netHeroTraitOrder(TRAIT_ORDER.PRICE);
                break;
        }
    }

    /// <summary>Whatever the order was given from stays open, and a message returns to it.</summary>
    private void sendOrder(string script, Form form, Action<Reply> handler)
    {
        effectPlayer.playButton();
        send(script, form, handler, then: nowState);
    }

    /// <summary>Shows the reply's message, be it a refusal or good news, and says whether there was one.</summary>
    private bool announced(Reply reply)
    {
        ReCode = (ENUM_POPUP1)reply.code;
        if (ReCode is ENUM_POPUP1.HEROSUCCESS1 or ENUM_POPUP1.HEROSUCCESS2 or ENUM_POPUP1.HEROSUCCESS3 or ENUM_POPUP1.HEROSUCCESS4)
        {
            effectPlayer.playEffect(EFFECT_LIST.LEVEL_UP);
        }

        return refused(reply);
    }

    protected override void clickPop1()
    {
        var afterError = nowState == SCENE_STATE.POPUP_ERROR;
        base.clickPop1();
        if (afterError)
        {
            return;
        }

        if (sheetRefused)
        {
            sheetRefused = false;
            netHero();
        }
        else if (reinforcing)
        {
            // Even a failed attempt has used up materials.
            netHeroDetail();
        }
        else if ((ReCode, skillOrder, traitOrder) is (ENUM_POPUP1.HEROSUCCESS1, _, _)
            or (ENUM_POPUP1.HEROSUCCESS4, SKILL_ORDER.CHANGE, _) or (ENUM_POPUP1.HEROSUCCESS3, _, not TRAIT_ORDER.NONE))
        {
            finishOrder();
        }
        else
        {
            clearOrders();
        }
    }

    /// <summary>For an order that is not repeated: closes its popups and loads the sheet again.</summary>
    private void finishOrder()
    {
        clearOrders();
        skillIdx = traitIdx = -1;
        panelPopUpgrade.Active = panelPopSkill.Active = panelPopTrait.Active = panelPopTraitDelete.Active = false;
        netHeroDetail();
    }
}
