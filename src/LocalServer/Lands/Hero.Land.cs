namespace Runemarch.LocalServer.Accounts;

public sealed partial class Hero
{
    /// <summary>The public order that a running patrol will bring, or the experience of a running adventure.</summary>
    public int Earns { get; set; }

    /// <summary>How often the hero has turned gold down, as a guest of the Tavern.</summary>
    public int OffersDeclined { get; set; }
}
