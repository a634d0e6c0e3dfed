/*
 * Plays scripted battle logs to the result panel and checks what the panel shows and where its
 * button leads. A test signs in, musters two armies, hands a log to Fight and then runs the game
 * until END or RESULT. The panel gets its figures from the log's hero, unit and reward rows, which
 * the three helpers at the bottom build as anonymous objects. The last act of the log decides the
 * outcome: the tests use 9 for a victory and 19 for a defeat. Some tests also set static state of
 * the play and battle scenes, which must happen after Muster and before Fight.
 */
using Runemarch.Game.battle;
using static Runemarch.Game.Tests.battle.Armies;
using Battle = Runemarch.Game.battle.battle;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.battle;

public sealed class ResultTests
{
    /// <summary>
    /// Builds a new log at each access, so a test can add its own rows without touching another's.
    /// Unit n belongs to hero n + 100, and unit 15 has no row for hero 115 on purpose: its card
    /// must show "Hero/No". Unit 13 ends with 0 soldiers, and hero 113's level of 7 is below the
    /// starting 10.
    /// </summary>
    private static Log Spoils => new()
    {
        Heroes =
        [
            HeroRow(111, 100100, 11, 26008), HeroRow(112, 100200, 10, 26104),
            HeroRow(113, 100500, 7, -1), HeroRow(114, 100300, 8, -1),
        ],
        Units =
        [
            UnitRow(11, 2, 1200, 4, 80), UnitRow(12, 5, 90, 3, 33), UnitRow(13, 6, 0, 7, 34),
            UnitRow(14, 20, 60, 7, 90), UnitRow(15, 104, 61, 7, 90),
        ],
        Rewards =
        [
            Reward(0, 0, 5), Reward(1, 2, 1200), Reward(2, 7, 1, 20107, "100700"), Reward(3, 1, 1, 20101, "100110"),
            Reward(4, 1, 3, 30001, "1"), Reward(5, 1, 2, 32001, "1"), Reward(10, 0, 4), Reward(7, 0, 1),
        ],
    };

    [Fact]
    public void The_result_shows_the_heroes_every_kind_of_reward_and_the_advice()
    {
        using var game = Journey.SignedIn().Muster(FullHost, FullLegion[..4]);
        // The fight stops at END, where Back moves on to the result; the panel of the end and the
        // main panel must then be gone.
        game.Fight(Spoils.Attack(21, 12, "aHAct=1 aHAtkRes=1 tHHp=0").Victory()).Until(SCENE_STATE.END).Back().Wait(0.4)
            .Shot("battle-result")
            .SeeNo("PanelMain").SeeNo("EndPanel")
            .See("unit_11/Hero/Data/Lv", "Level 10 ▶ 11").See("unit_11/Hero/Data/Exp", "Exp + 120")
            .See("unit_11/Hero/Data/Stamina", "Stamina 45(-5)")
            .See("unit_11/Hero/Data/Trait", "New virtue: Hardy").See("unit_12/Hero/Data/Trait", "New flaw: Jinxed")
            .See("unit_13/Hero/Data/Lv", "Level 7").SeeNo("unit_13/Hero/Data/Get").See("unit_15/Hero/No")
            .See("unit_11/Unit/Data/Soldier", 1200);

        // Cells are numbered by their place in the log and not by reward type, so reward_6 is the
        // free land of type 10 and reward_7 the unknown type 7, whose text stays empty.
        Assert.Equal(
            ["5", "1200", "Corvin", "Maren", "Iron Sword + 3", "Purse of Gold X 2", "Free land X 4", ""],
            Enumerable.Range(0, 8).Select(i => game.Text($"reward_{i}/Text")));
        Assert.EndsWith("food", game.Node<Image>("reward_1/Pot/Img").Sprite!.Path);

        // Free land stands alone in the middle of its row; a kind without a rule keeps the template as it is.
        var land = game.SeeNo("reward_6/Pot").Node<Label>("reward_6/Text");
        Assert.Equal((Vector3.Zero, TextAlign.Centre), (land.Position, land.Style.Align));
        Assert.Equal(TextAlign.Left, game.See("reward_7/Pot").Node<Label>("reward_7/Text").Style.Align);
        // Position is the advice number, value the count put into its text: notice_4 is expected
        // to show text 90516 with a 2.
        int[] counts = [1, 1, 1, 1, 2, 1];
        Assert.All(counts.Index(), it => game.See($"notice_{it.Index}/Text", globalScp.getText(90512 + it.Index, it.Item)));

        // A rider's raised lance is cut at the edge of its well, below the hero's figures.
        var shown = game.Showing();
        // Clip is the part of the figure that is drawn, so a lance may reach beyond its well as
        // long as the clipped area misses the labels in the Hero half of the same card.
        Assert.All(shown.Where(item => item.Node.Name == "Ani"), figure =>
        {
            var card = figure.Node.Parent!.Parent!;
            Assert.All(shown.Where(item => item.Node is Label && item.Node.Parent?.Parent == card["Hero"]), label =>
                Assert.False(figure.Clip.IntersectsWith(label.Bounds), $"{figure.Node.Path} may be drawn over {label.Node.Path}."));
        });
    }

