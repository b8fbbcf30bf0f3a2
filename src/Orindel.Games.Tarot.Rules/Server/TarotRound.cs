using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// One deal, from the cards to the last trick: the bids, the called card, the aside, the handfuls and who took what.
/// It knows every face; what a seat may see is decided where the messages are written.
/// </summary>
internal sealed class TarotRound
{
    public TarotRound(int players, int dealer, List<TarotCardVo>[] hands, List<TarotCardVo> dog)
    {
        (Players, Dealer, Hands, Dog) = (players, dealer, hands, dog);
        Dealt = [.. hands.Select(hand => hand.ToList())];
        Bids = [.. Enumerable.Repeat(TarotContractType.None, players)];
        Handfuls = [.. Enumerable.Repeat(TarotHandfulType.None, players)];
        Won = [.. Enumerable.Range(0, players).Select(_ => new List<TarotCardVo>())];
        Turn = First;
    }

    public int Players { get; }
    public int Dealer { get; }

    /// <summary>By seat, the cards still held, in the order they were dealt.</summary>
    public List<TarotCardVo>[] Hands { get; }

    /// <summary>By seat, the cards as they were dealt.</summary>
    public List<TarotCardVo>[] Dealt { get; }
    public List<TarotCardVo> Dog { get; }

    public List<TarotContractType> Bids { get; }
    public int Taker { get; private set; } = -1;
    public TarotContractType Contract { get; private set; } = TarotContractType.None;
    public bool SlamAnnounced { get; set; }

    /// <summary>The card that the taker called with five; the seat that holds it is the partner.</summary>
    public TarotCardVo? Called { get; set; }

    /// <summary>The taker's partner, known from the start; the table learns it when the called card falls.</summary>
    public int Partner { get; set; } = -1;
    public bool PartnerRevealed { get; set; }

    public List<TarotCardVo> Aside { get; } = [];
    public List<TarotHandfulType> Handfuls { get; }
    public List<List<TarotCardVo>> HandfulCards { get; } = [];

    /// <summary>By seat, the cards of the tricks it took, the Excuse counted with its owner's side.</summary>
    public List<TarotCardVo>[] Won { get; }

    /// <summary>The trick on the table, by playing order, and the seats that played each card.</summary>
    public List<TarotCardVo> Trick { get; } = [];
    public List<int> TrickSeats { get; } = [];

    /// <summary>Every card played to a trick this deal, in order, with the seat that played it; all seats saw them.</summary>
    public List<(int Seat, TarotCardVo Card)> History { get; } = [];
    public int TricksPlayed { get; private set; }

    /// <summary>By seat, the tricks taken.</summary>
    public List<int> TrickWinners { get; } = [];

    /// <summary>Who played the Excuse, who won its trick, and whether it went to the winner's side.</summary>
    public (int Owner, int Winner, bool ChangedSide)? ExcuseFate { get; private set; }

    /// <summary>The Excuse stayed with its owner's side in a trick that the other side won: half a point is owed.</summary>
    public bool ExcuseOwesHalf =>
        ExcuseFate is { ChangedSide: false } fate && IsAttacker(fate.Owner) != IsAttacker(fate.Winner);

    public int LastTrickWinner { get; private set; } = -1;

    /// <summary>Trumps that have fallen in tricks, which every seat has seen.</summary>
    public int PlayedTrumps { get; private set; }

    /// <summary>The Petit fell in the last trick: petit au bout for the side that took it.</summary>
    public bool LastTrickHadPetit { get; private set; }
    public int Turn { get; set; }

    /// <summary>The first to bid and to lead: the seat before the dealer.</summary>
    public int First => Next(Dealer);

    public int TrickCount => GetNumberOfDealCards(Players);

    /// <summary>Play goes down: dealer - 1, dealer - 2 and so on.</summary>
    public int Next(int seat) => (seat - 1 + Players) % Players;

    public bool IsAttacker(int seat) => seat == Taker || seat == Partner;

    /// <summary>As the table knows it: a partner counts as a defender until the called card falls.</summary>
    public bool IsKnownAttacker(int seat) => seat == Taker || PartnerRevealed && seat == Partner;

    public bool IsBiddingOver => Bids.All(bid => bid != TarotContractType.None);

    public IReadOnlyList<TarotContractType> SelectableContracts()
    {
        var highest = Contract;
        return
        [
            TarotContractType.Pass,
            .. Enum.GetValues<TarotContractType>()
                .Where(contract => contract > highest && contract > TarotContractType.Pass),
        ];
    }

    public void Bid(int seat, TarotContractType contract, bool slam)
    {
        Bids[seat] = contract;
        if (contract > Contract && contract > TarotContractType.Pass)
        {
            (Contract, Taker) = (contract, seat);
            SlamAnnounced = slam;
        }
        Turn = Next(seat);
    }

    /// <summary>
    /// The face that a taker with five calls: a king, a queen when he holds all kings, a knight when all queens too;
    /// holding all of those he calls a king of his own and plays alone.
    /// </summary>
    public TarotRank CallableRank()
    {
        var hand = Hands[Taker];
        foreach (var rank in new[] { TarotRank.King, TarotRank.Queen, TarotRank.Knight })
            if (TarotCoreGameSettings.PipSuits.Any(suit => !hand.Any(card => card.Rank == rank && card.Suit == suit)))
                return rank;
        return TarotRank.King;
    }

