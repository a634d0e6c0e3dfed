namespace Runemarch.LocalServer.Accounts;

public sealed partial class Account
{
    public required int Id { get; init; }

    public required string Nickname { get; init; }

    public string PushToken { get; set; } = "";

    public bool IsPlaying => false;

    public bool IsBlocked(DateTimeOffset now) => false;
}
