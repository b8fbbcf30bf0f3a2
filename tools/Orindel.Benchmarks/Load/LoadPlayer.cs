using System.Diagnostics;
using Orindel.Benchmarks.Load.Turns;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Benchmarks.Load;

/// <summary>
/// One player who plays a whole match after another, each game in turn, and keeps count of their chips: what was paid
/// for each ticket and won by it must be what the server holds at the end.
/// </summary>
internal sealed class LoadPlayer(Uri server, int number, LoadTally tally)
{
    private static readonly TimeSpan MatchmakingPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan MatchSilence = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LongestMatch = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan ResolvePatience = TimeSpan.FromSeconds(30);

    private readonly Random random = new(number);
    private readonly Dictionary<GameId, (LoadAccount Account, long Chips)> accounts = [];

    /// <summary>The call under way, and since when, so that an error says which call failed and after how long.</summary>
    private (string Name, long Since) call = ("", 0);

    /// <summary>Plays one match after another until the time is up, the last one to its end.</summary>
    public async Task Play(IReadOnlyList<GameId> games, DateTime until)
    {
        try
        {
            for (var round = 0; round == 0 || DateTime.UtcNow < until; round++)
                await PlayMatch(games[(number + round) % games.Count]);
            Doing("counting the chips");
            foreach (var (game, (account, chips)) in accounts)
            {
                if (await account.Chips() is var held && held != chips)
                    tally.Unbalanced($"{game} player {account.Id}: {held} chips where {chips} were due");
            }
        }
        catch (Exception error)
        {
            var seconds = Stopwatch.GetElapsedTime(call.Since).TotalSeconds;
            tally.Error(
                FormattableString.Invariant(
                    $"player {number}, {call.Name} after {seconds:0.0} s: {error.GetType().Name}: {error.GetBaseException().Message}"
                )
            );
        }
        finally
        {
            foreach (var (account, _) in accounts.Values)
                await account.Documents.CloseAsync();
        }
    }

    private async Task PlayMatch(GameId game)
    {
        if (!accounts.TryGetValue(game, out var entry))
        {
            var account = await LoadAccount.SignIn(server, new(game, EnvironmentId.Production.Reference), tally, Doing);
            Doing("reading the chips");
            entry = accounts[game] = (account, await account.Chips());
        }

        var (player, chips) = entry;
        Doing("taking a ticket");
        if (await player.Call<CreateTicket.ResponsePayload>(LoadTables.Ticket(game)) is not { } created)
            return;

        Doing("waiting for the ticket's match");
        var ticket = await player.Await<Ticket>(
            MatchmakingConstants.GetTicketDocumentPath(player.Root, created.TicketId),
            ticket => ticket.Assignment?.MatchId is not null,
            MatchmakingPatience
        );
        chips -= ticket.TicketPrice.GetAmount(ItemConstants.SC);
        tally.MatchBegun();
        Doing("playing");
        var run = new MatchRun(player, ticket.Assignment!.MatchId!, TurnReader.For(game), tally, random);
        if (await run.Play(MatchSilence, LongestMatch))
            tally.MatchEnded();

        Doing("settling the ticket");
        chips += (await Resolve(player, created.TicketId)).Rewards.GetAmount(ItemConstants.SC);
        accounts[game] = (player, chips);
    }

    private void Doing(string name) => call = (name, Stopwatch.GetTimestamp());

    /// <summary>The settlement, once the server has seen the end that the player has.</summary>
    private async Task<ResolveTicket.ResponsePayload> Resolve(LoadAccount player, string ticketId)
    {
        var until = DateTime.UtcNow + ResolvePatience;
        while (true)
        {
            var answer = await player.Call<ResolveTicket.ResponsePayload>(
                new ResolveTicket.RequestPayload { TicketId = ticketId, ForceClose = DateTime.UtcNow > until }
            );
            if (answer is null or not { ResolveType: TicketResolveType.GameStillRunning })
                return answer ?? new();
            await Task.Delay(TimeSpan.FromMilliseconds(500));
        }
    }
}
