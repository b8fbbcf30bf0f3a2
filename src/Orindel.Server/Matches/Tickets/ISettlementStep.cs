using Orindel.Server.Functions;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Players;
using Orindel.Server.Players.Items;
using Orindel.Server.Storage;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Matches.Tickets;

/// <summary>
/// What a match means to a topic beside its rewards: league and club points, missions counted from the feats,
/// tournament games, event currency, table drops. Steps are found by their type. Each runs once for every settled
/// ticket, inside the transaction that settles and deletes it, so it counts once, also across a restart.
/// </summary>
public interface ISettlementStep
{
    /// <summary>Adds the topic's own entries to a ticket as it is issued; the request never writes them.</summary>
    void Issue(Call call, Ticket ticket) { }

    /// <summary>What a seat earned by its own play in a finished match, paid beside its place's rewards.</summary>
    IEnumerable<Item> Earn(Earning earning) => [];

    void Settle(Settlement settlement);
}

/// <summary>A finished match's seat, as its ticket is about to pay.</summary>
public sealed record Earning(Transaction Store, PlayerDocuments Player, Ticket Ticket, Match Match, int Seat);

/// <summary>One ticket as it is settled.</summary>
/// <param name="Match">Null for a ticket whose match never began or is gone.</param>
/// <param name="Result">The seat's part of the referee's result; null without a match.</param>
/// <param name="Rewards">What the ticket paid, a refund included.</param>
public sealed record Settlement(
    Transaction Store,
    PlayerDocuments Player,
    Ticket Ticket,
    TicketResolveType Outcome,
    Match? Match,
    int Seat,
    SeatResult? Result,
    IReadOnlyList<IReadOnlyList<int>> RoundWinners,
    IReadOnlyList<Item> Rewards,
    ItemRouter Items
)
{
    /// <summary>Set by the step that saw this match reach the club's daily goal; the match's end then shows it.</summary>
    public DailyBonusUpdateData? ClubDailyBonusUpdate { get; set; }

    private readonly List<Item> alsoPaid = [];

    /// <summary>What steps paid beside the ticket's rewards; the match's end lists it with them.</summary>
    public IReadOnlyList<Item> AlsoPaid => alsoPaid;

    /// <summary>Pays what a step adds to the match, so that the match's end shows it where it shows the rewards.</summary>
    public void Pay(IReadOnlyCollection<Item> items)
    {
        Items.Grant(Store, Player, items.Select(item => item.Clone()));
        alsoPaid.AddRange(items);
    }
}
