using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>One round's cards and whose turn it is, with the legality of every move.</summary>
internal sealed class CanastaRound
{
    private const int DrawCards = 2;

    public CanastaRound(CoreGameRandom random, int seats, int starter)
    {
        var deck = CanastaDeck.New();
        CardDeal.Shuffle<CanastaCardVo, CanastaSuit, CanastaRank>(random, deck, []);
        var dealt = CanastaCoreGameSettings.NumberOfDealCardsPerPlayer[seats];
        Hands = [.. Enumerable.Range(0, seats).Select(seat => deck.GetRange(seat * dealt, dealt))];
        Stock = deck.GetRange(seats * dealt, deck.Count - seats * dealt);
        Discards = [TakeFromStock()];
        RedThrees = [.. Enumerable.Range(0, seats).Select(_ => new List<CanastaCardVo>())];
        takenUp = [.. Enumerable.Range(0, seats).Select(_ => new HashSet<int>())];
        Active = starter;
        Seats = seats;
    }

    /// <summary>A stacked deal: the hands, the stock (top last) and the upcard as given.</summary>
    public CanastaRound(List<List<CanastaCardVo>> hands, List<CanastaCardVo> stock, CanastaCardVo upcard, int starter)
    {
        Hands = [.. hands.Select(hand => hand.Select(card => card.Copy()).ToList())];
        Stock = [.. stock.Select(card => card.Copy())];
        Discards = [upcard.Copy()];
        RedThrees = [.. hands.Select(_ => new List<CanastaCardVo>())];
        takenUp = [.. hands.Select(_ => new HashSet<int>())];
        Active = starter;
        Seats = hands.Count;
    }

    /// <summary>By seat, the cards it took up with the pile, in sight of everyone.</summary>
    private readonly List<HashSet<int>> takenUp;

    /// <summary>The one kind of draw the active seat is offered, where a script says; null for any.</summary>
    public CanastaDrawCardType? AllowedDraw { get; set; }

    public int Seats { get; }
    public List<List<CanastaCardVo>> Hands { get; }

    /// <summary>The top card is the last.</summary>
    public List<CanastaCardVo> Stock { get; }

    /// <summary>The top card is the last.</summary>
    public List<CanastaCardVo> Discards { get; }

    public List<CanastaMeld> Melds { get; } = [];

    /// <summary>By seat, the red threes laid out.</summary>
    public List<List<CanastaCardVo>> RedThrees { get; }

    public int Active { get; private set; }
    public bool HasDrawn { get; private set; }
    public int TurnsPlayed { get; private set; }

    /// <summary>Whoever emptied their hand; null while the round goes on or when the stock ran out.</summary>
    public int? GoneOut { get; private set; }

    /// <summary>Going out with the side's first melds, all in one turn.</summary>
    public bool IsHandCanasta { get; private set; }

    private bool teamHadMeldAtTurnStart;

    public bool IsOver => GoneOut is not null || !HasDrawn && Stock.Count == 0;

    public IEnumerable<int> Cards =>
        Hands
            .SelectMany(hand => hand)
            .Concat(Stock)
            .Concat(Discards)
            .Concat(Melds.SelectMany(meld => meld.Cards))
            .Concat(RedThrees.SelectMany(threes => threes))
            .Select(card => card.Id);

    public int TeamOf(int seat) => seat % (Seats == 4 ? 2 : Seats);

    public IEnumerable<CanastaMeld> MeldsOf(int team) => Melds.Where(meld => meld.Team == team);

    public bool HasCanasta(int team) =>
        MeldsOf(team).Any(meld => meld.Cards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards);

    public List<CanastaCardVo> Hand => Hands[Active];

    /// <summary>The cards in a seat's hand that every seat knows of: those it took up with the pile.</summary>
    public IEnumerable<CanastaCardVo> KnownHand(int seat) => Hands[seat].Where(card => takenUp[seat].Contains(card.Id));

    /// <summary>Lays out the active seat's red threes and replaces them from the stock, as often as it takes.</summary>
    public List<(CanastaCardVo RedThree, CanastaCardVo? Replacement)> ReplaceRedThrees()
    {
        var replaced = new List<(CanastaCardVo, CanastaCardVo?)>();
        while (Hand.Find(IsRedThree) is { } three)
        {
            Hand.Remove(three);
            RedThrees[Active].Add(three);
            var replacement = Stock.Count > 0 ? TakeFromStock() : null;
            if (replacement is not null)
                Hand.Add(replacement);
            replaced.Add((three, replacement));
        }
        return replaced;
    }

    public void StartTurn() => teamHadMeldAtTurnStart = MeldsOf(TeamOf(Active)).Any();

    public bool MayDrawFromStock() =>
        !HasDrawn && Stock.Count > 0 && AllowedDraw is null or CanastaDrawCardType.DrawFromDrawPile;

    public bool MayPickUp() =>
        !HasDrawn
        && AllowedDraw is null or CanastaDrawCardType.DrawFromDiscardPile
        && CanDiscardPileBePickedUp(
            Discards,
            Hand,
            [.. MeldsOf(TeamOf(Active)).Select(meld => (IReadOnlyCollection<ICanastaCard>)meld.Cards)]
        );

    /// <summary>The cards a draw from the stock takes, top first.</summary>
    public List<CanastaCardVo> NextStockCards() => [.. Stock.TakeLast(DrawCards).Reverse()];

    public List<CanastaCardVo> DrawFromStock()
    {
        var drawn = NextStockCards();
        Stock.RemoveRange(Stock.Count - drawn.Count, drawn.Count);
        Hand.AddRange(drawn);
        HasDrawn = true;
        return drawn;
    }

