/*
 * Answers the engine's requests to the machine it runs on: who the device is, the clipboard,
 * links, text entry, the log and quitting. Most calls pass straight to SDL, the window or the data
 * folder. The device's details are read once, while the host is built, so an account key that
 * cannot be read or kept stops the start there with a StartException.
 */
using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Platform;

internal sealed unsafe class DesktopHost(GameWindow window, DataFolder data, DamagedFiles damaged) : IHost
{
    public DeviceInfo Device { get; } = new(
        DeviceId(data.Root, damaged),
        $"Desktop {RuntimeInformation.OSArchitecture}",
        RuntimeInformation.OSDescription,
        PreferredLanguage());

    public string Clipboard => SDL_GetClipboardText() ?? "";

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void SetTextEntry(SKRect? field)
    {
        window.SetTextEntry(field);
        Log(field is null ? "Text entry ended" : "Text entry started");
    }

    /// <summary>
    /// False for text that is no absolute address, for a file address, and where the system
    /// refuses; each outcome is logged, with the address cut at its first question mark.
    /// </summary>
    public bool OpenLink(string address)
    {
        // The system would as readily run a program as open a page. A mail's query holds the account's key, so it is not logged.
        var opened = Uri.TryCreate(address, UriKind.Absolute, out var link) && !link.IsFile && SDL_OpenURL(link.AbsoluteUri);
        Log($"{(opened ? "Opened" : "Could not open")} {address.Split('?')[0]}");
        return opened;
    }

    public void Log(string line) => data.Log.Write(line);

    /// <summary>
    /// Only posts an event, so the call returns at once and the game ends when the input reader
    /// comes to it.
    /// </summary>
    public void Quit() => QuitRequest.Post();

    // Going on without it would lose the account at the next start.
    internal static string DeviceId(string dataFolder, DamagedFiles? damaged = null)
    {
        try
        {
            return DeviceIdentifier.LoadOrCreate(dataFolder, damaged);
        }
        catch (UnusableFileException e)
        {
            // Turned into a StartException, which Main reports as a plain message with an exit
            // code.
            throw new StartException($"The key to this computer's account cannot be read: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The key to this computer's account cannot be kept in {dataFolder}: {e.Message}");
        }
    }

    private static SystemLanguage PreferredLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        // Only the first preference counts: a list of French, then Korean, gives Other. The
        // strings are copied out before the native list is freed.
        return locales is { Count: > 0 }
            ? LanguageOf(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : SystemLanguage.Other;
    }

    /// <summary>
    /// The country matters for Chinese alone, where it tells the script: zh with TW is Traditional,
    /// and zh with no country, or one not listed, stays plain Chinese.
    /// </summary>
    private static SystemLanguage LanguageOf(string? language, string? country) => (language, country) switch
    {
        ("ko", _) => SystemLanguage.Korean,
        ("ja", _) => SystemLanguage.Japanese,
        ("zh", "CN" or "SG") => SystemLanguage.ChineseSimplified,
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("zh", _) => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };
}
