/*
 * Runs the settings panel with its volumes, language and links. Opening it loads the stored values
 * into setSound, setEffect and setLang, from which showConfig draws. Each arrow press goes through
 * stepConfig, which applies the change, stores all three values and redraws the panel. Closing the
 * panel stores them once more.
 */
using System.Net;

namespace Runemarch.Game.main;

public sealed partial class main
{
    private VOLUME setSound, setEffect;
    private ENUM_TEXT_TYPE setLang;

    /// <summary>The next or the previous value, going round at both ends.</summary>
    private static T turned<T>(T value, int by) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        // Adding the length keeps the index from going negative: with three values, a step of -1
        // from index 0 gives (0 - 1 + 3) % 3 = 2, the last one. This holds as long as a step back
        // is no longer than the list.
        return values[(Array.IndexOf(values, value) + by + values.Length) % values.Length];
    }

    /// <summary>Mail programs do not read "+" as a blank.</summary>
    private static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    private void clickBtnCafe() => openLink(settings.PageAddress(settings.CommunityPage));

    private void clickBtnConfig()
    {
        clickInto(SCENE_STATE.CONFIG);
        (setSound, setEffect, setLang) = (Sound.storedVolume(myPrefs.uBgm), Sound.storedVolume(myPrefs.uEffect), storedLanguage());
        showConfig();
    }

    private void clickBtnConfigClose()
    {
        closePanel(panelConfig, then: SCENE_STATE.MAIN);
        saveConfig();
    }

    /// <summary>
    /// Needs the three setting fields to be loaded. It also empties the coupon field, so a step of
    /// any setting clears what was typed there.
    /// </summary>
    private void showConfig()
    {
        panelConfig.Active = true;
        // The numeric value of the volume is the offset from LEVEL0, so the level texts must stand
        // in the same order as the values of VOLUME.
        panelConfig.SetText("Sound/Text2", getText(ENUM_UI.LEVEL0 + (int)setSound));
        panelConfig.SetText("Effect/Text2", getText(ENUM_UI.LEVEL0 + (int)setEffect));
        panelConfig.SetText("Lang/Text2", getTextLang(ENUM_UI.LANGUAGE2, setLang));
        panelConfig.SetText("Info/Text1", getText(ENUM_UI.INFO1, gameVersion.buildVer) + getText(ENUM_UI.INFO2) + getText(ENUM_UI.INFO3));
        panelConfig.SetText("Info/Text2", getText(ENUM_UI.INFO4) + getText(ENUM_UI.INFO5) + getText(ENUM_UI.INFO6));
        panelConfig.Show("Link/BtnCafe", setLang == ENUM_TEXT_TYPE.KR);
        (inputCoupon.Text, inputCoupon.Placeholder) = ("", getText(ENUM_UI.COUPON2));
    }

    private void saveConfig() =>
        Prefs.SetInt(myPrefs.uBgm, (int)setSound).SetInt(myPrefs.uEffect, (int)setEffect).SetInt(myPrefs.uLang, (int)setLang).Save();

    /// <summary>
    /// The change has to come first, because both the save and the redraw read the field that it
    /// sets.
    /// </summary>
    private void stepConfig(Action<int> change, int by)
    {
        change(by);
        saveConfig();
        showConfig();
    }

    private void changeBgm(int by) => audioPlayer.changeBgmVolume(setSound = turned(setSound, by));

    private void changeEffect(int by) => effectPlayer.changeEffVolume(setEffect = turned(setEffect, by));

    private void changeLang(int by)
    {
        // The language is switched before showMain, so that the hub behind the panel is redrawn
        // with the new one already in force.
        language = setLang = turned(setLang, by);
        showMain();
    }

    /// <summary>The hub opens anew and the advisor tells her guide to it again. Neither the story nor the tutorial moves on.</summary>
    private void clickBtnTuto()
    {
        bGuideAgain = true;
        leaveFor(Scenes.Main);
    }

    private void clickBtnMail()
    {
        var body = $"{Markup.Strip(getText(ENUM_UI.MAIL2))}\n\n\n\n\n\n________\n\nNick Name : {mData.name}"
            + $"\n\nUUID : {Prefs.GetString(myPrefs.uuId, "Null")}"
            + $"\n\nDevice Model : {Host.Device.Model}\n\nDevice OS : {Host.Device.OperatingSystem}\n\n________";
        // Subject and body become query values, so blanks, line breaks and ampersands in them must
        // be escaped or they would break up the address.
        openLink($"mailto:{settings.SupportMail}?subject={EscapeURL(Markup.Strip(getText(ENUM_UI.MAIL1)))}&body={EscapeURL(body)}", settings.SupportMail);
    }
}
