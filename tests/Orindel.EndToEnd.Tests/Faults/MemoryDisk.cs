using System.Diagnostics;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>A small disk in memory that can be filled up, as a real disk fills. Mounting it needs an administrator.</summary>
internal sealed class MemoryDisk : IDisposable
{
    private readonly bool mounted;

    public MemoryDisk()
    {
        Root = Directory.CreateTempSubdirectory("orindel-disk-").FullName;
        mounted = Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", Root);
        if (!mounted)
            Directory.Delete(Root);
        Assert.SkipUnless(mounted, "A memory disk can't be mounted here.");
    }

    public string Root { get; }

    /// <summary>Writes a file until the disk has no room left.</summary>
    public void Fill()
    {
        using var filler = File.Create(Path.Combine(Root, "filler"));
        var block = new byte[64 * 1024];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        if (!mounted)
            return;
        Run("umount", Root);
        Directory.Delete(Root, recursive: true);
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(command, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
