using System.Runtime.InteropServices;
using Orindel.Desktop.Startup;

namespace Orindel.Frontend.Tests.Desktop;

/// <summary>The C library's pools and the address space are the whole process's, so these tests run alone.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class NativeHeapCollection;

/// <summary>
/// Each test asks the system which pages of its own blocks are resident: the runtime's threads allocate and free beside
/// it, so the process's whole resident size says nothing about the blocks.
/// </summary>
[Collection<NativeHeapCollection>]
public class NativeHeapTests
{
    [Fact]
    public void TrimmingHandsBackWhatLiesFreedInsideThePools()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Blocks small enough to be carved from a pool, with one kept after them, so that the pool's end stays in use.
        const int blocks = 640;
        const int size = 64 << 10;
        var ones = Enumerable.Repeat((byte)1, size).ToArray();
        var taken = Enumerable.Range(0, blocks).Select(_ => Marshal.AllocHGlobal(size)).ToList();
        var kept = Marshal.AllocHGlobal(size);
        foreach (var block in taken)
            Marshal.Copy(ones, 0, block, size);
        taken.ForEach(Marshal.FreeHGlobal);

        var held = taken.Sum(block => ResidentBytes(block, size));
        NativeHeap.Trim();
        var after = taken.Sum(block => ResidentBytes(block, size));
        Marshal.FreeHGlobal(kept);

        Assert.True(held > blocks * (long)size / 2, $"Only {held >> 20} MiB of the freed blocks were resident.");
        Assert.True(held - after > blocks * (long)size / 2, $"{held >> 20} MiB before, {after >> 20} MiB after");
    }

    [Fact]
    public void ALargeBlockGoesBackToTheSystemAsSoonAsItIsFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        NativeHeap.Configure();

        // Left to itself the library would keep blocks up to the size of the largest freed so far in its pools.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 << 20));
        const int size = 4 << 20;
        var block = Marshal.AllocHGlobal(size);
        Marshal.Copy(Enumerable.Repeat((byte)1, size).ToArray(), 0, block, size);

        var held = ResidentBytes(block, size);
        Marshal.FreeHGlobal(block);
        var after = ResidentBytes(block, size);

        Assert.True(held >= size, $"Only {held >> 10} KiB of the block were resident.");
        Assert.True(held - after > size / 2, $"{held >> 20} MiB before, {after >> 20} MiB after");
    }

    /// <summary>The bytes of the pages under a block that are resident; none where they are no longer mapped.</summary>
    private static long ResidentBytes(nint block, long size)
    {
        var page = Environment.SystemPageSize;
        var start = block & ~(nint)(page - 1);
        var length = block + (nint)size - start;
        var pages = new byte[(length + page - 1) / page];
        if (QueryResidency(start, (nuint)length, pages) != 0)
        {
            const int NotMapped = 12;
            return Marshal.GetLastPInvokeError() == NotMapped
                ? 0
                : throw new InvalidOperationException($"mincore failed: {Marshal.GetLastPInvokeError()}");
        }

        return pages.Count(state => (state & 1) != 0) * (long)page;
    }

    [DllImport("libc", EntryPoint = "mincore", SetLastError = true)]
    private static extern int QueryResidency(nint start, nuint length, [Out] byte[] pages);
}
