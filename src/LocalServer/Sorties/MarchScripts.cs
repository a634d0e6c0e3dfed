/*
 * Runs the player's marches on rivals from the search to the return home. Search stores an offer
 * of rivals, SetOut takes one of them and starts a march, and Assault fights it once the march has
 * arrived. Settle moves marches through their phases by the clock and removes those that are home,
 * while Recall and Assault cut the wait short through TurnBack. The march and the jobs of its
 * corps, units and leaders are separate records of the same absence, so a change to one end time
 * needs the other changed with it. Incoming marches are left alone.
 */
using Runemarch.LocalServer.Battles;

namespace Runemarch.LocalServer.Sorties;

/// <summary>The player's marches on rival lands: the search, setting out, the recall and the assault.</summary>
internal sealed class MarchScripts : ISubject
{
    private const int MarchingSeconds = 60;
    private const int ClosingSeconds = 30;
    private const int WaitingSeconds = 900;
    private const int ReturningSeconds = 45;

    /// <summary>A rival on offer for each, that many ranks ahead of the player.</summary>
    private static readonly int[] Leads = [-2, -1, 0, 1];

    public void Map(ScriptTable scripts)
    {
        scripts.Add("1220_play_pvp_list", Search);
        scripts.Add("1221_play_pvp_start", SetOut);
        scripts.Add("1223_play_pvp_return", Recall);
        scripts.Add("1225_play_pvp_conquer", Scout);
        scripts.Add("1231_play_pvp_conquer_result", Assault);
    }

    public void Settle(Call call)
    {
        foreach (var march in call.Account.Marches.Where(march => !march.IsIncoming))
        {
            // Catches up on several phases at once, each counted from the end of the one before
            // and not from now. If Interceptable ended 100 seconds ago, Closing took the next 30,
            // and the march is now in Arrived with 830 of its 900 seconds left.
            while (march.PhaseEndsAt <= call.Now && march.Phase < MarchPhase.Returning)
            {
                march.Phase++;
                march.PhaseEndsAt = march.PhaseEndsAt.AddSeconds(SecondsOf(march.Phase));
            }
        }

        // The loop above stops early only at Returning, so a march whose time is still past here
        // has finished its way home.
        call.Account.Marches.RemoveAll(march => !march.IsIncoming && march.PhaseEndsAt <= call.Now);
    }

    private static int SecondsOf(MarchPhase phase) => phase switch
    {
        MarchPhase.Interceptable => MarchingSeconds,
        MarchPhase.Closing => ClosingSeconds,
        MarchPhase.Arrived => WaitingSeconds,
        _ => ReturningSeconds,
    };

    private static Reply Search(Call call)
    {
        var account = call.Account;
        var names = Foes.PickRivalNames(account.Language, call.Random, Leads.Length);
        // RaiseRival holds the rank at 2 or above, so with a renown of 0 all four leads give
        // rivals of rank 2. The new offer replaces the last one, whose rivals can then no longer
        // be marched on.
        Foe[] rivals = [.. names.Zip(Leads, (name, lead) => account.RaiseRival(name, lead, call.Random))];
        account.Offer = new Offer(PlayMode.Search, Node.Frontier, rivals);
        return Sortie.Reply(call, PlayMode.Search, account.Lands, rivals);
    }

    private static Reply SetOut(Call call)
    {
        var account = call.Account;
        // A march on its way home still counts, until Settle removes it.
        Refusal.If(account.Marches.Count(march => !march.IsIncoming) >= Balance.MaxMarches, Message.ArmyFail18);
        var corps = account.LandOfCorps(call.Form.Int("cIdx")).Corps;
        var army = account.ReadyArmy(corps.Id);
        var rival = account.TakeOffer(PlayMode.Search, Node.Frontier, call.Form.Int("lIdx"));
        account.Pay(Sortie.CostOf(army, PlayMode.Search));
        account.Marches.Add(new March
        {
            Id = account.NewId(),
            RivalId = rival.Id,
            RivalName = rival.RivalName!,
            WorldIndex = rival.Warband.WorldIndex,
            CorpsId = corps.Id,
            PhaseEndsAt = call.Now.AddSeconds(MarchingSeconds),
            Foe = rival,
        });
        // Everyone is booked for the whole journey at once, 60 + 30 + 900 + 45 seconds for the
        // four spans above, although the march itself holds only the end of its current phase.
        KeepAway(corps, army, call.Now.AddSeconds(Enum.GetValues<MarchPhase>().Sum(SecondsOf)));
        return Reply.Ok;
    }

    private static Reply Recall(Call call)
    {
        var march = Posted(call);
        Refusal.If(march is null or { Phase: MarchPhase.Returning }, Message.NotCmd);
        var corps = LandOf(call, march).Corps;
        TurnBack(call, march, corps, Army.Of(Side.Player, call.Account, corps));
        return Reply.Ok;
    }

    /// <summary>A refusal would send the client to the title, so a march that has turned back is shown as nobody against nobody.</summary>
    private static Reply Scout(Call call) => Posted(call) is { Phase: MarchPhase.Arrived } march
        ? Sortie.Reply(call, PlayMode.Conquest, [LandOf(call, march)], [call.FoeOf(march)])
        : Sortie.Reply(call, PlayMode.Conquest, [], []);

    private static Reply Assault(Call call)
    {
        var march = Posted(call);
        Refusal.Unless(march is { Phase: MarchPhase.Arrived }, Message.BattleFail1);
        Refusal.Unless(march.CorpsId == call.Form.Int("mIdx"), Message.ArmyFail2);
        var corps = LandOf(call, march).Corps;
        var army = Army.Of(Side.Player, call.Account, corps);
        // Comes before TurnBack, so that a refused battle leaves the march standing at the rival's
        // land.
        var engagement = Engagement.Fight(call, PlayMode.Conquest, army, call.FoeOf(march));
        // Won or lost, the corps goes home. This is the whole army, as Fight narrows only its own
        // copy, so units that were not posted get the new end time as well.
        TurnBack(call, march, corps, army);
        Raids.Provoke(call);
        return engagement.Reply();
    }

    private static March? Posted(Call call) => call.PostedMarch() is { IsIncoming: false } march ? march : null;

    /// <summary>
    /// Needs a march with a corps, or Value throws. SetOut gives the player's marches one, and
    /// callers come here only through Posted, which filters out incoming marches.
    /// </summary>
    private static Land LandOf(Call call, March march) => call.Account.LandOfCorps(march.CorpsId!.Value);

    private static void TurnBack(Call call, March march, Corps corps, Army army)
    {
        march.Phase = MarchPhase.Returning;
        march.PhaseEndsAt = call.Now.AddSeconds(ReturningSeconds);
        // Replaces the longer job from SetOut, which would otherwise hold everyone long after the
        // march is gone.
        KeepAway(corps, army, march.PhaseEndsAt);
    }

    /// <summary>The job ends when the march would if left alone, so that everyone is free in the moment that it is gone.</summary>
    private static void KeepAway(Corps corps, Army army, DateTimeOffset until)
    {
        corps.Job = new Job(Activity.Marching, until);
        foreach (var (unit, leader) in army.Troops)
        {
            unit.Job = leader.Job = corps.Job;
        }
    }
}
