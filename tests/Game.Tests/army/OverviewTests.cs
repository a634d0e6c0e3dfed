/*
 * Walks through the army scene as a player sees it: the tutorial, the list of units with its
 * warnings, a unit's own screen, countdowns, refused loads and the look of the views in each
 * language. Most tests enter through Camp.Open, while those on the tutorial's start or a failing
 * first load sign in by themselves to control what happens before the scene opens. Counting the
 * 0700 requests shows how often the scene has loaded its overview, the first load included. Edits
 * and refusals on game.Wire act on one request each, so their order decides which load they
 * change.
 */
using System.Text.Json.Nodes;
using Runemarch.Game.army;
using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.army;

public sealed class OverviewTests
{
    [Fact]
    public void The_tutorial_leads_to_five_units_and_back_to_the_land()
    {
        using var game = Journey.SignedIn(tutorial: 3).Enter(Scenes.Land).Wait(2).Tap("PanelTutorial/Talk").Tap("BtnArmy");
        var home = game.Account.Home;
        // A value other than 0 is planted here so that the last assertion can tell that leaving
        // the scene sets selLand back.
        Game.land.land.selLand = 3;
        game.Wait(0.1).See("Top/Name/Text", "Army: Larkhold").See("Talk/Text", Tutorial.textOf(TUTO.FIRST_UNIT)).Shot("army-tutorial");
        Assert.Equal($"0700_army lIdx={home.Id}", game.Wire.Last.ToString());

        game.Tap("Talk").Wait(0.1).See("Guide_4").Shot("army-guide-corps").PickCorps().SeeNo("Guide_4");
        Assert.Equal($"0710_army_make lIdx={home.Id}", game.Wire.Last.ToString());
        Assert.False(game.CanTap("BtnOk"));
        game.Tap($"hero_{game.Account.Avatar.Id}").See("TextNo/Text", getText(ENUM_UI.MAKEGUIDE2)).TapFirst("ArmyView");
        game.See("Cnt/Count", 200).Tap("BtnM10").Tap("BtnOk").Wait(0.1).See("Talk/Text", Tutorial.textOf(TUTO.FILL_CORPS));
        // The count started at 200 and BtnM10 took off ten, so the order asks for 190.
        Assert.Equal(
            $"0711_army_make_unit lIdx={home.Id}&hIdx={game.Account.Avatar.Id}&sIdx={home.ReserveOf(1).Id}&sCnt=190", game.LastOrder);

        game.Tap("Talk").Wait(0.1).See("Guide_5").Shot("army-guide-unit");
        // One unit exists already, so four more make five. The step has to stay at 5 before each
        // of them and moves on only with the last.
        for (var made = 1; made < 5; made++)
        {
            Assert.Equal(5, tutoNum);
            game.Tap("unit_-10").TapFirst("HeroView").TapFirst("ArmyView").Tap("BtnOk");
        }

        game.Wait(0.1).See("Talk/Text", Tutorial.textOf(TUTO.LEAVE_ARMY))
            .Back().SeeNo("PanelTutoGuide").See("Text3", "Units ready: 5, soldiers: 800");
        game.Tap("Btn/BtnBack").SeeScene(Scenes.Land).Wait(0.1);
        Assert.Equal((0, 7), (Game.land.land.selLand, tutoNum));
    }

    [Fact]
    public void A_pick_under_the_advisor_closes_her_panel_first()
    {
        // The advisor's panel is left open on purpose, since the pick itself has to close it.
        using var game = Journey.SignedIn(tutorial: 4).Enter(Scenes.Army).Wait(0.1).See("PanelTutorial");
        game.PickCorps().See("PanelMake").SeeNo("PanelTutorial");
    }

    [Theory]
    [InlineData("Btn/BtnChange", "PanelChange")]
    [InlineData("UnitView/ScrollPanel/unit_{0}", "PanelDetail")]
    public void A_screen_opened_under_the_advisor_closes_her_panel_first(string button, string screen)
    {
        // A made unit completes the step, and the seventh unit the next one, so she speaks again over the selected corps.
        using var game = Camp.Open(tutorial: TUTO.FIRST_UNIT).Wait(0.1).Tap("Talk").PickCorps();
        game.TapRow("unit_-10").TapFirst("HeroView").TapFirst("ArmyView").Tap("BtnOk").Wait(0.1);
        game.See("Talk/Text", Tutorial.textOf(TUTO.LEAVE_ARMY)).SeeState(SCENE_STATE.TUTORIAL);
        // The id fills {0} in the unit's path; the other path has no placeholder, and Format
        // returns it unchanged. After Back the advisor must stay away.
        game.Tap(string.Format(button, game.Unit(2).Id)).See(screen).SeeNo("PanelTutorial").Back().Wait(0.1);
        game.See("PanelMain").SeeNo("PanelTutorial").SeeState(SCENE_STATE.MAIN);
    }

