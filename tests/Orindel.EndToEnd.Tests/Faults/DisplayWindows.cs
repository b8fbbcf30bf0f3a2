/*
 * Talks to an X server through Xlib to list the titled windows of a display and to ask one of them
 * to close. Each public call opens a connection of its own and closes it in the end, so nothing is
 * kept between calls. A window's id belongs to the server, not to a connection, so one that the
 * listing returned can be passed on to the closing call.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>What a client of a display sees of the windows on it, and how it asks one of them to close.</summary>
internal static class DisplayWindows
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// X11's number for this event type.
    /// </summary>
    private const int ClientMessage = 33;
    private const int Format32 = 32;

    /// <summary>The titles of the windows that stand on the display now.</summary>
    public static List<(nint Window, string Title)> Shown(string display)
    {
        var connection = Open(display);
        try
        {
            // The atom is made if nobody has named it yet, so a display without titled windows
            // still gives a usable property name.
            var name = XInternAtom(connection, "_NET_WM_NAME", false);
            // Lists the root's direct children only, not the windows inside them.
            XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out var children, out var count);
            List<(nint, string)> shown = [];
            for (var i = 0; i < count; i++)
            {
                // Xlib returns ids as C longs, which are pointer-sized on 64-bit Linux: the third
                // id is read at byte 16.
                var window = Marshal.ReadIntPtr(children, i * nint.Size);
                if (TitleOf(connection, window, name) is { } title)
                    shown.Add((window, title));
            }
            // The list is Xlib's memory, and a null pointer when the root has no children.
            if (children != 0)
                XFree(children);
            return shown;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>Sends the window the request to close that its title bar's button would send.</summary>
    public static void Close(string display, nint window)
    {
        var connection = Open(display);
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", false),
                Format = Format32,
                First = XInternAtom(connection, "WM_DELETE_WINDOW", false),
            };
            // With no propagation and an empty mask, the event goes to the client that created the
            // window, which decides itself how to close.
            XSendEvent(connection, window, false, 0, ref message);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>
    /// Throws before the callers enter their try blocks, so a null connection is never closed.
    /// </summary>
    private static nint Open(string display) =>
        XOpenDisplay(display) is var connection and not 0
            ? connection
            : throw new InvalidOperationException($"The display {display} can't be reached.");

    private static string? TitleOf(nint connection, nint window, nint name)
    {
        // Zero means success, yet a window without the property also succeeds, with null data. The
        // length counts 4-byte units, so at most 4096 bytes of a title are read; type 0 accepts
        // any type.
        if (
            XGetWindowProperty(
                connection,
                window,
                name,
                0,
                1024,
                false,
                0,
                out _,
                out _,
                out var length,
                out _,
                out var data
            ) != 0
            || data == 0
        )
            return null;

        var bytes = new byte[length];
        Marshal.Copy(data, bytes, 0, bytes.Length);
        var title = Encoding.UTF8.GetString(bytes);
        // The bytes were copied above, so Xlib's buffer can go.
        XFree(data);
        return title;
    }

    /// <summary>
    /// Mirrors the 64-bit layout of Xlib's client message, padded to the 192 bytes (24 longs) of
    /// its event union. The gaps, such as bytes 8 to 31, stay zero.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(32)]
        public nint Window;

        [FieldOffset(40)]
        public nint MessageType;

        [FieldOffset(48)]
        public int Format;

        /// <summary>
        /// First of the message's data longs, which carries the protocol's atom.
        /// </summary>
        [FieldOffset(56)]
        public nint First;
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XInternAtom(
        nint display,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists
    );

    [DllImport(X11)]
    private static extern int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint children,
        out uint count
    );

    /// <summary>
    /// C longs are declared as nint, and C ints as int; a wrong width would corrupt what Xlib
    /// writes back.
    /// </summary>
    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        [MarshalAs(UnmanagedType.Bool)] bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nint items,
        out nint bytesAfter,
        out nint data
    );

    [DllImport(X11)]
    private static extern int XSendEvent(
        nint display,
        nint window,
        [MarshalAs(UnmanagedType.Bool)] bool propagate,
        nint mask,
        ref ClientMessageEvent message
    );

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XFree(nint data);
}
