using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Hosting;

/// <summary>A request's road: load, settle, validate and apply (the script), save, reply. One request runs at a time.</summary>
internal sealed class Dispatcher(AccountStore store, Bulletin bulletin, TimeProvider clock, Random random, Action<PushNotice> push)
    : IDisposable
{
    private readonly Lock gate = new();

    /// <summary>An account as it was just saved, and its time. Raised before the next request can begin.</summary>
    public event Action<Account, DateTimeOffset>? Served;

    public ScriptTable Scripts { get; } = new(Subjects.All);

    /// <summary>The reply's JSON. Nothing is saved or pushed unless the script returns.</summary>
    public byte[] Run(Script script, Form form)
    {
        try
        {
            return InTransaction(form, visit => script(visit).ToJson());
        }
        catch (Refusal refusal)
        {
            return new Reply(refusal.Reason).ToJson();
        }
    }

    public Account Edit(string? nickname, Action<Account> change) => InTransaction(Form.Empty, visit =>
    {
        var account = (nickname is null ? store.Newest() : store.Named(nickname))
            ?? throw new InvalidOperationException($"There is no account {nickname}.");
        Scripts.Settle(new Call(visit, account));
        change(account);
        store.Save(account);
        return visit.Caller = account;
    });

    /// <summary>Brings an account up to now unasked. If that makes a push message, it does not count as <see cref="Served"/>.</summary>
    public void Settle(string nickname) => InTransaction(Form.Empty, visit =>
    {
        var account = store.Named(nickname)!;
        Scripts.Settle(new Call(visit, account));
        store.Save(account);
        return visit.Caller = visit.Notices.Count == 0 ? account : null;
    });

    public T InTransaction<T>(Form form, Func<Visit, T> work)
    {
        Visit visit;
        T result;
        lock (gate)
        {
            // The protocol counts whole seconds, so the rules do too.
            var now = DateTimeOffset.FromUnixTimeSeconds(clock.GetUtcNow().ToUnixTimeSeconds());
            visit = new Visit(form, now, random, store, bulletin);
            result = store.InTransaction(() => work(visit));
            if (visit.Caller is { } account)
            {
                Served?.Invoke(account, account.TimeAt(now));
            }
        }

        visit.Notices.ForEach(push);
        return result;
    }

    /// <summary>Closes the store, once the request under way is saved.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            store.Dispose();
        }
    }
}
