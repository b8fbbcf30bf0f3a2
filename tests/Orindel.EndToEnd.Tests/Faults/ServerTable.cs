using Microsoft.Extensions.DependencyInjection;
using Orindel.Driving;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Server.Games.Rummy;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Storage;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Rummy;

namespace Orindel.EndToEnd.Tests.Faults;

/// <summary>The match of the embedded server's only player, as the referee has it.</summary>
internal sealed record ServerTable(MatchState State, int Seat)
{
    public RummyRound? Round => ((RummyReferee)State.Referee).Round;

    public WaitKind? WaitsForPlayer =>
        State.Referee.Waiting is { } wait && wait.Seats.Contains(Seat) ? wait.Kind : null;

    public bool IsOpponentsTurn =>
        State.Referee.Waiting is { Kind: not WaitKind.Confirmation } && WaitsForPlayer is null;

    public int Steps => State.Log(Seat).Count;

    /// <summary>Null while the match goes on.</summary>
    public int? Place => State.Referee.IsOver ? State.Record(default).GameStatus.Places[Seat] : null;

    /// <summary>How many seats share the player's place, and how many of those sit before the player; null while the match goes on.</summary>
    public (int Count, int Before)? Tie =>
        State.Referee.IsOver && State.Record(default).GameStatus.Places is var places
            ? (places.Count(place => place == places[Seat]), places.Take(Seat).Count(place => place == places[Seat]))
            : null;

    public List<PileSnapshot> Piles => new SeatView(Round!, Seat, _ => true).Snapshots();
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

    /// <summary>Every pile holds the server's cards, with the faces that the player may see.</summary>
    public static void AssertTableEqualsServers(this HeadlessApp app)
    {
        var model = app.Resolve<RommeClientModel>();
        var due = app.AtServerTable(table => table.Piles)!
            .Select(pile => Describe(pile.Pile.Type, model.ToViewIndex(pile.Pile), pile.Cards));
        var shown = app.Resolve<IRommePilesManager>()
            .GetPileViews()
            .Where(pile => pile.AmountCards > 0 || pile.Type == RommePileType.Meld)
            .Select(pile => Describe(pile.Type, pile.Index, pile.CardViews));

        var (missing, wrong) = (due.OfType<string>().Except(shown), shown.Except(due));
        if (missing.Any() || wrong.Any())
            Assert.Fail(
                $"The server has\n{string.Join('\n', missing)}\nbut the table shows\n{string.Join('\n', wrong)}"
            );
    }

    // The order of a hand is its player's own business, and that of the hidden cards nobody's.
    private static string? Describe(RommePileType type, int index, IReadOnlyList<IRommeCard> cards)
    {
        var ordered = type is RommePileType.PlayerHand or RommePileType.Draw
            ? [.. cards.OrderBy(card => card.Id)]
            : cards;
        var isOpen =
            type is RommePileType.Meld or RommePileType.Discard || (type, index) == (RommePileType.PlayerHand, 0);
        var names = ordered.Select(card => isOpen ? $"{card.Id}:{card.Suit}{card.Rank}" : $"{card.Id}");
        return cards.Count == 0 && type != RommePileType.Meld ? null : $"{type} {index}: {string.Join(' ', names)}";
    }
}
