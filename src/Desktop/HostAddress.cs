namespace Runemarch.Desktop;

/// <summary>Every request carries the key to the player's account, so none may leave the machine unencrypted.</summary>
internal static class HostAddress
{
    public const string Rule = "an https:// address, or an http:// one on loopback";

    /// <summary>The address ending in a slash, or null if the game may not talk to it.</summary>
    public static string? Root(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url)
        && url is { Query: "", Fragment: "", UserInfo: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            ? url.AbsoluteUri.TrimEnd('/') + "/"
            : null;
}
