/*
 * Follows the title scene from launch to the join form, with most weight on what the player is
 * told when something fails. Two requests carry the flow: 0100 checks the game when the title
 * opens, and 0110 looks up the account when BtnStart is tapped; 0120 then sends the join form.
 * Trouble is set up where the step will meet it: in the before hook for 0100, after Steps.Guest
 * for the later requests, and in the data folder before Launch for damaged files. Assertions then
 * read the popup, the scene state, the links opened and whether the host has quit.
 */
using Microsoft.Data.Sqlite;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

public sealed class TitleTests
{
    [Fact]
    public void An_old_client_can_only_go_to_the_store()
    {
        using var game = Steps.Guest(before: game => game.Server.Bulletin.RequiredVersion = 1001);

        game.Dismiss(ENUM_POPUP1.NEEDUPDATE).Back().SeeMessage(ENUM_POPUP1.NEEDUPDATE).SeeNo("PanelNotice");
        // The button and the back key each open the store once, and the message stays up after
        // both.
        Assert.Equal([$"{game.Server.Address}store.html", $"{game.Server.Address}store.html"], game.Host.OpenedLinks);
    }

    [Fact]
    public void An_update_that_no_browser_opens_gives_the_store_address_once()
    {
        using var game = Steps.Guest(before: game => game.Server.Bulletin.RequiredVersion = 1001);
        game.Host.OpensLinks = false;

        var told = $"{getText(ENUM_POPUP1.NEEDUPDATE)}\n{getText(ENUM_POPUP1.LINKNOTOPENED, $"{game.Server.Address}store.html")}";
        // The second tap must leave the same text, not add the address again.
        game.Tap("PanelPop1/Body/Button").See("PanelPop1/Body", told).Tap("PanelPop1/Body/Button").See("PanelPop1/Body", told);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_terms_and_privacy_pages_give_their_address_where_no_browser_opens(ENUM_TEXT_TYPE language)
    {
        using var game = Steps.Guest(language: language);
        game.Host.OpensLinks = false;
        // Korean has its own pages, and the other languages share the English ones.
        var korean = language == ENUM_TEXT_TYPE.KR;

        game.Launch().PassLogo().Tap("BtnStart").Tap("Terms/BtnView")
            .See("PanelPop1/Body", getText(ENUM_POPUP1.LINKNOTOPENED, korean ? netState.term_kr : netState.term_en)).ShotIn(language, "title-no-browser")
            .Tap("PanelPop1/Body/Button").SeeNo("PanelPop1").Tap("Privacy/BtnView")
            .See("PanelPop1/Body", getText(ENUM_POPUP1.LINKNOTOPENED, korean ? netState.privacy_kr : netState.privacy_en))
            .Back().SeeNo("PanelPop1").See("PanelJoin").Tap("Terms/Box").See("Terms/Box/Check");
    }

    [Fact]
    public void Maintenance_says_how_long_it_lasts_and_quits()
    {
        // The extra half minute covers the time that passes until the message is read, so it still
        // says 1h 30m.
        using var game = Steps.Guest(before: game => game.Server.Bulletin.MaintenanceUntil = game.Clock.GetUtcNow().AddMinutes(90.5));

        Assert.Contains("1h 30m", game.Text("PanelPop1/Body"));
        Assert.True(game.Dismiss(ENUM_POPUP1.CHECKING).Host.HasQuit);
    }

    [Fact]
    public void A_blocked_account_is_told_why_and_can_only_quit()
    {
        using var game = Steps.Guest(scenario: 6);
        // The block is set once the title is up, so the lookup behind BtnStart is what runs into
        // it.
        game.Server.Edit(account => account.Block = new Block(game.Clock.GetUtcNow().AddHours(2)));

        game.Tap("BtnStart").Back().Shot("title-blocked");
        Assert.False(game.Host.HasQuit);
        Assert.Contains($"{getText(Block.RulesBrokenText)}\nTime left: 2h", game.Text("PanelPop1/Body"));
        Assert.True(game.Dismiss(ENUM_POPUP1.BLACKUSER).Host.HasQuit);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_damaged_saved_account_is_told_to_its_player(ENUM_TEXT_TYPE language)
    {
        using var game = Steps.Guest(scenario: 6, language: language);
        // The connection is closed before the game goes on, and without pooling no handle to the
        // database file stays open.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "server", "accounts.db")};Pooling=False"))
        {
            database.Open();
            using var damage = database.CreateCommand();
            // The JSON breaks off inside a list, so the document cannot be parsed. The update has
            // no condition, but the one planted account is what it has to hit.
            damage.CommandText = """UPDATE account SET document = '{"lands": ['""";
            damage.ExecuteNonQuery();
        }

        game.Tap("BtnStart").SeeMessage(ENUM_POPUP1.ACCOUNTDAMAGED).ShotIn(language, "title-damaged");
        game.Dismiss(ENUM_POPUP1.ACCOUNTDAMAGED).SeeState(Game.title.SCENE_STATE.MAIN);
        Assert.False(game.Host.HasQuit);
    }

    // A player signed in to the stand-in of the games service lands on a new account when its profile is lost, and must hear so.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Damaged_profiles_are_named_on_the_title_and_kept(ENUM_TEXT_TYPE language)
    {
        using var game = new Journey();
        File.WriteAllText(Path.Combine(game.DataFolder, "game-profile.json"), """{ "id": "12ab""");
        // This file is valid JSON but holds no profile, and it must be set aside just like the one
        // that breaks off.
        File.WriteAllText(Path.Combine(game.DataFolder, "social-profile.json"), "null");

        game.Launch(stored: prefs => prefs.SetInt(myPrefs.uLoginType, 1).SetInt(myPrefs.uLang, (int)language)).PassLogo();

        var kept = "game-profile.json.unreadable\nsocial-profile.json.unreadable";
        game.See("PanelPop1/Body", getText(ENUM_POPUP1.FILESDAMAGED, kept)).ShotIn(language, "title-files-damaged");
        // Counted while the message is open, to show that closing it does not send another game
        // check.
        var asked = game.Wire.Requests.Count;
        game.Tap("PanelPop1/Body/Button").SeeNo("PanelPop1").SeeState(Game.title.SCENE_STATE.MAIN);
        Assert.Equal(asked, game.Wire.Requests.Count);
        Assert.Equal("""{ "id": "12ab""", File.ReadAllText(Path.Combine(game.DataFolder, "game-profile.json.unreadable")));
        Assert.Contains(game.Host.LogLines, line => line.Contains("game-profile.json was damaged") && line.EndsWith("game-profile.json.unreadable."));
    }

    [Fact]
    public void Damaged_preferences_are_named_on_the_title_once()
    {
        using var game = new Journey();
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), """{ "uLang": { "val""");

        game.Launch().PassLogo().Dismiss(ENUM_POPUP1.FILESDAMAGED);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "preferences.json.unreadable")));

        // Set aside and made anew, it is not told of again.
        var asked = game.Wire.Requests.Count;
        // Waits for the new run's own 0100, skipping the requests already counted, and then one
        // second more. Without this the missing popup would prove nothing, as it might not have
        // had time to open.
        game.Launch().PassLogo().WaitUntil(() => game.Wire.Requests.Skip(asked).Any(request => $"{request}".StartsWith("0100")), withinSeconds: 6)
            .Wait(1).SeeState(Game.title.SCENE_STATE.MAIN).SeeNo("PanelPop1");
    }

    // The local server's answer when the disk under its accounts is full: what the player can mend is said.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_full_disk_is_told_to_its_player(ENUM_TEXT_TYPE language)
    {
        using var game = Steps.Guest(scenario: 6, language: language);
        game.Wire.Refuse("0110", ENUM_POPUP1.DISKFULL);

        game.Tap("BtnStart").SeeMessage(ENUM_POPUP1.DISKFULL).ShotIn(language, "title-disk-full");
        game.Dismiss(ENUM_POPUP1.DISKFULL).SeeState(Game.title.SCENE_STATE.MAIN);
    }

    /// <summary>
    /// The first reply is a refusal by its code. The second reports success with code 0, yet its
    /// content must still end in the general error.
    /// </summary>
    [Theory]
    [InlineData("""{"code":{"type":91009}}""", ENUM_POPUP1.CANTPLAY)]
    [InlineData("""{"code":{"type":0},"ver":[{"ver":1000}],"notice":[]}""", ENUM_POPUP1.ERROR)]
    public void A_failed_game_check_quits(string reply, ENUM_POPUP1 message)
    {
        using var game = Steps.Guest(before: game => game.Wire.Reply("0100", reply));
        Assert.True(game.Dismiss(message).Host.HasQuit);
    }

    [Fact]
    public void A_refused_lookup_checks_the_game_again_without_repeating_the_news()
    {
        using var game = Steps.Guest().SeeNo("BtnMarket");
        Assert.Equal(3, game.Text("PanelNotice/Text").Split('\n').Length);
        game.Wire.Refuse("0110", ENUM_POPUP1.WRONGID);
        // Changed after the first check, so BtnMarket can appear only if the title asks 0100
        // again.
        game.Server.Bulletin.ShowsStoreButton = true;

        game.Tap("PanelNotice/Button").Tap("BtnStart").Dismiss(ENUM_POPUP1.WRONGID).SeeNo("PanelNotice").Tap("BtnMarket");
        Assert.Equal((2, 1), (game.Wire.Count("0100"), game.Host.OpenedLinks.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_that_takes_20_seconds_is_handled_as_a_timely_one(bool popupClosed)
    {
        using var game = Steps.Guest();
        game.Wire.Hold();
        // The two waits enclose a limit of 15 seconds: nothing is shown at 14.8, and the message
        // is there at 15.2.
        game.Tap("BtnStart").Wait(14.8).SeeNo("PanelPop1").Wait(0.4).SeeMessage(ENUM_POPUP1.NORESPONSE);
        if (popupClosed)
        {
            // Closing the message must not free BtnStart, or a second lookup could be sent while
            // the first is still open.
            Assert.False(game.Dismiss(ENUM_POPUP1.NORESPONSE).CanTap("BtnStart"));
        }

        game.Wait(5).Wire.Release();
        // The late reply closes the message if it is still up and opens the join form, since this
        // guest has no account. The count below shows that 0110 was not repeated.
        game.Settle().SeeNo("PanelPop1").Tap("BtnCancel").SeeNo("PanelJoin");
        Assert.Equal(1, game.Wire.Count("0110"));
    }

    [Fact]
    public void The_language_picker_goes_round_and_closes_the_news()
    {
        using var game = Steps.Guest().See("PanelNotice")
            .Tap("BtnDown").See("Lang/Text2", "한국어").See("BtnStart/Text", "게임 시작").SeeNo("PanelNotice")
            .Tap("BtnDown").See("TextPlatform", "Platform: 訪客").Tap("BtnUp");

        // Down, Down, Up has ended on Korean, which the new run must keep for the first two links
        // to be Korean pages. The next two Ups pass English and stop at another language, which
        // also uses the English pages.
        game.Launch().PassLogo().Tap("BtnStart").Tap("Terms/BtnView").Tap("Privacy/BtnView").Back()
            .Tap("BtnUp").Tap("BtnUp").Tap("BtnStart").Tap("Terms/BtnView").Tap("Privacy/BtnView");
        Assert.Equal(
            ["terms_kr.html", "privacy_kr.html", "terms_en.html", "privacy_en.html"], game.Host.OpenedLinks.Select(Path.GetFileName));
    }

    [Fact]
    public void Quitting_asks_first()
    {
        // The first Back opens the question, and the second answers it with no.
        using var game = Steps.Guest().Back().See("PanelPop2/Body", "Quit the game?").Back().SeeNo("PanelPop2");
        Assert.False(game.Host.HasQuit);
        Assert.True(game.Tap("BtnExit").Yes().Host.HasQuit);
    }

    [Fact]
    public void The_join_form_survives_failures_and_is_emptied_when_opened_again()
    {
        using var game = Steps.Guest().Tap("BtnStart").Type("InputName", "<b>").Tap("Terms/Box").Tap("Privacy/Text");
        game.Wire.Drop("0120");
        // Three taps on BtnJoin meet three outcomes in turn: the dropped request, this success
        // without any account data, and then the real server, which refuses the name "<b>".
        game.Wire.Reply("0120", """{"code":{"type":0}}""");

        game.Tap("BtnJoin").Dismiss(ENUM_POPUP1.ERROR).Tap("BtnJoin").Dismiss(ENUM_POPUP1.ERROR)
            .Tap("BtnJoin").Dismiss(ENUM_POPUP1.NICKERROR4).See("InputName", "<b>")
            .Tap("Terms/Box").SeeNo("Terms/Box/Check").See("Privacy/Box/Check")
            .Tap("BtnCancel").Tap("BtnStart").See("InputName", "").SeeNo("Check");
        Assert.False(game.Host.HasQuit);
    }
}
