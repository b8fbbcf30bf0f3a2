/*
 * Holds the state of one deal and derives the answers that phases, scoring and queries need.
 * Players keep their index 0 to 2 through the match, while cards lie at seats, so SeatOf and
 * PlayerOn translate between the two with the round number. NumCardsPlayed is the clock of the
 * trick play: the current, latest and previous tricks are all computed from it. The fields are
 * mostly open for callers to write, and sums such as the skat's points are worked out afresh on
 * each call. The constructor also starts the bidding chart, which changes these same fields.
 */
using Fsm.V1;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine;

/// <summary>
/// One deal of a Skat game: where every card lies, the bidding, the declarer and the announcements, the tricks, the
/// points, the early-ending requests and the score. The phase procedures drive it.
/// </summary>
public sealed partial class SimSkatRound
{
    public const int NumCards = 32;
    public const int NumTricks = 10;

    /// <summary>
    /// Indexed by card, 0 to 31, with one location each, so a card cannot lie in two places and
    /// moving it is a single write. A hand is stored as a seat, not as a player index.
    /// </summary>
    public readonly SimSkatCardLocation[] CardLocations = Enumerable
        .Repeat(SimSkatCardLocation.Deck, NumCards)
        .ToArray();
    public SimSkatCardLocation BiddingLocation = SimSkatCardLocation.Unknown;
    public SimSkatCardLocation ListeningLocation = SimSkatCardLocation.Unknown;
    public SimSkatCardLocation LastBiddingLocation = SimSkatCardLocation.Unknown;
    public SimSkatCardLocation LastListeningLocation = SimSkatCardLocation.Unknown;
    /// <summary>
    /// Zero until the first bid, which raises it to 1 before looking up its value.
    /// </summary>
    public int BiddingStep;
    public readonly int[] BiddingValues = new int[3];
    public SimSkatAnnounceGameTypeAction AnnouncedGameType = SimSkatAnnounceGameTypeAction.Unknown;
    public SimSkatAnnounceMultiplierAction AnnouncedMultiplier = SimSkatAnnounceMultiplierAction.Unknown;
    public readonly SimSkatAnnounceHandGameAction[] AnnouncedHandGame =
    [
        SimSkatAnnounceHandGameAction.Unknown,
        SimSkatAnnounceHandGameAction.Unknown,
        SimSkatAnnounceHandGameAction.Unknown,
    ];
    public SimSkatAnnounceContraReAction AnnouncedContraRe = SimSkatAnnounceContraReAction.Unknown;

    /// <summary>The round opened as a Ramsch round. A grand hand may still be played in it: ask the game type.</summary>
    public bool Ramsch;
    public int NumTopsAnnounced;
    public SimPlayer SoloPlayer = SimPlayer.Invalid;
    public SimPlayer CurrentPlayer = SimPlayer.Transition;
    public SimPlayer OpenedPlayer = SimPlayer.Invalid;
    public readonly SimSkatTrick?[] Tricks = new SimSkatTrick?[NumTricks];
    /// <summary>
    /// Who may act while CurrentPlayer is Simultaneous. Passing the turn to a single player does
    /// not clear it, so its content means nothing at other times.
    /// </summary>
    public readonly List<int> SimultaneousPlayerIndices = [];
    /// <summary>
    /// Must grow by one for each card laid down, since the trick indices and the test for an open
    /// trick depend on it.
    /// </summary>
    public int NumCardsPlayed;
    public bool SoloPlayerWonRound;
    public readonly int[] Points = new int[3];
    /// <summary>
    /// Guards against counting the skat twice: AddSkatTo does nothing once it is set, and
    /// PointsSolo then stops adding the skat itself.
    /// </summary>
    public bool PointsIncludeSkat;
    public SimPlayer DurchmarschPlayer = SimPlayer.Invalid;
    public SimPlayer JungfrauPlayer = SimPlayer.Invalid;
    public SimSkatAnnounceMultiplierAction WinLevelReached = SimSkatAnnounceMultiplierAction.Unknown;
    /// <summary>
    /// Set by the scoring or when all pass. The match totals stop at the first round where it is
    /// still false.
    /// </summary>
    public bool ScoreComplete;
    public readonly int CurrentRound;
    public readonly bool ContraReEnabled;
    public readonly bool RamschEnabled;
    /// <summary>
    /// In these four fields -1 means that no card has been recorded.
    /// </summary>
    public int InitialSkatCard1 = -1;
    public int InitialSkatCard2 = -1;
    public int DiscardedSkatCard1 = -1;
    public int DiscardedSkatCard2 = -1;
    /// <summary>
    /// Starts as Unknown and is written by the bidding chart when it reaches its end.
    /// </summary>
    public SimSkatPhase BiddingPhaseChange = SimSkatPhase.Unknown;
    public readonly List<int> WithdrawnSkatCards = [];
    public readonly int[] NumTricksWon = new int[3];

    /// <summary>The points the opponents took since they claimed the rest.</summary>
    public int TeamPointsEarlyExit;
    public readonly bool[] GiftRestRequested = new bool[3];
    public readonly bool[] RestIsMineRequested = new bool[3];

