/*
 * Checks the settings panel: volumes and language, the button that replays the advisor's guide,
 * and the links to support and community. Changes are made by tapping and then read back from the
 * players, the labels and the stored preferences, for which Stored collects the three keys. The
 * replay is followed line by line, and the requests are compared to make sure that the player's
 * progress stays as it was.
 */
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.main;

public sealed class SettingsTests
{
    [Fact]
    public void Volumes_and_language_change_at_once_and_go_round()
    {
        using var game = Hub.Open().Tap("BtnConfig").SeeNo("BtnCafe");

        // The music goes from 1 down to Off and on round to High, which is 3; the effects go up
        // from 1 to 2.
        game.Tap("Sound/BtnDown").See("Sound/Text2", "Off").Tap("Sound/BtnDown").See("Sound/Text2", "High").Tap("Effect/BtnUp");
        Assert.Equal((VOLUME.HIGH, VOLUME.MIDDLE), (audioPlayer.bgmVolume, effectPlayer.effVolume));

        game.Tap("Lang/BtnDown").See("Lang/Text2", "한국어").See("Land_0/Tag/Text", "라크홀드").See("BtnShop/Text", "상점").Tap("BtnCafe");
        Assert.EndsWith("community.html", game.Host.OpenedLinks.Single());

        // From Korean, 0, the next step down goes round to the last language, 4, where the
        // community button is gone again.
        game.Tap("Lang/BtnDown").SeeNo("BtnCafe");
        Assert.Equal([3, 2, 4], Stored(game));
    }

    [Fact]
    public void Unreadable_settings_are_not_stored_as_silence_or_Korean()
    {
        using var game = Hub.Open();
        // Text is put where numbers are expected. Falling back to 0 would mean silence and Korean,
        // so each has to come back as 1.
        game.Stage.Prefs.SetString("uBgm", "?").SetString("uEffect", "?").SetString("uLang", "?");

        Assert.Equal([1, 1, 1], Stored(game.Tap("BtnConfig").Back()));
    }

    /// <summary>
    /// The hub opens anew and the advisor tells her guide again, before a step of hers that is due. Nothing moves on,
    /// since neither the story nor the tutorial is told of it.
    /// </summary>
    [Theory]
    [InlineData(TUTO.DONE, ENUM_TEXT_TYPE.EN)]
    [InlineData(TUTO.HEAL, ENUM_TEXT_TYPE.KR)]
    [InlineData(TUTO.ENTER_HOME, ENUM_TEXT_TYPE.JP)]
    [InlineData(TUTO.DONE, ENUM_TEXT_TYPE.CNS)]
    [InlineData(TUTO.DONE, ENUM_TEXT_TYPE.CNT)]
    public void The_tutorial_button_tells_the_guide_to_the_hub_again(TUTO step, ENUM_TEXT_TYPE language)
    {
        using var game = Hub.Open(tutorial: (int)step, language: language);
        if (step == TUTO.ENTER_HOME)
        {
            // This step is due in the hub itself, so its advisor already stands there and has to
            // be closed before the settings can be reached.
            game.Back().See("Guide_1");
        }

        game.Tap("BtnConfig");
        // Noted after the settings are open, so that what follows counts from the tap on the
        // button.
        var (story, requests) = (game.Account.Scenario, game.Wire.Requests.Count);

        Assert.Equal(Scenes.Main, game.DestinationOf("BtnTuto"));
        game.See("PanelSceneLoading").Settle().Wait(1).SeeNo("PanelConfig");
        // Patterns for what each line of the guide talks about, which the advisor must not cover.
        // They are looked up by the number of the line, so a further line in the guide needs an
        // entry here too.
        string[][] pointedAt =
        [
            ["Land_0/(Img|Tag)"],
            ["PanelBottom/Btn[^/]+", "Top/(Rune|Gold|Res|Food)"],
            ["PanelLeft/Btn(Post|Shop|Config)", "Land_4/(Img|Tag)"],
            ["PanelLeft/BtnConfig"],
        ];
        foreach (var line in Enumerable.Range(0, Tutorial.HubGuideLines))
        {
            game.See("PanelTutorial/Talk/Text", Tutorial.hubGuideOf(line)).SeeNo("PanelRight").ShotIn(language, $"hub-guide-{line}")
                .SeeClearOfTheAdvisor($"Line {line}", [.. pointedAt[line], "BtnHero(Clothes|Hide)"]).Tap("PanelTutorial/Talk");
        }

        // The due step is told after the guide. HEAL is unfinished as well, but nothing of it is
        // expected in the hub.
        if (step == TUTO.ENTER_HOME)
        {
            game.See("PanelTutorial/Talk/Text", Tutorial.textOf(step)).Back();
        }

        game.SeeNo("PanelTutorial").See("PanelRight");
        // One load of the hub is all that may be sent; a request that reported progress would show
        // up here.
        Assert.Equal(["0400_main"], game.Wire.Requests.Skip(requests).Select(request => request.ToString()));
        Assert.Equal((story, step, (int)step), (game.Account.Scenario, Tutorial.step, game.Stage.Prefs.GetInt("tutorial", -1)));
    }

    [Fact]
    public void The_mail_link_writes_to_support()
    {
        using var game = Hub.Open().Tap("BtnConfig").Tap("BtnMail");

        var link = game.Host.OpenedLinks.Single();
        // The start is compared as sent, to see that spaces travel as %20. The rest is unescaped
        // first, so that it can be read as the lines of the letter.
        Assert.StartsWith($"mailto:{settings.SupportMail}?subject=Runemarch%20support%20request&body=Please%20", link);
        Assert.EndsWith(
            $"________\n\nNick Name : Aldric\n\nUUID : {Journey.DeviceId}\n\nDevice Model : Test bench\n\nDevice OS : Headless\n\n________",
            Uri.UnescapeDataString(link));
    }

    [Fact]
    public void The_support_mail_and_community_page_give_their_address_where_nothing_opens_them()
    {
        using var game = Hub.Open().Tap("BtnConfig");
        game.Host.OpensLinks = false;

        // The first popup is closed by its button and the second by Back. The language goes down
        // to Korean in between because the community button is missing in English, and seeing that
        // button at the end shows that Back left the settings open.
        game.Tap("BtnMail").See("PanelPop1/Body", getText(ENUM_POPUP1.MAILNOTOPENED, settings.SupportMail)).Tap("PanelPop1/Body/Button")
            .SeeNo("PanelPop1").Tap("Lang/BtnDown").Tap("BtnCafe")
            .See("PanelPop1/Body", getText(ENUM_POPUP1.LINKNOTOPENED, settings.PageAddress(settings.CommunityPage)))
            .Back().SeeNo("PanelPop1").See("BtnCafe");
    }

    /// <summary>
    /// Gives music, effects and language in that order, with -1 for a key that holds no number.
    /// </summary>
    private static IEnumerable<int> Stored(Journey game) =>
        new[] { "uBgm", "uEffect", "uLang" }.Select(key => game.Stage.Prefs.GetInt(key, -1));
}
