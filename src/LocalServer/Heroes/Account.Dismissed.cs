namespace Runemarch.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>The hero dismissed last, because the client asks for that sheet once more.</summary>
    public Hero? Dismissed { get; set; }
}
