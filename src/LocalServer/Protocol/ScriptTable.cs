namespace Runemarch.LocalServer.Protocol;

internal delegate Reply Script(Visit visit);

/// <summary>Which accounts a script answers.</summary>
internal enum Access
{
    /// <summary>Those that have their avatar, first heroes and home land, and are not blocked.</summary>
    Playing,

    /// <summary>Blocked ones too, because the reply tells of the block.</summary>
    PlayingOrBlocked,

    /// <summary>Those still in the opening story too.</summary>
    Joined,
}

/// <summary>The scripts by name, such as "0500_land".</summary>
internal sealed class ScriptTable
{
    private readonly Dictionary<string, Script> scripts = [];
    private readonly IReadOnlyList<ISubject> subjects;

    public ScriptTable(IReadOnlyList<ISubject> subjects)
    {
        this.subjects = subjects;
        foreach (var subject in subjects)
        {
            subject.Map(this);
        }
    }

    public IEnumerable<string> Names => scripts.Keys;

    public Script? Find(string name) => scripts.GetValueOrDefault(name);

    /// <summary>Adds a script that gets the caller's account, settled, and has it saved when it returns.</summary>
    public void Add(string name, Func<Call, Reply> script, Access access = Access.Playing) => scripts.Add(name, visit =>
    {
        var account = visit.Store.Find(Identity.Of(visit.Form)) ?? throw new Refusal(Message.NoUser);
        var call = new Call(visit, account);
        Refusal.If(access != Access.PlayingOrBlocked && account.IsBlocked(call.Now), Message.CantPlay);
        Refusal.If(access != Access.Joined && !account.IsPlaying, Message.NoAvatar);
        Settle(call);
        var reply = script(call);
        visit.Store.Save(account);
        visit.Caller = account;
        return reply;
    });

    /// <summary>Adds a script that needs no account.</summary>
    public void AddPublic(string name, Script script) => scripts.Add(name, script);

    public void Settle(Call call)
    {
        if (!call.Account.IsPlaying)
        {
            return;
        }

        call.Account.CatchUp();
        if (call.Now < call.Account.RecoveredAt)
        {
            call.Account.ClockLead += call.Account.RecoveredAt - call.Now;
        }

        foreach (var subject in subjects)
        {
            subject.Settle(call);
        }

        call.Account.Recover(call.Now);
    }
}
