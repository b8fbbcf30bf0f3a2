using System.Runtime.InteropServices;

namespace Orindel.Desktop.Startup;

/// <summary>
/// The C library gives each thread that allocates a pool of its own, up to eight a core, and every pool keeps what
/// was freed in it; the app's few busy threads need no more than two. Set before the window and the server start,
/// so that their threads share them. A player's own <c>MALLOC_ARENA_MAX</c> wins.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMaxParameter = -8;
    private const int Pools = 2;

    public static void LimitPools()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") is not null)
            return;

        try
        {
            SetOption(ArenaMaxParameter, Pools);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
