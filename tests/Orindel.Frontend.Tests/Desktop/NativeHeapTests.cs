using System.Runtime.InteropServices;
using Orindel.Desktop.Startup;

namespace Orindel.Frontend.Tests.Desktop;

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

        var held = Resident();
        NativeHeap.Trim();
        var after = Resident();
        Marshal.FreeHGlobal(kept);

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

        var held = Resident();
        Marshal.FreeHGlobal(block);
        var after = Resident();

        Assert.True(held - after > size / 2, $"{held >> 20} MiB before, {after >> 20} MiB after");
    }

    private static long Resident() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
