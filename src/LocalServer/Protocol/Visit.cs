using Runemarch.LocalServer.Storage;

namespace Runemarch.LocalServer.Protocol;

/// <summary>A request before it is tied to an account.</summary>
internal sealed record Visit(Form Form, DateTimeOffset Now, Random Random, AccountStore Store, Bulletin Bulletin)
{
    public List<PushNotice> Notices { get; } = [];

    /// <summary>The account that it turned out to be for, once that is saved.</summary>
    public Account? Caller { get; set; }
}
