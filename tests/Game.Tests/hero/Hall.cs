/*
 * Sets up the state that the hero scene tests start from. Roster signs in, cuts the account down
 * to the avatar, one hero with fixed ids and a known purse, runs the test's change, and enters the
 * scene; Sheet goes on to that hero's detail sheet. The extension methods chain on the returned
 * journey.
 */
using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;

namespace Runemarch.Game.Tests.hero;

/// <summary>The hero scene with a known hero in it: Doran, an elite fighter, who has a second skin to win.</summary>
internal static class Hall
{
    public const string Reload = "0610_hero_detail hIdx=5000";
    public const int DoranId = 5000;

    /// <summary>The roster of the avatar and Doran, and whoever else the change adds.</summary>
    public static Journey Roster(Action<Account, Hero>? change = null, ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN) => Journey.SignedIn(
        account =>
        {
            // Starting heroes and goods are dropped so that tests can check exact figures, such as
            // 20000 gold less 8000 showing as 12000.
            account.Heroes.RemoveAll(hero => !hero.IsAvatar);
            account.Armory.Clear();
            account.Items.Clear();
            account.Wealth = new LocalServer.World.Wealth(Runes: 2000, Gold: 20000);
            var doran = account.Enlist(new Hero
            {
                Id = DoranId,
                KindId = 2,
                GradeId = 3,
                Skills = [new() { Id = 5001, KindId = 16 }, new() { Id = 5002, KindId = 5, Level = 2 }],
                Traits = [new(5003, 0), new(5004, 104)],
            });
            // The change comes last, so it can override the defaults above.
            change?.Invoke(account, doran);
        },
        language: language).Enter(Scenes.Hero);

    public static Journey Sheet(Action<Account, Hero>? change = null) => Roster(change).OpenSheet();

    public static void Give(this Account account, int id, int kind, int reinforcement = 0, Hero? wearer = null) =>
        (wearer?.Worn ?? account.Armory).Add(new Piece { Id = id, KindId = kind, Reinforcement = reinforcement });

    extension(Journey game)
    {
        // A tap on a hero already selected opens its sheet by itself, so the tap is left out when
        // Select shows.
        public Journey OpenSheet() => (game.Shows($"hero_{DoranId}/Select") ? game : game.Tap($"hero_{DoranId}")).Tap("Go/Btn");

        /// <summary>A price and its remainder.</summary>
        public Journey SeePrice(string line, int price, int left) =>
            game.See($"{line}/TextUse1", price).See($"{line}/TextUse2", $"({left})");

        public Journey PayRunes(int price, int left) =>
            game.SeePrice("PanelPopUseRune/bg/Use", price, left).Tap("PanelPopUseRune/bg/ButtonYes");
    }
}
