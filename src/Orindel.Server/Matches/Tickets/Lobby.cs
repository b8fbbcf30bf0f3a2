/*
 * Turns waiting tickets into matches. Admit looks for a full party inside the transaction that
 * issues a ticket and starts the match at once if there is one; otherwise it sets a timer. When
 * that runs out, StopWaiting looks again in a transaction of its own and starts with whoever is
 * there, bots taking the remaining seats. StartMatch writes the match id into each ticket, and
 * this assignment keeps a ticket out of later parties. Only the timers live in memory; the tickets
 * are in the store.
 */
using System.Collections.Concurrent;
using Orindel.Server.Hosting;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Seats the players who wait at the same table together, and fills the other seats with bots.</summary>
internal sealed class Lobby(Database database, ServerOptions options) : IDisposable
{
    // A beginner's first matches give turns of minutes, time to read a page of the rules.
    private const float BeginnersTimeFactor = 4;

    /// <summary>
    /// Running timers by ticket id. Commits add them and timer threads remove them, so the
    /// dictionary must be concurrent.
    /// </summary>
    private readonly ConcurrentDictionary<string, ITimer> waits = [];
    /// <summary>
    /// Set by Dispose and read on timer threads, hence volatile. It only silences the errors of
    /// callbacks that were still running at shutdown.
    /// </summary>
    private volatile bool isDisposed;

    /// <summary>Nobody else can come to a server inside the player's own app.</summary>
    private TimeSpan Patience => TimeSpan.FromSeconds(options.IsEmbedded ? 1 : 6);

    /// <summary>
    /// A party of one never starts at once, even where the ticket asks for a single human, so a
    /// lone player also waits for the timer. If 4 people are wanted and 3 are there, the newest
    /// ticket gets a timer like the earlier ones, and the first timer to run out starts the match.
    /// </summary>
    public void Admit(Transaction store, Ticket ticket)
    {
        var party = PartyOf(store, ticket);
        if (party.Count > 1 && party.Count == ticket.NumberOfHumanPlayers)
        {
            StartMatch(store, party);
            return;
        }

        // Taken out now because the timer fires after this transaction has ended and needs the
        // project to open another.
        var project = store.Project;
        // Set only after the commit, so a transaction that fails leaves no timer behind, and the
        // callback finds the ticket already stored.
        store.AfterCommit(() =>
            waits[ticket.Id] = options.Time.CreateTimer(
                _ => StopWaiting(project, ticket.Id),
                null,
                Patience,
                Timeout.InfiniteTimeSpan
            )
        );
    }

    public void Dispose()
    {
        // Comes before the timers are disposed, so that a callback failing during shutdown already
        // sees it.
        isDisposed = true;
        foreach (var wait in waits.Values)
            wait.Dispose();
    }

    /// <summary>The ticket, and those of other players that are waiting for the same game.</summary>
    private static List<Ticket> PartyOf(Transaction store, Ticket ticket)
    {
        // A ticket older than the client's own matchmaking timeout is passed over, as its client
        // no longer waits for a match.
        var stillListening = Timestamp.FromDateTime(store.Now - MatchmakingSharedConfig.ClientMatchmakingTimeout);
        var others = store
            .Query<Ticket>(
                store
                    .TicketQuery()
                    .Where(nameof(Ticket.MatchmakingLobby), ticket.MatchmakingLobby)
                    .Where(nameof(Ticket.Created), FilterOperator.Greater, stillListening)
            )
            .Select(found => found.Record)
            .Where(other =>
                other.Assignment?.MatchId is null
                && other.Created > stillListening
                && other.NumberOfHumanPlayers == ticket.NumberOfHumanPlayers
            )
            .OrderBy(other => other.Created);
        // The given ticket goes first so that neither DistinctBy nor Take can drop it; if the
        // query finds it as well, DistinctBy removes the double. One author gets one place,
        // however many tickets they hold. The last sort puts the oldest ticket first, and
        // StartMatch relies on that.
        return
        [
            .. others
                .Prepend(ticket)
                .DistinctBy(other => other.Author)
                .Take(ticket.NumberOfHumanPlayers)
                .OrderBy(other => other.Created),
        ];
    }

