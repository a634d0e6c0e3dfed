using SkiaSharp;
using static Runemarch.Game.core.globalScp;
using Talk = Runemarch.Game.talk.talk;

namespace Runemarch.Game.Tests.startup;

/// <summary>A new player's road from the first launch to the hub, in every language.</summary>
public sealed class OpeningTests
{
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void From_the_first_launch_to_the_opening_battle(ENUM_TEXT_TYPE language)
    {
        using var game = new Journey().Launch(stored: prefs => prefs.SetInt(myPrefs.uLang, (int)language)).Wait(2).ShotIn(language, "logo");

        game.PassLogo().Wait(1).See("TextPlatform", $"Platform: {getText(ENUM_UI.GOOGLE)} (Robin)").ShotIn(language, "title-news");
        Assert.Equal($"lang={(int)language}&market=0", game.Wire.Last.Body);

        game.Tap("PanelNotice/Button").ShotIn(language, "title");
        Assert.Equal(language != ENUM_TEXT_TYPE.EN, game.Shows("Wordmark/Name"));
        game.Tap("BtnStart");
        var identity = $"uuid={Journey.DeviceId}&pId={game.Services.Games.Player!.Id}&pType=1&lang={(int)language}";
        Assert.Equal(new Request("0110_title_user", $"{identity}&token={game.Services.Push.Token.Replace(":", "%253A")}"), game.Wire.Last);

        Assert.True(game.Node<InputField>("InputName").Focused);
        game.Tap("BtnApproval").Dismiss(ENUM_POPUP1.NICKBLANK).Tap("BtnJoin").Dismiss(ENUM_POPUP1.NICKBLANK)
            .Type("InputName", "거위 & I").Tap("BtnApproval").Dismiss(ENUM_POPUP1.NICKOK);
        Assert.Equal(new Request("0111_title_nick_check", "name=%EA%B1%B0%EC%9C%84+%26+I"), game.Wire.Last);

        game.Tap("BtnJoin").Dismiss(ENUM_POPUP1.NOTERMS).Tap("Terms/Box").ShotIn(language, "title-join")
            .Tap("BtnJoin").Dismiss(ENUM_POPUP1.NOPRIVACY).Tap("Privacy/Box").Tap("BtnJoin");
        Assert.Equal(new Request("0120_title_Join", $"{identity}&name=%EA%B1%B0%EC%9C%84+%26+I"), game.Wire.Last);
        Assert.Equal("거위 & I", game.Account.Nickname);

        game.Dismiss(ENUM_POPUP1.JOINOK).SeeScene(Scenes.Talk).Wait(3).ShotIn(language, "talk-opening")
            .Wait(4).ShotIn(language, "talk-fade").Wait(2).ShotIn(language, "talk-dialogue")
            .ReadToQuestion().Wait(0.3).ShotIn(language, "talk-question").Tap("BtnQ1")
            .ReadUntil(() => game.Shows("PanelPost")).ShotIn(language, "talk-letter");
        Assert.Equal("0200_talk sCount=1", game.Wire.Last.ToString());
        Assert.Equal(["bgm02_title", "bgm03_prologue"], game.Sounds.Where(clip => clip.StartsWith("bgm")));

        Assert.Equal(Scenes.Battle, game.ReadToTheEnd());
        Assert.Equal((false, false, true), (Game.battle.battle.bTest, Game.battle.battle.bTutorial, Game.battle.battle.bOpening));
        Assert.Equal(2, game.Account.Scenario);
        game.Settle().SeeScene(Scenes.Battle).SeeNo("PanelPop1");
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void From_the_fallen_stone_to_the_hub(ENUM_TEXT_TYPE language)
    {
        using var game = Steps.Guest(scenario: 3, language).Tap("BtnStart");
        game.ReadUntil(() => game.Shows("Closing")).ShotIn(language, "talk-end").Tap("Closing/Next")
            .SeeScene(Scenes.Make).ShotIn(language, "make-avatar");
        foreach (var card in game.Rows("SkillView"))
        {
            var (frame, effect) = (game.Showing().Single(item => item.Node.Name == card), game.Showing().Single(item => item.Node.Path.EndsWith($"{card}/Effect")));
            Assert.All(game.Node<Label>($"{card}/Effect").Layout.InkLines, line =>
                Assert.True(SKRect.Inflate(frame.Bounds, -18, -10).Contains(effect.Matrix.MapRect(line)), $"{card}'s effect runs onto its border"));
        }

        game.Tap("BtnAvatar").Yes().ShotIn(language, "make-appearances").Tap("avatar_96");
        Assert.Equal("0151_make_change_avatar hIdx=96", game.Wire.Last.ToString());
        Assert.EndsWith("/109600", game.Node<Image>("AvatarImg").Sprite!.Path);

        game.Tap(game.Rows("SkillView")[0]).ShotIn(language, "make-skill").Tap("PopSkill/Body/Button")
            .Tap("BtnOk").Dismiss(ENUM_POPUP1.NAMEBLANK)
            .Type("InputName", "Ælla").Tap("PanelName/Button").Dismiss(ENUM_POPUP1.NICKOK);
        Assert.Equal(new Request("0155_make_avatar_check", "name=%C3%86lla"), game.Wire.Last);

        game.Tap("BtnOk").Yes();
        Assert.Equal("0153_make_avatar aName=%C3%86lla", game.Wire.Last.ToString());

        var firstOffer = game.Dismiss(ENUM_POPUP1.AVATAROK).ShotIn(language, "make-heroes").Rows("HeroView");
        var secondOffer = game.Tap("BtnRemake").Rows("HeroView");
        Assert.Empty(firstOffer.Intersect(secondOffer));

        game.Tap("BtnOk").Yes();
        Assert.Equal("0154_make_start_hero", game.Wire.Last.ToString());
        Assert.Equal(secondOffer.Order(), game.Account.Heroes.Where(hero => !hero.IsAvatar).Select(hero => $"hero_{hero.Id}").Order());

        game.Dismiss(ENUM_POPUP1.GAMEREADY).Wait(2.5).See("TextTalk", getText(2000401, "Ælla").Split('#')[5])
            .Tap("Next").Wait(0.3).See("Name/Text", "Ælla").ShotIn(language, "talk-avatar");
        Assert.EndsWith("/109600", game.Node<Image>("Cha").Sprite!.Path);

        Assert.Equal(Scenes.Main, game.ReadToQuestion().Tap("BtnQ2").ReadToTheEnd());
        Assert.Equal(["4", "5", "6"], game.Wire.Requests.Select(request => request["sCount"]).OfType<string>());
        game.Settle().SeeScene(Scenes.Main).SeeNo("PanelPop1");
    }

    [Theory]
    [InlineData(0, Scenes.Talk, "bgm01_intro")]
    [InlineData(1, Scenes.Talk, "bgm03_prologue")]
    [InlineData(2, Scenes.Battle, "bgm02_title")]
    [InlineData(4, Scenes.Make, "bgm03_prologue")]
    [InlineData(5, Scenes.Talk, "bgm03_prologue")]
    [InlineData(6, Scenes.Main, "bgm02_title")]
    [InlineData(-1, Scenes.Talk, "bgm03_prologue")]
    public void Signing_in_resumes_at_the_step_last_reported(int step, string scene, string music)
    {
        using var game = Steps.Guest(step);

        Assert.Equal(scene, game.DestinationOf("BtnStart"));
        game.Step();
        Assert.Equal((step, "Aldric", music), (scenario, uName, game.Sounds.Last(clip => clip.StartsWith("bgm"))));
    }

    [Fact]
    public void Leaving_during_talk_3_resumes_at_the_opening_battle()
    {
        using var game = Steps.Guest(scenario: 2).Tap("BtnStart").SeeScene(Scenes.Battle);
        game.Watch(() => game.Stage.SceneName == Scenes.Talk).Settle().Wait(4).Shot("talk-after-the-battle");

        // The battle goes on to the talk without a report, so the server still has the battle.
        Assert.Equal((3, 2, Scenes.Make), (scenario, game.Account.Scenario, Talk.nextScene));
        Assert.Equal(Scenes.Battle, game.Launch().PassLogo().DestinationOf("BtnStart"));
        Assert.True(Game.battle.battle.bOpening);
    }

    [Fact]
    public void Leaving_during_talk_4_resumes_through_the_ready_message()
    {
        using var game = Steps.Guest(scenario: 4).Tap("BtnStart")
            .Type("InputName", "Wren").Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.AVATAROK).Tap("BtnOk").Yes().Dismiss(ENUM_POPUP1.GAMEREADY);

        game.Launch().PassLogo().Tap("BtnStart").SeeScene(Scenes.Make).Back().Dismiss(ENUM_POPUP1.GAMEREADY).SeeScene(Scenes.Talk);
        Assert.Equal((4, "Wren", 6), (scenario, aName, game.Account.Heroes.Count));
    }
}
