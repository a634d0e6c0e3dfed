/*
 * Shows the picked trait and deletes it for an item or for a price in gold or runes. An item or
 * gold order goes straight to the server, while a rune price first goes through showPopUseRune.
 * The trait is known only by traitIdx, which must stay set until the order has been sent; closing
 * the trait popup puts it back to -1.
 */
namespace Runemarch.Game.hero;

/// <summary>
/// Sent to the server as a number, ITEM as 0 and PRICE as 1, so the order of the members must stay.
/// </summary>
public enum TRAIT_ORDER { NONE = -1, ITEM, PRICE }

public sealed partial class hero
{
    private TRAIT_ORDER traitOrder = TRAIT_ORDER.NONE;

    private stf.trait? pickedTrait => trData.FirstOrDefault(trait => trait.idx == traitIdx);

    /// <summary>
    /// Only 0 means gold. Any other number counts as runes and so leads to the extra question
    /// before paying.
    /// </summary>
    private static PRICE_TYPE currencyOf(stf.trait trait) => trait.cPriceType == 0 ? PRICE_TYPE.GOLD : PRICE_TYPE.RUNE;

    private void showTraitPopup()
    {
        clickInto(SCENE_STATE.POPUP_TRAIT);
        clearOrders();
        panelPopTrait.Open(pickedTrait);
    }

    private void clickTraitPopup()
    {
        traitIdx = -1;
        backToSheet(panelPopTrait);
    }

    private void clickTraitPopDelete()
    {
        if (pickedTrait is { } trait)
        {
            clickInto(SCENE_STATE.POPUP_TRAIT_DELETE);
            showPopTraitDelete(trait);
        }
    }

    private void showPopTraitDelete(stf.trait trait)
    {
        var bg = open(panelPopTraitDelete);
        var item = Payment.OfItem(trait.cItemIdx, trait.cItemImg, trait.cItemCnt, iData);
        panelPopTraitDelete.SetText("Header", getText(ENUM_UI.ACTIONON, getText(ENUM_UI.OBJTRAIT), getText(ENUM_UI.DELETE)));
        bg.ShowOption("Use1", "ButtonItem", Payments.Using(ENUM_UI.OBJITEM), item);
        bg.ShowOption("Use2", "ButtonPrice", getText(ENUM_UI.POPTEXT9), Payment.In(currencyOf(trait), trait.cPrice, mainData.wealth));
    }

    private void clickPopTraitDeleteNo() => closePanel(panelPopTraitDelete, then: SCENE_STATE.POPUP_TRAIT);

    private void clickPopTraitDeleteItem() => netHeroTraitOrder(TRAIT_ORDER.ITEM);

    private void clickPopTraitDeletePrice()
    {
        // A trait that is no longer in trData also takes the other branch, and the price handed on
        // is then null.
        if (pickedTrait is { } trait && currencyOf(trait) == PRICE_TYPE.GOLD)
        {
            netHeroTraitOrder(TRAIT_ORDER.PRICE);
        }
        else
        {
            showPopUseRune(SCENE_STATE.POPUP_TRAIT_DELETE_RUNE, ENUM_UI.DELETE, ENUM_UI.POPTEXT8, pickedTrait?.cPrice);
        }
    }

    private void netHeroTraitOrder(TRAIT_ORDER order)
    {
        traitOrder = order;
        sendOrder("0613_hero_detail_trait", heroForm.with("tIdx", traitIdx).with("order", (int)order), requestHeroTraitOrder);
    }

    private void requestHeroTraitOrder(Reply reply)
    {
        if (!announced(reply))
        {
            finishOrder();
        }
    }
}
