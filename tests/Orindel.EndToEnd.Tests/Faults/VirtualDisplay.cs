using System.Diagnostics;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>A display in memory for a window to open on, at the first number that is free.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string Server = "/usr/bin/Xvfb";

    private readonly Process server;

    private VirtualDisplay(Process server, string name) => (this.server, Name) = (server, name);

    /// <summary>The value of DISPLAY for a client of this display.</summary>
    public string Name { get; }

    /// <summary>
    /// What a client needs to open its window here. The display is an X one, and the client is told so: where the
    /// library of another kind of display is installed too, the window would first look for that display's server,
    /// and say on its error stream that it found none.
    /// </summary>
    public Dictionary<string, string> Environment => new() { ["DISPLAY"] = Name, ["SDL_VIDEO_DRIVER"] = "x11" };

    /// <returns>None where no display server is installed.</returns>
    public static VirtualDisplay? TryStart()
    {
        if (!File.Exists(Server))
            return null;

        // The server writes the number it took once it takes clients. A display of a desktop stays up while its
        // clients come and go; this one would otherwise start afresh as the last leaves, and for that while refuse
        // the next, as the app's message window is, that opens just after the app's main window closed.
        var server = Process.Start(
            new ProcessStartInfo(
                Server,
                ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _ = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult();
        if (number is not { Length: > 0 })
        {
            server.Kill();
            server.Dispose();
            return null;
        }
        return new VirtualDisplay(server, $":{number.Trim()}");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
