/*
 * Replays hand-written battle logs and checks what the scene shows, plays and keeps after each
 * row. Fight answers the posted deployment with the log and stops as the first row is about to be
 * taken, so each test then waits for a sign on the screen and looks at that moment. Figures,
 * projectiles, notices and bars show the course of a row, while Unit and Hero read the state that
 * it leaves behind. Unless a row says otherwise, the values in Log's Blank apply, such as 90
 * soldiers left to the target.
 */
using Runemarch.Game.battle;
using static Runemarch.Game.Tests.battle.Armies;
using Battle = Runemarch.Game.battle.battle;
using Play = Runemarch.Game.play.play;

namespace Runemarch.Game.Tests.battle;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// The changes for a target that loses its last soldier.
    /// </summary>
    private const string Wiped = "tState=0 tNowPeople=0";

    private readonly Journey game = Journey.SignedIn();

    /// <summary>
    /// Weapon sounds end in a digit, which keeps out effects such as eff_hero_hit. The list is
    /// filtered anew at each use and so includes the latest sounds.
    /// </summary>
    private IEnumerable<string> Weapons => game.Sounds.Where(sound => char.IsDigit(sound[^1]) && sound.StartsWith("eff"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_unit_walks_to_its_new_tile_facing_the_way_it_goes()
    {
        game.Muster([Riders], [Militia]).Fight(new Log().Move(11, 4).Move(11, 1).Victory());
        var figure = game.FiguresOf("myUnit_11")[0];
        // The figures face 180 at rest, so an angle of 0 shows that this one has turned round to
        // walk the other way.
        game.WaitUntil(() => figure.Angles.Y == 0).Wait(0.2).Shot("battle-move");
        Assert.Equal(("walk", 4), (figure.Current, Unit(11).battlePos));

        game.WaitUntil(() => figure.Current == "victory");
        Assert.Equal((new Vector3(-390, 4, -360), new Vector3(-50, 180, 0)), (game.Node("Field/myUnit_11").Position, figure.Angles));
    }

    [Fact]
    public void Close_combat_applies_the_blow_and_then_the_counter()
    {
        // The attack leaves 21 with 50 soldiers and formation 2; the counter leaves 11 with the
        // default 90 soldiers and morale 60. The aMoral fields set the striker's own morale, 95
        // and then 75.
        game.Muster(FullHost, FullLegion).Fight(new Log()
            .Attack(11, 21, "tNowPeople=50 tForm=2 aMoral=95").Counter(21, 11, "aDmg=12345678 tNowMoral=60 aMoral=75").Victory());
        game.Wait(0.1).Shot("battle-field").UntilShown("enemyUnit_21/Notice").Wait(0.2).Shot("battle-close-combat");
        Assert.Equal("248", game.Digits("enemyUnit_21/Notice/Count"));
        // Going from 100 to 50 soldiers takes the figures from six to four, so two of them fall.
        Assert.Equal(["die", "die"], game.FiguresOf("enemyUnit_21").Select(figure => figure.Current).Where(name => name == "die"));
        // When the notice appears the attacker's morale has already changed, but the target's bar
        // is still full. It drops to 0.5 before the counter's notice.
        Assert.Equal((95, 1), (Unit(11).moral, SoldierBar("enemyUnit_21")));

        game.UntilShown("myUnit_11/Notice");
        // The digit pictures stop at seven nines, so 12345678 is shown as 9999999.
        Assert.Equal(("9999999", 0.5f), (game.Digits("myUnit_11/Notice/Count"), SoldierBar("enemyUnit_21")));
        game.Until(SCENE_STATE.END).Wait(0.4).Shot("battle-victory").SeeNo("BtnSpeed");
        Assert.Equal((90, 60, 50, 75, 2), (Unit(11).nowSoldier, Unit(11).moral, Unit(21).nowSoldier, Unit(21).moral, Unit(21).nowForm));
        // The digit at the end is the number of figures that strike: six swordsmen, then the four
        // militia figures still standing.
        Assert.Equal(["eff_sword6", "eff_sword4"], Weapons);
        Assert.Equal("bgm50_win", game.Sounds[^1]);
    }

    [Theory]
    [InlineData(Archers, 6, "eff_bow6")]
    [InlineData(Slingers, 6, "eff_ballista6")]
    [InlineData(Mages, 6, "eff_magic6")]
    [InlineData(Ballista, 1, "eff_ballista1")]
    [InlineData(Cannon, 1, "eff_cannon1")]
    public void A_volley_flies_and_is_answered_with_a_volley(int shooters, int projectiles, string sound)
    {
        // The two moves set the units apart before the attack, so that it is fought as a volley
        // and not at close quarters.
        game.Muster([shooters], [Spearmen]).Fight(new Log().Move(11, 1).Move(21, 10).Attack(11, 21).Counter(21, 11).Victory())
            .UntilShown("myBullet_11").Wait(0.25).Shot($"battle-volley-{shooters}");
        // The projectiles are still in the air, so the target must not have lost anyone yet.
        Assert.Equal((projectiles, 100), (game.Node("myBullet_11").Children.Count, Unit(21).nowSoldier));

        game.UntilShown("enemyBullet_21").SeeNo("myBullet_11").Until(SCENE_STATE.END);
        // A volley plays its sound twice, and the digit is its number of projectiles.
        Assert.Equal([sound, sound, "eff_ballista6", "eff_ballista6"], Weapons);
    }

    [Fact]
    public void Slingers_shoot_in_full_straight_after_a_close_counter()
    {
        // The log has no closing row, as the test ends once the second attack's projectiles are in
        // the air.
        game.Muster([Slingers], [Militia]).Fight(new Log().Attack(21, 11).Counter(11, 21).Attack(11, 21)).UntilShown("myBullet_11");
        Assert.Equal(6, game.Node("myBullet_11").Children.Count);
    }

    /// <summary>Their attack is drawn for a volley, but at close quarters it is played from its start all the same.</summary>
    [Theory]
    [InlineData(Slingers)]
    [InlineData(Ballista)]
    [InlineData(Cannon)]
    [InlineData(Mages)]
    public void Shooters_striking_back_at_close_quarters_play_their_whole_attack(int shooters)
    {
        game.Muster([shooters], [Militia]).Fight(new Log().Attack(21, 11).Counter(11, 21).Victory());
        var figures = game.FiguresOf("myUnit_11");

        // The wait ends when the first figure begins its attack. The others may start later, so
        // only those already attacking are measured, and a small elapsed time shows that the
        // animation was not entered midway.
        game.WaitUntil(() => figures.Any(figure => figure.Current == Figures.Attack));
        Assert.All(figures.Where(figure => figure.Current == Figures.Attack), figure => Assert.InRange(figure.Elapsed, 0, 0.1f));
    }

    [Fact]
    public void Conditions_end_at_their_phase_which_a_counter_gives_as_a_duration()
    {
        // The attack gives 21 the end phases 3, 4 and 5. The counter in phase 2 gives 11 a
        // duration of 2, so its condition ends in phase 4, together with AtkFalse on 21.
        game.Muster([Swordsmen], [Militia]).Fight(new Log()
            .Attack(11, 21, "phase=2 tCon1=1 tCon1P=3 tCon2=1 tCon2P=4 tCon3=1 tCon3P=5").Counter(21, 11, "phase=2 tCon3=1 tCon3P=2")
            .Rest(11, 3).Rest(11, 4).Rest(11, 5).Victory());
        game.UntilShown("myUnit_11/Condition/MovFalse").Shot("battle-conditions").See("enemyUnit_21/Condition/Confusion");
        // Confusion pulls this figure to 0; once it is lifted the figure stands at 80 again.
        Assert.Equal(0, game.FiguresOf("enemyUnit_21")[0].X);
        // A lone condition sits at 0, whereas the same one beside two others is moved to 36.8.
        Assert.Equal((0, 36.8f), (game.Node("myUnit_11/Condition/MovFalse").Y, game.Node("enemyUnit_21/Condition/MovFalse").Y));

        game.UntilGone("Confusion").Shot("battle-conditions-ending").See("AtkFalse").See("myUnit_11/Condition/MovFalse");
        Assert.Equal(80, game.FiguresOf("enemyUnit_21")[0].X);
        game.UntilGone("AtkFalse").SeeNo("myUnit_11/Condition/MovFalse").See("MovFalse").UntilGone("MovFalse");
    }

    [Fact]
    public void An_attack_that_lifts_confusion_lays_the_figures_in_the_rows_formation()
    {
        // Confusion was to last until phase 9, but the second row carries tCon1=0 and ends it in
        // phase 2. The figures must then take that row's formation, 3.
        game.Muster([Swordsmen], [Militia]).Fight(new Log().Attack(11, 21, "tCon1=1 tCon1P=9").Attack(11, 21, "phase=2 tForm=3"))
            .Until(SCENE_STATE.END).SeeNo("Confusion");
        Assert.Equal(new Vector3(35, 0, -80), game.FiguresOf("enemyUnit_21")[0].Position);
    }

    [Theory]
    [InlineData(Swordsmen)]
    [InlineData(Archers)]
    public void Units_wiped_out_by_an_attack_or_by_a_counter_leave_the_field(int attackers)
    {
        // The log still holds a counter by 21 after its fall. It must be passed over, or 11 would
        // be left with 1 soldier instead of 100. Act 19 closes the log with the enemy's victory.
        game.Muster([attackers], [Militia, Spearmen]).Fight(new Log()
            .Attack(11, 21, Wiped).Counter(21, 11, "tNowPeople=1").Attack(11, 22).Counter(22, 11, Wiped).Row(19, -1, -1, ""));
        game.UntilShown("enemyUnit_21/Notice").Wait(0.6).Shot($"battle-wiped-out-{attackers}").UntilGone("Field/enemyUnit_21");
        Assert.Equal(100, Unit(11).nowSoldier);

        game.Until(SCENE_STATE.END).Wait(0.4).Shot("battle-defeat").SeeNo("Field/myUnit_11").See("Field/enemyUnit_22")
            .See("enemyUnit_21/Unit/Potrait/Die").See("myUnit_11/Unit/Potrait/Die");
        Assert.Equal((BATTLESIDE.ENEMY, "bgm51_lose"), (game.Scene<Battle>().win, game.Sounds[^1]));
    }

    [Fact]
    public void Duels_show_a_miss_a_critical_and_a_fall()
    {
        game.Muster([Swordsmen, Riders], [Militia, Spearmen]);
        // Unit 21 is left without a hero, so the scene must also cope with -1 here.
        Play.eUnitData[0].hIdx = -1;
        // Result 0 is a miss, 1 a hit and 2 a critical. Of the six skills given to 11 only five
        // are shown, sk_0 to sk_4.
        game.Fight(new Log()
                .Attack(11, 22, "aHAct=1")
                .Counter(22, 11, "aHAct=1 aHAtkRes=2 aHAtkDmg=250 tHHp=50").Skills(22, 2, timing: 2).Skills(11, 6, timing: 2)
                .Attack(12, 22, "aHAct=1 aHAtkRes=1 aHAtkDmg=40 tHHp=40")
                .Attack(11, 22, "aHAct=1 aHAtkRes=1 aHAtkDmg=7 tHHp=0 tHState=0 tHHe=1"))
            .Tap("BtnSkill").UntilShown("EnemyHero/Result/Miss").Wait(0.1).Shot("battle-duel-miss").SeeNo("Talk").SeeNo("Hit")
            .UntilShown("EnemyHero/SkPanel/sk_1").Shot("battle-duel-skills").See("MyHero/SkPanel/sk_4").SeeNo("sk_5").See("EnemyHero/Talk")
            .UntilShown("MyHero/Result/Cri").Wait(0.1).Shot("battle-duel-critical").See("MyHero/Img2").See("myUnit_11/Hero/Potrait/img2");
        Assert.Equal(("250", 90), (game.Digits("MyHero/Result/Count"), game.Node("MyHero/Result/Count").X));

        game.UntilShown("EnemyHero/Img2");
        // Health 40 of 100 brings up the second picture: 100001 + 100 * 86 = 108601.
        Assert.EndsWith("108601", game.Node<Image>("enemyUnit_22/Pot").Sprite!.Path);
        game.UntilGone("enemyUnit_22/Pot").Wait(0.3).Shot("battle-duel-fall")
            .See("EnemyHero/Talk/Text", globalScp.getText(10008609)).See("enemyUnit_22/Hero/Potrait/Die")
            .See("enemyUnit_22/Hero/Potrait/Injury")
            .Until(SCENE_STATE.END).SeeNo("PanelHeroFight");
        // Four blows were struck, but the first one missed and makes no sound.
        Assert.Equal(3, game.Sounds.Count(sound => sound == "eff_hero_hit"));
    }

    [Fact]
    public void A_hero_without_pictures_shows_none_of_the_duel_before()
    {
        game.Muster([Swordsmen], [Militia, Spearmen]);
        // The first duel leaves the pictures of hero 121 on the panel. The second must clear them,
        // even though 122 has a valid img2 and is low enough in health to show it.
        Play.eHeroData[1].img1 = "-1";
        game.Fight(new Log().Attack(11, 21, "aHAct=1").Attack(11, 22, "aHAct=1 tHHp=10")).WaitUntil(() => Hero(22).nowHp == 10);
        Assert.Null(game.Node<Image>("EnemyHero/Img2").Sprite);
    }

    [Fact]
    public void The_avatar_duels_under_the_name_that_the_player_gave_it()
    {
        game.Muster([Swordsmen], [Militia]);
        // With this name number the plate shows the player's own name for the avatar instead of a
        // text from the table.
        Play.heroData[0].name = 20091;
        game.Fight(new Log().Attack(11, 21, "aHAct=1")).UntilShown("MyHero/Plate").See("MyHero/Plate/Name", globalScp.aName);
    }

    [Fact]
    public void An_archer_striking_back_at_close_quarters_still_has_its_duel()
    {
        game.Muster([Archers], [Militia]).Fight(new Log().Attack(21, 11).Counter(11, 21, "aHAct=1 aHAtkRes=1 tHHp=30"))
            .Until(SCENE_STATE.END);
        // Both halves of the counter count: the duel leaves the hero at 30, and the blow leaves 90
        // of 100 soldiers.
        Assert.Equal((30, 0.9f), (Hero(21).nowHp, SoldierBar("enemyUnit_21")));
    }

    [Fact]
    public void A_cut_in_shows_only_its_own_lines_and_the_attack_waits_for_it()
    {
        // The last two calls to Skills belong to the same row, so 111 and 112 cut in together
        // there.
        game.Muster([Swordsmen, Riders], [Militia]).Fight(new Log().Attack(12, 21).Skills(12, 3).Attack(11, 21).Skills(11, 1).Skills(12, 1))
            .UntilShown("myHero_112/SkPanel/sk_2").Wait(0.5);
        // The attacker still stands waiting half a second into the cut-in.
        Assert.Equal("waiting", game.FiguresOf("myUnit_12")[0].Current);
        // Hero 112 had three lines in the first cut-in and has one here, so the old lines must
        // have been removed.
        Assert.Single(game.UntilShown("myHero_111/SkPanel").Node("myHero_112/SkPanel").Children);

        game.UntilGone("myHero_111");
        // The hero's picture must be back in its place with its timer run out, ready for another
        // cut-in.
        Assert.Equal((0, 0), (Hero(11).skillTimer, game.Stage.Scene.Canvas["PanelMain/PanelMyHeroImg/myHero_111"].X));
    }

    [Fact]
    public void Rows_that_make_no_sense_are_passed_over_and_the_log_always_ends()
    {
        // Passed over are tiles outside 0 to 11, units 15 and 25 that were never mustered, a
        // target of -1 and the unknown act 7. A formation of -1 does not stop the counter after
        // it, which leaves 85.
        game.Muster([Swordsmen], [Militia]).Fight(new Log()
            .Move(11, -1).Move(11, 12).Move(15, 2).Attack(11, -1).Attack(11, 25).Row(7, 11, 21, "")
            .Attack(11, 21).Counter(21, 11).Attack(11, 21, "tForm=-1").Counter(21, 11, "tNowPeople=85")
            .Row(99, -1, -1, "").Attack(11, 21, Wiped)).Until(SCENE_STATE.END);
        // Act 99 ends the replay, so the attack after it is not carried out and 21 keeps 90. No
        // victory row was met, so no side has won, and the panel calls that a defeat.
        Assert.Equal((85, 90, BATTLESIDE.NONE), (Unit(11).nowSoldier, Unit(21).nowSoldier, game.Scene<Battle>().win));
        game.Wait(0.3).See("EndPanel/Text", "Defeat");
    }

    [Fact]
    public void The_three_options_carry_over_to_the_next_battle()
    {
        var log = new Log().Attack(11, 21).Skills(11, 1).Victory();
        // Neither stored value is one that the scene offers, and it must fall back to speed ×1
        // with the panels shown.
        App.Prefs.SetInt("uSpeed", 4).SetInt("uBtlUiOn", -1);
        game.Muster([Swordsmen], [Militia]).Fight(log).See("BtnSpeed/Text", "Speed ×1").See("PanelMyHero")
            .Tap("BtnSpeed").Tap("BtnSpeed").Tap("BtnSkill").Tap("BtnUi").SeeNo("PanelEnemyHero").Back().See("BtnUi");

        // The same log and hand-over are used again; only the options differ. The first row has a
        // skill, so the missing SkillBack shows that cut-ins stayed off.
        game.Fight(log).Wait(0.3).See("BtnSpeed/Text", "Speed ×2").See("BtnSkill/Text", "Cut-ins off").SeeNo("PanelMyHero")
            .SeeNo("SkillBack");
        Assert.Equal(2, game.Stage.Time.Scale);
        // Two taps led from ×1 to ×2 and two more lead back, so the speeds turn in a ring of four.
        game.Tap("BtnSpeed").Tap("BtnSpeed").See("BtnSpeed/Text", "Speed ×1");
    }

    /// <summary>
    /// The share of soldiers left, from 0 to 1, as the bar in a unit's row shows it; it may lag
    /// behind nowSoldier while a blow plays.
    /// </summary>
    private float SoldierBar(string row) => game.Node<Game.kit.Bar>($"{row}/Unit/Hp").Ratio;
}