    public void Call(TarotRank rank, TarotSuit suit)
    {
        Called = new(-1, rank, suit);
        var holder = Array.FindIndex(Hands, hand => hand.Any(card => card.Rank == rank && card.Suit == suit));

        // Calling one's own card, or one in the dog, is playing alone.
        Partner = holder < 0 || holder == Taker ? -1 : holder;
    }

    public bool TakesDog => Contract is TarotContractType.Small or TarotContractType.Guard;

    public void TakeDog() => Hands[Taker].AddRange(Dog);

    /// <summary>The cards that a taker must put aside may go: a legal aside of the dog's size from the hand.</summary>
    public bool IsValidAside(IReadOnlyList<TarotCardVo> cards)
    {
        var hand = Hands[Taker];
        if (cards.Count != Dog.Count || cards.Select(card => card.Id).Distinct().Count() != cards.Count)
            return false;
        if (!cards.All(card => hand.Any(held => held.Id == card.Id)))
            return false;
        var kept = hand.Where(held => cards.All(card => card.Id != held.Id)).ToList();
        return AreDogCardsValid(kept, cards);
    }

    public void PutAside(IReadOnlyList<TarotCardVo> cards)
    {
        foreach (var card in cards)
        {
            var held = Hands[Taker].Find(other => other.Id == card.Id)!;
            Hands[Taker].Remove(held);
            Aside.Add(held);
        }
    }

    /// <summary>The handful the seat may still show at its first card: the most its trumps reach, or none.</summary>
    public (TarotHandfulType Type, List<TarotCardVo> Cards) OfferedHandful(int seat)
    {
        var isFirstCard = Hands[seat].Count == TrickCount && Handfuls[seat] == TarotHandfulType.None;
        if (!isFirstCard || !TarotCoreGameSettings.HandfulBonusRequiredTrumps.TryGetValue(Players, out var needed))
            return (TarotHandfulType.None, []);
        var trumps = Hands[seat].Where(card => card.Suit == TarotSuit.Trump).OrderBy(card => card.Rank).ToList();
        var excuse = Hands[seat].Where(card => card.Rank == TarotRank.Excuse);

        // The Excuse may stand in for a missing trump.
        var shown = trumps.Concat(excuse).ToList();
        for (var type = needed.Count; type > 0; type--)
            if (shown.Count >= needed[type - 1])
                return ((TarotHandfulType)type, shown[..needed[type - 1]]);
        return (TarotHandfulType.None, []);
    }

    public void Announce(int seat, TarotHandfulType type, List<TarotCardVo> cards)
    {
        Handfuls[seat] = type;
        HandfulCards.Add(cards);
    }

    public bool IsValidCard(int seat, TarotCardVo card) =>
        Hands[seat].Find(held => held.Id == card.Id) is { } held && IsValidTrickCard(held, Hands[seat], Trick);

    public List<TarotCardVo> ValidCards(int seat) =>
        [.. Hands[seat].Where(card => IsValidTrickCard(card, Hands[seat], Trick))];

    public TarotCardVo Play(int seat, int cardId)
    {
        var card = Hands[seat].Find(held => held.Id == cardId)!;
        Hands[seat].Remove(card);
        Trick.Add(card);
        TrickSeats.Add(seat);
        History.Add((seat, card));
        if (Called is { } called && !PartnerRevealed && card.Rank == called.Rank && card.Suit == called.Suit)
            PartnerRevealed = true;
        Turn = Next(seat);
        return card;
    }

    public bool IsTrickFull => Trick.Count == Players;

    public bool IsLastTrick => TricksPlayed == TrickCount - 1;

    /// <summary>Gives the trick to its winner. The Excuse stays with its owner's side but in the last trick.</summary>
    public int FinishTrick()
    {
        var winner = TrickSeats[GetWinningCardIndex(Trick)];
        var excuseAt = Trick.FindIndex(card => card.Rank == TarotRank.Excuse);
        var cards = Trick.ToList();
        if (excuseAt >= 0)
        {
            var owner = TrickSeats[excuseAt];
            var sameSide = IsAttacker(owner) == IsAttacker(winner);
            var ownSideTookAll =
                TrickWinners.Count > 0 && TrickWinners.All(taker => IsAttacker(taker) == IsAttacker(owner));

            // The Excuse that ends a slam takes the last trick; in any other last trick it goes to the winner.
            if (IsLastTrick && ownSideTookAll && excuseAt == 0)
                winner = owner;
            else if (!IsLastTrick && !sameSide)
            {
                cards.RemoveAt(excuseAt);
                Won[owner].Add(Trick[excuseAt]);
            }
            ExcuseFate = (owner, winner, IsLastTrick && !sameSide && winner != owner);
        }
        Won[winner].AddRange(cards);
        PlayedTrumps += Trick.Count(card => card.Suit == TarotSuit.Trump);
        TrickWinners.Add(winner);
        TricksPlayed++;
        if (TricksPlayed == TrickCount)
        {
            LastTrickWinner = winner;
            LastTrickHadPetit = cards.Any(card => card.Suit == TarotSuit.Trump && card.Rank == TarotRank.One);
        }
        Trick.Clear();
        TrickSeats.Clear();
        Turn = winner;
        return winner;
    }

    public bool IsOver => TricksPlayed == TrickCount;
}
