/*
 * Finds out who the player is, saves that identity and starts the game check. startPlatform goes
 * by the login type in Prefs: NONE opens the chooser, a platform starts a login that update polls,
 * and the device needs no wait. These ways meet in setTitle. A Facebook identity is saved later,
 * by getFBName, once the name has come.
 */
namespace Runemarch.Game.title;

/// <summary>How the player signs in. GAMECENTER is read like GOOGLEPLAY, and never stored.</summary>
public enum PLATFORM_ID { NONE, GOOGLEPLAY, FACEBOOK, GAMECENTER, DEVICE = 99 }

// Settling the identity that every later request carries.
public sealed partial class title
{
    private const string noPlatformId = "X";

    /// <summary>
    /// The choice of this run, which setTitle and getFBName go by; storedLoginType is what the next
    /// start reads.
    /// </summary>
    private PLATFORM_ID loginType;
    private bool bFBNameRequest;

    private static PLATFORM_ID storedLoginType
    {
        get => (PLATFORM_ID)Prefs.GetInt(myPrefs.uLoginType, (int)PLATFORM_ID.NONE);
        set => Prefs.SetInt(myPrefs.uLoginType, (int)value).Save();
    }

    private void startPlatform()
    {
        // The getter gives NONE both for a missing key and for a stored NONE, so the key itself is
        // asked for. On a first start, Japanese leads to the chooser and any other language to
        // Google Play.
        if (!Prefs.HasKey(myPrefs.uLoginType))
        {
            storedLoginType = checkOSLanguage() == ENUM_TEXT_TYPE.JP ? PLATFORM_ID.NONE : PLATFORM_ID.GOOGLEPLAY;
        }

        switch (loginType = storedLoginType)
        {
            case PLATFORM_ID.NONE:
                showTitle();
                showPlatformChoose();
                break;
            case PLATFORM_ID.GOOGLEPLAY or PLATFORM_ID.GAMECENTER:
                startGPGS();
                break;
            case PLATFORM_ID.FACEBOOK:
                startFB();
                break;
            default:
                setTitle();
                break;
        }
    }

    private void clickBtnChangePlatform()
    {
        effectPlayer.playButton();
        textPlatform.Text = "";
        signOut();
        // If the player leaves while the chooser is open, the next start finds NONE and asks
        // again.
        storedLoginType = PLATFORM_ID.NONE;
        showPlatformChoose();
    }

    private void showPlatformChoose()
    {
        setState(SCENE_STATE.POPUP_PLATFORM);
        panelPlayform.Active = true;
    }

    private void setPlatformChoose(PLATFORM_ID pType)
    {
        panelPlayform.Active = false;
        storedLoginType = loginType = pType;
    }

    private void clickBtnGPGS()
    {
        setPlatformChoose(PLATFORM_ID.GOOGLEPLAY);
        startGPGS();
    }

    private void clickBtnFacebook()
    {
        setPlatformChoose(PLATFORM_ID.FACEBOOK);
        startFB();
    }

    private void clickBtnDevice() => showQuestion(SCENE_STATE.POPUP_PLATFORM_WARNING, ENUM_POPUP2.LOGINWARNING);

    private void setDeviceLogin()
    {
        // Has to come before endPlatformWait, since setTitle picks the identity by loginType.
        setPlatformChoose(PLATFORM_ID.DEVICE);
        signOut();
        endPlatformWait();
    }

    private static void signOut()
    {
        useFB.fLogout();
        useGPGS.logoutGPGS();
    }

    private void startGPGS()
    {
        panelPlatformLoading.Open(getText(ENUM_UI.GP_INIT));
        setState(SCENE_STATE.GPGSLOADING);
        useGPGS.initGPGS();
    }

    private void startFB()
    {
        panelPlatformLoading.Open(getText(ENUM_UI.FB_INIT));
        setState(SCENE_STATE.FBLOADING);
        useFB.fLogin();
    }

    private void endFB()
    {
        endPlatformWait();
        if (useFB.userId != "")
        {
            // Lets getFBName ask for the name afresh; a flag left set by an earlier, unanswered
            // request would hold it back.
            bFBNameRequest = false;
        }
    }

    private void endPlatformWait()
    {
        panelPlatformLoading.Active = false;
        setState(SCENE_STATE.MAIN);
        setTitle();
    }

    /// <summary>A platform that signed nobody in gives way to the device. A social identity is saved once its name is known.</summary>
    private void setTitle()
    {
        // The "or" belongs to the pattern, so the id is asked for under both types. If it is null,
        // the next branch applies, as loginType is not FACEBOOK, and "X" is saved as a device
        // identity. A Facebook login with a user id matches neither branch.
        if (loginType is PLATFORM_ID.GOOGLEPLAY or PLATFORM_ID.GAMECENTER && useGPGS.getPlatformIDGPGS() is { } playerId)
        {
            saveUserData(playerId, (int)PLATFORM_ID.GOOGLEPLAY);
        }
        else if (loginType != PLATFORM_ID.FACEBOOK || useFB.userId == "")
        {
            saveUserData(noPlatformId, (int)PLATFORM_ID.DEVICE);
        }

        showTitle();
        netGameCheck();
    }

    private void getFBName()
    {
        // A login that the player gave up on may still succeed later. It must not replace the identity chosen since.
        if (loginType != PLATFORM_ID.FACEBOOK || !useFB.bInit || !useFB.bLogin || useFB.userId == "")
        {
            return;
        }

        // The flag marks a request under way: the first frame without a name asks, later ones
        // wait, and the arrival of the name saves the identity once.
        if (useFB.userName != "" && bFBNameRequest)
        {
            bFBNameRequest = false;
            saveUserData(useFB.userId, (int)PLATFORM_ID.FACEBOOK);
            showIdentity();
        }
        else if (useFB.userName == "" && !bFBNameRequest)
        {
            bFBNameRequest = true;
            useFB.fGetUserName();
        }
    }

    private void updateTitle()
    {
        // Facebook holds the start button back until the name is known; with another login it
        // appears as soon as update runs in MAIN. Once the button is active, the test fails at its
        // first part and nothing is repeated.
        if (!btnStart.Active && (loginType != PLATFORM_ID.FACEBOOK || (useFB.bInit && useFB.bLogin && useFB.userName != "")))
        {
            Log("Start Butten Activate");
            (btnStart.Active, textLoading.Active) = (true, false);
        }
    }
}
