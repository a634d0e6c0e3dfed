namespace Runemarch.Desktop.Platform;

/// <summary>A message in a window of its own, for a player who started the game from a menu and sees no terminal.</summary>
internal static unsafe class Alert
{
    /// <summary>Returns once the player has closed it, or at once where no window can be shown.</summary>
    public static void Show(SDL_MessageBoxFlags kind, string message) => SDL_ShowSimpleMessageBox(kind, "Runemarch", message, null);
}
