using Orindel.Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Orindel.Desktop.Windowing;

/// <summary>A window of the system's own that says one thing, and waits until it is closed.</summary>
internal static unsafe class MessageWindow
{
    /// <returns>Whether it was shown: without a display it can't be.</returns>
    public static bool TryShow(string title, string message)
    {
        if (!HasDisplay)
            return false;
        if (SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(message), null))
            return true;

        Log.Warning($"The message window can't be shown: {SDL_GetError()}");
        return false;
    }

    /// <summary>Breaks the text between words into lines: some systems' window is as wide as its longest line.</summary>
    private static string Wrapped(string text, int width = 72)
    {
        List<string> lines = [];
        var line = "";
        foreach (var word in text.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > width)
            {
                lines.Add(line);
                line = "";
            }
            line = line.Length == 0 ? word : $"{line} {word}";
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }

    // Where no display is named, the window library would look for one all the same.
    private static bool HasDisplay =>
        !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
