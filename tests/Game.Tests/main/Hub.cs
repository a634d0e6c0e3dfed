using Runemarch.LocalServer.Accounts;
using static Runemarch.Game.core.globalScp;

namespace Runemarch.Game.Tests.main;

internal static class Hub
{
    /// <summary>A player at rest in the hub, who has had today's reward and the welcome gift.</summary>
    public static Journey Open(
        Action<Account>? change = null, int tutorial = (int)TUTO.DONE, ENUM_TEXT_TYPE language = ENUM_TEXT_TYPE.EN) =>
        Journey.SignedIn(Regular + change, tutorial, language).Enter(Scenes.Main).Wait(1);

    public static Action<Account> Regular => account => (account.AttendedOn, account.WasWelcomed) = (DateOnly.MaxValue, true);

    /// <summary>The scene that a click starts to load, without going there.</summary>
    public static string? DestinationOf(this Journey game, string path)
    {
        Assert.True(game.CanTap(path), $"\"{path}\" cannot be clicked.");
        game.Stage.Post(new InputEvent.Down(game.CentreOf(path)));
        game.Stage.Post(new InputEvent.Up(game.CentreOf(path)));
        game.Step();
        return game.Stage.Loading?.Name;
    }

    public static Journey SeeWealth(this Journey game) => game
        .See("Top/Rune/Text", game.Account.Wealth.Runes).See("Top/Gold/Text", game.Account.Wealth.Gold)
        .See("Top/Res/Text", game.Account.Wealth.Resources).See("Top/Food/Text", game.Account.Wealth.Food);

    /// <summary>Reloads the hub with these marches, each given as its state, its seconds left and whether it is the player's.</summary>
    public static Journey WithMarches(this Journey game, params (int State, int Time, bool Mine)[] marches)
    {
        var me = game.Account.Id;
        game.Wire.Edit("0400", reply => reply["pvp"] = System.Text.Json.JsonSerializer.SerializeToNode(marches.Select((march, i) => new
        {
            idx = 70 + i,
            atkIdx = march.Mine ? me : me + 1,
            atkName = march.Mine ? uName : "Baroness Ysolde",
            defIdx = march.Mine ? me + 1 : me,
            defName = march.Mine ? "Baroness Ysolde" : uName,
            wIdx = landWorlds[i % landWorlds.Count],
            wName = 2000 + landWorlds[i % landWorlds.Count],
            state = march.State,
            time = march.Time,
        })));
        return game.StayAway(TimeSpan.Zero);
    }
}
