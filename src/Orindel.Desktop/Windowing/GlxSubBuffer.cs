using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>
/// Shows parts of the back buffer without a swap, where GLX offers that. Since the buffer is then never swapped, it keeps
/// the last frame, and a frame needs to draw and send only what changed: on software GL, copying and sending the whole
/// window took most of an idle frame.
/// </summary>
internal sealed unsafe class GlxSubBuffer
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nuint drawable;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer;

    private GlxSubBuffer(
        nint display,
        nuint drawable,
        delegate* unmanaged<nint, nuint, int, int, int, int, void> copySubBuffer
    )
    {
        this.display = display;
        this.drawable = drawable;
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>For the current context, if it is GLX's and has the extension.</summary>
    public static GlxSubBuffer? TryCreate()
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nuint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var copy = (delegate* unmanaged<nint, nuint, int, int, int, int, void>)SDL_GL_GetProcAddress(
            "glXCopySubBufferMESA"
        );
        if (currentDisplay is null || currentDrawable is null || extensions is null || copy is null)
            return null;

        // Under EGL, GLX has no current drawable.
        var (display, drawable) = (currentDisplay(), currentDrawable());
        if (display == 0 || drawable == 0)
            return null;

        var names = Marshal.PtrToStringUTF8((nint)extensions(display, 0)) ?? "";
        return names.Split(' ').Contains(Extension) ? new GlxSubBuffer(display, drawable, copy) : null;
    }

    /// <summary>Shows these pixels, counted from the top left, of a back buffer of the given height.</summary>
    public void Show(ReadOnlySpan<SKRectI> changes, int height)
    {
        foreach (var change in changes)
            copySubBuffer(display, drawable, change.Left, height - change.Bottom, change.Width, change.Height);
    }
}
