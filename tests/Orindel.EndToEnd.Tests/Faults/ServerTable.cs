using Microsoft.Extensions.DependencyInjection;
using Orindel.Driving;
using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>The match of the embedded server's only player, as the referee has it.</summary>
internal sealed record ServerTable(MatchState State, int Seat)
{
    public WaitKind? WaitsForPlayer =>
        State.Referee.Waiting is { } wait && wait.Seats.Contains(Seat) ? wait.Kind : null;

    public bool IsOpponentsTurn =>
        State.Referee.Waiting is { Kind: not WaitKind.Confirmation } && WaitsForPlayer is null;

    public int Steps => State.Log(Seat).Count;

    /// <summary>The moves made at the seat, by the player or for them.</summary>
    public int Moves => Count(State.Record(State.QuietAt).GameStatus.MovesTotal);

    /// <summary>The moves that the server made for the seat's human, away or not.</summary>
    public int StandInMoves =>
        State.Record(State.QuietAt).GameStatus is var status
            ? Count(status.AgentMovesActiveTotal) + Count(status.AgentMovesUnresponsiveTotal)
            : 0;

    private int Count(Dictionary<string, int> byPlayer) => byPlayer.GetValueOrDefault(State.PlayerIds[Seat]);

    /// <summary>Null while the match goes on.</summary>
    public int? Place => State.Referee.IsOver ? State.Record(default).GameStatus.Places[Seat] : null;

    /// <summary>
    /// What the seat wins of the rewards by place, with the stake won beyond them; null while the match goes on. Seats
    /// that tie share the places they cover, and partners their team's.
    /// </summary>
    public List<Item>? Prize(IReadOnlyDictionary<string, List<Item>> rewards)
    {
        if (!State.Referee.IsOver)
            return null;

        var result = State.Referee.Result;
        var prize = PlaceShares.For(Seat, State.Record(default).GameStatus.Places, result, rewards);
        var stake = result.Seats.ElementAtOrDefault(Seat)?.AdditionalStake ?? 0;
        return [.. prize, new(ItemConstants.SC, stake)];
    }
}

internal static class ServerTableExtensions
{
    public static List<Ticket> Tickets(this Transaction store) =>
        [.. store.Query<Ticket>(store.TicketQuery()).Select(found => found.Record)];

    /// <returns>The default if the server has no match.</returns>
    public static T? AtServerTable<T>(this HeadlessApp app, Func<ServerTable, T> read) =>
        app.OnServer(store =>
            store.Tickets() is [var ticket]
            && app.Client.Server.Services.GetRequiredService<MatchHost>().Find(store, ticket.Assignment?.MatchId)
                is { } match
                ? read(new(match.State, match.SeatOf(ticket.Author)!.Index))
                : default
        );

    /// <summary>The table shows what the server has, once its cards have had time to follow the last step, or the deal.</summary>
    public static void AssertTableEqualsServers(this HeadlessApp app, FaultGame game)
    {
        (List<string> Missing, List<string> Wrong) differences = ([], []);
        for (var look = 0; look < 40 && Differ(); look++)
            app.Wait(0.25);
        if (differences is not ([], []))
            Assert.Fail(
                $"The server has\n{string.Join('\n', differences.Missing)}\nbut the table shows\n{string.Join('\n', differences.Wrong)}"
            );

        bool Differ()
        {
            var due = app.AtServerTable(table => game.Due(app, table.State, table.Seat).ToList()) ?? [];
            var shown = game.Shown(app).ToList();
            differences = ([.. due.Except(shown)], [.. shown.Except(due)]);
            return differences is not ([], []);
        }
    }
}
