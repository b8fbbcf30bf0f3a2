/*
 * Checks how the server behaves when its disk is full, on a real file system of 8 MB that is
 * mounted for the test. The constructor mounts it, Start puts the server's data folder on it, Fill
 * uses up its room with one large file, and deleting that file makes room again. Where mounting
 * fails, the tests skip themselves before they write anything. DisposeAsync takes the disk away
 * afterwards.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json;
using Orindel.Platform.Network;
using Orindel.Server.Hosting;
using Orindel.Server.Storage;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Hosting;

/// <summary>The server on a small memory disk that is filled up, as a real disk fills.</summary>
public sealed class FullDiskTests : IAsyncDisposable
{
    private readonly string disk = Directory.CreateTempSubdirectory("orindel-disk-").FullName;
    private readonly bool mounted;

    /// <summary>
    /// xUnit builds a new instance for each test, so no test meets a disk another one has filled.
    /// </summary>
    public FullDiskTests() => mounted = Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", disk);

    private string Data => Path.Combine(disk, "server");
    private string Filler => Path.Combine(disk, "filler");

    [Fact]
    public async Task AServerThatCannotStartForAFullDiskSaysSoAndKeepsItsData()
    {
        await using var server = await Start();
        var player = await server.NewPlayerAsync();
        await server.StopAsync();

        Fill();
        var error = await Assert.ThrowsAsync<DiskFullException>(server.RestartAsync);
        Assert.Contains($"The disk that holds {Data} is full", error.Message);

        File.Delete(Filler);
        await server.RestartAsync();
        // The count is still the one login that came with the new player, so the failed start
        // neither lost it nor added to it.
        Assert.Equal(1, player.PublicProfile.LoginCounter);
    }

    [Fact]
    public async Task AFunctionOnADiskThatFillsIsAnsweredAsAFullDiskAndLosesNothing()
    {
        await using var server = await Start();
        var player = await server.NewPlayerAsync();
        var logins = player.PublicProfile.LoginCounter;

        Fill();
        var body = JsonConvert.SerializeObject(new MetaGameRequests.Login.RequestPayload(), BackendJson.Payloads);
        HttpAnswer answer;
        // Logins may still succeed after the disk is filled, so each 200 is counted, and the first
        // other answer ends the loop and is the one examined.
        while ((answer = await player.Post("Login", body, player.Token)).Status == 200)
            logins++;

        var envelope = JsonConvert.DeserializeObject<BackendResponseInternal>(answer.Body)!;
        Assert.Equal(507, answer.Status);
        Assert.Contains("The disk is full", envelope.ErrorText);
        File.Delete(Filler);
        Assert.Equal(logins, player.PublicProfile.LoginCounter);
        await player.Succeed<MetaGameRequests.Login.ResponsePayload>(new MetaGameRequests.Login.RequestPayload());
    }

    [Fact]
    public void AnIoErrorOfSqliteIsAFullDiskOnlyWhereTheDiskHasNoRoom()
    {
        Assert.SkipUnless(mounted, "A memory disk can't be mounted here.");
        var ioError = new SqliteException("SQLite Error 10: 'disk I/O error'.", 10);
        Directory.CreateDirectory(Data);
        Assert.False(DiskSpace.IsFull(ioError, Data));

        Fill();
        // The same error that was refused above now counts, even as the inner exception of
        // another.
        Assert.True(DiskSpace.IsFull(new InvalidOperationException("wrapped", ioError), Data));
        // Code 11 isn't a full disk, although the disk is full at this moment.
        Assert.False(
            DiskSpace.IsFull(new SqliteException("SQLite Error 11: 'database disk image is malformed'.", 11), Data)
        );
    }

    public ValueTask DisposeAsync()
    {
        if (mounted)
            Run("umount", disk);
        // The folder can be deleted only after the unmount, since a mount point in use can't be
        // removed.
        Directory.Delete(disk, recursive: true);
        return ValueTask.CompletedTask;
    }

    private async Task<TestServer> Start()
    {
        // Mounting needs an administrator; elsewhere this class has nothing to say.
        Assert.SkipUnless(mounted, "A memory disk can't be mounted here.");
        return await TestServer.StartAsync(GameId.Lorvix, adjust: options => options with { DataFolder = Data });
    }

    /// <summary>
    /// Call this only with the memory disk mounted; otherwise the folder lies on the ordinary
    /// temporary disk, which would be filled instead.
    /// </summary>
    private void Fill()
    {
        using var filler = File.Create(Filler);
        var block = new byte[64 * 1024];
        try
        {
            // The exception is the way out: 8 MB hold at most 128 blocks of 64 KB, then a write
            // fails.
            while (true)
                filler.Write(block);
        }
        catch (IOException) { }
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
            // The command doesn't exist or can't be started here, which counts as a failed mount
            // and so skips the tests.
            return false;
        }
    }
}
