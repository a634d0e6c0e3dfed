/*
 * Plays the talk scene and checks its pace, its staging and where it leads. Some tests come in
 * through the title as a guest at scenario 0; others set the static scenario, and nextScene where
 * it matters, before they enter the scene, because it reads them on the way in. The end of a talk
 * is reported with request 0200, and the tests hold that reply to see what the scene does
 * meanwhile. The last two theories call alphaAt and TalkLine.parse directly, without a game.
 */
using Runemarch.Game.talk;
using static Runemarch.Game.core.globalScp;
using Talk = Runemarch.Game.talk.talk;

namespace Runemarch.Game.Tests.startup;

public sealed class TalkTests
{
    [Theory]
    [InlineData("BtnQ1", "People first.")]
    [InlineData("BtnQ2", "The bridge.")]
    [InlineData(null, "People first.")]
    public void A_question_waits_for_an_answer_and_the_back_key_gives_the_first(string? button, string reply)
    {
        // The tap on the bare screen would carry an ordinary line forward; here the question must
        // still be open after it.
        using var game = Steps.Guest(scenario: 0).Tap("BtnStart").ReadToQuestion().TapAt(Vector2.Zero).SeeNo("BtnSkip");
        Assert.Equal((350, -200, 180, -630), (game.Node("Cha").X, game.Node("Cha").Y, game.Node("Cha").Angles.Y, game.Node("Name").X));

        Assert.StartsWith(reply, (button is null ? game.Back() : game.Tap(button)).Text("TextTalk"));
        // The reply is staged as the mirror image of the question: X changes sign, and the turn
        // goes from 180 to 0.
        Assert.Equal((-350, 0, 630), (game.Node("Cha").X, game.Node("Cha").Angles.Y, game.Node("Name").X));
    }

    [Fact]
    public void Timed_lines_go_on_by_themselves()
    {
        using var game = Steps.Guest(scenario: 0).Tap("BtnStart");

        game.Wait(5.8).See("PanelOpening").Wait(0.3).See("Caption").Wait(1.7).See("PanelFade").Wait(0.3).See("Name/Text", "Liora");
        game.ReadToQuestion().Tap("BtnQ1").Tap("Next").Wait(1.8).SeeNo("Caption")
            .Wait(0.3).See("Caption").Wait(2).See("Name/Text", "Wenna");
    }

    [Fact]
    public void Nothing_moves_on_while_the_end_is_being_reported()
    {
        using var game = Steps.Guest(scenario: 0).Tap("BtnStart");
        // The reply must be held before BtnSkip sends the report. Neither ten seconds nor the back
        // key may then move the talk or send a second 0200, hence the count of 1 below.
        game.Wire.Hold();
        game.Tap("BtnSkip").Wait(10).Back().See("PanelOpening");

        game.Wire.Release();
        game.Settle().See("Caption/Text", "By midnight the fields were burning.");
        Assert.Equal((1, "1"), (game.Wire.Count("0200"), game.Wire.Last["sCount"]));
    }

    [Fact]
    public void A_talk_that_follows_in_place_starts_with_a_clear_stage()
    {
        // After nine seconds a character is on stage, so its absence after the skip shows that the
        // next talk cleared it.
        using var game = Steps.Guest(scenario: 0).Tap("BtnStart").Wait(9).See("Cha").Tap("BtnSkip").SeeNo("Cha");
        Assert.EndsWith("larkhold_burning", game.Node<Image>("Back").Sprite!.Path);
    }

    [Fact]
    public void A_stage_talk_has_its_own_music_and_leads_where_its_opener_said()
    {
        using var game = Journey.SignedIn();
        (scenario, Talk.nextScene) = (10, Scenes.Battle);

        Assert.Equal(Scenes.Battle, game.Enter(Scenes.Talk).ReadUntil(() => game.Shows("BtnSkip")).DestinationOf("BtnSkip"));
        // Finishing talk 10 moves the account on to scenario 11.
        Assert.Equal(("bgm63_talk06", 11), (game.Sounds[0], game.Account.Scenario));
    }

    [Fact]
    public void Night_falls_on_the_lines_that_ask_for_it()
    {
        using var game = Journey.SignedIn();
        scenario = 15;
        game.Enter(Scenes.Talk).ReadUntil(() => game.Shows("Night") && game.Shows("Cha")).Wait(0.3).Shot("talk-night")
            .ReadUntil(() => game.Shows("PanelEnd")).SeeNo("Night");
    }

    [Fact]
    public void A_talk_that_does_not_exist_can_be_left_and_a_refused_report_leads_to_the_title()
    {
        using var game = Journey.SignedIn();
        // No talk has this number, so there are no lines to read. Next goes straight to the
        // report, and closing its refusal opens the title.
        scenario = 99;
        game.Enter(Scenes.Talk).Tap("Next").Dismiss(ENUM_POPUP1.WRONGINPUT).SeeScene(Scenes.Title);
    }

    /// <summary>
    /// The rows fit a peak that loses 127 for each second away from zero, kept within 0 and 255:
    /// 375 - 127 = 248 and 255 - 127 = 128. At 0.9 seconds about 261 is cut to 255, and at -3 the
    /// negative result becomes 0.
    /// </summary>
    [Theory]
    [InlineData(-3, 375, 0)]
    [InlineData(-1, 375, 248)]
    [InlineData(0.9, 375, 255)]
    [InlineData(1, 255, 128)]
    [InlineData(2.1, 255, 0)]
    public void A_timed_line_is_strongest_in_its_middle(float seconds, int peak, int alpha) =>
        Assert.Equal(alpha, Talk.alphaAt(seconds, peak));

    /// <summary>
    /// Kinds 10, 13 and 15 turn into a day kind and set atNight. END and OPENING stay bright, and
    /// 11 keeps its number instead of being taken for a night form.
    /// </summary>
    [Theory]
    [InlineData("10", LINE_KIND.DIALOGUE, true)]
    [InlineData("13", LINE_KIND.FADE_IN, true)]
    [InlineData("14", LINE_KIND.END, false)]
    [InlineData("15", LINE_KIND.POST, true)]
    [InlineData("99", LINE_KIND.OPENING, false)]
    [InlineData("11", (LINE_KIND)11, false)]
    public void Night_forms_behave_like_their_day_forms(string kind, LINE_KIND day, bool dark)
    {
        var line = TalkLine.parse($"{kind}#dawn#-1#0#-1#Text#-1#-1##");
        Assert.Equal((day, dark), (line.dayKind, line.atNight));
    }
}
