namespace Runemarch.LocalServer;

/// <summary>The server could not start. The message is one line, fit to show to the player.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);
