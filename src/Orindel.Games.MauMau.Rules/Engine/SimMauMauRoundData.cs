/*
 * Holds the mutable record of one round, which the phase classes and SimMauMauHelper read and
 * change. CardLocations is the single source for hands and piles: they are found by scanning it,
 * so moving a card means changing one entry. The turn lives in CurrentPlayer, which can also hold
 * a marker such as Transition or Simultaneous. Further fields carry pending effects from one phase
 * to the next. Random draws only pick cards; the caller has to record where they go.
 */
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine;

/// <summary>One round: where every card is, whose turn it is and the effects still pending.</summary>
public sealed class SimMauMauRoundData
{
    /// <summary>
    /// The size of the card number range, 0 to 51, for smaller decks too; cards out of play are
    /// marked Unknown.
    /// </summary>
    public const int NumCards = 52;

    /// <summary>
    /// One generator serves the whole round, so a repeatable result needs the same seed and the
    /// same sequence of draws.
    /// </summary>
    private readonly CoreGameRandom random;

    public SimMauMauRoundData(
        int roundIndex,
        bool isLastRound,
        int numberOfPlayers,
        string gameVariant,
        int seed,
        MauMauFakeCardSetFactory fakeCardSetFactory
    )
    {
        (RoundIndex, IsLastRound, NumberOfPlayers, GameVariant) = (
            roundIndex,
            isLastRound,
            numberOfPlayers,
            gameVariant
        );
        FakeCardSetFactory = fakeCardSetFactory;
        NumberOfCards = SimMauMauHelper.GetNumberOfCardsByGameVariant(gameVariant, fakeCardSetFactory);
        DealingPlayerIndex = SimMauMauHelper.DealingPlayerIndex(numberOfPlayers, roundIndex);
        Points = new int[numberOfPlayers];
        scores = new int[numberOfPlayers];
        cardAmounts = new int[numberOfPlayers];
        LastCardAnnouncedList = [.. Enumerable.Repeat(false, numberOfPlayers)];
        random = new CoreGameRandom(seed);

        // With a fixed deck only its cards are in play; otherwise fake is null and the rule set
        // decides card by card. The set serves membership alone, as the dealing order stays in the
        // factory's list.
        var fake = fakeCardSetFactory.HasFakeCardSet ? fakeCardSetFactory.GetFakeCardSet().ToHashSet() : null;
        for (var card = 0; card < NumCards; card++)
        {
            var inPlay = fake?.Contains(card) ?? SimMauMauHelper.IsRuleSetCard(card, gameVariant);
            CardLocations[card] = inPlay ? SimMauMauCardLocation.Draw : SimMauMauCardLocation.Unknown;
        }
    }

    public SimMauMauCardLocation[] CardLocations { get; } = new SimMauMauCardLocation[NumCards];
    public int NumCardsDealt { get; set; }
    public SimPlayer CurrentPlayer { get; set; } = SimPlayer.Transition;
    public List<int> SimultaneousPlayerIndices { get; } = [];
    public int[] Points { get; }
    public bool IsReverseTurnDirection { get; set; }
    public bool HasDirectionChanged { get; set; }
    public int ReverseDirectionPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public int SkippedPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public int NominateSuitPlayerIndex { get; set; }
    /// <summary>
    /// Restricts Play until the next card is laid, which sets it back to Unknown.
    /// </summary>
    public SimMauMauSuitValue LastNominatedSuit { get; set; } = SimMauMauSuitValue.Unknown;
    public bool ScoreComplete { get; set; }
    public int RoundIndex { get; }
    public bool IsLastRound { get; }
    public int NumberOfPlayers { get; }
    public int NumberOfCards { get; }
    public string GameVariant { get; }
    public int DealingPlayerIndex { get; }
    public MauMauFakeCardSetFactory FakeCardSetFactory { get; }
    public int TopDiscardCard { get; set; } = SimAction.InvalidAction.Value;
    /// <summary>
    /// While this is 1 or more, Play accepts only cards of the top card's rank.
    /// </summary>
    public int NumberOfStackedDraw2Cards { get; set; }
    public int CardsToDrawPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public List<int> DrawnCards { get; set; } = [];
    public DrawCardReason DrawCardReason { get; set; }
    /// <summary>
    /// The number of cards still owed when the pile ran out; SimMauMauPhaseReshuffleOver draws
    /// again if it is at least 1.
    /// </summary>
    public int NumberOfLeftOverCards { get; set; }
    public int Draw2CardsPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public List<bool> LastCardAnnouncedList { get; }

    private readonly int[] scores;
    private readonly int[] cardAmounts;

    /// <summary>The current player's index; fails where no player acts.</summary>
    public int Player => CurrentPlayer.Value;

