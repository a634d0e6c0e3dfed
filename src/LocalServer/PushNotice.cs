namespace Runemarch.LocalServer;

/// <summary>A push message for the player whose device gave <paramref name="Token"/> when it last signed in.</summary>
public sealed record PushNotice(string Nickname, string Token, string Text);