    [Fact]
    public void A_unit_opens_with_its_sheets_and_figures_and_the_list_keeps_its_place()
    {
        using var game = Camp.Open().Back().SeeScene(Scenes.Main).Wait(2);

        // The hub first shows the attendance calendar and its reward.
        game.Back().Back().Tap("BtnArmy").SeeNo("Btn/BtnChange").PickCorps();
        // Opened from the hub the scene asks with lIdx=-1, whereas from a land it sends that
        // land's id.
        Assert.Equal("0700_army lIdx=-1", game.Wire.Last.ToString());
        game.See("unit_-10/New/Btn/Text", "New reserve unit").Wheel(game.CentreOf("UnitView"), -2);
        var scroll = game.Node<ScrollView>("UnitView").Value;
        // The list must rest between its two ends, or a reset to either end could pass for a kept
        // place in the last assertion.
        Assert.InRange(scroll, 0.1, 0.9);

        game.OpenUnit(3).See("UnitInfo/Name", "Ballista").See("UnitInfo/Soldier", "120 / 120");
        Assert.Equal($"0720_army_detail uIdx={game.Unit(3).Id}", game.Wire.Last.ToString());
        // On the unit's screen UnitView holds the figures, while on the corps screen the same name
        // is the scrolling list.
        var figures = game.Node("UnitView").Children.Cast<Skeleton>().ToList();
        // Distinct counts different sheets, not figures, so figures that share one do not add up
        // to six.
        Assert.Equal(6, figures.Where(figure => figure.Current == "waiting").Select(figure => figure.Data).Distinct().Count());
        Assert.Equal(new Vector3(180, -80, -80), game.Node("sol_0").Position);

        var leader = game.Account.LeaderOf(game.Unit(3))!;
        game.TapFirst("SkillView").See("PopSkill/Body/Name", $"{getText(leader.Skills[0].Kind.NameText)} 1Lv").SeeNo("UnitView").Back();
        game.TapFirst("TraitView").See("PopTrait/Body/Name", getText(leader.Traits[0].Kind.NameText)).Tap("Body/Button").See("sol_5");
        Assert.Equal(scroll, game.Back().Node<ScrollView>("UnitView").Value, 0.001);
    }

    [Fact]
    public void Rows_warn_of_tired_units_and_unfit_leaders_also_after_unit_making()
    {
        using var game = Camp.Open(account =>
        {
            // The values sit on both sides of the limit: fatigue 9 turns red and 10 does not, and
            // a leader with stamina 10 is fit while one with 9 is not.
            var units = account.Home.Corps.Units;
            (units[0].Fatigue, units[1].Fatigue) = (9, 10);
            (account.LeaderOf(units[0])!.Stamina, account.LeaderOf(units[1])!.Stamina) = (10, 9);
            units[2].Job = new Job(Activity.Healing, account.RecoveredAt.AddHours(1));
        });
        // Unit making is opened and left again, so the rows checked below are those shown after
        // the return.
        game.PickCorps().TapRow("unit_-10").Back();
        var rows = game.Rows("UnitView");
        Assert.Equal("<color=#ff0000>9</color> / 100", game.Node<Label>($"{rows[0]}/Unit/PanelInfo2/Tire").Text);
        Assert.Equal("10 / 100", game.Node<Label>($"{rows[1]}/Unit/PanelInfo2/Tire").Text);
        game.SeeNo($"{rows[0]}/Unit/No").See($"{rows[0]}/Unit/Leader").See($"{rows[1]}/Unit/HeroNo").See($"{rows[2]}/Unit/UnitNo");
        game.See($"{rows[5]}/Unit/EntryNo").Wheel(game.CentreOf("UnitView"), 4).Shot("army-warnings");
        Assert.Equal(5, game.Tap("Btn/BtnChange").Rows("HeroView").Length);
    }

