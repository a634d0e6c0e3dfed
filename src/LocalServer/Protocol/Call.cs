namespace Runemarch.LocalServer.Protocol;

/// <summary>A player's request: all that a script may use. Rules take the time and their luck from here and nowhere else.</summary>
internal sealed class Call(Visit visit, Account account)
{
    public Account Account => account;

    public Form Form => visit.Form;

    /// <summary>The time of the request, in whole seconds. It is the account's own, which outruns a clock that was put back.</summary>
    public DateTimeOffset Now => account.TimeAt(visit.Now);

    /// <summary>The day of the request. Days turn at midnight of <see cref="Now"/>, in universal time.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.UtcDateTime);

    public Random Random => visit.Random;

    public Records Records => new(account, Now);

    /// <summary>Sends the player a push message, unless the request ends up refused.</summary>
    public void Notify(string text) => visit.Notices.Add(new PushNotice(account.Nickname, account.PushToken, text));
}
