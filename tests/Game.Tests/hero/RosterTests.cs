/*
 * Checks the list of heroes: its order, paging and selection, the purse above it, and where Back
 * leads. Entered from the main scene it is asked for with lIdx=-1; entered from a land it lists
 * that land's heroes and goes back there. EnterSaltwick chooses a land directly, through static
 * fields of the hero scene that it sets before entering. Refusals are queued on the wire ahead of
 * the request they answer.
 */
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using HeroScene = Runemarch.Game.hero.hero;
using State = Runemarch.Game.hero.SCENE_STATE;

namespace Runemarch.Game.Tests.hero;

public sealed class RosterTests
{
    private const int Saltwick = 1;

    [Fact]
    public void The_roster_is_sorted_by_grade_then_level_on_pages_of_eight()
    {
        using var game = Hall.Roster((account, doran) =>
        {
            (account.Avatar.GradeId, doran.Level) = (1, 5);
            // Seven heroes join Doran and the avatar, making nine: one more than a page holds.
            foreach (var (id, grade, level) in new[] { (1, 2, 30), (2, 3, 5), (3, 5, 1), (4, 3, 9), (5, 2, 1), (6, 4, 2), (7, 1, 2) })
            {
                account.Enlist(new Hero { Id = id, KindId = 10 + id, GradeId = grade, Level = level });
            }
        }).Sent("0600_hero lIdx=-1");

        // Grade goes first, then level, both falling: hero_3 leads at level 1 by its grade 5.
        // Doran and hero_2 tie at grade 3, level 5, and Doran, enlisted earlier, stands first. The
        // avatar is left for page 2.
        Assert.Equal(["hero_3", "hero_6", "hero_4", "hero_5000", "hero_2", "hero_1", "hero_5", "hero_7"], game.Rows("HeroView"));
        game.See("hero_3/Select").See("Bottom/Page", "Page 1 / 2").See("Bottom/Cnt", "Heroes 9 / 10").See("BtnBefore/No");

        // Turning the page drops the selection, and with it the figure and the Go button.
        game.Tap("BtnNext").See("Bottom/Page", "Page 2 / 2").See("BtnNext/No").SeeNo("Select").SeeNo("HeroImg").SeeNo("Go");
        var avatar = $"hero_{game.Account.Avatar.Id}";
        game.See($"{avatar}/Name/Text", game.Account.AvatarName).Tap(avatar).See("HeroImg");
        // A second tap on the selected hero opens its sheet.
        game.Tap(avatar).SeeState(State.DETAIL).See("BtnFire/No");
        game.Back().See("Bottom/Page", "Page 2 / 2").See($"{avatar}/Select");

        game.Back().SeeScene(Scenes.Main);
    }

    [Fact]
    public void The_roster_and_the_sheet_show_runes_and_gold_alone()
    {
        using var game = Hall.Roster();
        var (runes, gold) = (game.Account.Wealth.Runes, game.Account.Wealth.Gold);

        foreach (var view in new[] { game, game.OpenSheet().See("PanelDetail") })
        {
            view.See("Top/Rune/Text", runes).See("Top/Gold/Text", gold).SeeNo("Top/Res").SeeNo("Top/Food");
        }
    }

    [Fact]
    public void From_a_land_it_lists_that_lands_heroes_and_leads_back_there()
    {
        using var game = Journey.SignedIn(account => account.FoundLand(Saltwick, account.RecoveredAt, new Random(1)));
        var landId = game.Account.Home.Id;

        game.Enter(Scenes.Land).Wait(1).Tap("BtnHero").SeeScene(Scenes.Hero).Sent($"0600_hero lIdx={landId}");
        // The new land's steward is the one hero not listed here.
        Assert.Equal(game.Account.Heroes.Count - 1, game.Rows("HeroView").Length);
        game.See("Top/Name/Text", "Heroes: Larkhold").See("Bottom/Cnt", "").Tap("BtnBack").SeeScene(Scenes.Land);
    }

    [Fact]
    public void Dismissing_a_lands_last_hero_leaves_no_figure_behind()
    {
        using var game = EnterSaltwick().Tap("Go/Btn").Tap("BtnFire").Tap("ButtonYes").SeeState(State.MAIN);

        Assert.Empty(game.Rows("HeroView"));
        // An empty list still counts as one page.
        game.SeeNo("HeroImg").SeeNo("BtnImg").SeeNo("Go").SeeNo("BackLight").See("Bottom/Page", "Page 1 / 1");
        game.Back().SeeScene(Scenes.Land);
        Assert.Equal(Saltwick, Game.land.land.selLand);
    }

    [Fact]
    public void A_refused_roster_leads_to_the_title()
    {
        using var game = Journey.SignedIn();
        game.Wire.Refuse("0600", ENUM_POPUP1.NOLAND);

        game.Enter(Scenes.Hero).Dismiss(ENUM_POPUP1.NOLAND).SeeScene(Scenes.Title);
    }

    [Fact]
    public void A_refused_sheet_closes_everything_and_loads_the_roster_once()
    {
        using var game = Hall.Sheet().Tap("BtnReinforce").Tap("ButtonItem1");
        // Queued after the sheet has loaded, so it meets the reload that follows the failed
        // reinforcement. It answers one request, and the sheet opens normally at the end.
        game.Wire.Refuse("0610", ENUM_POPUP1.NOHERO);

        game.Dismiss(ENUM_POPUP1.HEROFAIL5).Dismiss(ENUM_POPUP1.NOHERO).Sent(Hall.Reload, "0600_hero lIdx=-1");
        game.SeeState(State.MAIN).SeeNo("PanelDetail").SeeNo("PanelPopRein").OpenSheet().SeeState(State.DETAIL);
    }

    /// <summary>The hero scene as the second land opens it, where the steward is the only hero.</summary>
    private static Journey EnterSaltwick()
    {
        var game = Journey.SignedIn(account => account.FoundLand(Saltwick, account.RecoveredAt, new Random(1)));
        var landId = game.Account.LandAt(Saltwick).Id;
        (HeroScene.nowLandIdx, HeroScene.nowLandName, HeroScene.nowLandWorld) = (landId, 2001, Saltwick);
        return game.Enter(Scenes.Hero);
    }
}
