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

    /// <summary>Reloads the hub with these marches, each given as its state, its seconds left and whether it is the player's.</summary>
    public static Journey WithMarches(this Journey game, params (int State, int Time, bool Mine)[] marches)
    {
        var (me, rival) = (game.Account.Id, Languages.Rival(language));
        game.Wire.Edit("0400", reply => reply["pvp"] = System.Text.Json.JsonSerializer.SerializeToNode(marches.Select((march, i) => new
        {
            idx = 70 + i,
            atkIdx = march.Mine ? me : me + 1,
            atkName = march.Mine ? uName : rival,
            defIdx = march.Mine ? me + 1 : me,
            defName = march.Mine ? rival : uName,
            wIdx = landWorlds[i % landWorlds.Count],
            wName = 2000 + landWorlds[i % landWorlds.Count],
            state = march.State,
            time = march.Time,
        })));
        return game.StayAway(TimeSpan.Zero);
    }
}
