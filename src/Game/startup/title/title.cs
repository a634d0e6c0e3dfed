/*
 * Drives the title scene by its state: update, the back key and the popup buttons look at nowState
 * to choose what to do. initTitle starts the music and the sign-in; once that has settled,
 * setTitle asks the server for the game check. Platform logins are polled in update, while server
 * replies come in through callbacks. For a new account, the button of the POPUP_JOINOK message
 * leads on to the story.
 */
namespace Runemarch.Game.title;

public enum SCENE_STATE
{
    MAIN, POPUP_PLATFORM, POPUP_PLATFORM_WARNING, POPUP_QUIT, POPUP_ERROR, POPUP_UPDATE, POPUP_MSG, POPUP_CHECK, POPUP_BLACK, POPUP_JOINOK,
    POPUP_DAMAGED, NETLOADING, SCENELOADING, GPGSLOADING, FBLOADING, JOIN, JOIN_TERMS,
}

/// <summary>Signs the player in, checks the game with the server, and leads on to the account's place in the story.</summary>
[SceneName(Scenes.Title)]
public sealed partial class title() : SceneController<SCENE_STATE>(ENUM_SCENE.TITLE, "Title")
{
    /// <summary>
    /// During a platform wait the back key gives up on the platform and signs in by device without
    /// the warning; update sets no time limit on those waits. In the chooser it does what the
    /// device button does, which asks first.
    /// </summary>
    protected override Action? backKey => nowState switch
    {
        SCENE_STATE.MAIN => clickBtnExit,
        SCENE_STATE.POPUP_PLATFORM => clickBtnDevice,
        SCENE_STATE.POPUP_PLATFORM_WARNING or SCENE_STATE.POPUP_QUIT => clickPop2No,
        SCENE_STATE.POPUP_UPDATE or SCENE_STATE.POPUP_CHECK or SCENE_STATE.POPUP_JOINOK or SCENE_STATE.POPUP_DAMAGED => clickPop1,
        SCENE_STATE.GPGSLOADING or SCENE_STATE.FBLOADING => setDeviceLogin,
        SCENE_STATE.JOIN => clickJoinBtnExit,
        _ => base.backKey,
    };

    protected override void init() => initTitle();

    protected override void update()
    {
        switch (nowState)
        {
            case SCENE_STATE.NETLOADING:
                netTimer += Time.Delta;
                if (netTimer > netState.waitingNetTime)
                {
                    networkTimeOut();
                }

                break;
            case SCENE_STATE.GPGSLOADING when useGPGS.bEnd:
                endPlatformWait();
                break;
            case SCENE_STATE.FBLOADING when !useFB.bLoging:
                endFB();
                break;
            case SCENE_STATE.MAIN:
                // Comes before updateTitle, so that when a requested Facebook name arrives, the
                // identity is saved before the start button appears in that same frame.
                getFBName();
                updateTitle();
                break;
        }
    }

    protected override void endNetLoading(SCENE_STATE state)
    {
        // A late reply may find the time-out popup open.
        panelPop1.Active = false;
        base.endNetLoading(state);
    }

    protected override string popUpText(TextId textCode) => getText(textCode, uName);

    protected override void clickPop1()
    {
        effectPlayer.playButton();
        switch (nowState)
        {
            // An error raised over MAIN ends the game; one raised over another state, such as
            // JOIN, falls to the default and is closed like a message.
            case SCENE_STATE.POPUP_ERROR when beforeState == SCENE_STATE.MAIN:
            case SCENE_STATE.POPUP_CHECK or SCENE_STATE.POPUP_BLACK:
                Host.Quit();
                break;
            case SCENE_STATE.POPUP_UPDATE:
                openMarket();
                break;
            case SCENE_STATE.POPUP_JOINOK:
                beginStory();
                break;
            case SCENE_STATE.POPUP_DAMAGED:
                // The check is done: closing it asks nothing of the server again.
                closePopUp(panelPop1);
                break;
            default:
                closeMessage();
                break;
        }
    }

    protected override void clickPop2Yes()
    {
        // Kept before the base call, because that call may move nowState on and the answer would
        // then be matched to the wrong question.
        var question = nowState;
        base.clickPop2Yes();
        if (question == SCENE_STATE.POPUP_QUIT)
        {
            Host.Quit();
        }
        else if (question == SCENE_STATE.POPUP_PLATFORM_WARNING)
        {
            setDeviceLogin();
        }
    }

    private void initTitle()
    {
        audioPlayer.playBgm(BGM_LIST.TITLE);
        setLang = storedLanguage();
        startPlatform();
    }

    private void closeMessage()
    {
        closePopUp(panelPop1);
        // nowState is read after the popup has closed, so it tells what lay beneath. Over MAIN,
        // setTitle settles the identity and sends the game check again.
        if (nowState == SCENE_STATE.MAIN)
        {
            setTitle();
        }
        else if (nowState == SCENE_STATE.NETLOADING)
        {
            // The reply is still awaited, so nothing else may be sent.
            panelNetLoading.Active = true;
        }
    }

    private void clickBtnExit()
    {
        effectPlayer.playButton();
        showQuestion(SCENE_STATE.POPUP_QUIT, ENUM_POPUP2.EXIT);
    }

    private void openMarket() => openLink(getMarketURL());
}
