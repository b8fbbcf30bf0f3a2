/*
 * Puts a tally cup into a test server's store and brings a player as far as a ticket for it.
 * Schedule returns the id that Join and Ticket take, so it has to run first; the player then joins
 * before buying with the ticket.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Features.Tournaments.TournamentsRequests;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>The tally cup, scheduled to run for a day from now.</summary>
internal static class TallyCup
{
    public const string Trophy = "trophy_daily_cup";

    public static string Schedule(TestServer server) =>
        server.Run(store =>
        {
            // The id is made from the store's clock, so two cups scheduled at the same tick would
            // share one path.
            var id = $"{TallyDesign.Cup}_{store.Now.Ticks}";
            store.Set(
                TournamentsConstants.GetScheduledTournamentsPath(store.Root, id),
                new Tournament
                {
                    DefinitionId = TallyDesign.Cup,
                    TrophyId = Trophy,
                    TeaseTime = store.Now,
                    StartTime = store.Now,
                    EndTime = store.Now.AddDays(1),
                    LastJoinTime = store.Now.AddDays(1),
                    LastGameStartTime = store.Now.AddDays(1),
                }
            );
            return id;
        });

    public static async Task Join(TestPlayer player, string cup)
    {
        // Assignment goes before joining, and each must succeed before the next request is sent.
        await player.Succeed<AssignTournament.ResponsePayload>(
            new AssignTournament.RequestPayload { TournamentId = cup }
        );
        await player.Succeed<JoinTournament.ResponsePayload>(new JoinTournament.RequestPayload { TournamentId = cup });
    }

    /// <summary>A ticket as the client asks for one, whose rounds and rule set the server is to ignore.</summary>
    public static CreateTicket.RequestPayload Ticket(string cup, string rounds = "9", string table = "table_1")
    {
        var request = WirePlayer.Request("tally", TableGroupIds.ListTournament, table);
        request.TicketData!.Data[TicketDataConstants.TournamentIdKey] = cup;
        // The default of 9 differs from the cup's 3 rounds, so a test can tell whose number was
        // used.
        request.TicketData.Data[TicketDataConstants.NumberOfRoundsKey] = rounds;
        return request;
    }
}
