/*
 * Checks the ids that new accounts get. Two servers with the same seed and separate data give the
 * same ids in the same order, while unseeded ones share none. A seeded server that restarts on its
 * own data must pass over the ids already stored there.
 */
using Orindel.Server.Identity;
using Orindel.Server.Testing;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Identity;

public sealed class AccountIdTests
{
    [Fact]
    public async Task ASeededServerNamesItsAccountsAlikeInEveryRunAndNeverTwiceOnTheSameData()
    {
        await using var first = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 7 }
        );
        await using var second = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 7 }
        );
        var firstIds = CreateAccounts(first, 3);

        // Lists are compared in order, so the second server must draw the same three ids in the
        // same sequence.
        Assert.Equal(firstIds, CreateAccounts(second, 3));
        Assert.Equal(3, firstIds.Distinct().Count());
        Assert.All(firstIds, id => Assert.Matches("^[A-Za-z0-9]{28}$", id));

        // Started again on its data, the same seed draws the same names again, which are taken.
        await first.RestartAsync();
        var afterRestart = CreateAccounts(first, 3);
        Assert.Empty(afterRestart.Intersect(firstIds));
        Assert.Equal(3, afterRestart.Distinct().Count());
    }

    [Fact]
    public async Task AnUnseededServerNamesItsAccountsBeyondGuessing()
    {
        await using var first = await TestServer.StartAsync(GameId.Lorvix);
        await using var second = await TestServer.StartAsync(GameId.Lorvix);

        Assert.Empty(CreateAccounts(first, 2).Intersect(CreateAccounts(second, 2)));
    }

    /// <summary>
    /// Each account is created in a run of its own, so later ones meet the earlier ones in the
    /// store.
    /// </summary>
    private static List<string> CreateAccounts(TestServer server, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => server.Run(store => new Accounts(store).Create()))];
}