    [Fact]
    public void A_corps_is_drawn_before_unit_making_is_asked_for()
    {
        using var game = Camp.Open().PickCorps();
        // Picking the empty second corps asks for unit making at once. The refusal must still
        // leave that corps drawn, with only the row for a new unit.
        game.Wire.Refuse("0710", ENUM_POPUP1.ARMYFAIL4);
        game.PickCorps(1).Dismiss(ENUM_POPUP1.ARMYFAIL4).See("Corps/PanelInfo1/Name", "Saltwick's corps (no\u00A0commander)");
        Assert.Equal(["unit_-10"], game.Rows("UnitView"));
        // Picking the selected corps again clears the selection.
        game.PickCorps(1).See("Data/Text/Text", "Choose a corps.");
    }

    [Fact]
    public void A_marching_corps_counts_down_and_reloads_ten_seconds_late()
    {
        // The corps and its first unit share one job, so both countdowns end at the same moment.
        using var game = Camp.Open(account =>
            account.Home.Corps.Job = account.Home.Corps.Units[0].Job = new Job(Activity.Marching, account.RecoveredAt.AddSeconds(4)));
        game.PickCorps().See("Text3", "Marching: 3s").See("CorpsMoving").Wait(13).See("Text3", "Marching: Updating…");
        // The march is over after 4 seconds, yet after 13 there has been no second load; it comes
        // within the next 1.5 seconds, and the third follows the return from being away.
        Assert.Equal(1, game.Wire.Count("0700"));
        game.Wait(1.5).SeeNo("CorpsMoving").StayAway(TimeSpan.FromMinutes(1));
        Assert.Equal(3, game.Wire.Count("0700"));
    }

    [Fact]
    public void Two_countdowns_that_end_together_reload_once_and_a_vanished_corps_is_no_longer_selected()
    {
        using var game = Camp.Open().PickCorps();
        // The first edit meets the reload that StayAway causes and gives the units a time that has
        // already run out; the second meets the reload that follows from it.
        game.Wire.Edit("0700", reply => reply["unit"]!.AsArray().ToList().ForEach(unit => (unit!["state"], unit["sTime"]) = (11, -60)));
        game.Wire.Edit("0700", reply => reply["corps"]!.AsArray().RemoveAt(0));
        game.StayAway(TimeSpan.Zero).Wait(1).See("Data/Text");
        // The loads are the first one, the one on return and a single one for all the ended
        // countdowns together.
        Assert.Equal(3, game.Wire.Count("0700"));
    }

    [Fact]
    public void A_refused_first_load_leaves_the_scene()
    {
        using var game = Journey.SignedIn();
        // The refusal is planned before Enter, because the scene sends its first 0700 on opening.
        game.Wire.Refuse("0700", ENUM_POPUP1.NOLAND);
        game.Enter(Scenes.Army).Dismiss(ENUM_POPUP1.NOLAND).SeeScene(Scenes.Main);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void Every_view_fits_in_every_language(ENUM_TEXT_TYPE language)
    {
        using var game = Camp.Open(language: language);
        Shot(game, "corps");
        Shot(game.PickCorps(), "units");
        Shot(game.Tap("Btn/BtnChange").TapFirst("HeroView"), "commander").Back();
        // The edit empties the lists for one opening only, so the next opening shows them filled
        // but with nothing chosen yet.
        game.Wire.Edit("0710", reply => (reply["hero"], reply["soldier"]) = (new JsonArray(), new JsonArray()));
        Shot(game.TapRow("unit_-10").See("HeroView/No").See("ArmyView/No"), "make-nothing").Back();
        Shot(game.TapRow("unit_-10").SeeNo("HeroView/No"), "make-empty");
        Shot(game.TapFirst("HeroView").TapFirst("ArmyView"), "make").Back();
        Shot(game.OpenUnit(1).Tap("BtnNext"), "detail");
        Shot(game.TapFirst("SkillView"), "skill").Back();
        Shot(game.Tap("BtnOrganization").Tap("BtnMax"), "organization").Back();
        Shot(game.Tap("Rein3/Btn"), "reinforce").Back();
        Shot(game.Tap("BtnDismiss"), "dismiss").Back();
        Shot(game.Tap("BtnLeader"), "leader").Back();
        // Confirming the banquet leaves the unit's screen open, so this Back leads to the list,
        // where the next unit is opened.
        Shot(game.Tap("BtnBanquet"), "banquet").Tap("BtnOk").Back();
        Shot(game.OpenUnit(3).Tap("BtnLeader").Tap("BtnDismissal"), "leaderless").Back();
        Shot(game.OpenUnit(4).Tap("BtnBanquet").Tap("BtnOk"), "feasting");

        // Returns the journey so that a picture can be followed by Back in the same chain.
        Journey Shot(Journey view, string name) => view.ShotIn(language, $"army-{name}");
    }
}
