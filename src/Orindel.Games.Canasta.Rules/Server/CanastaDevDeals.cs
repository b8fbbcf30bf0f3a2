using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>
/// The developer's prepared deals of a match's first round, each bringing one rare case within a turn or two: the
/// named seat starts, holds the given cards, and draws the given stock cards first; the bottom cards lie under the
/// stock, out of everybody's way, and a given pile lies face up from its bottom to the upcard. The rest is shuffled.
/// </summary>
internal sealed record CanastaDevDeal(
    int Seat,
    string Hand,
    string Draws = "",
    int StockLeft = -1,
    string Bottom = "",
    string Pile = ""
)
{
    private static readonly Dictionary<string, CanastaDevDeal> prepared = new()
    {
        // Three red threes in hand and a fourth on the stock: laid out and replaced until all four lie out.
        ["Set_1_4P_P0_RedThree"] = new(0, "3H 3D 3H KS KH", Draws: "3D"),

        // Six cards left on the stock, the rest under the upcard: the round ends when the stock runs out.
        ["Set_1_4P_P0_EmptyDrawPile"] = new(0, "KS KH KD QS QH", StockLeft: 6),

        // Seven Kings, three Queens and a Jack, and two Jacks to draw: out at once with a hand canasta.
        ["Set_2_4P_P0_HandCanasta"] = new(0, "KS KH KD KC KS KH KD QS QH QD JC", Draws: "JS JH"),
        ["Set_2_4P_P0_HandCanastaWithBlackThreeMeld"] = new(0, "KS KH KD KC KS KH KD 3S 3C 3S JC", Draws: "JS JH"),
        ["Set_2_4P_P1_HandCanasta"] = new(1, "KS KH KD KC KS KH KD QS QH QD JC", Draws: "JS JH"),
        ["Set_2_4P_P1_HandCanastaWithBlackThreeMeld"] = new(1, "KS KH KD KC KS KH KD 3S 3C 3S JC", Draws: "JS JH"),

        // Every kind of move in two turns: a red three replaced by a Queen; seven Kings for a natural canasta; four
        // Queens and a Two for a meld with an attached wild card; a black three to discard; then a Joker and a Two
        // that make the Queens a mixed canasta and empty the hand. The other seat draws plain Spades in between, and
        // the other red threes lie at the bottom, so that no replacement takes a card meant for another.
        ["Set_3_2P_P0_EveryMove"] = new(
            0,
            "3H KS KH KD KC KS KH KD QS QH 3S 8S 8H 8D 8C",
            Draws: "QD QC 2C 4S 5S Jo 2D",
            Bottom: "3D 3H 3D"
        ),

        // The same in one turn, as three others could take a pile before the second: the red three is replaced by a
        // Queen, and the pile, frozen by its wild cards, is taken with the pair of Queens; it brings the Joker and the
        // Two that make the Queens a mixed canasta, and a Four to go out with.
        ["Set_3_4P_P0_EveryMove"] = new(
            0,
            "3H KS KH KD KC KS KH KD QS QH 2C",
            Draws: "QC",
            Bottom: "3D 3H 3D",
            Pile: "4C Jo 2D QD"
        ),
    };

    public static IReadOnlyCollection<string> Keys => prepared.Keys;

    /// <summary>The deal of this key where its seat is at the table; null for any other key.</summary>
    public static CanastaDevDeal? For(string? key, int seats) =>
        key is not null && prepared.TryGetValue(key, out var deal) && deal.Seat < seats ? deal : null;

    public CanastaRound Deal(CoreGameRandom random, int seats)
    {
        var deck = CanastaDeck.New();
        var fixedCards = CardDeal.Shuffle<CanastaCardVo, CanastaSuit, CanastaRank>(
            random,
            deck,
            [
                CardDeal.Stacked(Hand, Parse),
                CardDeal.Stacked(Draws, Parse),
                CardDeal.Stacked(Bottom, Parse),
                CardDeal.Stacked(Pile, Parse),
            ]
        );
        var dealt = CanastaCoreGameSettings.NumberOfDealCardsPerPlayer[seats];
        List<List<CanastaCardVo>> hands = [];
        for (var seat = 0; seat < seats; seat++)
        {
            List<CanastaCardVo> hand = seat == Seat ? [.. fixedCards[0]] : [];
            hand.AddRange(Take(deck, dealt - hand.Count));
            hands.Add(hand);
        }
        var (upcard, below) = fixedCards[3] is [.., var top] pile ? (top, pile[..^1]) : Upcard(deck);
        // The stock's top is its last card; the first card to draw goes on top.
        List<CanastaCardVo> stock = [.. fixedCards[2], .. deck, .. Enumerable.Reverse(fixedCards[1])];
        var round = new CanastaRound(hands, stock, upcard, Seat);
        round.Discards.InsertRange(0, below);
        return round;
    }

    /// <summary>A plain card, so that the pile it opens may be taken as usual, over the cards that leave the stock short.</summary>
    private (CanastaCardVo Upcard, List<CanastaCardVo> Below) Upcard(List<CanastaCardVo> deck)
    {
        var upcard = deck.Find(card => card.Rank > CanastaRank.Three)!;
        deck.Remove(upcard);
        return (upcard, StockLeft >= 0 ? Take(deck, deck.Count - StockLeft) : []);
    }

    private static List<CanastaCardVo> Take(List<CanastaCardVo> deck, int count)
    {
        var taken = deck.GetRange(0, count);
        deck.RemoveRange(0, count);
        return taken;
    }

    /// <summary>"KS", "10H", "3D": the rank, then the suit; "Jo" a joker.</summary>
    public static CanastaCardVo Parse(string face, int id)
    {
        if (face == "Jo")
            return new(id, CanastaRank.Joker, CanastaSuit.Clubs);
        var rank = face[..^1] switch
        {
            "J" => CanastaRank.Jack,
            "Q" => CanastaRank.Queen,
            "K" => CanastaRank.King,
            "A" => CanastaRank.Ace,
            var number => CanastaRank.Two + (int.Parse(number) - 2),
        };
        var suit = face[^1] switch
        {
            'H' => CanastaSuit.Hearts,
            'D' => CanastaSuit.Diamonds,
            'S' => CanastaSuit.Spades,
            'C' => CanastaSuit.Clubs,
            _ => throw new FormatException($"No suit in the card '{face}'."),
        };
        return new(id, rank, suit);
    }
}
