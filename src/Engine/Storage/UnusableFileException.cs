namespace Runemarch.Engine;

/// <summary>
/// A file that the game keeps is there but cannot be used. It may hold the key to the player's account and be whole, so the
/// game neither starts without it nor puts another in its place; the message names it and says what the player can do.
/// </summary>
public sealed class UnusableFileException(string path, Exception cause, bool damaged = false)
    : IOException(Told(path, cause, damaged), cause)
{
    private static string Told(string path, Exception cause, bool damaged) => (damaged, cause) switch
    {
        (true, _) => $"'{path}' is damaged and cannot be moved aside ({cause.Message}). Move it away yourself.",

        // These say what to do in their own words.
        (_, NotAFileException or NotOwnFileException) => cause.Message,
        (_, UnauthorizedAccessException) => $"'{path}' cannot be read ({cause.Message}). Let your own user read and write it again.",
        _ => $"'{path}' cannot be read ({cause.Message}). Put it back from a copy if you have one, or move it away to start anew.",
    };
}