    private static void StartMatch(Transaction store, List<Ticket> party)
    {
        // The oldest ticket sets the definition, expiry and version for the whole party.
        var first = party[0];
        var match = new Match
        {
            Id = Guid.NewGuid().ToString("N"),
            Created = store.Now,
            ExpireTime = first.ServerExpireTime.ToDateTime(),
            ClientExpireTime = first.ClientExpireTime.ToDateTime(),
            BackendVersion = first.BackendVersion,
            GameDefinition = Define(first, isAlone: party.Count == 1),
        };

        foreach (var ticket in party)
        {
            ticket.Assignment = new() { MatchId = match.Id };
            ticket.WaitingDurationMs = (int)(store.Now - ticket.Created.ToDateTime()).TotalMilliseconds;
            // Without this write the assignment would be lost and the ticket could be seated
            // again.
            store.Set(store.TicketPath(ticket.Id), ticket);
        }

        // The clients make up a bot's name and face from its id. The balances go by seat, none for a bot.
        var humans = SeatDraw.HumanSeats(store.Dice, party.Count, first.NumberOfPlayers);
        // One entry per seat, in seat order. People are seated in party order at the drawn seats:
        // for seats 1 and 3 of four, the oldest ticket gets seat 1, the next seat 3, and the
        // balances read null, amount, null, amount.
        var balances = new List<long?>();
        var waiting = new Queue<Ticket>(party);
        for (var seat = 0; seat < Math.Max(first.NumberOfPlayers, party.Count); seat++)
        {
            if (humans.Contains(seat) && waiting.TryDequeue(out var ticket))
            {
                var player = store.Player(ticket.Author);
                SeatPlayer(match, ticket, player);
                balances.Add(player.Inventory.GetAmount(ItemConstants.SC));
            }
            else
            {
                Seat(match, $"bot_{new Guid(store.Dice.Bytes(16)):N}", "", CoreGamePlayerStatus.AgentFromBeginning);
                balances.Add(null);
            }
        }

        // A seed of -1 asks for a random one. The drawn seed goes to the archive only; the match's
        // definition keeps the -1.
        var seed =
            first.RandomSeed == -1 ? BitConverter.ToUInt64(store.Dice.Bytes(sizeof(ulong))) : (ulong)first.RandomSeed;
        new MatchArchive(store).Add(match, seed, balances);
    }

    /// <summary>A beginner's advantages hold only against bots.</summary>
    private static CoreGameDefinition Define(Ticket ticket, bool isAlone) =>
        new()
        {
            Ruleset = ticket.Ruleset,
            NumberOfRounds = ticket.NumberOfRounds,
            NumberOfPlayers = ticket.NumberOfPlayers,
            NumberOfTeams = ticket.NumberOfTeams,
            RandomSeed = ticket.RandomSeed,
            FakeGameSet = ticket.FakeCardSet,
            NonHumanAiType = isAlone ? ticket.NonHumanAiType : AiType.Default,
            FtueType = isAlone ? ticket.FtueType : FtueType.None,
            MoveTimeoutFactor = isAlone && ticket.FtueType != FtueType.None ? BeginnersTimeFactor : 1,
        };

    private static void SeatPlayer(Match match, Ticket ticket, PlayerDocuments player)
    {
        Seat(match, player.Id, player.PublicProfile.PlayerName, CoreGamePlayerStatus.HumanActive);
        match.HumanIds.Add(player.Id);
        match.PlayerMatchingDurationMs[player.Id] = ticket.WaitingDurationMs;
        match.PlayerTicketInfo[player.Id] = new()
        {
            PlayerId = player.Id,
            TicketPrice = [.. ticket.TicketPrice],
            OriginalEntryCost = ticket.OriginalEntryCost?.ToArray(),
            PotentialTicketRewards = ticket.PotentialTicketRewards,
            TicketData = new(ticket.TicketData.Data),
        };
    }

    /// <summary>
    /// Seats are numbered by the order of these calls: the id and the name land at the same index
    /// in two parallel lists, so this must run exactly once per seat, in ascending order.
    /// </summary>
    private static void Seat(Match match, string playerId, string name, CoreGamePlayerStatus status)
    {
        match.PlayerOrder.Add(playerId);
        match.PlayerNames.Add(name);
        match.GameStatus.PlayerStatus[playerId] = (int)status;
    }

    /// <summary>
    /// Runs on a timer's thread. The ticket is read afresh, because since the timer was set it may
    /// have been settled and deleted, or seated by another player's arrival; in both cases nothing
    /// happens.
    /// </summary>
    private void StopWaiting(Project project, string ticketId)
    {
        try
        {
            if (waits.TryRemove(ticketId, out var wait))
                wait.Dispose();

            database.Run(
                project,
                store =>
                {
                    if (store.FindTicket(ticketId) is { Assignment.MatchId: null } ticket)
                        StartMatch(store, PartyOf(store, ticket));
                }
            );
        }
        catch (Exception error)
        {
            // On a timer's thread an exception would end the process.
            if (!isDisposed)
                SharedLog.Error($"[Server] Ticket {ticketId} could not be matched: {error}");
        }
    }
}
