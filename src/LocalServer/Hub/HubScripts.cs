/*
 * Answers the hub's load with a single reply built from the account and the catalog. Load first
 * sends the welcome mail if it is still owed, then gathers one Summary row, a Place row for each
 * node of the world and a Column row for each march. Apart from the welcome, it only reads the
 * account: the login reward is announced here but claimed through AttendanceScripts.
 */
namespace Runemarch.LocalServer.Hub;

/// <summary>The main hub's load: the player's summary, the world map and the marches on it.</summary>
internal sealed class HubScripts : ISubject
{
    /// <summary>
    /// Replaces the reply's usual code of 0 while today's reward is unclaimed; the calendar is sent
    /// along only then.
    /// </summary>
    private const int AttendanceDue = -1;

    /// <summary>
    /// Place takes the first case that fits: a node that is not open is Unavailable, an open Land
    /// that the account does not hold is Stage, and what is left, the Frontier included, is Held.
    /// </summary>
    private enum NodeState
    {
        Stage,
        Held,
        Unavailable,
    }

    public void Map(ScriptTable scripts) => scripts.Add("0400_main", Load, Access.PlayingOrBlocked);

    private static Reply Load(Call call)
    {
        // Must come before Summary, which reports the number of mails in the box.
        Letters.WelcomeOnce(call);
        var due = AttendanceScripts.IsDue(call);
        return new Reply(due ? AttendanceDue : 0)
        {
            ["main"] = [Summary(call)],
            ["land"] = Catalog.Nodes.Select(node => Place(call, node)),
            ["pvp"] = call.Account.Marches.Select(march => Column(call, march)),
            ["att"] = due ? AttendanceScripts.Calendar() : [],
        };
    }

    private static Row Summary(Call call)
    {
        var account = call.Account;
        // A main hero who is no longer among the account's heroes is replaced by the avatar, so
        // the summary has a hero to show.
        var hero = account.Heroes.Find(each => each.Id == account.MainHeroId) ?? account.Avatar;
        return new Row(call.Records.Wealth(), call.Records.Block(), Row.Numbered("mPx", 1, [0, 0]), Row.Numbered("mPy", 1, [0, 0]))
        {
            ["uIdx"] = account.Id,
            ["attDay"] = AttendanceScripts.NextDay(account),
            ["mHeroIdx"] = hero.Id,
            ["mHeroImg1"] = hero.Skin.Picture,
            ["mHeroImg2"] = hero.Skin.WornPicture,
            ["mHeroSkin"] = hero.KindId,
            ["mMarry"] = false,
            ["post"] = account.Mailbox.Count,
            ["maxPvpAtkCnt"] = Balance.MaxMarches,
        };
    }

    /// <summary>
    /// Wins are capped at what the stage needs: 5 wins where 3 are needed are sent as 3, and a node
    /// without a stage sends 0.
    /// </summary>
    private static Row Place(Call call, Node node)
    {
        var land = call.Account.Lands.Find(each => each.WorldIndex == node.Id);
        var stage = Catalog.Stages.Find(node.Id);
        var progress = call.Account.Stages.GetValueOrDefault(node.Id);
        // A Frontier is open from the start, a Land once the account has reached it, and a node of
        // another kind never.
        var isOpen = node.Kind == NodeKind.Frontier || (node.Kind == NodeKind.Land && call.Account.HasReached(node.Id));
        return new Row
        {
            ["idx"] = node.Id,
            ["lIdx"] = land?.Id,
            ["name"] = node.NameText,
            ["ex"] = node.DescriptionText,
            ["img"] = node.Id,
            ["type"] = node.Kind == NodeKind.Frontier,
            ["bOpen"] = isOpen,
            ["bGet"] = node.Kind == NodeKind.Land,
            ["winCnt"] = stage?.WinsNeeded ?? 0,
            ["sEvent"] = stage?.StartTalk,
            ["eEvent"] = stage?.EndTalk,
            ["uState"] = node.Kind switch
            {
                _ when !isOpen => NodeState.Unavailable,
                NodeKind.Land when land is null => NodeState.Stage,
                _ => NodeState.Held,
            },
            ["uTry"] = progress.Tries,
            ["uWin"] = Math.Min(progress.Wins, stage?.WinsNeeded ?? 0),
            ["pTime"] = call.Now.SecondsUntil(land?.ProtectedUntil),
        };
    }

    /// <summary>
    /// Counting down from -1 keeps even rival 0 below zero: RivalId 0 becomes -1, and 4 becomes -5.
    /// </summary>
    private static Row Column(Call call, March march)
    {
        // Rivals are numbered below zero here, where no account's id can be.
        var (player, rival) = ((call.Account.Id, Name: call.Account.Nickname), (Id: -1 - march.RivalId, Name: march.RivalName));
        var (attacker, defender) = march.IsIncoming ? (rival, player) : (player, rival);
        return new Row
        {
            ["idx"] = march.Id,
            ["atkIdx"] = attacker.Id,
            ["atkName"] = attacker.Name,
            ["defIdx"] = defender.Id,
            ["defName"] = defender.Name,
            ["wIdx"] = march.WorldIndex,
            ["wName"] = Catalog.Nodes[march.WorldIndex].NameText,
            ["state"] = march.Phase,
            ["time"] = call.Now.SecondsUntil(march.PhaseEndsAt),
        };
    }
}
