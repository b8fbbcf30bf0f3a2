/*
 * Runs tickets through a test server: buying a seat, refusing bad requests, refunding, settling
 * after expiry and the rewards of a table modifier. Requests go over the player's account, and the
 * results are read back from the account, the ticket or the server's store. Time passes only as a
 * test moves the server's clock, so the order of advancing and requesting decides what each test
 * sees.
 */
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Server.Tests.Matches;

public sealed class TicketTests : IAsyncLifetime
{
    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before the test. xUnit creates the class anew for
    /// each test case, so no case sees another's players or clock.
    /// </summary>
    private TestServer server = null!;

    public async ValueTask InitializeAsync() => server = await TestServer.StartAsync(GameId.Lorvix);

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData("FixedEntry_2", "table_99", TallyRules.RuleSet, 1)]
    [InlineData("FixedEntry_2", "table_1", "house-rules", 1)]
    [InlineData("FixedEntry_2", "table_2", TallyRules.RuleSet, 1)] // locked
    [InlineData("FixedEntry_2", "table_3", TallyRules.RuleSet, 5)] // too dear
    public async Task ABadRequestCostsNothing(string group, string table, string ruleset, int level)
    {
        var account = (await WirePlayer.Seasoned(server, TallyRules.RuleSet, level)).Account;

        Assert.Equal(RequestErrorCode.InvalidData, await account.Call(WirePlayer.Request(ruleset, group, table)));
        // The player started with 1000 chips, so an unchanged balance shows that the refusal came
        // without an entry fee being kept.
        Assert.Equal(1000, account.Amount(ItemConstants.SC));
    }

    [Theory]
    [InlineData("table_1", AiType.Easy)]
    [InlineData("table_4", AiType.Medium)]
    [InlineData("table_10", AiType.Default)]
    public async Task BotsGrowStrongerUpTheLadder(string table, string bots)
    {
        // Level and chips are high enough for table_10, so neither a lock nor the price can refuse
        // the purchase.
        var player = await WirePlayer.Seasoned(server, TallyRules.RuleSet, level: 40);
        player.Account.Grant(ItemConstants.SC, 150_000);

        await player.Buy(table: table);

        Assert.Equal(bots, player.Ticket!.NonHumanAiType);
    }

    [Fact]
    public async Task TheRequestCannotChangeTheTablesTermsAndAnUnmatchedTicketIsRefunded()
    {
        var player = await WirePlayer.Seasoned(server, TallyRules.RuleSet);
        var request = WirePlayer.Request(TallyRules.RuleSet, "FixedEntry_3");
        // Each key is set to "2", a value that differs from the table's own terms, so a value
        // taken over from the request would show in the ticket.
        foreach (
            var key in new[]
            {
                TicketDataConstants.NumberOfPlayersKey,
                TicketDataConstants.RandomSeedKey,
                TicketDataConstants.FreeTerminationKey,
            }
        )
            request.TicketData!.Data[key] = "2";

        var id = (await player.Account.Succeed<MatchMakingRequests.CreateTicket.ResponsePayload>(request)).TicketId;
        var ticket = server.Run(store => store.FindTicket(id))!;
        // The ticket keeps three players and a seed of -1, has no match yet, and has taken 300 of
        // the 1000 chips.
        Assert.Equal(
            (3, -1, null, 700),
            (
                ticket.NumberOfPlayers,
                ticket.RandomSeed,
                ticket.Assignment!.MatchId,
                player.Account.Amount(ItemConstants.SC)
            )
        );
        Assert.DoesNotContain(TicketDataConstants.FreeTerminationKey, ticket.TicketData.Data);

        await player.Account.Call(new MatchMakingRequests.ResolveTicket.RequestPayload { TicketId = id });
        // The refund is seen only after the clock has moved on: all 1000 chips are back and no
        // match was ever stored.
        await server.AdvanceAsync(TimeSpan.FromSeconds(2));
        Assert.Equal(
            (1000, 0),
            (
                player.Account.Amount(ItemConstants.SC),
                server.Run(store => store.Sql.Value<int>("SELECT count(*) FROM matches"))
            )
        );
    }

    [Fact]
    public async Task AnExpiredTicketIsSettledAtSomebodysLogin()
    {
        var player = await WirePlayer.Seasoned(server, TallyRules.RuleSet);
        await player.SitDown();
        await server.StopAsync();
        // The clock moves while the server is stopped, so the ticket runs out with no server at
        // work to settle it.
        server.Clock.Advance(TimeSpan.FromDays(8));
        await server.RestartAsync();

        // A different player's login does the settling. The ticket's owner sends nothing after the
        // restart, yet loses the ticket and gets an abandoned game counted.
        await server.NewPlayerAsync();

        Assert.Null(player.Ticket);
        Assert.Equal(1, player.Account.PublicProfile.GetStatistic(BasePlayerStatistics.GamesAbandoned));
    }

    [Fact]
    public async Task AWeekendModifierDoublesExperienceAtTheBestTablesUntilItEnds()
    {
        var player = await WirePlayer.Seasoned(server, TallyRules.RuleSet, level: 5);
        var refresh = new TableModsRequests.RefreshTableMods.RequestPayload();
        server.Clock.Advance(TimeSpan.FromDays(5));
        await player.Account.Call(refresh);
        // The second refresh must not start the modifier again, which the single active entry
        // below proves.
        await player.Account.Call(refresh);

        Assert.Equal(
            ["table_3", "table_2"],
            Assert
                .Single(Progress().ActiveTableModProgresses)
                .TableModsTableSetupProgress.Select(table => table.TableId)
        );
        // At level 5 with 1000 chips table_3 is too dear, so the test buys at the other table that
        // has the modifier.
        await player.Buy(table: "table_2");
        // The bonus is a second item of the same size, marked MultiXp, and not a larger first one:
        // 48 + 48 = 96 experience for the first place.
        Assert.Equal(
            [(48, null), (48, TableModsType.MultiXp)],
            player
                .Ticket!.PotentialTicketRewards["0"]
                .Where(item => item.Id == ItemConstants.XP)
                .Select(item => (item.Amount, item.ItemProperties?.TableModsType))
        );

        server.Clock.Advance(TimeSpan.FromDays(2));
        await player.Account.Call(refresh);
        // An ended modifier is not dropped: the refresh moves it from the active list to the
        // history.
        Assert.True(Progress() is { ActiveTableModProgresses: [], HistoryTableModProgresses: [_] });

        TableModsProgress Progress() =>
            server.Run(store =>
                store.Get<TableModsProgress>(TableModsConstants.GetTableModsProgressPath(store.Root, player.Account.Id))
            )!;
    }
}
