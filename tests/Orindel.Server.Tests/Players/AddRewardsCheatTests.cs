/*
 * Exercises the AddRewards request through a test server, once in the development environment and
 * once in production. The first test sends two rewards that succeed, looks up where they were
 * stored, and then sends malformed requests that must leave the balance alone. The second sends a
 * plain chip reward to a production server and expects a refusal.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Tests.Players;

public sealed class AddRewardsCheatTests
{
    [Fact]
    public async Task ADevelopersRewardsGoWhereAGrantOfTheServerPutsThem()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Development.Reference
        );
        var (anna, bert) = (await server.NewPlayerAsync(), await server.NewPlayerAsync());
        // Read before any reward is sent, so the later check measures the change and does not
        // depend on what a new player starts with.
        var chips = bert.Amount(ItemConstants.SC);

        // Without a UserId the reward goes to the caller, which the league score of 40 below
        // confirms.
        await anna.Succeed<EmptyPayload>(
            new AddRewards.RequestPayload { ItemsToAdd = [new(ItemConstants.LeaguePoint, 40)] }
        );
        await anna.Succeed<EmptyPayload>(
            new AddRewards.RequestPayload { UserId = bert.Id, ItemsToAdd = [new(ItemConstants.SC, 500)] }
        );

        // League points count in the league, never in the inventory; the other player got the chips.
        Assert.Equal(0, anna.Amount(ItemConstants.LeaguePoint));
        Assert.Equal(
            40,
            server.Run(store =>
                store
                    .Get<ParticipantInfo>(
                        LeaguesConstants.GetParticipantInfoPath(store.Root, LeagueIds.Permanent, anna.Id)
                    )!
                    .CurrentScore
            )
        );
        Assert.Equal(chips + 500, bert.Amount(ItemConstants.SC));

        // An unknown player, an id shaped like a path, an empty list, and a list whose second
        // entry is zero. The last one shows that a request is refused whole: its valid first entry
        // of 5 chips must not be credited either.
        AddRewards.RequestPayload[] refused =
        [
            new() { UserId = "nobody", ItemsToAdd = [new(ItemConstants.SC, 5)] },
            new() { UserId = "../x", ItemsToAdd = [new(ItemConstants.SC, 5)] },
            new() { ItemsToAdd = [] },
            new() { ItemsToAdd = [new(ItemConstants.SC, 5), new(ItemConstants.SC, 0)] },
        ];
        var annasChips = anna.Amount(ItemConstants.SC);
        foreach (var request in refused)
            Assert.Equal(RequestErrorCode.InvalidData, await anna.Call(request));
        Assert.Equal(annasChips, anna.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task ProductionRefusesIt()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            environment: EnvironmentId.Production.Reference
        );
        var player = await server.NewPlayerAsync();
        var chips = player.Amount(ItemConstants.SC);
        // Apart from the environment, this has the shape of a request that succeeds in
        // development.
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Call(new AddRewards.RequestPayload { ItemsToAdd = [new(ItemConstants.SC, 5)] })
        );
        Assert.Equal(chips, player.Amount(ItemConstants.SC));
    }
}
