using Runemarch.LocalServer.Accounts;
using Runemarch.LocalServer.Rules;

namespace Runemarch.Game.Tests.army;

/// <summary>An army to look at, and the ways around its scene.</summary>
internal static class Camp
{
    /// <summary>Swordsmen under the commander, then battered riders, archers, a ballista, battlemages and spearmen in reserve.</summary>
    private static readonly int[] Classes = [2, 4, 8, 15, 104, 6];

    /// <summary>The scene as the hub opens it, with a second, empty corps.</summary>
    public static Journey Open(
        Action<Account>? change = null, ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN, TUTO tutorial = TUTO.DONE, Action<Wire>? wire = null)
    {
        var game = Journey.SignedIn(
            account =>
            {
                foreach (var (hero, classId) in account.Heroes.Zip(Classes))
                {
                    account.FormUnit(hero, classId, 120);
                }

                var riders = account.Home.Corps.Units[1];
                (riders.Injured, riders.Morale, riders.Teamwork) = (30, 40, 60);
                account.GrantHero(3, new Random(1), account.Home).Reinforcement = 3;
                account.FoundLand(1, account.RecoveredAt, new Random(1));
                change?.Invoke(account);
            },
            (int)tutorial,
            language);
        wire?.Invoke(game.Wire);
        return game.Enter(Scenes.Army);
    }

    extension(Journey game)
    {
        public Unit Unit(int place) => game.Account.Home.Corps.Units[place];

        public Hero SpareHero => game.Account.Heroes.First(hero => game.Account.UnitLedBy(hero) is null);

        public Journey PickCorps(int place = 0) => game.Tap($"corps_{game.Account.Lands[place].Corps.Id}");

        public Journey OpenUnit(int place) => game.TapRow($"unit_{game.Unit(place).Id}");

        public Journey TapFirst(string list) => game.Tap($"{list}/ScrollPanel/{game.Rows(list)[0]}");

        /// <summary>The number that a "before ▶ after" line promises.</summary>
        public int Promised(string path) => int.Parse(game.Text(path).Split("▶ ")[1].Split(' ')[0]);
    }
}
