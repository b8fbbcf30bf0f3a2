using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>
/// Tells whether OpenGL would be drawn on the processor. There, drawing straight into the window's pixels costs a
/// fraction of what the GL driver's emulation does, and the driver's compiler and its memory are never loaded.
/// </summary>
internal static unsafe partial class SoftwareGl
{
    private const uint Renderer = 0x1F01;
    private const string X11 = "libX11.so.6";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software rasterizer", "swr"];

    /// <summary>
    /// Whether the window can show pixels drawn on the processor by itself: an X server takes them as they are, where
    /// elsewhere they would be shown through GL anyway.
    /// </summary>
    public static bool CanDrawWithout => SDL_GetCurrentVideoDriver() == "x11";

    /// <summary>Before any window is made: whether GL can only be drawn on the processor on this display.</summary>
    public static bool IsCertain()
    {
        if (!CanDrawWithout)
            return false;

        // An X server that can't hand the client a graphics device, as a virtual one can't, leaves GL to the processor.
        var forced = Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE");
        return forced is { Length: > 0 } and not "0" || !X11HasDirectRendering();
    }

    /// <summary>Whether the current context's renderer is one of the processor's, where the window can do without it.</summary>
    public static bool IsCurrent()
    {
        if (!CanDrawWithout)
            return false;

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString is null)
            return false;

        var name = Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "";
        return SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    private static bool X11HasDirectRendering()
    {
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return true;

            try
            {
                return HasExtension(display, "DRI3") || HasExtension(display, "DRI2");
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library to ask, GL is tried and its renderer asked instead.
            return true;
        }
    }

    private static bool HasExtension(nint display, string name) =>
        XQueryExtension(display, name, out _, out _, out _) != 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );
}
