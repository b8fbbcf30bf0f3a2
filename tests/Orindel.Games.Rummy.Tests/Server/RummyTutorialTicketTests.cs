using Orindel.Games.Rummy.Rules;
using Orindel.Server.Testing;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using RummyPlayer = Orindel.Server.Testing.WirePlayer<Orindel.Games.Rummy.Tests.Server.TableMirror>;

namespace Orindel.Games.Rummy.Tests.Server;

/// <summary>A newcomer's way through rummy's tutorial to the first games, which are dealt and timed for a beginner.</summary>
public sealed class RummyTutorialTicketTests : IAsyncLifetime
{
    private TestServer server = null!;

    public async ValueTask InitializeAsync() => server = await TestServer.StartAsync(GameId.VivurOv);

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task TheTutorialNeverTimesOutIsKeptIfInterruptedAndLeadsToLevelTwoWithLongTurns()
    {
        var player = new RummyPlayer(server, await server.NewPlayerAsync(), RommeRuleSet.Classic);
        await player.SitDown(TableGroupIds.Tutorial);
        await player.WaitUntil(() => player.Table.IsToMove);
        await server.AdvanceAsync(TimeSpan.FromHours(1), stepSeconds: 600);
        Assert.Equal(3, player.Steps.Count);
        // An app closed in the middle finds the same tutorial again at its next start.
        Assert.Equal(TicketResolveType.GameStillRunning, (await player.Resolve()).ResolveType);
        Assert.Empty(player.Account.PublicProfile.Statistics);

        await player.PlayUntil(() => player.Table.IsGameOver);
        Assert.Equal(10, (await player.Resolve()).Rewards.GetAmount(ItemConstants.XP));
        Assert.Equal([2], player.Account.PrivateProfile.PendingLevelUpRewards);

        player.Account.Grant(ItemConstants.SC, 300);
        player = new(server, player.Account, RommeRuleSet.Classic);
        await player.SitDown("FixedEntry_3");
        await player.WaitUntil(() => player.Table.IsToMove);
        Assert.Equal(90, player.Table.Draws![0].Card.Id);

        // A newcomer's first turns leave time to read a page of the rules.
        var steps = player.Steps.Count;
        await server.AdvanceAsync(TimeSpan.FromMinutes(2.5), stepSeconds: 5);
        Assert.Equal(steps, player.Steps.Count);
    }
}
