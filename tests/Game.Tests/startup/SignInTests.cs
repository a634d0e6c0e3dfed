/*
 * Drives the title screen through Journey and checks which login type and id end up in App.Prefs
 * and what the client then sends. The tests pick a platform behind BtnChange, then compare the
 * Stored pair with the labels on screen or with pType and pId in the last request. How a sign-in
 * service answers is set on game.Services before the tap that asks it, and a stalled answer stays
 * open until Resume. Launching the same Journey again plays a new run over the same preferences.
 */
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.startup;

public sealed class SignInTests
{
    private const string AsGuest = "Platform: Guest";
    private const string WithGames = "Platform: Game profile (Robin)", WithSocial = "Platform: Social profile (Robin)";

    /// <summary>
    /// Reads the preferences afresh at each use, so a test that needs an earlier login must copy it
    /// before the next tap changes it. A type of -1 or an empty id means that nothing is stored
    /// under that key.
    /// </summary>
    private static (int Type, string Id) Stored => (App.Prefs.GetInt("uLoginType", -1), App.Prefs.GetString("uPId", ""));

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_chooser_and_its_warning_fit(ENUM_TEXT_TYPE language)
    {
        using var game = Steps.Guest(language: language).Tap("BtnChange").ShotIn(language, "title-chooser").Tap("BtnDevice");
    }

    [Fact]
    public void Each_platform_has_an_identity_of_its_own_that_outlasts_the_run()
    {
        using var game = new Journey().Launch().PassLogo().See("TextPlatform", WithGames);
        var games = Stored;

        game.Tap("BtnChange").Tap("BtnFacebook").Wait(0.2).See("TextPlatform", WithSocial);
        var social = Stored;
        game.See("TextPID", $"PID: {social.Id}");
        // The stored type is 1 for the game profile and 2 for the social one. Further down, 0
        // stands for a choice still open and 99 for a confirmed guest, whose id is "X".
        Assert.Equal((1, 2), (games.Type, social.Type));
        Assert.NotEqual(games.Id, social.Id);

        // The login is kept, so the service is not asked again.
        game.Services.SocialLogin = Answer.Stall;
        game.Launch().PassLogo().See("TextPlatform", WithSocial).Tap("BtnStart").Back();
        Assert.Equal(("2", social.Id), (game.Wire.Last["pType"], game.Wire.Last["pId"]));

        game.Tap("BtnChange").Tap("BtnDevice").No().See("PanelPlatform");
        // Tapping BtnDevice and answering No has already reset the type to 0, but the social id is
        // still there. The guest pair (99, "X") is written after Yes.
        Assert.Equal((0, social.Id), Stored);
        game.Back().Yes().See("TextPlatform", AsGuest).See("TextUUID", "UUID: 0123…cdef");
        Assert.Equal((99, "X"), Stored);

        // The run ends with the chooser open, so the next one comes up with it and BtnGPGS can be
        // tapped without BtnChange. The game profile must then bring back the same id as at the
        // start.
        game.Tap("BtnChange").Launch().PassLogo().Tap("BtnGPGS").Wait(0.2);
        Assert.Equal(games, Stored);
    }

    [Fact]
    public void A_Japanese_device_is_asked_first()
    {
        using var game = new Journey(SystemLanguage.Japanese).Launch().PassLogo().See("PanelPlatform").SeeNo("BtnStart");
        Assert.Equal(0, Stored.Type);
        Assert.Empty(game.Wire.Requests);
    }

    [Theory]
    [InlineData("BtnGPGS", Answer.Grant)]
    [InlineData("BtnFacebook", Answer.Grant)]
    [InlineData("BtnFacebook", Answer.Refuse)]
    public void A_refused_or_cancelled_sign_in_falls_back_to_the_device_for_good(string button, Answer socialStart)
    {
        // SocialStart goes in through the before hook because it has to be set ahead of Launch.
        using var game = Steps.Guest(before: game => game.Services.SocialStart = socialStart);
        game.Services.GameSignIn = game.Services.SocialLogin = Answer.Refuse;
        game.Tap("BtnChange").Tap(button).Wait(0.2).See("TextPlatform", AsGuest).See("BtnStart");

        // Both services would now accept, so a client that asked them again would replace the
        // stored guest pair.
        game.Services.GameSignIn = game.Services.SocialLogin = Answer.Grant;
        game.Launch().PassLogo();
        Assert.Equal((99, "X"), Stored);
    }

    [Theory]
    [InlineData("BtnGPGS")]
    [InlineData("BtnFacebook")]
    public void Giving_up_on_a_stalled_sign_in_holds_even_if_it_succeeds_later(string button)
    {
        using var game = Steps.Guest();
        game.Services.GameSignIn = game.Services.SocialLogin = Answer.Stall;
        game.Tap("BtnChange").Tap(button).Wait(20).Shot("title-signing-in");
        Assert.False(game.CanTap("BtnStart"));

        // Back gives up on the sign-in first, and then Resume lets the stalled answer succeed. The
        // second of waiting gives that late success time to do harm before the label and pType are
        // checked.
        game.Back().Services.Resume();
        game.Wait(1).See("TextPlatform", AsGuest).Tap("BtnStart");
        Assert.Equal("99", game.Wire.Last["pType"]);
    }

    [Fact]
    public void A_social_player_cannot_start_until_the_name_has_come()
    {
        using var game = Steps.Guest();
        game.Services.SocialName = Answer.Stall;
        game.Tap("BtnChange").Tap("BtnFacebook").Wait(1).See("TextPlatform", "Platform: Social profile")
            .See("TextLoading").SeeNo("BtnStart");

        game.Services.Resume();
        game.Wait(0.2).SeeNo("TextLoading").See("BtnStart");
    }

    [Fact]
    public void Achievements_are_reported_for_the_five_lands_while_signed_in()
    {
        using var game = new Journey().Launch().PassLogo();
        // Lands are numbered 0 to 4, so -1 and 5 must be ignored, while 0 and 4 give larkhold and
        // amberdune. Land 1 is cleared after BtnChange has ended the sign-in, so it must be
        // missing from the result.
        Array.ForEach([-1, 0, 4, 5], useGPGS.clearAchievement);
        game.Tap("BtnChange");
        useGPGS.clearAchievement(1);

        Assert.Equal(new Dictionary<string, double> { ["larkhold"] = 100, ["amberdune"] = 100 }, game.Launch().Services.Games.Achievements);
    }

    [Fact]
    public void Joining_forgets_the_account_played_before()
    {
        using var game = Steps.Guest(scenario: 5).Tap("BtnStart").SeeScene(Scenes.Talk).Enter(Scenes.Title);
        // The account's sex is set to 1 by hand so that the 0 expected at the end proves a reset.
        aSex = 1;

        game.Tap("BtnChange").Tap("BtnGPGS").Wait(0.2).Tap("BtnStart")
            .Type("InputName", "Second").Tap("Terms/Box").Tap("Privacy/Box").Tap("BtnJoin").Back().SeeScene(Scenes.Talk);
        Assert.Equal((0, 0, "", "", "-1", "-1"), (scenario, aSex, uName, aName, aImg1, aImg2));
    }
}
