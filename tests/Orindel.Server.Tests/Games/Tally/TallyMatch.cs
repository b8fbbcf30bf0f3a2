/*
 * Plays one whole tally match between two accounts and hands back both resolve answers, for tests
 * that need a finished game. The two buy the same table a quarter of a second apart, get ready and
 * both play Go before any number is played. The answers are taken once the first player's view
 * says Over, and both must be rewards.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Server.Tests.Games.Tally.TallyGame;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Tests.Games.Tally;

internal static class TallyMatch
{
    /// <summary>One match at a fresh table, won by the first player; the answers of both resolves.</summary>
    public static async Task<(
        ResolveTicket.ResponsePayload First,
        ResolveTicket.ResponsePayload Second
    )> PlayWonByFirst(TestServer server, WirePlayer first, WirePlayer second)
    {
        // The arguments lend only their accounts; new wire players keep the callers' own tickets
        // and steps out of this match.
        var (anna, ben) = (
            new WirePlayer(server, first.Account, "tally"),
            new WirePlayer(server, second.Account, "tally")
        );
        await anna.Buy("Tally_2");
        await server.AdvanceAsync(TimeSpan.FromSeconds(0.25));
        await ben.Buy("Tally_2");
        await anna.Connect();
        await ben.Connect();
        await anna.Ready();
        await ben.Ready();
        foreach (var player in new[] { anna, ben })
        {
            await player.WaitUntil(player.IsToAct);
            await player.Play(Go);
        }
        // IsToPlay also asks for the Play phase, where IsToAct would accept any legal action.
        await anna.WaitUntil(anna.IsToPlay);
        await anna.Play(HighestNumber);
        await ben.Play(LowestNumber);
        await anna.WaitUntil(() => anna.View()!.Phase == TallyPhase.Over);
        var answers = (await anna.Resolve(), await ben.Resolve());
        Assert.Equal(TicketResolveType.Reward, answers.Item1.ResolveType);
        Assert.Equal(TicketResolveType.Reward, answers.Item2.ResolveType);
        await anna.Disconnect();
        await ben.Disconnect();
        return answers;
    }
}
