using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>
/// Draws on the processor, straight into the window's own pixels, and sends the display only the rectangles that
/// changed. The window's pixels stay as they were drawn, so a frame draws only its changes. Where the window's pixels
/// are in a format the drawing doesn't speak, the frame is drawn beside them and its changes copied over.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostRects = 16;

    private SKSurface? surface;
    private SKPixmap? pixmap;
    private SDL_Surface* target;
    private SDL_Surface* frame;
    private nint drawn;
    private bool isShown;

    public bool KeepsFrames => true;

    public bool CompilesPrograms => false;

    public bool HoldsLastFrame => isShown;

    public SKPixmap? Pixels => pixmap;

    public SKCanvas Begin(SKSizeI pixels)
    {
        var current = SDL_GetWindowSurface(window);
        if (current is null)
            throw new InvalidOperationException($"The window has no pixels to draw on: {SDL_GetError()}");

        if (
            surface is null
            || current != target
            || current->pixels != drawn
            || current->w != pixels.Width
            || current->h != pixels.Height
        )
        {
            Release();
            target = current;
            drawn = current->pixels;
            var size = new SKSizeI(current->w, current->h);
            frame = SpeaksSkia(current->format) ? current : SDL_CreateSurface(size.Width, size.Height, FrameFormat);
            surface = SKSurface.Create(Describe(size), frame->pixels, frame->pitch);
            pixmap = surface.PeekPixels();
            isShown = false;
        }

        return surface!.Canvas;
    }

    public SKSurface CreateLayer(SKSizeI pixels) => SKSurface.Create(Describe(pixels));

    public void Present(ReadOnlySpan<SKRectI> changes)
    {
        surface!.Flush();
        if (!isShown || changes.IsEmpty || changes.Length > MostRects)
        {
            if (frame != target)
                SDL_BlitSurface(frame, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
        else
        {
            Span<SDL_Rect> rects = stackalloc SDL_Rect[changes.Length];
            var count = 0;
            foreach (var change in changes)
            {
                if (change.IsEmpty)
                    continue;
                var rect = new SDL_Rect
                {
                    x = change.Left,
                    y = change.Top,
                    w = change.Width,
                    h = change.Height,
                };
                if (frame != target)
                    SDL_BlitSurface(frame, &rect, target, &rect);
                rects[count++] = rect;
            }

            fixed (SDL_Rect* first = rects)
                SDL_UpdateWindowSurfaceRects(window, first, count);
        }

        isShown = true;
    }

    public void Dispose() => Release();

    private void Release()
    {
        pixmap?.Dispose();
        surface?.Dispose();
        if (frame != target)
            SDL_DestroySurface(frame);
        (surface, pixmap) = (null, null);
        frame = null;
        target = null;
        isShown = false;
    }

    /// <summary>
    /// Whether the pixels are in the byte order that the drawing keeps its images in: drawing them onto pixels of
    /// another order would swap every pixel of every layer, where a copy swaps each changed pixel once.
    /// </summary>
    private static bool SpeaksSkia(SDL_PixelFormat format) =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            : format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    // Without alpha, so that copying it over never blends.
    private static SDL_PixelFormat FrameFormat =>
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private static SKImageInfo Describe(SKSizeI pixels) =>
        new(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
