/*
 * Runs the shop panel, from its button to the choice of a good. netShop opens an empty frame and
 * sends the request; requestShop fills it with the goods or closes it again. showShopItem draws
 * one page of mShop. A click on a row passes through the static selectShop, which leaves an index
 * and a flag that updateShop takes up to open the purchase question.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    private const int shopPages = 4, shopColumns = 2;

    private static readonly Color openTab = Palette.Marked, closedTab = Color.Bytes(250, 225, 120, 125);

    private static int selectShopIdx;
    private static bool checkShop;

    private shopData[] mShop = [];
    private int shopPage;

    public static void selectShop(string sIdx) => checkObj.relay(sIdx, "shop_", ref selectShopIdx, ref checkShop);

    private static void showShopRow(Node row, shopData good)
    {
        row.SetText("Top/TextName", good.title);
        row.SetText("Top/TextPurpose", good.purpose);
        row.SetText("Top/TextPrice", good.price);
        row.SetSprite("Top/Image", good.hasPriceIcon ? Art.WealthIcon(good.priceType) : null);
        row.Show("No", !good.bBuy);
        // Exactly one of Text and Text2 is shown, and the reward line goes to that one.
        row.Show("Text", good.gives is not null);
        row.Show("Text2", good.gives is null);
        row.SetText(good.gives is null ? "Text2" : "Text", good.rewardLine);
        if (good.gives is { } currency)
        {
            row.SetSprite("Image", Art.WealthIcon(currency));
        }

        // The rune is the narrowest of the icons.
        if (good.gives == PRICE_TYPE.RUNE)
        {
            row["Image"].X += 10;
            row["Text"].X += 10;
        }
    }

    private void clickBtnShop()
    {
        effectPlayer.playButton();
        audioPlayer.playBgm(BGM_LIST.STORE);
        netShop();
    }

    private void clickBtnShopClose()
    {
        closePanel(panelShop, then: SCENE_STATE.MAIN);
        audioPlayer.playBgm(BGM_LIST.MAIN);
    }

    private void clickBtnShopPage(int page)
    {
        // A click on the page already open makes no sound and rebuilds nothing.
        if (page != shopPage)
        {
            effectPlayer.playButton();
            showShopItem(page);
        }
    }

    private void netShop()
    {
        showShopBase();
        send("0420_main_shop", Form.signed(), requestShop);
    }

    private void requestShop(Reply reply)
    {
        if (refused(reply))
        {
            // Undoes what clickBtnShop and netShop did before the reply: the open frame and the
            // shop music.
            panelShop.Active = false;
            audioPlayer.playBgm(BGM_LIST.MAIN);
            return;
        }

        mShop = reply.all("data", shopData.read);
        setState(SCENE_STATE.SHOP);
        showShopItem(0);
    }

    /// <summary>The empty frame, for while the goods are on their way.</summary>
    private void showShopBase()
    {
        (panelShop.Active, mShop) = (true, []);
        showShopItem(0);
    }

    private void showShopItem(int nowPage)
    {
        shopPage = nowPage;
        // A tab's place among the children of Side is its page number, so that group must hold the
        // tabs alone, in page order. A page without goods loses its tab, so the empty frame shows
        // none.
        foreach (var (page, tab) in panelShop["Side"].Children.Index())
        {
            tab.Active = mShop.Any(good => good.page == page);
            tab.Show("Select", page == nowPage);
            tab.Get<Label>("Text").Color = page == nowPage ? openTab : closedTab;
        }

        panelShop.Get<ScrollView>("View")
            .Lay(shopItem(), mShop.Where(good => good.page == nowPage), good => $"shop_{good.idx}", showShopRow, shopColumns);
    }

    private void updateShop()
    {
        if (checkObj.take(ref checkShop))
        {
            effectPlayer.playButton();
            checkShopItem();
        }
    }
}
