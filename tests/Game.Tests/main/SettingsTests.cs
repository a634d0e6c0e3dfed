using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.main;

public sealed class SettingsTests
{
    [Fact]
    public void Volumes_and_language_change_at_once_and_go_round()
    {
        using var game = Hub.Open().Tap("BtnConfig").SeeNo("BtnCafe");

        game.Tap("Sound/BtnDown").See("Sound/Text2", "Off").Tap("Sound/BtnDown").See("Sound/Text2", "High").Tap("Effect/BtnUp");
        Assert.Equal((VOLUME.HIGH, VOLUME.MIDDLE), (audioPlayer.bgmVolume, effectPlayer.effVolume));

        game.Tap("Lang/BtnDown").See("Lang/Text2", "한국어").See("Land_0/Tag/Text", "라크홀드").See("BtnShop/Text", "상점").Tap("BtnCafe");
        Assert.EndsWith("community.html", game.Host.OpenedLinks.Single());

        game.Tap("Lang/BtnDown").SeeNo("BtnCafe");
        Assert.Equal([3, 2, 4], Stored(game));
    }

    [Fact]
    public void Unreadable_settings_are_not_stored_as_silence_or_Korean()
    {
        using var game = Hub.Open();
        game.Stage.Prefs.SetString("uBgm", "?").SetString("uEffect", "?").SetString("uLang", "?");

        Assert.Equal([1, 1, 1], Stored(game.Tap("BtnConfig").Back()));
    }

    [Fact]
    public void The_links_write_to_support_and_say_that_the_tutorial_is_closed()
    {
        using var game = Hub.Open().Tap("BtnConfig").Tap("BtnTuto").Dismiss(ENUM_POPUP1.NOWWORKING).Tap("BtnMail");

        var link = game.Host.OpenedLinks.Single();
        Assert.StartsWith($"mailto:{settings.SupportMail}?subject=Runemarch%20support%20request&body=Please%20", link);
        Assert.EndsWith(
            $"________\n\nNick Name : Aldric\n\nUUID : {Journey.DeviceId}\n\nDevice Model : Test bench\n\nDevice OS : Headless\n\n________",
            Uri.UnescapeDataString(link));
    }

    private static IEnumerable<int> Stored(Journey game) =>
        new[] { "uBgm", "uEffect", "uLang" }.Select(key => game.Stage.Prefs.GetInt(key, -1));
}
