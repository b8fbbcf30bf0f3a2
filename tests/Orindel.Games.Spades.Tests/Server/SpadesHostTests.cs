/*
 * Plays whole Spades matches through a running test server and checks how they end for the one
 * wired player. The test loop decodes what the player has heard so far, lets Answer choose a reply
 * to the newest message, and either sends that reply or moves the server's clock on. Heard and
 * Encode share one set of JSON settings, whose binder maps message keys to value types, and both
 * work on compressed text. A server is started before a test and disposed after it.
 */
using Newtonsoft.Json;
using Orindel.Games.Spades.Rules;
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.Tests.Server;

/// <summary>A Spades match through the real hub, a player with three bots.</summary>
public sealed class SpadesHostTests : IAsyncLifetime
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        SpadesSerializationBinder.GetSerializationBinder()
    );

    private TestServer server = null!;

    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Spades, adjust: options => options with { Seed = 5 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData("FixedEntry_4_2", 2)]
    [InlineData("FixedEntry_4_4", 4)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(string group, int teams)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: SpadesRuleSet.Classic);
        await anna.SitDown(group);
        // Step count at the last reply, so one message is not answered twice; -1 equals no count,
        // which leaves the first turn open.
        var answered = -1;
        var moves = 0;
        SpadesGameSetupMessageValue? setup = null;

        // Runs until the newest message is a round result marked as game over; a result that is
        // not final gets a reply from Answer and play goes on.
        for (
            var rounds = 0;
            Heard(anna).LastOrDefault() is not SpadesRoundResultMessageValue { IsGameOver: true };
            rounds++
        )
        {
            // Bounds the loop, so a stalled match fails with its step count instead of hanging.
            Assert.True(rounds < 8000, $"the match does not end: {anna.Steps.Count} steps");
            var heard = Heard(anna);
            setup ??= heard.OfType<SpadesGameSetupMessageValue>().FirstOrDefault();
            // Stays -1 while the player has no match yet.
            var seat = anna.Match?.GetPlayerIndex(anna.Account.Id) ?? -1;
            var answer = answered == anna.Steps.Count ? null : Answer(heard.LastOrDefault(), seat);
            if (answer is not null)
            {
                answered = anna.Steps.Count;
                moves++;
                await anna.Move(Encode(answer));
            }
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }

        // One full round alone takes a bid and thirteen cards, 14 moves, so fewer would mean that
        // turns passed without the player's answer.
        Assert.True(moves > 13, $"the player made {moves} moves");
        Assert.Equal(teams, setup!.Teams!.Count);
        Assert.Equal(anna.Match!.GetPlayerIndex(anna.Account.Id), setup.LocalPlayerIndex);
        var result = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, result.ResolveType);
        Assert.Equal(4, result.Match!.GameStatus.Places.Count);
    }

    /// <summary>
    /// Gives null for other seats' turns and for messages that need no reply. The bid is raised to
    /// at least 1, so a proposal of 0 is sent as 1 and the player never bids nil here. A card is
    /// the last of those the server listed as valid, which keeps the move legal without any rules
    /// in the test.
    /// </summary>
    private static ClientMessage? Answer(IGameServerMessageValue? last, int seat) =>
        last switch
        {
            SpadesBiddingTurnBlindNilChoiceStartedMessageValue { ActivePlayerIndex: var active } when active == seat =>
                new()
                {
                    Key = SpadesClientMessageKey.BiddingTurnBlindNilPlayerSelection,
                    Value = new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue(),
                },
            SpadesBiddingTurnStartedMessageValue started when started.ActivePlayerIndex == seat => new()
            {
                Key = SpadesClientMessageKey.BiddingTurnPlayerSelection,
                Value = new SpadesBiddingTurnPlayerSelectionMessageValue
                {
                    SelectedBid = Math.Max(1, started.BiddingProposal),
                },
            },
            SpadesTrickTurnStartedMessageValue started when started.ActivePlayerIndex == seat => new()
            {
                Key = SpadesClientMessageKey.TrickTurnPlayCard,
                Value = new SpadesTrickTurnPlayCardMessageValue { TrickCard = started.ValidPlayerCards![^1] },
            },
            SpadesRoundResultMessageValue { IsGameOver: false } => new()
            {
                Key = SpadesClientMessageKey.ContinueSimultaneousState,
            },
            _ => null,
        };

    /// <summary>
    /// Decodes all steps anew on each call and keeps their order, so the last entry is the newest
    /// message.
    /// </summary>
    private static List<IGameServerMessageValue> Heard(WirePlayer player) =>
        [
            .. player
                .Steps.SelectMany(step => step.Messages)
                .Select(message =>
                    JsonConvert
                        .DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(message), settings)!
                        .Value!
                ),
        ];

    private static byte[] Encode(ClientMessage message) =>
        CompressionHelper.CompressText(JsonConvert.SerializeObject(message, settings));
}
