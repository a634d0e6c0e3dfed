namespace Runemarch.Game.title;

// The title screen's texts and the language picker.
public sealed partial class title
{
    private ENUM_TEXT_TYPE setLang;

    private bool awaitsName => loginType == PLATFORM_ID.FACEBOOK && (useFB.userName == "" || useFB.userId == "");

    private void showTitle()
    {
        loginType = storedLoginType;
        btnStart.Active = loginType != PLATFORM_ID.NONE && !awaitsName;
        textLoading.Active = awaitsName;
        btnMarket.Active = bShowMarketBtn;
        panelTitle.SetText("TextVer", $"{gameVersion.buildVer}{getBuildType()}");
        panelTitle.SetText("Lang/Text2", getTextLang(ENUM_UI.LANGUAGE2, setLang));
        wordmarkName.Active = getText(ENUM_UI.LOGO) != getTextLang(ENUM_UI.LOGO, ENUM_TEXT_TYPE.EN);
        showIdentity();
        panelTitle.Active = true;
    }

    private void showIdentity()
    {
        textPlatform.Text = loginType switch
        {
            PLATFORM_ID.NONE => "",
            PLATFORM_ID.GOOGLEPLAY or PLATFORM_ID.GAMECENTER => platformLine(ENUM_UI.GOOGLE, useGPGS.getNameGPGS()),
            PLATFORM_ID.FACEBOOK => platformLine(ENUM_UI.FACEBOOK, awaitsName ? null : useFB.userName),
            _ => platformLine(ENUM_UI.DEVICE),
        };
        panelTitle.SetText("TextUUID", $"UUID: {shortId(Prefs.GetString(myPrefs.uuId, "Null"))}");
        panelTitle.SetText("TextPID", $"PID: {Prefs.GetString(myPrefs.uPId, "Null")}");
    }

    /// <summary>
    /// The device identifier is the key to a guest account, so the screen, which may be filmed or pictured, shows only
    /// its ends: enough to tell two devices apart. The support mail carries it whole.
    /// </summary>
    internal static string shortId(string id) => id.Length > 12 ? $"{id[..4]}…{id[^4..]}" : id;

    private static string platformLine(ENUM_UI platform, string? player = null) =>
        player is null ? $"Platform: {getText(platform)}" : $"Platform: {getText(platform)} ({player})";

    private void clickBtnLangDown() => changeLang(setLang > ENUM_TEXT_TYPE.KR ? setLang - 1 : ENUM_TEXT_TYPE.CNT);

    private void clickBtnLangUp() => changeLang(setLang < ENUM_TEXT_TYPE.CNT ? setLang + 1 : ENUM_TEXT_TYPE.KR);

    private void changeLang(ENUM_TEXT_TYPE lang)
    {
        language = setLang = lang;
        Prefs.SetInt(myPrefs.uLang, (int)lang).Save();
        showTitle();
        clickBtnNotice();
    }
}
