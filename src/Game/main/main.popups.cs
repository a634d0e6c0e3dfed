/*
 * Answers the buttons of the hub's popups, choosing by nowState what OK, yes and no mean. A shop
 * purchase is asked in panelPopBuy and the other questions in panelPop2, so each handler must
 * close the panel that belongs to the state.
 */
namespace Runemarch.Game.main;

public sealed partial class main
{
    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    protected override void clickPop1()
    {
        if (nowState == SCENE_STATE.POPUP_BLACK)
        {
            quit();
            return;
        }

        // The base call comes first because the check for POST below needs the state that it
        // leaves behind. Back in the mailbox, the list is requested again, so that it reflects the
        // mail just collected.
        base.clickPop1();
        if (takeShownPush())
        {
            netMain();
        }
        else if (nowState == SCENE_STATE.POST)
        {
            netPost();
        }
    }

    protected override void clickPop2Yes()
    {
        switch (nowState)
        {
            case SCENE_STATE.SHOP_BUY:
                closePopUp(panelPopBuy);
                netShopNormalBuy(selectShopIdx);
                break;
            case SCENE_STATE.POPUP_QUIT:
                quit();
                break;
            case SCENE_STATE.POPUP_RATING:
                closePopUp(panelPop2);
                openLink(getMarketURL());
                break;
        }
    }

    protected override void clickPop2No()
    {
        if (nowState == SCENE_STATE.SHOP_BUY)
        {
            selectShopIdx = -1;
        }

        closePopUp(nowState == SCENE_STATE.SHOP_BUY ? panelPopBuy : panelPop2);
    }

    private static void quit()
    {
        effectPlayer.playButton();
        Host.Quit();
    }

    private void clickBtnExit()
    {
        clickInto(SCENE_STATE.POPUP_QUIT);
        showPopUp2(ENUM_UI.NOTICE, ENUM_POPUP2.EXIT);
    }
}
