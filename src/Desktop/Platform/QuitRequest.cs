using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Platform;

internal static class QuitRequest
{
    /// <summary>Ends the game as closing its window does. Any thread may ask.</summary>
    public static unsafe bool Post()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        return SDL_PushEvent(&quit);
    }

    /// <summary>Lets the first such signal end the game in good order; a second ends it at once.</summary>
    public static IDisposable On(PosixSignal signal)
    {
        var count = 0;
        return PosixSignalRegistration.Create(signal, received => received.Cancel = ++count == 1 && Post());
    }
}
