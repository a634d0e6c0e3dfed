using System.Text.Json.Nodes;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

public sealed class LogoTests
{
    [Theory]
    [InlineData(SystemLanguage.Korean, ENUM_TEXT_TYPE.KR)]
    [InlineData(SystemLanguage.Japanese, ENUM_TEXT_TYPE.JP)]
    [InlineData(SystemLanguage.Chinese, ENUM_TEXT_TYPE.CNS)]
    [InlineData(SystemLanguage.ChineseSimplified, ENUM_TEXT_TYPE.EN)]
    [InlineData(SystemLanguage.ChineseTraditional, ENUM_TEXT_TYPE.EN)]
    public void The_first_launch_takes_the_language_of_the_device(SystemLanguage device, ENUM_TEXT_TYPE expected)
    {
        using var game = new Journey(device).Launch();
        Assert.Equal((expected, (int)expected), (language, App.Prefs.GetInt("uLang", -1)));
    }

    [Theory]
    [InlineData(Answer.Grant, Answer.Grant, 3)]
    [InlineData(Answer.Grant, Answer.Refuse, 3)]
    [InlineData(Answer.Grant, Answer.Stall, 5)]
    [InlineData(Answer.Stall, Answer.Grant, 5)]
    public void The_logo_waits_for_slow_services_but_not_for_ever(Answer push, Answer social, int seconds)
    {
        using var game = new Journey();
        (game.Services.PushToken, game.Services.SocialStart) = (push, social);

        game.Launch().Wait(seconds - 0.2).SeeScene(Scenes.Logo).Wait(0.3).SeeScene(Scenes.Title).Wait(0.1).Tap("BtnStart");
        Assert.Equal(push == Answer.Stall, game.Wire.Last["token"] == "");
    }

    [Fact]
    public void Time_stands_still_while_the_social_service_hides_the_game()
    {
        using var game = new Journey().Launch();
        game.Services.ShowGame(false);
        game.Wait(6).SeeScene(Scenes.Logo);
        game.Services.ShowGame(true);
        game.PassLogo();
    }

    [Fact]
    public void A_later_launch_keeps_achievements_and_the_tutorial_but_lets_the_guides_speak_again()
    {
        using var game = new Journey().Launch();
        Assert.Equal((0, 0), (App.Prefs.GetInt("aLand5", -1), App.Prefs.GetInt("tutorial", -1)));

        game.Launch(stored: prefs => prefs.SetInt("aLand2", 1).SetInt("uLand3Guide", 4).SetInt("tutorial", 7));
        Assert.Equal((1, -1, 7), (App.Prefs.GetInt("aLand2", 0), App.Prefs.GetInt("uLand3Guide", 0), tutoNum));
    }

    [Fact]
    public void A_preference_changed_by_hand_reads_as_its_default_and_is_not_made_again()
    {
        using var game = new Journey(SystemLanguage.Korean).Launch();
        Assert.Equal(ENUM_TEXT_TYPE.KR, language);

        // Japanese, and the tutorial skipped, without their digests.
        var file = Path.Combine(game.DataFolder, "preferences.json");
        var stored = JsonNode.Parse(File.ReadAllText(file))!;
        (stored["uLang"]!["value"], stored["tutorial"]!["value"]) = ("2", "25");
        File.WriteAllText(file, stored.ToJsonString());

        game.Launch().PassLogo().See("BtnStart/Text", getTextLang(ENUM_UI.START, ENUM_TEXT_TYPE.EN))
            .See("Lang/Text2", getTextLang(ENUM_UI.LANGUAGE2, ENUM_TEXT_TYPE.EN));
        Assert.Equal((ENUM_TEXT_TYPE.EN, 0), (language, tutoNum));
    }

    [Fact]
    public void The_latest_notification_for_this_device_waits_to_be_shown()
    {
        using var game = new Journey().Launch();
        var push = game.Services.Push;

        push.Deliver(useFCM.tId, "First");
        push.Deliver(useFCM.tId, "Second");
        push.Deliver(useFCM.tId, notification: null);
        push.Deliver("another device", "Third");
        Assert.Null(fcmMessage);

        game.Step();
        Assert.Equal("Second", fcmMessage);
    }
}
