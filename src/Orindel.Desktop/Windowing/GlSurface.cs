/*
 * Draws a window's frames with Skia through an OpenGL context. The format is requested first, then
 * the window is made, and TryCreate builds the context on it or returns null so that the caller
 * can draw another way. Each frame calls Begin, which wraps the window's back buffer again if the
 * size has changed, and then Present, which flushes and either swaps or copies parts of the
 * buffer. The isShown flag links the two: it is cleared by a rebuild and set by Present.
 */
using Orindel.Engine.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>
/// Owns the GL context and Skia's context and frees both in Dispose; the window stays its creator's
/// to destroy.
/// </summary>
internal sealed unsafe class GlSurface(
    SDL_Window* window,
    SDL_GLContextState* gl,
    GRContext context,
    GlxSubBuffer? subBuffer
) : IWindowSurface
{
    /// <summary>
    /// Used both for the format requested and for describing the back buffer to Skia, so that the
    /// two agree.
    /// </summary>
    private const int StencilBits = 8;
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes, or 16 MiB.
    /// </summary>
    private const long CacheBytes = 16 << 20;

    private SKSurface? surface;
    private SKSizeI size;
    private bool isShown;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        // This also makes the context current, which the renderer check and the function lookups
        // below rely on. Each later failure destroys it before returning null.
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        if (SoftwareGl.IsCurrent())
        {
            SDL_GL_DestroyContext(gl);
            Log.Info("OpenGL is drawn on the processor here");
            return null;
        }

        // Asking GLX for an EGL function yields a stub that crashes when it is called.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Bakes are budgeted by the engine; this is for what the context keeps for itself.
        context.SetResourceCacheLimit(CacheBytes);

        // The host paces the frames itself.
        SDL_GL_SetSwapInterval(0);
        return new GlSurface(window, gl, context, GlxSubBuffer.TryCreate());
    }

    /// <summary>A buffer that is never swapped keeps what was drawn on it; a swapped one may hold anything.</summary>
    public bool KeepsFrames => subBuffer is not null;

    public bool HoldsLastFrame => KeepsFrames && isShown;

    public SKPixmap? Pixels => null;

    public bool CompilesPrograms => true;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            size = pixels;
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
            // GL counts rows from the bottom; naming that origin lets callers draw with y running
            // down from the top.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            isShown = false;
        }

        return surface.Canvas;
    }

    /// <summary>
    /// Being unbudgeted, a layer doesn't count towards the context's cache limit; it lives until
    /// the caller disposes it.
    /// </summary>
    public SKSurface CreateLayer(SKSizeI pixels) =>
        SKSurface.Create(
            context,
            budgeted: false,
            new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888),
            0,
            GRSurfaceOrigin.BottomLeft
        );

    public void Present(ReadOnlySpan<SKRectI> changes)
    {
        // Skia may still hold drawing back, so it is handed to GL before the buffer is shown.
        context.Flush();
        // Changes alone are enough only over a frame already shown. After a rebuild, or with no
        // changes named, the rectangle covers the full size, such as 0, 0, 1280, 720.
        if (subBuffer is null)
            SDL_GL_SwapWindow(window);
        else
            subBuffer.Show(HoldsLastFrame && !changes.IsEmpty ? changes : [SKRectI.Create(size)], size.Height);
        isShown = true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Releases the GPU resources while the GL context still exists, hence before it is
        // destroyed.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
