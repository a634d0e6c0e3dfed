/*
 * Checks the sortie scene on handwritten replies: which corps are listed and chosen, what the
 * labels say and when the battle button works. Most tests build a SortieReply, open it in a play
 * mode and then look at the screen or tap; a later refresh gets its own reply through the wire.
 * Choices are kept in the scene, while the armies and the coming battle sit in static fields of
 * Play and Battle, which are read after the taps that set them. Rows are named by idx, as in
 * corps_1 and enemy_9.
 */
using static Runemarch.Game.core.globalScp;
using Battle = Runemarch.Game.battle.battle;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.play;

public sealed class SortieScreenTests
{
    private const int Here = SortieReply.ThisLand;

    /// <summary>
    /// The modes differ in what they ask for: a stage sends the land and a type, the search sends
    /// nothing, and the last two send 1001 as bIdx. The refresh button goes with the first three.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.WORLD_STAGE, "1200_play_battle lIdx=1001&type=0", "Campaign: Elderbough", "Elderbough", true, Scenes.Main)]
    [InlineData(PLAY_MODE.LAND_STAGE, "1200_play_battle lIdx=1001&type=1", "Skirmish: Elderbough", "Elderbough", true, Scenes.Land)]
    [InlineData(PLAY_MODE.PVP_SEARCH, "1220_play_pvp_list", "The Frontier", "77's Elderbough", true, Scenes.Main)]
    [InlineData(PLAY_MODE.INTERCEPTION, "1224_play_pvp_Interception bIdx=1001",
        "Interception: Elderbough", "77's corps (Elderbough)", false, Scenes.Main)]
    [InlineData(PLAY_MODE.CONQUEST, "1225_play_pvp_conquer bIdx=1001", "Assault: Elderbough", "77's Elderbough", false, Scenes.Main)]
    public void Each_mode_has_its_request_its_words_and_its_way_back(
        PLAY_MODE mode, string request, string title, string enemy, bool refreshes, string back)
    {
        using var game = new SortieReply().Mine(1).Enemy(9, new { hName = "77" }).Open(mode);

        Assert.Equal(request, game.Wire.Last.ToString());
        game.See("TopText", title).See("enemy_9/PanelInfo1/Name", enemy).See("corps_1/Select").See("enemy_9/Select").SeeNo("BtnOk/No");
        // DestinationOf comes last in the tuple because it leaves the scene, where BtnFind could
        // no longer be looked at.
        Assert.Equal((refreshes, back), (game.Shows("BtnFind"), game.DestinationOf("BtnBack")));
    }

    [Fact]
    public void A_land_stage_lists_its_own_corps_first_and_chooses_the_first_that_can_go()
    {
        // Corps 2 and 4 belong to this land and come before corps 1. Corps 3 is marching, 5 has no
        // leader and 6 has no able unit, so these are not listed. Corps 2 is listed but has a
        // pAble of 0, so the choice falls on 4.
        using var game = new SortieReply()
            .Mine(1).Mine(2, new { lIdx = Here, pAble = 0 }).Mine(3, new { lIdx = Here, state = 2 })
            .Mine(4, new { lIdx = Here, hName = 20099 }).Mine(5, new { hIdx = -1 }).Mine(6, new { uAble = 0 })
            .Open(PLAY_MODE.LAND_STAGE);

        Assert.Equal(["corps_2", "corps_4", "corps_1"], game.Rows("CorpsView"));
        game.See("corps_4/Select").See("My/Corps/PanelInfo1/Name", "Elderbough's corps (Aldric)");
        // Three different heights show that no two rows lie on top of each other.
        Assert.Equal(3, game.Rows("CorpsView").Select(row => game.CentreOf(row).Y).Distinct().Count());
    }

    /// <summary>
    /// State 2 is a corps on the march. In a conquest it has reached its target and may fight; in
    /// the other two modes it is not even listed.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.WORLD_STAGE, false)]
    [InlineData(PLAY_MODE.PVP_SEARCH, false)]
    [InlineData(PLAY_MODE.CONQUEST, true)]
    public void A_marching_corps_fights_only_its_conquest(PLAY_MODE mode, bool fights)
    {
        using var game = new SortieReply().Mine(1, new { state = 2 }).Enemy(9).Open(mode);

        Assert.Equal((fights, fights), (game.Shows("corps_1"), game.CanTap("BtnOk")));
    }

    /// <summary>
    /// The leader is missing in all three rows, so they also fix the order of the checks: no units
    /// first, then a pMax of 0, then the leader.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, ENUM_UI.PLAYNO1)]
    [InlineData(1, 0, -1, ENUM_UI.PLAYNO3)]
    [InlineData(1, 9, -1, ENUM_UI.PLAYNO2)]
    public void An_only_corps_that_cannot_fight_says_why(int uNow, int pMax, int hIdx, ENUM_UI reason)
    {
        using var game = new SortieReply().Mine(1, new { uNow, pMax, hIdx, nGold = 80 }).Enemy(9).Open(PLAY_MODE.WORLD_STAGE);

        game.See("My/TextNo", getText(reason)).SeeNo("My/Corps").See("BtnOk/No").See("Mat/Gold/Text", "-30 (-80)");
    }

