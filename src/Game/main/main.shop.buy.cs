/*
 * Takes a chosen good through the purchase question to the server and back. checkShopItem opens
 * the popup for the picked row, netShopNormalBuy sends the order, and requestShopNormalBuy takes
 * in the new wealth and shows the outcome.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private void checkShopItem()
    {
        // A selection that matches no good in the list, such as the -1 left by a reply, opens
        // nothing.
        if (mShop.FirstOrDefault(good => good.idx == selectShopIdx) is { } chosen)
        {
            setState(SCENE_STATE.SHOP_BUY);
            showPopUpBuy(chosen);
        }
    }

    /// <summary>A balance below zero is only shown: it is the server that refuses.</summary>
    private void showPopUpBuy(shopData good)
    {
        // A wealth of 50 against a price of 80 gives -30; a good without a price icon gives 0.
        var (use, get, balance) = (panelPopBuy["Use"], panelPopBuy["Get"], good.balanceAfter(mData.wealth));
        panelPopBuy.Active = true;

        use.X = good.hasPriceIcon ? 30 : 0;
        use.SetSprite("ImageUse", good.hasPriceIcon ? Art.WealthIcon(good.priceType) : null);
        use.SetText("TextUse1", good.price);
        use.SetText("TextUse2", $"({balance})");
        use.Get<Label>("TextUse2").Color = balance < 0 ? Palette.Short : Palette.Enough;

        get.X = good.gives is null ? 0 : 30;
        get.SetSprite("ImageGet", good.gives is { } currency ? Art.WealthIcon(currency) : null);
        get.SetText("TextGet", good.gives is null ? good.nameText : $"{good.amount}");
    }

    private void netShopNormalBuy(int gIdx) =>
        send("0421_main_shop_buy", Form.signed().with("gIdx", gIdx), requestShopNormalBuy, then: SCENE_STATE.SHOP);

    private void requestShopNormalBuy(Reply reply)
    {
        selectShopIdx = -1;
        if (reply.says(ENUM_POPUP1.BUYOK1) || reply.says(ENUM_POPUP1.BUYOK2))
        {
            // Of the summary just the wealth is replaced; showMain then carries it to the top bar.
            mData = mData with { wealth = Wealth.read(reply.first("data")) };
            effectPlayer.playEffect(EFFECT_LIST.PAYING);
            showMain();
        }

        showMessage(reply.code);
    }
}
