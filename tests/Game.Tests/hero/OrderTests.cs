/*
 * Checks the orders given from a hero's sheet: level up, promote, reinforce, protect, make main
 * and dismiss. The tests open the sheet through Hall, tap through a popup, and compare the
 * requests sent and the figures shown afterwards. State runs on through a test, so a price or
 * remainder depends on the orders before it.
 */
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;
using State = Runemarch.Game.hero.SCENE_STATE;

namespace Runemarch.Game.Tests.hero;

public sealed class OrderTests
{
    [Fact]
    public void Levelling_up_offers_the_next_level_until_the_last()
    {
        // Two levels short of 20, the last for grade 1, so two orders reach the end. Gold goes
        // 20000 - 8000 = 12000, then 12000 - 9200 = 2800.
        using var game = Hall.Sheet((_, doran) => (doran.GradeId, doran.Level, doran.Experience) = (1, 18, 180));
        var health = game.Text("Hp");

        game.Tap("BtnLvUp").See("TextLv2", "Level 19").SeePrice("Use", 8000, 12000).Tap("ButtonYes").Sent(Order(0), Hall.Reload);
        game.Wait(1).SeeState(State.LVUP).See("Gold/Text", 12000).See("TextLv2", "Level 20").SeePrice("Use", 9200, 2800).Tap("ButtonYes");
        game.Wait(1).SeeState(State.DETAIL).SeeNo("PanelPopLv").See("Gold/Text", 2800).See("PanelInfo/Lv", "20 / 20").See("BtnLvUp/No");

        Assert.NotEqual(health, game.Text("Hp"));
        Assert.Equal(2, game.Sounds.Count(sound => sound == "eff_level_up"));
    }

    [Fact]
    public void A_hero_is_promoted_with_crests_and_with_runes()
    {
        // Thirteen crests pay the first promotion of 12 and leave 1, so the second, at 20, shows
        // -19 and has to be paid in runes.
        using var game = Hall.Sheet((account, _) => account.GrantItems(ItemKind.CrestOfValor, 13));

        game.Tap("BtnUpgrade").See("TextLv2", "Heroic").SeePrice("Use1", 12, 1).Tap("ButtonItem").Sent(Order(1));
        game.Dismiss(ENUM_POPUP1.HEROSUCCESS1).SeeNo("PanelPopUpgrade").See("PanelInfo/Grade", "Heroic");
        Assert.Equal(3, game.Rows("SkillView").Length);

        game.Tap("BtnUpgrade").SeePrice("Use1", 20, -19).Tap("ButtonRune").Back().SeeState(State.UPGRADE);
        game.Tap("ButtonRune").PayRunes(1000, 1000).Sent(Order(2)).Dismiss(ENUM_POPUP1.HEROSUCCESS1);
        game.SeeState(State.DETAIL).See("Rune/Text", 1000).See("PanelInfo/Grade", "Legendary").See("BtnUpgrade/No");
    }

