/*
 * Checks the skills and traits of a hero: the numbers of a skill, training by time or runes,
 * replacement, and the removal of traits. Most of the tests open a popup on Doran's sheet, act,
 * and compare the request, the price or the rows that remain. Two of them also tap behind an open
 * popup, to prove that the skill or trait it was opened for stays the target.
 */
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using State = Runemarch.Game.hero.SCENE_STATE;

namespace Runemarch.Game.Tests.hero;

public sealed class TalentTests
{
    /// <summary>
    /// The first row agrees with (150 + 2 * 25) / 10 = 20, growth counting from level 1. In the
    /// last, -15 / 10 comes out as -1, cut towards zero. In the middle row, where val3 isn't 0,
    /// there is a second number.
    /// </summary>
    [Theory]
    [InlineData(150, 25, 0, 3, 20, 0)]
    [InlineData(150, 25, 7, 3, 15, 3)]
    [InlineData(0, -15, 0, 2, -1, 0)]
    public void A_skills_numbers_grow_with_its_level(int val1, int val2, int val3, int level, int first, int second) =>
        Assert.Equal((first, second), new stf.skill { val1 = val1, val2 = val2, val3 = val3, nowLv = level }.values);

    [Fact]
    public void Two_trainings_that_end_together_load_the_sheet_once()
    {
        using var game = Hall.Sheet((_, doran) => doran.Skills[1].Level = 1);
        game.Tap("skill_5001").See("BtnUp/Time", "30s").Tap("BtnUp");
        game.Sent("0612_hero_detail_skill hIdx=5000&skIdx=5001&order=0", Hall.Reload);
        game.Tap("skill_5002").Tap("BtnUp").See("skill_5001/Lv", "Lv 1 ▶ 2\n29s").See("skill_5002/Lv", "Lv 1 ▶ 2\n29s");
        // Earlier requests are dropped so that those sent during the wait are counted alone.
        game.Wire.Forget();

        game.Wait(31).See("skill_5001/Lv", "Lv 1 ▶ 2\nUpdating…").Wait(3).See("skill_5001/Lv", "Lv 2/6").See("skill_5002/Lv", "Lv 2/6");
        Assert.Equal(Hall.Reload, Assert.Single(game.Wire.Requests).ToString());
    }

    [Fact]
    public void A_training_is_finished_for_runes_and_a_skill_replaced()
    {
        using var game = Hall.Sheet((_, doran) => doran.Skills[1].Level = 5);

        // Finishing takes 13 runes from 2000, and replacing the skill below takes 30 more: 1987,
        // then 1957.
        game.Tap("skill_5002").Tap("BtnUp").Tap("skill_5002").SeeNo("BtnUp").See("BtnNow/Amount", 13).Tap("BtnNow").PayRunes(13, 1987);
        game.Sent("0612_hero_detail_skill hIdx=5000&skIdx=5002&order=1", Hall.Reload);
        game.See("Rune/Text", 1987).See("skill_5002/Lv", "Lv 6 (Max)");

        game.Tap("skill_5002").See("BtnUp/Time", "Max level").TapAt(game.CentreOf("skill_5001"));
        // At the highest level the tap on BtnUp does nothing; the popup stays open.
        game.Tap("BtnUp").SeeState(State.POPUP_SKILL).Tap("BtnDel").PayRunes(30, 1957);
        game.Sent("0612_hero_detail_skill hIdx=5000&skIdx=5002&order=2").Dismiss(ENUM_POPUP1.HEROSUCCESS4);
        game.SeeState(State.DETAIL).SeeNo("PanelPopSkill").See("Rune/Text", 1957).See("skill_5002/Lv", "Lv 1/6");
        Assert.NotEqual("Iron Constitution", game.Text("skill_5002/Name"));
    }

    [Fact]
    public void A_rune_that_buys_no_time_is_taken_to_buy_a_second()
    {
        using var game = Hall.Roster().Back();
        game.Wire.Edit("0600", reply => reply["main"]![0]!["rtVal"] = 0);
        // The scene is entered again to load the edited reply. With one second to the rune, 30
        // seconds cost 30.
        game.Enter(Scenes.Hero).OpenSheet().Tap("skill_5001").Tap("BtnUp").Tap("skill_5001").See("BtnNow/Amount", 30);
    }

    [Fact]
    public void A_refused_removal_can_be_paid_another_way_and_for_the_same_trait()
    {
        using var game = Hall.Sheet().Tap("trait_5004");
        // The tap on the other trait must not reach it: the requests below still carry tIdx=5004.
        game.TapAt(game.CentreOf("trait_5003")).Tap("BtnDel").SeePrice("Use1", 1, -1).Tap("ButtonItem");

        game.Sent("0613_hero_detail_trait hIdx=5000&tIdx=5004&order=0").Dismiss(ENUM_POPUP1.HEROFAIL5).SeeState(State.POPUP_TRAIT_DELETE);
        game.Tap("ButtonPrice").PayRunes(40, 1960).Sent("0613_hero_detail_trait hIdx=5000&tIdx=5004&order=1");
        game.Dismiss(ENUM_POPUP1.HEROSUCCESS3).SeeState(State.DETAIL).See("Rune/Text", 1960);
        Assert.Equal(["trait_5003"], game.Rows("TraitView"));
    }

    [Fact]
    public void Traits_are_removed_for_gold_without_a_second_question_and_with_an_item()
    {
        using var game = Hall.Sheet((account, _) => account.GrantItems(ItemKind.WaterOfForgetting, 1));

        // The first trait costs gold and is paid at this tap, whereas a price in runes opens a
        // further question.
        game.Tap("trait_5003").Tap("BtnDel").SeePrice("Use2", 2000, 18000).Tap("ButtonPrice").Dismiss(ENUM_POPUP1.HEROSUCCESS3);
        game.Tap("trait_5004").Tap("BtnDel").Tap("ButtonItem").Dismiss(ENUM_POPUP1.HEROSUCCESS3).See("Gold/Text", 18000);
        Assert.Equal((0, 0), (game.Rows("TraitView").Length, game.Account.CountOf(ItemKind.WaterOfForgetting)));
    }
}
