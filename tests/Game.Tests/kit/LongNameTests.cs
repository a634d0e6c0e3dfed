using Runemarch.Game.land;
using Runemarch.Game.Tests.army;
using Runemarch.Game.Tests.battle;
using Runemarch.Game.Tests.hero;
using Runemarch.Game.Tests.land;
using Runemarch.Game.Tests.play;
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;
using Runemarch.LocalServer.World;

namespace Runemarch.Game.Tests.kit;

/// <summary>
/// The longest name that a player may choose, in the widest letter, under the longest title and at the highest
/// reinforcement: the standing checks fail on any screen where it has to shrink out of reading or be cut.
/// </summary>
public sealed class LongNameTests
{
    private const string Widest = "WWWWWWWWWWWW";

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_twelve_letter_name_reads_wherever_a_hero_or_unit_is_named(ENUM_TEXT_TYPE language)
    {
        using (var game = Camp.Open(account => Longest(account, language), language))
        {
            Assert.Contains(Widest, game.PickCorps().ShotIn(language, "long-name-army").Text($"unit_{game.Unit(0).Id}/Unit/PanelInfo1/Name"));
            Assert.Equal(
                game.Node<Label>($"unit_{game.Unit(1).Id}/Unit/PanelInfo1/Name").Layout.FontSize,
                game.Node<Label>($"unit_{game.Unit(0).Id}/Unit/PanelInfo1/Name").Layout.FontSize);
            game.OpenUnit(0).Tap("BtnLeader").ShotIn(language, "long-name-leader").Back().Back();
        }

        using (var game = Camp.Open(account => Longest(account, language).Home.Corps.Units.Clear(), language))
        {
            game.PickCorps().See("PanelMake").ShotIn(language, "long-name-make");
        }

        using (var game = Journey.SignedIn(account => Longest(account, language).Home.LordId = account.Avatar.Id, language: language).EnterLand())
        {
            game.Order(BuildingType.Castle, COMMAND.CHANGE_LORD).PickHero(game.Account.Heroes[2]).ShotIn(language, "long-name-lord").Back().Back();
            game.Order(BuildingType.Barracks, COMMAND.LVUP).PickHero(game.Account.Avatar).ShotIn(language, "long-name-level-up").Back().Back();
        }

        using (var game = new SortieReply().Avatar(Widest).Mine(1, new { hName = 1 }, new { hName = 1 }).Enemy(9).Open(PLAY_MODE.WORLD_STAGE, language: language))
        {
            game.Tap("corps_1").ShotIn(language, "long-name-sortie");
        }

        using (var game = Journey.SignedIn(account => Longest(account, language), language: language))
        {
            game.Muster([Armies.Swordsmen], [Armies.Militia]);
            Game.play.play.heroData[0].name = 20091;
            game.Fight(new Log().Attack(11, 21, "aHAct=1")).UntilShown("MyHero/Plate").See("MyHero/Plate/Name", Widest);
        }

        using (var game = Hall.Roster((account, _) => Longest(account, language), language))
        {
            game.ShotIn(language, "long-name-roster").Tap($"hero_{game.Account.Avatar.Id}").See("PanelDetail").ShotIn(language, "long-name-sheet");
        }
    }

    /// <summary>The avatar named with the widest letter, under the title that is longest in the language.</summary>
    private static Account Longest(Account account, ENUM_TEXT_TYPE language)
    {
        // Blessed (축복받은), Fortunate, Gentle (心優しき); every Chinese title has three characters.
        var title = language switch { ENUM_TEXT_TYPE.KR => 9, ENUM_TEXT_TYPE.EN => 4, ENUM_TEXT_TYPE.JP => 8, _ => 3 };
        (account.AvatarName, account.Avatar.TitleId, account.Avatar.Reinforcement) = (Widest, title, 10);
        return account;
    }
}