    [Fact]
    public void Reinforcing_offers_the_next_step_until_the_last()
    {
        using var game = Hall.Sheet((account, doran) =>
        {
            doran.TitleId = 1;
            account.GrantItems(ItemKind.RuneShard, 1);
            account.GrantItems(ItemKind.RuneCrystal, 3);
        });

        game.Tap("BtnReinforce").SeePrice("Use1", 1, 0).Tap("ButtonItem1").Sent(Order(3)).Dismiss(ENUM_POPUP1.HEROSUCCESS2);
        game.SeeState(State.REINFORCE).SeePrice("Use1", 2, -2).See("Use1/TextPer2", "90%").SeePrice("Use2", 1, 2);
        // A shortage is shown in red, an amount that suffices in cyan.
        Assert.Equal(new Color(1, 0, 0), game.Node<Label>("Use1/TextUse2").Color);
        Assert.Equal(new Color(0, 1, 1), game.Node<Label>("Use2/TextUse2").Color);

        game.Tap("ButtonItem1").Dismiss(ENUM_POPUP1.HEROFAIL5).SeeState(State.REINFORCE);
        // The server's hero is moved on to 3 directly, so the one crystal step that follows gives
        // + 4.
        game.Server.Edit(account => account.Hero(Hall.DoranId).Reinforcement = 3);
        game.Tap("ButtonItem2").Sent(Order(4)).Dismiss(ENUM_POPUP1.HEROSUCCESS2).See("PanelInfo/Name", "Swift Doran + 4");

        // The step from rein to rein + 1 costs 20 * (rein + 1) runes: 100 for the fifth up to 200
        // for the tenth, 900 in total, which leaves 1100 of 2000.
        for (var (rein, runes) = (4, 2000); rein < 10; rein++)
        {
            runes -= 20 * (rein + 1);
            game.Tap("ButtonRune").PayRunes(20 * (rein + 1), runes).Sent(Order(5));
            game.Dismiss(ENUM_POPUP1.HEROSUCCESS2).See("Rune/Text", runes);
        }

        game.SeeState(State.DETAIL).SeeNo("PanelPopRein").See("BtnReinforce/No");
    }

    [Theory]
    [InlineData("BtnLvUp", "ButtonYes", ENUM_POPUP1.BUYERROR2, State.LVUP, 0)]
    [InlineData("BtnUpgrade", "ButtonItem", ENUM_POPUP1.HEROFAIL5, State.UPGRADE, 1)]
    [InlineData("BtnFire", "ButtonYes", ENUM_POPUP1.HEROFAIL13, State.FIRE, 9)]
    public void A_refusal_returns_to_its_popup(string opener, string confirm, ENUM_POPUP1 refusal, State state, int order)
    {
        // With no gold levelling up is refused, with no crests promotion, and as lord of the home
        // land Doran can't be dismissed.
        using var game = Hall.Sheet((account, doran) => (account.Wealth, account.Home.LordId) = (default, doran.Id));

        game.Tap(opener).Tap(confirm).Dismiss(refusal).SeeState(state).Tap(confirm).Sent(Order(order), Order(order));
        game.Back().Back().SeeState(State.DETAIL).SeeNo(confirm).Tap("BtnProtect").SeeState(State.DETAIL);
    }

    [Fact]
    public void Protected_and_main_heroes_stay_and_another_is_dismissed()
    {
        using var game = Hall.Sheet((account, _) => account.Give(6000, kind: 1, wearer: account.GrantHero(1, new Random(1))));

        game.SeeNo("BtnFire/No").Tap("BtnProtect").Sent(Order(6), Hall.Reload).See("Protect/Text", "Protected").See("BtnFire/No");
        game.Tap("BtnProtect").Sent(Order(7), Hall.Reload).See("Protect/Text", "Unprotected").SeeNo("BtnFire/No");
        game.Tap("BtnMain").Sent(Order(8), Hall.Reload).See("MainCha").See("BtnMain/No").See("BtnFire/No").Back();

        var maren = game.Account.Heroes[^1].Id;
        game.Tap($"hero_{maren}").Tap("Go/Btn").Tap("BtnFire").See("TextName", "Maren Lv 1").Tap("ButtonYes");
        game.Sent($"0611_hero_detail_order hIdx={maren}&order=9", $"0610_hero_detail hIdx={maren}", "0600_hero lIdx=-1");
        game.SeeState(State.MAIN).SeeNo($"hero_{maren}").SeeNo("PanelPopFire").See("Bottom/Cnt", "Heroes 2 / 10");
        // The armory began empty, so this is the piece the dismissed hero wore.
        Assert.Equal(6000, Assert.Single(game.Account.Armory).Id);
    }

    /// <summary>
    /// Codes as the tests above use them: 0 level up; 1 and 2 promote with crests or runes; 3, 4
    /// and 5 reinforce with shards, crystals or runes; 6 and 7 protect and unprotect; 8 make main;
    /// 9 dismiss.
    /// </summary>
    private static string Order(int code) => $"0611_hero_detail_order hIdx=5000&order={code}";
}
