/*
 * Checks that a data folder serves a single running server: a second start on it fails with an
 * error naming the folder, and the server that holds it can still restart and take players.
 */
using Orindel.Server.Hosting;
using Orindel.Server.Testing;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Hosting;

public sealed class FolderLockTests
{
    [Fact]
    public async Task ASecondServerOnTheSameFolderIsRefusedUntilTheFirstStops()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);

        var error = await Assert.ThrowsAsync<InvalidOperationException>(() =>
            LocalServer.StartAsync(new(server.Folder) { Time = server.Clock, IsEmbedded = false })
        );

        Assert.Contains($"already running on {server.Folder}", error.Message);
        await server.RestartAsync();
        Assert.NotNull(await server.NewPlayerAsync());
    }
}
