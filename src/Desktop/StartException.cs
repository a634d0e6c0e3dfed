namespace Runemarch.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend. The message is one line.</summary>
/// <param name="inWindow">Whether the message is shown in a window too, as well as on standard error.</param>
internal sealed class StartException(string message, int exitCode = 1, bool inWindow = false) : Exception(message)
{
    public int ExitCode => exitCode;

    public bool InWindow => inWindow;
}
