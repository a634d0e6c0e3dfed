/*
 * Looks after the hero who stands in the hub: her lines, her outfit, the swipe that hides her and
 * the slide-in of the panels. Swipes are made from the centre of PanelRight/Cha, which is measured
 * before each drag starts. What must last is checked by entering the hub again or by reading the
 * stored preferences.
 */
namespace Runemarch.Game.Tests.main;

public sealed class MainHeroTests
{
    [Fact]
    public void The_hero_never_repeats_a_line_at_once_and_falls_silent()
    {
        using var game = Hub.Open();

        // Each round taps twice, once to make her speak and once to silence her. ToList matters:
        // without it each later pass over the lines would tap the hero all over again.
        var lines = Enumerable.Range(0, 12).Select(_ =>
        {
            var line = game.Tap("PanelRight/Cha").Text("PanelRight/Talk/Text");
            game.Tap("PanelRight/Cha").SeeNo("PanelRight/Talk");
            return line;
        }).ToList();

        Assert.Equal(3, lines.Distinct().Count());
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // 4.8 and then 5.1 seconds after the tap put the end of the line between the two.
        game.Tap("PanelRight/Cha").Wait(4.8).See("PanelRight/Talk").Wait(0.3).SeeNo("PanelRight/Talk");
    }

    [Fact]
    public void The_outfit_and_a_swipe_are_remembered()
    {
        using var game = Hub.Open();
        // Skin and position are noted before anything changes, to compare with after the hub is
        // entered anew.
        var (skin, body) = (game.Account.Avatar.Skin, game.CentreOf("PanelRight/Cha"));

        // A swipe to the left, though longer than the one that follows, leaves her standing.
        game.Tap("BtnHeroClothes").Drag(body, body - new Vector2(200, 0)).Wait(1).See("PanelRight");
        game.Drag(body, body + new Vector2(120, 0)).Wait(1).SeeNo("PanelRight").SeeNo("BtnHeroClothes");

        game.Enter(Scenes.Main).Wait(1).SeeNo("PanelRight").Tap("BtnHeroShow").Wait(1);
        Assert.Equal(body, game.CentreOf("PanelRight/Cha"));
        Assert.EndsWith(skin.WornPicture, game.Node<Image>("PanelRight/Cha/Img").Sprite!.Path);

        // With -1 for the second picture there is nothing to change into, so the button for it
        // goes.
        game.Wire.Edit("0400", reply => reply["main"]![0]!["mHeroImg2"] = "-1");
        game.StayAway(TimeSpan.Zero).SeeNo("BtnHeroClothes");
        // The default of 1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, game.Stage.Prefs.GetInt("uMainCha", 1));
    }

    /// <summary>Zoomed out, two of the main camera's units are 21 pixels; the map's zoom leaves the swipe as long.</summary>
    [Theory]
    [InlineData(0, 16, true)]
    [InlineData(0, 28, false)]
    [InlineData(12, 16, true)]
    [InlineData(12, 28, false)]
    public void A_swipe_is_as_long_at_any_zoom_of_the_map(int notches, float length, bool stays)
    {
        using var game = Hub.Open().Wheel(Vector2.Zero, notches);
        var body = game.CentreOf("PanelRight/Cha");

        // The lengths of 16 and 28 lie on either side of the limit, so a limit that moved with the
        // zoom would flip one of the results.
        Assert.Equal(stays, game.Drag(body, body + new Vector2(length, 0)).Wait(1).Shows("PanelRight"));
    }

    [Fact]
    public void Closing_the_advisor_does_not_bring_back_a_hidden_hero()
    {
        using var game = Journey.SignedIn(Hub.Regular, tutorial: 22);
        // Must be stored before the hub opens, which reads it on entering.
        game.Stage.Prefs.SetInt("uMainChaOn", 0);

        // Three times Back skips three steps of the advisor, taking the tutorial from 22 to 25.
        game.Enter(Scenes.Main).Wait(1).Back().Back().Back().SeeNo("PanelTutorial").SeeNo("PanelRight").See("BtnHeroShow");

        Assert.Equal(25, game.Stage.Prefs.GetInt("tutorial", 0));
    }

    [Fact]
    public void The_slide_in_runs_the_clock_and_leaves_it_at_normal_speed()
    {
        // No wait after entering, as the slide-in has to be caught while it still runs.
        using var game = Journey.SignedIn(Hub.Regular).Enter(Scenes.Main);
        Assert.InRange(game.Stage.Time.Scale, 6, 8);

        game.Wait(0.7);

        // A scale left above 1 would speed up everything that follows in the hub, so it is checked
        // together with the resting places of the panels.
        Assert.Equal((1, 507, -850), (game.Stage.Time.Scale, game.Node("PanelMain/Top").Y, game.Node("PanelLeft").X));
    }
}