    /// <summary>
    /// A victory with 80 soldiers left gives no advice. The same victory with 0 left does, and a
    /// defeat must not claim that all is well.
    /// </summary>
    [Theory]
    [InlineData(9, 80, true)]
    [InlineData(9, 0, false)]
    [InlineData(19, 0, false)]
    public void Only_a_victory_that_needs_no_advice_says_that_all_is_well(int lastAct, int soldiers, bool allWell)
    {
        using var game = Journey.SignedIn().Muster([Swordsmen], [Militia]);
        // The level stays at the starting 10, so the soldiers and the last act are what the cases
        // vary.
        var log = new Log { Heroes = [HeroRow(111, 100100, 10, -1)], Units = [UnitRow(11, 2, soldiers, 7, 90)] };
        game.Fight(log.Row(lastAct, -1, -1, "")).Until(SCENE_STATE.RESULT).Wait(1).Shot($"battle-result-{lastAct}-{soldiers}");
        Assert.Equal(allWell, game.Shows("AllWell"));
    }

    /// <summary>Every language after a defeat, and a victory of the same corps.</summary>
    public static TheoryData<ENUM_TEXT_TYPE, int> Outcomes
    {
        get
        {
            // The victory runs in English alone, as a contrast to the defeat: the same corps must
            // then leave out the advice on what it lacked.
            var outcomes = new TheoryData<ENUM_TEXT_TYPE, int> { { ENUM_TEXT_TYPE.EN, 9 } };
            Enum.GetValues<ENUM_TEXT_TYPE>().ToList().ForEach(language => outcomes.Add(language, 19));
            return outcomes;
        }
    }

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_defeat_names_what_the_corps_lacked_before_what_the_fight_did_to_it(ENUM_TEXT_TYPE language, int lastAct)
    {
        using var game = Journey.SignedIn(language: language).Muster(FullHost, FullLegion);

        // Two units went in without a formation, and three with less teamwork than the enemy's 20 on average.
        Play.unitData = [.. Play.unitData.Select((unit, i) => unit with { nowForm = i < 2 ? 0 : unit.nowForm, team = i < 3 ? 19 : 40 })];
        // Five units with 0, 10, 20, 30 and 40 average 20, so a teamwork of 19 falls just short
        // and 40 does not.
        Play.eUnitData = [.. Play.eUnitData.Select((unit, i) => unit with { team = 10 * i })];
        game.Fight(Spoils.Row(lastAct, -1, -1, "")).Until(SCENE_STATE.RESULT).Wait(0.3)
            .Shot(lastAct == 9 ? "battle-result-lacking" : language == ENUM_TEXT_TYPE.EN ? "battle-defeat" : $"battle-defeat-{language}");

        // Teamwork and formation are held against the corps after a defeat only.
        ADVICE[] lacks = lastAct == 9 ? [] : [ADVICE.LESS_TEAMWORK, ADVICE.NO_FORMATION];
        ADVICE[] rows = [ADVICE.TIRED, ADVICE.LOW_MORALE, ADVICE.OUTRANKED, .. lacks, ADVICE.MANY_INJURED, ADVICE.WIPED_OUT];
        // Compares names in sequence, so a notice in the wrong place fails just like a missing or
        // surplus one.
        Assert.Equal(rows.Select(advice => $"notice_{(int)advice}"), game.Rows("NoticeView"));
        // The texts carry the counts set up above: three units short of teamwork, two without a
        // formation.
        if (lastAct == 19)
        {
            game.See($"notice_{(int)ADVICE.LESS_TEAMWORK}/Text", globalScp.getText(ENUM_UI.RESULTGUIDE7, 3))
                .See($"notice_{(int)ADVICE.NO_FORMATION}/Text", globalScp.getText(ENUM_UI.RESULTGUIDE8, 2));
        }
    }

