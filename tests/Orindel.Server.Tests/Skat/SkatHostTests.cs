/*
 * Plays whole Skat matches under two rule sets and checks the ticket and places at the end. The
 * test loops between two actions: when the newest turn message asks for this player's seat, it
 * sends a legal move, and otherwise it advances the server's clock so that the match can go on.
 * LastTurn reads the state from the messages received so far, and Int encodes the move for the
 * wire.
 */
using System.Buffers.Binary;
using Orindel.Server.Tests.Fixtures;
using Orindel.Server.Tests.Matches;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Messages;
using Orindel.Shared.Skat.Messages.Game;

namespace Orindel.Server.Tests.Skat;

/// <summary>A Skat match through the real hub, a player against two bots.</summary>
public sealed class SkatHostTests : IAsyncLifetime
{
    private TestServer server = null!;

    /// <summary>
    /// The fixed seed makes the random draws repeatable from run to run.
    /// </summary>
    public async ValueTask InitializeAsync() =>
        server = await TestServer.StartAsync(GameId.Skat, adjust: options => options with { Seed = 3 });

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Theory]
    [InlineData(TableGroupIds.FixedEntryTurnierSkat, SkatRuleSet.TurnierSkat)]
    [InlineData(TableGroupIds.FixedEntryKneipenSkat, SkatRuleSet.KneipenSkat)]
    public async Task APlayerWhoAnswersEveryTurnPlaysToTheEndAndIsPaid(string group, string ruleSet)
    {
        var anna = await WirePlayer.Seasoned(server, ruleset: ruleSet);
        await anna.SitDown(group);
        // Index of the step that was answered last. Without it the loop would send another move
        // for the same step while no newer one has arrived.
        var answered = -1;

        for (var rounds = 0; LastTurn(anna)?.Phase != SimSkatPhase.GameOver; rounds++)
        {
            // Turns a stalled match into a failure with a reason, where the loop would otherwise
            // spin forever. At half a second a round, 4,000 rounds are at most 2,000 seconds on
            // the server's clock.
            Assert.True(rounds < 4000, $"the match does not end: {anna.Steps.Count} steps, {LastTurn(anna)?.Phase}");
            // Stays at -1 as long as the player has no match.
            var seat = anna.Match?.GetPlayerIndex(anna.Account.Id) ?? -1;
            if (
                LastTurn(anna) is { } turn
                && turn.CurrentPlayerIndices.Contains(seat)
                && answered != anna.Steps[^1].Index
            )
            {
                answered = anna.Steps[^1].Index;
                // The lowest action that the seat may send is a whole move in every phase.
                await anna.Move(Int(turn.LegalActionsClientPrediction.Keys.Select(int.Parse).Min()));
            }
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }

        var answer = await anna.Resolve();
        Assert.Equal(TicketResolveType.Reward, answer.ResolveType);
        Assert.Equal(3, answer.Match!.GameStatus.Places.Count);
        Assert.Equal(ruleSet, answer.Match.GameDefinition.Ruleset);
    }

    /// <summary>
    /// Flattens the messages of all steps and takes the newest of this kind, or null before the
    /// first has come.
    /// </summary>
    private static ActionTimeoutMessageValue? LastTurn(WirePlayer player) =>
        player
            .Steps.SelectMany(step => step.Messages)
            .Select(SkatGameServerMessageUtils.GetGameServerMessage)
            .Select(message => message.Value)
            .OfType<ActionTimeoutMessageValue>()
            .LastOrDefault();

    /// <summary>
    /// The byte order is fixed explicitly, so the result does not depend on the machine: 258
    /// becomes 2, 1, 0, 0.
    /// </summary>
    private static byte[] Int(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
