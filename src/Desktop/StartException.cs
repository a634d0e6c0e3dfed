namespace Runemarch.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one paragraph: the reason, then what to do.</summary>
/// <param name="inWindow">
/// Whether the message is shown in a window too, as well as on standard error: a player who started the game from a menu sees
/// no terminal. Only what is typed at one, or says that there is no display, goes to standard error alone.
/// </param>
internal sealed class StartException(string message, int exitCode = 1, bool inWindow = true) : Exception(message)
{
    public int ExitCode => exitCode;

    public bool InWindow => inWindow;
}