    /// <summary>
    /// The player has 50 gold. A cost of 50 leaves 0 and still allows the battle, while 80 leaves
    /// -30, which turns red and covers the button.
    /// </summary>
    [Theory]
    [InlineData(0, "50", true)]
    [InlineData(50, "0 (-50)", true)]
    [InlineData(80, "<color=#ff0000>-30</color> (-80)", false)]
    public void Too_little_gold_covers_the_battle_button(int nGold, string shown, bool goes)
    {
        using var game = new SortieReply().Mine(1, new { nGold }).Enemy(9).Open(PLAY_MODE.WORLD_STAGE).See("Mat/Rune/Text", 12);

        // Reads the label's raw text, since the colour tag is part of what is checked.
        Assert.Equal((shown, goes), (game.Node<Label>("Mat/Gold/Text").Text, game.CanTap("BtnOk")));
    }

    [Fact]
    public void Averages_are_compared_until_the_enemy_is_dropped()
    {
        // The second unit stays out of battle, so its moral of 11 must not count: the average is
        // 10, where both together would give 10.5. Against the enemy, 10 to 50 is lower and red,
        // an equal 50 stays white, and a fatigue of 30 to 20 is cyan.
        using var game = new SortieReply()
            .Mine(1, null, new { moral = 10, fatigue = 30 }, new { moral = 11, fatigue = 30, bBattle = 0 })
            .Enemy(9, null, new { fatigue = 20 }).Open(PLAY_MODE.WORLD_STAGE);

        game.See("My/Corps/PanelInfo2/Stat1", 10).See("unit_101/No").SeeNo("unit_100/No");
        Assert.Equal([Color.Bytes(255, 0, 0), Color.White, Color.Bytes(0, 255, 255)], Colours());

        // Emptied here so that the check below hears the next tap alone. Tapping the chosen enemy
        // drops it, which leaves nothing to compare and turns the figures white.
        game.Sounds.Clear();
        game.Tap("enemy_9").SeeNo("enemy_9/Select").See("Enemy/TextNo", getText(ENUM_UI.PLAYNO5)).See("BtnOk/No");
        Assert.Equal([Color.White, Color.White, Color.White], Colours());
        Assert.Empty(game.Sounds);

        Color[] Colours() => [.. Enumerable.Range(1, 3).Select(i => game.Node<Label>($"My/Corps/PanelInfo2/Stat{i}").Color)];
    }

    [Fact]
    public void A_refresh_keeps_my_choice_even_when_its_row_is_gone()
    {
        using var game = new SortieReply().Mine(1).Mine(2).Enemy(8).Enemy(9).Open(PLAY_MODE.PVP_SEARCH).Tap("corps_1").Tap("enemy_8");

        // Corps 1 is missing from the new reply. The choice must not slip to corps 2, so my side
        // shows neither a corps nor a reason.
        game.Wire.Reply("1220", new SortieReply().Mine(2).Mine(3).Enemy(8).Enemy(9).ToString());
        game.Tap("BtnFind").SeeNo("My/Corps").SeeNo("My/TextNo").See("Enemy/TextNo", getText(ENUM_UI.MIRROR3));

        // A refused start keeps the player in the scene with corps 3 still chosen. The request
        // names the enemy by its land, 500 + 9, and not by its idx.
        game.Wire.Refuse("1221", ENUM_POPUP1.BUYERROR2);
        game.Tap("corps_3").Tap("enemy_9").Tap("BtnOk").Dismiss(ENUM_POPUP1.BUYERROR2).See("corps_3/Select");
        Assert.Equal("1221_play_pvp_start cIdx=3&lIdx=509", game.Wire.Last.ToString());
    }

    [Fact]
    public void A_broken_reply_leaves_the_armies_as_they_were()
    {
        using var game = new SortieReply().Mine(1).Enemy(9).Open(PLAY_MODE.WORLD_STAGE);

        // The corps rows are sound and the fault comes late, in an enemy unit whose moral is a
        // word. Corps 1 must survive, so nothing may be replaced until the whole reply has been
        // read.
        game.Wire.Reply("1200", new SortieReply().Mine(2).Enemy(8, null, new { moral = "high" }).ToString());
        game.Tap("BtnFind").SeeMessage(ENUM_POPUP1.ERROR);

        Assert.Equal((1, Scenes.Title), (Play.corpsData.Single().idx, game.DestinationOf("PanelPop1/Body/Button")));
    }

