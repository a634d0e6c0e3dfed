/*
 * Draws each frame with Skia into a bitmap of its own, then converts that into the window's
 * surface and shows it. The bitmap is kept from frame to frame and replaced when the window's size
 * changes.
 */
namespace Runemarch.Desktop.Platform;

/// <summary>Draws on the processor and copies the result to the window, whatever its pixel format.</summary>
internal sealed unsafe class MemoryRenderer(SDL_Window* window) : IRenderer
{
    private SKBitmap frame = new();

    public void Show(Action<SKCanvas, int, int> draw)
    {
        // Asked for anew each frame, as SDL's surface becomes invalid when the window is resized.
        var screen = SDL_GetWindowSurface(window);
        if (screen is null)
        {
            throw new StartException($"The window cannot be drawn in: {SDL_GetError()}");
        }

        if (frame.Width != screen->w || frame.Height != screen->h)
        {
            frame.Dispose();
            frame = new SKBitmap(screen->w, screen->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using var canvas = new SKCanvas(frame);
        draw(canvas, frame.Width, frame.Height);
        // XRGB8888 is Bgra8888's layout on a little-endian machine with the alpha byte ignored.
        SDL_ConvertPixels(
            frame.Width, frame.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            screen->format, screen->pixels, screen->pitch);
        SDL_UpdateWindowSurface(window);
    }

    /// <summary>
    /// Already in memory, so the same picture comes back and stays the caller's to dispose.
    /// </summary>
    public SKImage Upload(SKImage picture) => picture;

    public void Dispose() => frame.Dispose();
}
