/*
 * Draws with Skia straight into the window's OpenGL framebuffer. ChooseFormat sets the buffer's
 * format before the window exists, TryCreate then builds the context or gives null, and Show draws
 * each frame on a surface that it keeps until the window's pixel size changes. Uploaded pictures
 * become textures of the same context.
 */
namespace Runemarch.Desktop.Platform;

internal sealed unsafe class GlRenderer(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IRenderer
{
    /// <summary>
    /// Asked of the window and told to Skia in Show; the two must agree, as Skia uses the stencil
    /// for clips and paths.
    /// </summary>
    private const int StencilBits = 8;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16 MiB, the limit on what Skia keeps cached on the graphics card.
    /// </summary>
    private const long ScratchBytes = 16 << 20;

    private SKSurface? surface;
    private SKSizeI size;

    /// <summary>Must come before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX answers to any name, and Skia would crash calling the EGL functions that it thinks it has found.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        context.SetResourceCacheLimit(ScratchBytes);
        // Has each swap wait for the display's refresh, where the driver allows it.
        SDL_GL_SetSwapInterval(1);
        return new GlRenderer(window, gl, context);
    }

    public void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The surface wraps a framebuffer of one fixed size, so a resize needs a new one.
        if (surface is null || size != new SKSizeI(width, height))
        {
            surface?.Dispose();
            size = new SKSizeI(width, height);
            // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
            // BottomLeft origin below; with the other one the picture would stand on its head.
            var screen = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, screen);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        draw(surface.Canvas, width, height);
        // Skia only gathers the drawing until it is flushed, so this must come before the swap.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>
    /// Takes over the picture: once a texture is made the original is disposed, so callers must go
    /// on with the result alone. If none can be made, the same picture comes back, still usable.
    /// Unbudgeted textures do not count towards ScratchBytes and stay until disposed.
    /// </summary>
    public SKImage Upload(SKImage picture)
    {
        if (picture.ToTextureImage(context, mipmapped: true, budgeted: false) is not { } texture)
        {
            return picture;
        }

        picture.Dispose();
        return texture;
    }

    public void Dispose()
    {
        // Abandoned first, so that a texture which outlives the window makes no call into OpenGL.
        context.AbandonContext(releaseResources: true);
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
