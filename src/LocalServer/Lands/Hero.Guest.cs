namespace Runemarch.LocalServer.Accounts;

public sealed partial class Hero
{
    /// <summary>How often the hero has turned gold down, as a guest of the Tavern.</summary>
    public int OffersDeclined { get; set; }
}