    /// <summary>A claim of the rest was refused, and play goes on open.</summary>
    public bool RestIsMinePlayed;

    /// <summary>The player whose side claimed the rest and now must take every trick.</summary>
    public SimPlayer AnnouncedRestIsMinePlayer = SimPlayer.Invalid;
    /// <summary>
    /// In a hand game the scoring adds the skat to this list and counts the tops again, as the skat
    /// may change them.
    /// </summary>
    public readonly List<int> SoloPlayerTopsCards = [];
    public int OverBidMultiplier;
    public readonly bool IsLast;
    public readonly int[] NumWonWithSchneider = new int[3];
    public readonly int[] NumWonWithHand = new int[3];
    public readonly int[] NumWonWithGrand = new int[3];
    public readonly int[] NumWonWithNull = new int[3];
    public readonly int[] NumWonAsDefendingTeam = new int[3];

    /// <summary>
    /// Private, and handed out only as a copy or a single number, so callers cannot alter a result.
    /// </summary>
    private readonly int[] scores = new int[3];

    public SimSkatRound(int currentRound, bool isLast, bool contraReEnabled, bool ramschEnabled)
    {
        CurrentRound = currentRound;
        IsLast = isLast;
        ContraReEnabled = contraReEnabled;
        RamschEnabled = ramschEnabled;
        // From here on the bidding events exist and can be raised. The chart's actions read the
        // round's fields only when they run.
        biddingChart = CreateBiddingChart();
    }

    public bool IsRamschGame => AnnouncedGameType == SimSkatAnnounceGameTypeAction.Ramsch;
    public bool IsNullGame => AnnouncedGameType == SimSkatAnnounceGameTypeAction.NullGame;
    /// <summary>
    /// To be checked before SoloPlayer.Value is used as an index, because SoloPlayer starts as
    /// Invalid and stays without a declarer when all pass.
    /// </summary>
    public bool HasSoloPlayer => SoloPlayer.Value is >= 0 and <= 2;

    public SimSkatCardLocation SeatOf(int playerIndex) =>
        SimSkatHelper.PlayerIndexToLocation(playerIndex, CurrentRound);

    public SimPlayer PlayerOn(SimSkatCardLocation seat) => SimSkatHelper.PlayerFromLocation(seat, CurrentRound);

    public void SetPlayerForehand() => CurrentPlayer = PlayerOn(SimSkatCardLocation.Forehand);

    /// <summary>
    /// Goes round by player index, so 2 is followed by 0. It needs a single player on turn, not
    /// Transition or Simultaneous.
    /// </summary>
    public void SetNextPlayer() => CurrentPlayer = SimPlayer.FromInt((CurrentPlayer.Value + 1) % 3);

    /// <summary>
    /// Only meaningful while an opponent of the declarer is on turn; the turn goes to the partner.
    /// </summary>
    public void SetOtherTeamPlayer() =>
        CurrentPlayer = SimPlayer.FromInt(SimSkatHelper.OtherTeamPlayerIndex(CurrentPlayer.Value, SoloPlayer.Value));

    public void SetSimultaneousPlayerAll() => SetSimultaneous([0, 1, 2]);

    public void SetSimultaneousPlayerTeamPlayers() =>
        SetSimultaneous(Enumerable.Range(0, 3).Where(player => player != SoloPlayer.Value));

    public int CardsCountInSkat() => CardLocations.Count(location => location == SimSkatCardLocation.Skat);

    public List<int> CurrentCardsInSkat() => CardsIn(SimSkatCardLocation.Skat);

    /// <summary>Appends the player's cards in ascending order; the list is not cleared.</summary>
    public void CardsAtPlayer(int playerIndex, List<int> cards) => cards.AddRange(CardsIn(SeatOf(playerIndex)));

    public List<int> CardsAtPlayer(int playerIndex) => CardsIn(SeatOf(playerIndex));

    public bool IsCardAtCurrentPlayer(int card) => CardLocations[card] == SeatOf(CurrentPlayer.Value);

    /// <summary>
    /// With 7 cards played, 7 % 3 is 1 and the latest trick is slot 2, holding one card. With 6, or
    /// with none, no trick is open and the list is empty.
    /// </summary>
    public List<int> CardsInIncompleteTricks() =>
        NumCardsPlayed % 3 != 0 && CurrentTrickBefore is { } trick ? [.. trick.GetCards()] : [];

    public void InitialSkatCards(out int card1, out int card2) => (card1, card2) = (InitialSkatCard1, InitialSkatCard2);

    public void DiscardedSkatCards(out int card1, out int card2) =>
        (card1, card2) = (DiscardedSkatCard1, DiscardedSkatCard2);

    public void CardsInSkatBefore(out int card1, out int card2) =>
        (card1, card2) = (
            WithdrawnSkatCards.Count > 0 ? WithdrawnSkatCards[0] : -1,
            WithdrawnSkatCards.Count > 1 ? WithdrawnSkatCards[1] : -1
        );

