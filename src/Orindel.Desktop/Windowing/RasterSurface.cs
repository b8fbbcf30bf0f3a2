using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>Draws on the processor and copies the pixels to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? surface;
    private SDL_Surface* frame;

    public bool KeepsFrames => false;

    public bool HoldsLastFrame => false;

    public SKCanvas Begin(SKSizeI pixels)
    {
        if (surface is null || frame->w != pixels.Width || frame->h != pixels.Height)
        {
            Dispose();
            frame = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(Describe(pixels), frame->pixels, frame->pitch);
        }

        return surface.Canvas;
    }

    public SKSurface CreateLayer(SKSizeI pixels) => SKSurface.Create(Describe(pixels));

    public void Present(ReadOnlySpan<SKRectI> changes)
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
        surface = null;
        frame = null;
    }

    private static SKImageInfo Describe(SKSizeI pixels) =>
        new(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
