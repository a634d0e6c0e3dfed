namespace Runemarch.LocalServer.Accounts;

/// <summary>What the make scene has rolled and the player has not yet taken.</summary>
/// <param name="Offer">The first heroes; empty until the avatar is registered.</param>
public sealed record Draft(Hero Avatar, Hero[] Offer);

public sealed partial class Account
{
    /// <summary>Null before the make scene is first entered, and once its heroes are granted.</summary>
    public Draft? Draft { get; set; }
}
