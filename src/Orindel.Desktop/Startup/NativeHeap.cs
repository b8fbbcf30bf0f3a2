using System.Runtime.InteropServices;

namespace Orindel.Desktop.Startup;

/// <summary>
/// The C library gives each thread that allocates a pool of its own, up to eight a core, and every pool keeps what
/// was freed in it; the app's few busy threads need no more than two. Set before the window and the server start,
/// so that their threads share them. A player's own <c>MALLOC_ARENA_MAX</c> wins.
/// <para>
/// A large block, an image's pixels mostly, is mapped apart and handed back to the system as soon as it is freed. Left
/// to itself the library raises that bound to the size of each large block freed, up to 32 MiB, after which the
/// pixels of pictures let go stay resident in the pools until they are trimmed: at the return to the lobby some 25 MiB
/// so let go were resident beside the lobby's new pictures, the process's highest. A player's own
/// <c>MALLOC_MMAP_THRESHOLD_</c> wins.
/// </para>
/// </summary>
/// <remarks>
/// The runtime's own threads have pools of their own before the limit is set, and the threads started later share
/// those too. Images of every size come and go as the screens change, and a pool gives back by itself only what is
/// freed at its end, so what lies freed inside the pools is handed back now and then.
/// </remarks>
public static partial class NativeHeap
{
    private const int ArenaMaxParameter = -8;
    private const int MapThresholdParameter = -3;
    private const int Pools = 2;

    /// <summary>The smallest block mapped apart: smaller ones are quicker to take from a pool again.</summary>
    private const int MappedApart = 256 << 10;
    private static readonly TimeSpan TrimPeriod = TimeSpan.FromSeconds(2);

    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        if (Environment.GetEnvironmentVariable("MALLOC_ARENA_MAX") is null)
            Call(() => SetOption(ArenaMaxParameter, Pools));
        if (Environment.GetEnvironmentVariable("MALLOC_MMAP_THRESHOLD_") is null)
            Call(() => SetOption(MapThresholdParameter, MappedApart));
    }

    /// <summary>Hands back to the system the pages that lie freed inside the pools.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
            Call(() => TrimPools(0));
    }

    /// <summary>
    /// Trims the pools every two seconds of real time, until disposed: the memory is the machine's, whatever the app's
    /// clock says, and a stepped run would otherwise trim many times a second.
    /// </summary>
    public static ITimer? TrimNowAndThen() =>
        OperatingSystem.IsLinux() ? TimeProvider.System.CreateTimer(_ => Trim(), null, TrimPeriod, TrimPeriod) : null;

    private static void Call(Func<int> option)
    {
        try
        {
            option();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: its allocator has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimPools(nuint pad);
}
