using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Runemarch.Desktop.Platform;

/// <summary>
/// Lets the window hear each press and release of a mouse button once. Under X11 the window is told of the mouse's own event and
/// again of the same event as the pointer that the mouse drives. Most often the pointer's telling follows at once, while the
/// button is still down, and SDL passes over it; but a window manager that grabs the button to focus the window holds the
/// pointer's telling back until it has looked at the press, and a quick click is then over before it comes: SDL takes it for a
/// second click. Both tellings carry the time at which the server took the one event from the mouse, to the millisecond, so
/// an event from another device with the same button, kind, source and time as one already heard is the same event again.
/// No hand presses twice within one millisecond, so no press of a hand, however quick, is taken for a press told again.
/// </summary>
internal sealed class ButtonTellings
{
    /// <summary>More than a window manager holds back at once, however slow it is to run.</summary>
    private const int Remembered = 32;

    private readonly Queue<Telling> heard = [];

    public bool IsNew(Telling telling)
    {
        if (heard.Any(told => told.IsSameEventAs(telling)))
        {
            return false;
        }

        heard.Enqueue(telling);
        if (heard.Count > Remembered)
        {
            heard.Dequeue();
        }

        return true;
    }

    /// <summary>The server's time in milliseconds; the device that tells of it, and the one the event came from.</summary>
    internal readonly record struct Telling(bool Press, int Button, nuint Time, int Device, int Source)
    {
        public bool IsSameEventAs(Telling other) =>
            (Press, Button, Time, Source) == (other.Press, other.Button, other.Time, other.Source) && Device != other.Device;
    }
}

/// <summary>Shows SDL only the first telling of each button event that the X server hands on through its input extension.</summary>
internal static unsafe class X11Buttons
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    // Where Xlib's event cookie and the extension's device event keep what is read, on 64-bit Linux.
    private const int TypeAt = 0, DisplayAt = 24, ExtensionAt = 32, EventTypeAt = 36, DataAt = 48;
    private const int TimeAt = 40, DeviceAt = 48, SourceAt = 52, ButtonAt = 56;

    private static readonly ButtonTellings Tellings = new();
    private static int inputExtension = -1;

    public static void Listen()
    {
        if (Environment.Is64BitProcess)
        {
            SDL_SetX11EventHook(&Hear, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hear(nint userData, nint xEvent)
    {
        var cookie = (byte*)xEvent;
        var display = *(nint*)(cookie + DisplayAt);
        var data = *(byte**)(cookie + DataAt);
        if (*(int*)(cookie + TypeAt) != GenericEvent || *(int*)(cookie + EventTypeAt) is not (ButtonPress or ButtonRelease)
            || data == null || *(int*)(cookie + ExtensionAt) != InputExtension(display))
        {
            return true;
        }

        var telling = new ButtonTellings.Telling(
            *(int*)(cookie + EventTypeAt) == ButtonPress, *(int*)(data + ButtonAt), *(nuint*)(data + TimeAt), *(int*)(data + DeviceAt),
            *(int*)(data + SourceAt));
        if (Tellings.IsNew(telling))
        {
            return true;
        }

        // SDL fetched the event's data and frees it only on reading the event through; a second free of it does nothing.
        XFreeEventData(display, xEvent);
        return false;
    }

    private static int InputExtension(nint display)
    {
        if (inputExtension < 0)
        {
            fixed (byte* name = "XInputExtension\0"u8)
            {
                inputExtension = XQueryExtension(display, name, out var opcode, out _, out _) != 0 ? opcode : 0;
            }
        }

        return inputExtension;
    }

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte* name, out int opcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern void XFreeEventData(nint display, nint cookie);
}