    [Fact]
    public void A_double_click_plays_the_start_talk_and_does_not_skip_to_the_battle()
    {
        using var game = new SortieReply().Mine(1).Enemy(9).Open(PLAY_MODE.WORLD_STAGE);
        // Prepared again once the scene is open, to give the stage the talks that Open does not
        // set.
        Play.prepare(PLAY_MODE.WORLD_STAGE, 3, 2003, 3, talkBefore: 10, talkAfter: 11);

        var button = game.CentreOf("BtnOk");

        // The second beside the first: at the same point within a step, the engine would take it for the first told twice.
        var again = button + new Vector2(6, 0);
        // All four events go in together, so the second click arrives before the talk scene has
        // replaced the button.
        game.Do(new InputEvent.Down(button), new InputEvent.Up(button), new InputEvent.Down(again), new InputEvent.Up(again));

        game.SeeScene(Scenes.Talk);
        // The start talk has been handed to scenario, and startTalkNum is back at -1 so that it is
        // not played twice. The end talk, 11, travels on with the battle.
        Assert.Equal((10, 0, -1), (scenario, Play.startTalk, Play.startTalkNum));
        Assert.Equal((1, 9, 3, 11, false), (Battle.myCorpsIdx, Battle.enemyCorpsIdx, Battle.landIdx, Battle.endTalkNum, Battle.bOpening));
    }

    [Fact]
    public void The_tutorial_points_at_the_battle_button_which_completes_it()
    {
        using var game = new SortieReply().Mine(1).Enemy(9).Open(PLAY_MODE.LAND_STAGE, tutorial: 8).Settle();

        game.Shot("sortie-tutorial").Tap("PanelTutorial/Talk").See("Guide_8");
        var y = game.Node("Guide_8").Y;
        // With time stopped, the arrow must hang still for half a second. The scale is static and
        // outlives the check, so it goes back to 1 before the test moves on.
        setTimeScale(0);
        Assert.Equal(y, game.Wait(0.5).Node("Guide_8").Y);
        setTimeScale(1);

        // The tap that DestinationOf makes also completes step 8, so the pref is read after it and
        // holds 9.
        Assert.Equal((Scenes.Battle, 9), (game.DestinationOf("BtnOk"), game.Stage.Prefs.GetInt("tutorial", 0)));
    }

    [Theory]
    [InlineData(PLAY_MODE.PVP_SEARCH)]
    [InlineData(PLAY_MODE.WORLD_STAGE)]
    public void The_tutorials_arrow_keeps_off_a_full_enemy_list_however_it_is_scrolled(PLAY_MODE mode)
    {
        var reply = new SortieReply().Mine(1);
        foreach (var enemy in Enumerable.Range(1, 5))
        {
            // Five rows fill the enemy list, the case in which the arrow has least room.
            reply.Enemy(enemy);
        }

        using var game = reply.Open(mode, tutorial: (int)TUTO.SORTIE).Settle().Tap("PanelTutorial/Talk").See("Guide_8");
        game.Shot($"sortie-tutorial-guide-{mode}");
        var list = game.CentreOf("EnemyView");
        // Scrolls one notch at a time with a pause after each, so that the list is seen at many
        // positions and not just at its ends.
        for (var notch = 0; notch < 12; notch++)
        {
            game.Wheel(list, -1).Wait(0.2);
        }

        game.Tap("enemy_5").Wait(1).Wheel(list, 2).Wait(1);
        Assert.True(game.CanTap("BtnOk"));
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Full_armies_fit_every_language(ENUM_TEXT_TYPE language)
    {
        // Eight units is the maxUnit of the reply. The same object can be repeated because each
        // row is made from a fresh copy of its values.
        object[] units = [.. Enumerable.Repeat(new { moral = 100 }, 8)];
        foreach (var mode in new[] { PLAY_MODE.INTERCEPTION, PLAY_MODE.PVP_SEARCH })
        {
            // Long numbers and the longest rival name go to the corps that end up chosen, where
            // they must fit. Enemy 9 has no hero image, which puts a row without a portrait in the
            // same shot.
            using var game = new SortieReply()
                .Mine(1, new { pAble = 1440, pMax = 2400, pInjury = 360, nGold = 80, nRes = 1200, nFood = 14400 }, units).Mine(2)
                .Enemy(8, new { hName = Languages.Rival(language, longest: true), nGold = 128000 }, units[..5])
                .Enemy(9, new { hName = Languages.Rival(language), hImg = "-1" })
                .Open(mode, language: language);
            // Enemy 9 is chosen first and enemy 8 last, so the shot shows the one with units and
            // the long name.
            game.Tap("enemy_9").Tap("corps_1").Tap("enemy_8").ShotIn(language, $"sortie-{mode}");
        }
    }
}
