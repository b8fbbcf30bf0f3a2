using Orindel.Games.Tarot.Rules.Model;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>What one seat knows of a deal: its own hand, what lies open on the table, and its side.</summary>
/// <param name="History">The cards played this deal, with their seats, the trick on the table included.</param>
/// <param name="Dog">The dog, where it was turned up for all to see; else empty.</param>
/// <param name="Aside">The cards the taker put aside, for the taker alone; else empty.</param>
internal sealed record TarotSeatView(
    int Seat,
    int Players,
    IReadOnlyList<TarotCardVo> Hand,
    IReadOnlyList<TarotCardVo> Trick,
    IReadOnlyList<int> TrickSeats,
    TarotContractType HighestBid,
    int Taker,
    TarotContractType Contract,
    int KnownPartner,
    TarotRank CallableRank,
    IReadOnlyList<TarotContractType> SelectableContracts,
    IReadOnlyList<TarotCardVo> ValidCards,
    int DogSize,
    TarotHandfulType OfferedHandful,
    int TrumpsPlayed,
    IReadOnlyList<(int Seat, TarotCardVo Card)> History,
    TarotCardVo? Called,
    IReadOnlyList<TarotCardVo> Dog,
    IReadOnlyList<TarotCardVo> Aside
)
{
    public bool IsAttacker => Seat == Taker || Seat == KnownPartner;

    /// <summary>Whether a seat is known to play on this seat's side.</summary>
    public bool IsFriend(int other) =>
        other == Seat
        || IsAttacker && (other == Taker || other == KnownPartner)
        || !IsAttacker && other != Taker && (Players < 5 || KnownPartner >= 0 && other != KnownPartner);

    public static TarotSeatView Of(TarotRound round, int seat)
    {
        // The partner knows himself from the called card in his hand; the others learn it as it falls.
        var partner =
            round.PartnerRevealed || seat == round.Partner || seat == round.Taker && round.Called is null
                ? round.Partner
                : -1;
        return new(
            seat,
            round.Players,
            [.. round.Hands[seat]],
            [.. round.Trick],
            [.. round.TrickSeats],
            round.Contract,
            round.Taker,
            round.Contract,
            partner,
            round.Taker == seat && round.Players == 5 ? round.CallableRank() : TarotRank.Undefined,
            round.Turn == seat ? round.SelectableContracts() : [],
            round.Turn == seat ? round.ValidCards(seat) : [],
            round.Dog.Count,
            round.OfferedHandful(seat).Type,
            round.PlayedTrumps,
            [.. round.History],
            round.Called,
            round.TakesDog ? [.. round.Dog] : [],
            seat == round.Taker ? [.. round.Aside] : []
        );
    }
}