    /// <summary>
    /// Takes the pile, top first, and plays what the pick-up forces: the top card onto a meld of the side where the
    /// pile is free and that may be, else a meld of it with cards from the hand, new unless the side has melded that
    /// rank already, when they go onto that meld. <c>LaidOff</c> lists, top card first, what went onto <c>LaidOn</c>.
    /// </summary>
    public (List<CanastaCardVo> Taken, CanastaMeld? NewMeld, CanastaMeld? LaidOn, List<CanastaCardVo> LaidOff) PickUp()
    {
        var top = Discards[^1];
        var team = TeamOf(Active);
        var frozen = IsDiscardPileFrozen(Discards);
        List<CanastaCardVo> taken = [.. Enumerable.Reverse(Discards)];
        takenUp[Active].UnionWith(taken.Select(card => card.Id));
        var held = Hand.Count + taken.Count - 1;
        var keep = HasCanasta(team) ? 0 : 2;
        var meldOfRank = MeldsOf(team).FirstOrDefault(meld => meld.Cards.Any(card => card.Rank == top.Rank));
        if (meldOfRank is not null && meldOfRank.Cards.Count + 1 >= CanastaCoreGameSettings.NumberOfCanastaCards)
            keep = 0;
        Discards.Clear();
        HasDrawn = true;

        var laidOn =
            frozen || held < keep
                ? null
                : MeldsOf(team).FirstOrDefault(meld => IsValidMeld(top, meld.Cards, false, false));
        if (laidOn is not null)
        {
            Hand.AddRange(taken.Skip(1));
            laidOn.Cards.Add(top);
            return (taken, null, laidOn, [top]);
        }

        var cards = GetPossibleMelds([.. Hand, top], false, !frozen)
            .Where(meld => meld.Contains(top))
            // A natural pair takes the pile by itself: the hand keeps its wild cards for later.
            .OrderBy(meld => meld.Count(IsWildCard))
            .ThenBy(meld => meld.Count)
            .First()
            .Cast<CanastaCardVo>()
            .ToList();
        foreach (var card in cards)
            Hand.Remove(card);
        Hand.AddRange(taken.Skip(1));
        // A side melds each rank once, so the pair that takes a frozen pile goes with its top card onto that meld.
        if (meldOfRank is not null)
        {
            List<CanastaCardVo> laidOff = [top, .. cards.Where(card => card != top)];
            meldOfRank.Cards.AddRange(laidOff);
            return (taken, null, meldOfRank, laidOff);
        }
        var created = new CanastaMeld(team, cards);
        Melds.Add(created);
        return (taken, created, null, []);
    }

    /// <summary>Whether the side could go out after the move, or keeps enough cards not to have to.</summary>
    private bool LeavesLegalHand(int cardsLeft, bool makesCanasta) =>
        cardsLeft >= 2 || HasCanasta(TeamOf(Active)) || makesCanasta;

    public bool MayMeld(IReadOnlyList<CanastaCardVo> cards)
    {
        if (!HasDrawn || cards.Count < CanastaCoreGameSettings.NumberOfMinMeldCards)
            return false;
        if (cards.Distinct().Count() != cards.Count || !cards.All(Hand.Contains))
            return false;
        var left = Hand.Count - cards.Count;
        var blackThrees = cards.Any(IsBlackThree);
        if (blackThrees && left > 1)
            return false;
        if (!IsValidMeld(cards, blackThrees, false))
            return false;
        if (IsRankMelded(cards, MeldsOf(TeamOf(Active)).Select(meld => meld.Cards)))
            return false;
        return LeavesLegalHand(left, cards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards);
    }

    public bool MayLayOff(CanastaCardVo card, int meldIndex) =>
        HasDrawn
        && Hand.Contains(card)
        && meldIndex >= 0
        && meldIndex < Melds.Count
        && Melds[meldIndex].Team == TeamOf(Active)
        && !Melds[meldIndex].Cards.Any(IsBlackThree)
        && IsValidMeld(card, Melds[meldIndex].Cards, false, false)
        && LeavesLegalHand(
            Hand.Count - 1,
            Melds[meldIndex].Cards.Count + 1 >= CanastaCoreGameSettings.NumberOfCanastaCards
        );

    public bool MayDiscard(CanastaCardVo card) =>
        HasDrawn && Hand.Contains(card) && (Hand.Count > 1 || HasCanasta(TeamOf(Active)));

    public CanastaMeld Meld(IReadOnlyList<CanastaCardVo> cards)
    {
        foreach (var card in cards)
            Hand.Remove(card);
        var meld = new CanastaMeld(TeamOf(Active), [.. cards]);
        Melds.Add(meld);
        CheckGoneOut();
        return meld;
    }

    public void LayOff(CanastaCardVo card, int meldIndex)
    {
        Hand.Remove(card);
        Melds[meldIndex].Cards.Add(card);
        CheckGoneOut();
    }

    public void Discard(CanastaCardVo card)
    {
        Hand.Remove(card);
        Discards.Add(card);
        CheckGoneOut();
        if (GoneOut is not null)
            return;
        HasDrawn = false;
        TurnsPlayed++;
        Active = (Active + 1) % Seats;
    }

    private void CheckGoneOut()
    {
        if (Hand.Count > 0)
            return;
        GoneOut = Active;
        IsHandCanasta = !teamHadMeldAtTurnStart;
        HasDrawn = false;
    }

    public CanastaCardVo? Find(int id) => Hand.Find(card => card.Id == id);

    private CanastaCardVo TakeFromStock()
    {
        var card = Stock[^1];
        Stock.RemoveAt(Stock.Count - 1);
        return card;
    }
}
