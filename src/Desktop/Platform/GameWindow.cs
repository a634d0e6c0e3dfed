/*
 * Opens the window, picks the renderer that draws in it, and converts between window units and the
 * game's canvas. The constructor tries an OpenGL window first and replaces it with a plain one if
 * either the window or the renderer fails, so Handle and Renderer always belong together. Mouse
 * positions go from window to canvas, and the text field's box goes the other way, through the
 * same matrix.
 */
using System.Numerics;

namespace Runemarch.Desktop.Platform;

/// <summary>The one window: on OpenGL where there is any, and otherwise drawn in memory.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public GameWindow(string title, SKSizeI size, SKSizeI smallest, Action<string> log)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Looking for a Wayland that is not there takes time and prints a complaint.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // The hook and the hints come before SDL_Init, since the video driver, for one, is chosen
        // there and a later hint would not change it.
        X11Buttons.Listen();
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Tells SDL that the game draws the text being composed itself, while the candidate list
        // is left to the system.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // SDL holds the screen saver off by default; this leaves it on until KeepScreenAwake is
        // called.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartException("Runemarch needs a display to open its window on, and found none.", inWindow: false);
        }

        // The format's attributes are read when an OpenGL window is created, so they must be set
        // before it.
        GlRenderer.ChooseFormat();
        Handle = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && GlRenderer.TryCreate(Handle) is { } accelerated)
        {
            Renderer = accelerated;
            log("Drawing with OpenGL");
        }
        else
        {
            // The error is read before the next SDL calls can replace it. A window made for OpenGL
            // is not reused for drawing in memory; a fresh one without that flag takes its place.
            log($"Drawing in memory, for want of OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            Handle = SDL_CreateWindow(title, size.Width, size.Height, Flags);
            Renderer = Handle is not null
                ? new MemoryRenderer(Handle)
                : throw new StartException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(Handle, smallest.Width, smallest.Height);
    }

    public SDL_Window* Handle { get; }

    public IRenderer Renderer { get; }

    // In the window's own units, which on a dense screen are larger than pixels.
    private SKMatrix CanvasToWindow
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return Screen.Letterbox(width, height);
        }
    }

    public Vector2 ToCanvas(float x, float y) => CanvasToWindow.Invert().MapPoint(x, y);

    /// <summary>Starts text entry, with the input method's candidates beside the field, or ends it.</summary>
    public void SetTextEntry(SKRect? field)
    {
        // Drops any half-composed text first, so that it does not carry over into the next field.
        SDL_ClearComposition(Handle);
        if (field is null)
        {
            SDL_StopTextInput(Handle);
            return;
        }

        // SDL wants whole window units, while the field comes in canvas units. The area only
        // places the candidate list; the 0 is the cursor's offset within it.
        var box = SKRectI.Round(CanvasToWindow.MapRect(field.Value));
        var area = new SDL_Rect { x = box.Left, y = box.Top, w = box.Width, h = box.Height };
        SDL_SetTextInputArea(Handle, &area, 0);
        SDL_StartTextInput(Handle);
    }

    public void SetIcon(SKImage? picture)
    {
        const int Side = 128;
        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = icon.PeekPixels();
        // With no picture, or one that cannot be scaled, the window keeps the icon it has.
        if (picture?.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)) is true)
        {
            // ABGR8888 names the channels from the highest bits down, which on a little-endian
            // machine is the byte order R, G, B, A of the bitmap. The surface borrows the bitmap's
            // pixels, so it must be gone before the bitmap is.
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // The renderer still needs the window, and the window needs SDL, so they are taken down in
        // that order.
        Renderer.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
