namespace Runemarch.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>When the free draws are all back. How many are held follows from it, so there is nothing to settle.</summary>
    public DateTimeOffset FreeDrawsFullAt { get; set; }
}
