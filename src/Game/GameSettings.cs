namespace Runemarch.Game;

/// <summary>The contents of settings.json.</summary>
public sealed record GameSettings
{
    /// <summary>The game server's root address, ending in a slash. Empty asks the desktop for its local server.</summary>
    public string GameHost { get; init; } = "";

    /// <summary>Where the legal pages are. Empty means the game host.</summary>
    public string WebHost { get; init; } = "";

    /// <summary>Absolute, or relative to the web host.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Absolute, or relative to the web host.</summary>
    public string CommunityPage { get; init; } = "";

    public string SupportMail { get; init; } = "";

    /// <summary>One for first entering each of the five lands.</summary>
    public string[] AchievementIds { get; init; } = [];

    /// <summary>Changing these or the private key makes every stored preference read as its default.</summary>
    public string[] DigestKeys { get; init; } = [];

    public string PrivateKey { get; init; } = "";

    public string PageAddress(string page) => new Uri(new Uri(WebHost.Length > 0 ? WebHost : GameHost), page).AbsoluteUri;
}
