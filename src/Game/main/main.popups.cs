namespace Runemarch.Game.main;

public sealed partial class main
{
    /// <summary>The push message in the open popup, if that is what it shows.</summary>
    private string? shownPush;

    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    protected override void clickPop1()
    {
        switch (nowState)
        {
            case SCENE_STATE.POPUP_BLACK:
                quit();
                break;
            case SCENE_STATE.POPUP_MSG when shownPush is not null:
                closePopMsg();
                break;
            default:
                base.clickPop1();
                if (nowState == SCENE_STATE.POST)
                {
                    netPost();
                }

                break;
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
                Host.OpenLink(getMarketURL());
                break;
        }
    }

    protected override void clickPop2No() => closePopUp(nowState == SCENE_STATE.SHOP_BUY ? panelPopBuy : panelPop2);

    private static void quit()
    {
        effectPlayer.playButton();
        Host.Quit();
    }

    private void clickBtnExit()
    {
        effectPlayer.playButton();
        setState(SCENE_STATE.POPUP_QUIT);
        showPopUp2(ENUM_UI.NOTICE, ENUM_POPUP2.EXIT);
    }

    private void checkFcmMsg()
    {
        if (nowState == SCENE_STATE.MAIN && fcmMessage is { } text)
        {
            setState(SCENE_STATE.POPUP_MSG);
            panelPop1.Open(getText(ENUM_UI.NOTICE), shownPush = text);
        }
    }

    private void closePopMsg()
    {
        // A newer message may have come while this one was being read.
        (fcmMessage, shownPush) = (fcmMessage == shownPush ? null : fcmMessage, null);
        closePopUp(panelPop1);
        netMain();
    }

    private void showBlack(TextId reason, int time)
    {
        setState(SCENE_STATE.POPUP_BLACK);
        panelPop1.Open(getText(ENUM_UI.NOTICE), getText(ENUM_POPUP1.BLACKUSER, getText(reason), getTimeString(time)));
    }

    private void closePanel(Node panel)
    {
        effectPlayer.playButton();
        panel.Active = false;
        setState(SCENE_STATE.MAIN);
    }
}