    public int CardsPerHand =>
        FakeCardSetFactory.HasFakeCardSet
            ? FakeCardSetFactory.GetMaxDealCardsPlayerHand()
            : SimMauMauHelper.DealingCardsPerPlayer(NumberOfPlayers, GameVariant);

    public int NumberOfCardsAtLocation(SimMauMauCardLocation location) => CardLocations.Count(at => at == location);

    public List<int> CardsAtPlayer(int playerIndex)
    {
        List<int> result = [];
        CardsAtPlayer(playerIndex, result);
        return result;
    }

    /// <summary>
    /// Appends in ascending card number without clearing the list, so a caller reusing one must
    /// empty it first.
    /// </summary>
    public void CardsAtPlayer(int playerIndex, List<int> result)
    {
        var hand = SimMauMauHelper.PlayerIndexToLocation(playerIndex);
        for (var card = 0; card < NumCards; card++)
            if (CardLocations[card] == hand)
                result.Add(card);
    }

    public int NumberOfCardsOnHand(int playerIndex) =>
        NumberOfCardsAtLocation(SimMauMauHelper.PlayerIndexToLocation(playerIndex));

    public bool HasPlayerAnnouncedLastCard(int playerIndex) => LastCardAnnouncedList[playerIndex];

    /// <summary>
    /// Wraps round the table: with four players, seat 3 is followed by (3 + 4 + 1) % 4 = 0, and
    /// reversed, seat 0 by (0 + 4 - 1) % 4 = 3. With two players both directions give the other
    /// seat.
    /// </summary>
    public int GetNextPlayer(int player) =>
        IsReverseTurnDirection
            ? (player + NumberOfPlayers - 1) % NumberOfPlayers
            : (player + NumberOfPlayers + 1) % NumberOfPlayers;

    public void SetNextPlayer() => CurrentPlayer = SimPlayer.FromInt(GetNextPlayer(Player));

    public void ReverseTurnDirection() => IsReverseTurnDirection = !IsReverseTurnDirection;

    public bool IsDrawPileEmpty => NumberOfCardsAtLocation(SimMauMauCardLocation.Draw) == 0;

    /// <summary>Takes the cards one by one, shuffling what is left of the draw pile before each.</summary>
    public List<int> GetRandomCardsFromDeck(int number)
    {
        // Works on a copy, so CardLocations is unchanged. A short pile yields fewer cards than
        // asked: 6 requested with 4 left returns 4.
        List<int> deck = [.. DrawPile()];
        List<int> taken = [];
        for (var i = 0; i < number && deck.Count > 0; i++)
        {
            random.Shuffle(deck);
            taken.Add(deck[0]);
            deck.RemoveAt(0);
        }

        return taken;
    }

    /// <summary>
    /// Needs a draw pile that is not empty, as indexing the empty list would throw. Until the
    /// caller moves the card, a second call can return it again.
    /// </summary>
    public int GetRandomCardFromDeck()
    {
        List<int> deck = [.. DrawPile()];
        random.Shuffle(deck);
        return deck[0];
    }

    public int[] RoundScores() => [.. scores];

    public int[] RoundCardAmounts() => [.. cardAmounts];

    public void SetAnnounceLastCard(int playerIndex, bool value) => LastCardAnnouncedList[playerIndex] = value;

    public void ResetAnnounceLastCard(int playerIndex) => LastCardAnnouncedList[playerIndex] = false;

    public void ResetAnnounceLastCards()
    {
        for (var player = 0; player < NumberOfPlayers; player++)
            ResetAnnounceLastCard(player);
    }

    public void SetSimultaneousPlayerAll()
    {
        CurrentPlayer = SimPlayer.Simultaneous;
        // Cleared first, so repeated calls do not list a seat twice.
        SimultaneousPlayerIndices.Clear();
        SimultaneousPlayerIndices.AddRange(Enumerable.Range(0, NumberOfPlayers));
    }

    /// <summary>Each hand scores minus the values of the cards left in it.</summary>
    public void CalculateRoundScoreValue()
    {
        for (var player = 0; player < NumberOfPlayers; player++)
        {
            var hand = CardsAtPlayer(player);
            // An empty hand gives 0, the best score when card values are positive; cards worth 10
            // and 4 give -14.
            scores[player] = -SimMauMauHelper.GetCardValueSum(hand, GameVariant);
            cardAmounts[player] = hand.Count;
        }

        // Set last, once both arrays are filled: SimMauMauState.GameScores counts a round only
        // when this is true.
        ScoreComplete = true;
    }

    /// <summary>
    /// Evaluated lazily against the current locations, hence the copies its callers make before
    /// shuffling.
    /// </summary>
    private IEnumerable<int> DrawPile() =>
        Enumerable.Range(0, NumCards).Where(card => CardLocations[card] == SimMauMauCardLocation.Draw);
}