    /// <summary>
    /// Cards 0 to 2 give slot 0, a count of 3 gives slot 1. After all 30 cards the division gives
    /// 10, which is capped at 9 to stay inside the array.
    /// </summary>
    public int CurrentTrickIndex => Math.Min(NumTricks - 1, NumCardsPlayed / 3);

    /// <summary>
    /// Moves to the next slot as soon as a trick is full. With 3 cards played this is slot 1, while
    /// CurrentTrickBefore and PreviousTrick are both slot 0; with 4 cards, CurrentTrickBefore is
    /// slot 1 too.
    /// </summary>
    public SimSkatTrick? CurrentTrick
    {
        get => Tricks[CurrentTrickIndex];
        set => Tricks[CurrentTrickIndex] = value;
    }

    /// <summary>The trick that holds the last card played.</summary>
    public SimSkatTrick? CurrentTrickBefore => Tricks[Math.Clamp((NumCardsPlayed - 1) / 3, 0, NumTricks - 1)];

    /// <summary>The last complete trick.</summary>
    public SimSkatTrick? PreviousTrick => Tricks[Math.Max(0, NumCardsPlayed / 3 - 1)];

    /// <summary>Who takes the trick just completed: the first of the highest cards; -1 for an empty trick.</summary>
    public SimPlayer WinsTrick()
    {
        // Call it once the third card is counted in NumCardsPlayed and before the next card is;
        // earlier, PreviousTrick would be a different trick or, in the first, an unfinished one.
        if (PreviousTrick is not { CardsPlayed: > 0 } trick)
            return SimPlayer.FromInt(-1);

        var cards = trick.GetCards();
        var best = 0;
        for (var position = 1; position < cards.Count; position++)
        {
            // Each card is ranked against the card led, cards[0], because the order depends on it
            // as well as on the game type.
            var order = SimSkatHelper.CardOrder(cards[position], cards[0], AnnouncedGameType);
            if (order > SimSkatHelper.CardOrder(cards[best], cards[0], AnnouncedGameType))
                best = position;
        }
        // The best card is known by its position in the trick, which must be turned into a player,
        // since the leader changes from trick to trick.
        return SimPlayer.FromInt(trick.PlayerAtPosition(best));
    }

    public int SoloWonNumTricks => HasSoloPlayer ? NumTricksWon[SoloPlayer.Value] : 0;

    /// <summary>
    /// Without a declarer this adds up the tricks of all three players.
    /// </summary>
    public int OpponentsWonNumTricks => Opponents().Sum(player => NumTricksWon[player]);

    public int PointsInSkat => CurrentCardsInSkat().Sum(SimSkatHelper.CardValue);

    /// <summary>The declarer's points, the skat's counted in.</summary>
    public int PointsSolo => !HasSoloPlayer ? 0 : Points[SoloPlayer.Value] + (PointsIncludeSkat ? 0 : PointsInSkat);

    /// <summary>The declarer's points as the opponents see them, without the skat.</summary>
    public int PointsSoloForOthers => HasSoloPlayer ? Points[SoloPlayer.Value] : 0;

    public bool IsRestIsMineAnnounced => RestIsMineRequested.Any(requested => requested);
    public bool SoloAnnouncedRestIsMine => HasSoloPlayer && RestIsMineRequested[SoloPlayer.Value];
    public bool OpponentsAnnouncedRestIsMine => Opponents().Any(player => RestIsMineRequested[player]);
    public bool IsGiftRestAnnounced => GiftRestRequested.Any(requested => requested);
    public bool SoloAnnouncedGiveRest => HasSoloPlayer && GiftRestRequested[SoloPlayer.Value];
    public bool OpponentsAnnouncedGiveRest => Opponents().Any(player => GiftRestRequested[player]);

    public List<int> RoundScores() => [.. scores];

    /// <summary>
    /// In a Ramsch the scoring makes the loser, or the last of several, the SoloPlayer, so this
    /// gives that player's score. Without any it is 0.
    /// </summary>
    public int Score() => HasSoloPlayer ? scores[SoloPlayer.Value] : 0;

    /// <summary>The players who are not the declarer: all three without one.</summary>
    public IEnumerable<int> Opponents() => Enumerable.Range(0, 3).Where(player => player != SoloPlayer.Value);

    /// <summary>
    /// Walks the cards from 0 upwards, which is why the hands and the skat come out in ascending
    /// order.
    /// </summary>
    private List<int> CardsIn(SimSkatCardLocation location) =>
        [.. Enumerable.Range(0, NumCards).Where(card => CardLocations[card] == location)];

    private void SetSimultaneous(IEnumerable<int> players)
    {
        // Safe to overwrite before the players are read: the team filter runs lazily in AddRange
        // but compares with SoloPlayer, not CurrentPlayer.
        CurrentPlayer = SimPlayer.Simultaneous;
        SimultaneousPlayerIndices.Clear();
        SimultaneousPlayerIndices.AddRange(players);
    }
}