    /// <summary>
    /// An endTalk of -1 means that no talk follows. Of these cases only a won world stage with a
    /// talk leads to the story; a lost one or a won land stage goes back to Play even though talk
    /// 12 is set.
    /// </summary>
    [Theory]
    [InlineData(PLAY_MODE.WORLD_STAGE, 9, 12, Scenes.Talk)]
    [InlineData(PLAY_MODE.WORLD_STAGE, 9, -1, Scenes.Main)]
    [InlineData(PLAY_MODE.WORLD_STAGE, 19, 12, Scenes.Play)]
    [InlineData(PLAY_MODE.LAND_STAGE, 9, 12, Scenes.Play)]
    [InlineData(PLAY_MODE.INTERCEPTION, 19, -1, Scenes.Main)]
    [InlineData(PLAY_MODE.CONQUEST, 9, -1, Scenes.Main)]
    public void The_result_leads_on_by_mode_and_outcome(PLAY_MODE mode, int lastAct, int endTalk, string next)
    {
        // The 9 in scenario is a marker: it must survive unless the talk is really entered, which
        // replaces it with 12.
        using var game = Journey.SignedIn().Muster([Swordsmen], [Militia], mode);
        (Battle.endTalk, Battle.endTalkNum, globalScp.scenario) = (1, endTalk, 9);
        game.Fight(Spoils.Row(lastAct, -1, -1, "")).Until(SCENE_STATE.RESULT);
        Assert.Equal(lastAct == 9 ? "victory" : "die", game.Node<Skeleton>("unit_11/Unit/Ani").Current);

        Assert.Equal(next, game.DestinationOf("BtnOk"));
        // A talk also needs to know where to go afterwards, so nextScene must be Main there and
        // stay null for the other destinations.
        Assert.Equal(next == Scenes.Talk ? (12, Scenes.Main) : (9, null), (globalScp.scenario, Game.talk.talk.nextScene));
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_view_fits_its_texts(ENUM_TEXT_TYPE language)
    {
        using var game = Journey.SignedIn(tutorial: 9, language: language)
            .Muster([Militia, Swordsmen, Riders, Spearmen, Archers], [Cannon]);
        // Answers the battle request directly instead of using Fight, because this test walks
        // through the views of the battle itself.
        game.Wire.Reply("12", $"{Spoils.Attack(11, 21, "aHAct=1 aHAtkRes=2 tHHp=0").Skills(11, 5).Skills(21, 5, timing: 2).Victory()}");
        game.Enter(Scenes.Battle).Back().Back().Back();
        // The tutorial asks for the five units one at a time, so the guide must be back on screen
        // before the next tile is tapped.
        for (var tile = 0; tile < 5; tile++)
        {
            game.UntilShown("Guide").TapAt(game.CentreOf($"TileSelect_{tile}"));
        }

        game.UntilShown("myHero_111/Talk").Tap("BtnSkill").Tap("BtnUi").UntilShown("Cri").Until(SCENE_STATE.RESULT).Wait(0.3)
            .Shot($"battle-result-{language}");
    }

    /// <summary>
    /// The parameter names become the keys of the row, so renaming one changes the log. The level
    /// before the battle is 10: an nLv of 11 reads "Level 10 ▶ 11", while 7 reads "Level 7". A
    /// getTrait of -1 means no new trait.
    /// </summary>
    private static object HeroRow(int idx, int img, int nLv, int getTrait) =>
        new { idx, img, bLv = 10, getExp = 120, nLv, nStam = 45, nStMinus = 5, getTrait };

    /// <summary>
    /// The hIdx of idx + 100 ties the unit to its hero's row, as 11 to 111.
    /// </summary>
    private static object UnitRow(int idx, int cImg, int nSoldier, int nFatigue, int nMoral) =>
        new { idx, cImg, nSoldier, nInjury = 20, nTeam = 42, nMoral, nFatigue, hIdx = idx + 100 };

    /// <summary>
    /// The defaults suit rewards that have neither a name nor a picture of their own, such as the
    /// plain amounts of types 0 and 2.
    /// </summary>
    private static object Reward(int type, int idx, int amount, int name = 0, string img = "-1") => new { type, idx, amount, name, img };
}
