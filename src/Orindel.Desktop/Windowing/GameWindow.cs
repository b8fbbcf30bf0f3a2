/*
 * Opens the SDL window and picks, once in the constructor, the surface that frames are drawn on:
 * OpenGL where it can be had, otherwise the window's own pixels. A frame then goes one of two
 * ways: Show begins, draws and presents it whole, or the caller pairs Begin with Present and names
 * the changed rectangles. The window's size is read afresh from SDL for each frame, so a resize
 * reaches the surface at its next Begin. The input and screen saver properties remember their last
 * value and call SDL only when it changes.
 */
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Desktop.Startup;
using Orindel.Engine.Input;
using Orindel.Engine.Logging;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>The native window and the surface that its frames are drawn on.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const int IconSize = 128;

    private readonly IWindowSurface surface;
    private readonly Dictionary<Cursor, nint> cursors = [];

    public GameWindow(string title, int width, int height)
    {
        // SDL reads these hints as it starts, so they come before SDL_Init. The first passes on
        // the click that focuses the window; the second stops SDL from holding off the screen
        // saver by default.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        // Left to itself, SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.", text: "Startup.NoDisplay");

        // A GPU draws through OpenGL; where GL would only be emulated on the processor, drawing there directly is cheaper.
        if (SoftwareGl.IsCertain())
        {
            Log.Info("Drawing without OpenGL, which this display could only emulate on the processor");
        }
        else
        {
            GlSurface.RequestFormat();
            Handle = SDL_CreateWindow(title, width, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && GlSurface.TryCreate(Handle) is { } gl)
                surface = gl;
            else
                Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
        }

        // Reached both when OpenGL was ruled out beforehand and when its attempt failed. Only the
        // second leaves a window behind, which was made for OpenGL and is replaced by a plain one.
        if (surface is null)
        {
            if (Handle is not null)
                SDL_DestroyWindow(Handle);
            // Keeps SDL from presenting the window's pixels through an accelerated renderer. It
            // must be set before RasterSurface first asks for those pixels.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow(title, width, height, Flags);
            surface = Handle is not null
                ? new RasterSurface(Handle)
                : throw new StartupException($"The window can't be opened: {SDL_GetError()}");
        }

        // The minimum never exceeds the size asked for: 1280 by 720 gives 640 by 360, while 500 by
        // 300 keeps 500 by 300.
        SDL_SetWindowMinimumSize(Handle, Math.Min(width, 640), Math.Min(height, 360));
    }

    public SKSizeI Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => 96 * SDL_GetWindowDisplayScale(Handle);

    public Cursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // Each kind of system cursor is created on first use and then reused from the
            // dictionary.
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(SystemCursor(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    public bool TakesText
    {
        get;
        set
        {
            // The assignment inside the condition stores the new value first, so the branch
            // follows what was just set. SDL's result is dropped: the property tells what was
            // asked for.
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            // Starts out false, which agrees with the constructor's hint that lets the screen
            // saver run.
            if (field != value)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public long FramesShown { get; private set; }

    internal SDL_Window* Handle { get; }

    /// <summary>Converts a position of SDL's, in points from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        // With a density of 2 and a height of 1440 pixels, a y of 100 points becomes 1440 - 200 =
        // 1240.
        var density = SDL_GetWindowPixelDensity(Handle);
        return new(x * density, Pixels.Height - y * density);
    }

    /// <summary>Paints the picture that <see cref="SetIcon"/> shows, on any thread.</summary>
    public static SKBitmap PaintIcon(Sprite sprite)
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The scale comes from the width alone, so a square sprite fills the icon: one 256 wide is
        // scaled by 0.5.
        canvas.Scale(IconSize / sprite.Size.X);
        sprite.Paint(canvas, SKRect.Create(sprite.Size.X, sprite.Size.Y));
        return bitmap;
    }

    public void SetIcon(SKBitmap bitmap)
    {
        // The SDL surface borrows the bitmap's pixels instead of copying them, so the bitmap must
        // outlive this call. Destroying the surface leaves the bitmap to the caller.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public SKSurface CreateLayer(SKSizeI pixels) => surface.CreateLayer(pixels);

    /// <inheritdoc cref="IWindowSurface.KeepsFrames"/>
    public bool KeepsFrames => surface.KeepsFrames;

    /// <inheritdoc cref="IWindowSurface.CompilesPrograms"/>
    public bool CompilesPrograms => surface.CompilesPrograms;

    public void Show(Action<SKCanvas> draw)
    {
        draw(surface.Begin(Pixels));
        Present([]);
    }

    /// <summary>The canvas of the next frame, whether it still holds the last one, and the pixels it draws into on the processor.</summary>
    public SKCanvas Begin(out bool holdsLastFrame, out SKPixmap? drawn)
    {
        // Begin must run before the two properties are read, since it may rebuild the surface and
        // so change both.
        var canvas = surface.Begin(Pixels);
        (holdsLastFrame, drawn) = (surface.HoldsLastFrame, surface.Pixels);
        return canvas;
    }

    /// <inheritdoc cref="IWindowSurface.Present"/>
    public void Present(ReadOnlySpan<SKRectI> changes)
    {
        surface.Present(changes);
        FramesShown++;
    }

    public void Dispose()
    {
        // The surface goes first, because its drawing context depends on the window; SDL itself
        // shuts down last.
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static SDL_SystemCursor SystemCursor(Cursor cursor) =>
        cursor switch
        {
            Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}
