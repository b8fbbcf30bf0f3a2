using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>One deal: the hands, the bids, and the tricks as they are played.</summary>
internal sealed class SpadesRound
{
    /// <param name="firstHand">Cards that seat 0 is dealt, as the tutorial prepares them; the rest is shuffled.</param>
    public SpadesRound(
        CoreGameRandom random,
        int index,
        int dealer,
        IReadOnlyList<bool> offersBlindNil,
        IReadOnlyList<SpadesCardVo>? firstHand = null
    )
    {
        Index = index;
        Dealer = dealer;
        Active = SpadesSeating.Next(dealer);
        Leader = Active;
        OffersBlindNil = offersBlindNil;
        Hands = Deal(random, firstHand);
    }

    public int Index { get; }
    public int Dealer { get; }
    public IReadOnlyList<List<SpadesCardVo>> Hands { get; }

    /// <summary>Whether each seat is asked about blind nil before it sees its cards.</summary>
    public IReadOnlyList<bool> OffersBlindNil { get; }

    public int?[] Bids { get; } = new int?[SpadesSeating.Seats];
    public bool[] IsBlindNil { get; } = new bool[SpadesSeating.Seats];

    /// <summary>A seat that has answered the blind-nil question, or was never asked it, has seen its cards.</summary>
    public bool[] HasAnsweredBlindNil { get; } = new bool[SpadesSeating.Seats];

    public int[] Tricks { get; } = new int[SpadesSeating.Seats];

    /// <summary>By seat, tricks won with a spade over the ace of another suit that was led.</summary>
    public int[] AcesCut { get; } = new int[SpadesSeating.Seats];

    public int Active { get; private set; }
    public int Leader { get; private set; }
    public List<(int Seat, SpadesCardVo Card)> Trick { get; } = [];
    public int TricksPlayed { get; private set; }
    public bool IsSpadesBroken { get; private set; }

    /// <summary>Every card that has been played, so that the bots may count.</summary>
    public List<SpadesCardVo> Played { get; } = [];

    /// <summary>The cards played this deal, in order, with the seat that played each.</summary>
    public List<(int Seat, SpadesCardVo Card)> History { get; } = [];

    public bool IsBidding => Bids.Any(bid => bid is null);
    public bool IsOver => TricksPlayed == SpadesCoreGameConfig.CardsPerHand;

    public bool IsAskingBlindNil => IsBidding && OffersBlindNil[Active] && !HasAnsweredBlindNil[Active];

    /// <summary>Whether the seat may see its own faces yet.</summary>
    public bool HasSeen(int seat) => !OffersBlindNil[seat] || HasAnsweredBlindNil[seat];

    public SpadesSuit? LedSuit => Trick.Count == 0 ? null : Trick[0].Card.Suit;

    /// <summary>Follow suit; lead a spade only once spades are broken or nothing else is left.</summary>
    public List<SpadesCardVo> ValidCards(int seat)
    {
        var hand = Hands[seat];
        if (LedSuit is { } led)
        {
            var following = hand.FindAll(card => card.Suit == led);
            return following.Count > 0 ? following : [.. hand];
        }

        var others = hand.FindAll(card => card.Suit != SpadesSuit.Spades);
        return IsSpadesBroken || others.Count == 0 ? [.. hand] : others;
    }

    public void AnswerBlindNil(bool isBlindNil)
    {
        HasAnsweredBlindNil[Active] = true;
        if (isBlindNil)
            SetBid(0, isBlind: true);
    }

    public void SetBid(int bid, bool isBlind = false)
    {
        Bids[Active] = bid;
        IsBlindNil[Active] = isBlind;
        Active = SpadesSeating.Next(Active);
    }

    public void Play(SpadesCardVo card)
    {
        Hands[Active].RemoveAll(held => held.Id == card.Id);
        Trick.Add((Active, card));
        Played.Add(card);
        History.Add((Active, card));
        IsSpadesBroken |= card.Suit == SpadesSuit.Spades;
        Active = SpadesSeating.Next(Active);
    }

    public bool IsTrickComplete => Trick.Count == SpadesSeating.Seats;

    /// <summary>Gives the trick to the highest spade, or else the highest card of the suit led, who leads next.</summary>
    public int FinishTrick()
    {
        var led = LedSuit!.Value;
        var (winner, winning) = Trick.Aggregate((best, next) => Beats(next.Card, best.Card, led) ? next : best);
        Tricks[winner]++;
        if (
            led != SpadesSuit.Spades
            && winning.Suit == SpadesSuit.Spades
            && Trick.Exists(play => play.Card is { Rank: SpadesRank.Ace } ace && ace.Suit == led)
        )
            AcesCut[winner]++;
        TricksPlayed++;
        Trick.Clear();
        Leader = Active = winner;
        return winner;
    }

    public static bool Beats(SpadesCardVo card, SpadesCardVo best, SpadesSuit led) =>
        card.Suit == best.Suit ? card.Rank > best.Rank
        : card.Suit == SpadesSuit.Spades ? true
        : false;

    /// <summary>The trick's best card so far, and whose it is.</summary>
    public (int Seat, SpadesCardVo Card)? Winning =>
        Trick.Count == 0
            ? null
            : Trick.Aggregate((best, next) => Beats(next.Card, best.Card, LedSuit!.Value) ? next : best);

    private static List<SpadesCardVo>[] Deal(CoreGameRandom random, IReadOnlyList<SpadesCardVo>? firstHand)
    {
        List<SpadesCardVo> deck =
        [
            .. from suit in new[] { SpadesSuit.Diamonds, SpadesSuit.Clubs, SpadesSuit.Hearts, SpadesSuit.Spades }
            from rank in Enumerable.Range(2, 13)
            select new SpadesCardVo(0, (SpadesRank)rank, suit),
        ];
        foreach (var (card, id) in deck.Select((card, id) => (card, id)))
            card.Id = id;

        IReadOnlyList<IReadOnlyList<SpadesCardVo>> fixedCards = firstHand is null
            ? []
            :
            [
                [.. firstHand.Select(card => new SpadesCardVo(-1, card.Rank, card.Suit))],
            ];
        var picked = CardDeal.Shuffle<SpadesCardVo, SpadesSuit, SpadesRank>(random, deck, fixedCards);
        var held = picked.SelectMany(cards => cards).Concat(deck).ToList();
        return
        [
            .. Enumerable
                .Range(0, SpadesSeating.Seats)
                .Select(seat =>
                    held.GetRange(seat * SpadesCoreGameConfig.CardsPerHand, SpadesCoreGameConfig.CardsPerHand)
                ),
        ];
    }
}
