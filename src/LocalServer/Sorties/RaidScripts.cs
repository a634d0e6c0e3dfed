/*
 * Lets the player meet an incoming rival march: one script checks that it can still be
 * intercepted, one shows the armies, and one fights. Each finds the march through Posted. Scouting
 * and fighting both take the foe from FoeOf, which keeps it on the march, so the rival shown is
 * the rival fought.
 */
namespace Runemarch.LocalServer.Sorties;

/// <summary>Meeting a rival's raid on its way.</summary>
internal sealed class RaidScripts : ISubject
{
    public void Map(ScriptTable scripts)
    {
        scripts.Add("1222_play_pvp_check_Interception", Check);
        scripts.Add("1224_play_pvp_Interception", Scout);
        scripts.Add("1230_play_pvp_Interception_result", Intercept);
    }

    public void Settle(Call call) => Raids.Settle(call);

    /// <summary>Only the decision must come in time: the raid can still be fought while it closes in.</summary>
    private static Reply Check(Call call)
    {
        Refusal.Unless(Posted(call) is { Phase: MarchPhase.Interceptable }, Message.BattleFail1);
        return Reply.Ok;
    }

    private static Reply Scout(Call call) =>
        Sortie.Reply(call, PlayMode.Interception, call.Account.Lands, Posted(call) is { } raid ? [call.FoeOf(raid)] : []);

    private static Reply Intercept(Call call)
    {
        var raid = Posted(call) ?? throw new Refusal(Message.BattleFail1);
        var engagement = Engagement.Fight(call, PlayMode.Interception, call.Account.ReadyArmy(call.Form.Int("mIdx")), call.FoeOf(raid));
        call.Account.Marches.Remove(raid);
        if (!engagement.IsWon)
        {
            // The two sides met before the raid's own time ran out, so a lost fight plunders as of
            // now and not as of PhaseEndsAt.
            Raids.Plunder(call, raid, call.Now);
        }

        return engagement.Reply();
    }

    private static March? Posted(Call call) => call.PostedMarch() is { IsIncoming: true } march ? march : null;
}
