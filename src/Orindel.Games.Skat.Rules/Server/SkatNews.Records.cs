using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Server;

internal sealed partial class SkatNews
{
    private GameStartActionMessageValue GameStart() =>
        new()
        {
            PlayerOrder = [.. playerIds],
            NumberOfRounds = state.NumberOfRounds,
            NumberOfPlayers = SimSkatState.NumPlayers,
            SeegerFabianScoringSystem = state.SeegerFabianScoringSystem,
            RamschEnabled = state.RamschEnabled,
            ContraReEnabled = state.ContraReEnabled,
            ScoreInfo = Score(-1),
        };

    /// <summary>The cards in dealing order, each to its place; a seat sees only its own.</summary>
    private DealActionMessageValue Deal(int seat)
    {
        var round = Round;
        var own = round.SeatOf(seat);
        var dealt =
            state.History[^1].Actions.Count == SimSkatRound.NumCards
                ? state.History[^1].Actions.Select(action => action.Value)
                : state.History.TakeLast(SimSkatRound.NumCards).Select(entry => entry.Actions[0].Value);
        var cards = dealt.ToList();
        return new()
        {
            Cards = [.. cards.Select(card => (SimSkatPlayAction)(round.CardLocations[card] == own ? card : Hidden))],
            CardLocations = [.. cards.Select(card => round.CardLocations[card])],
        };
    }

    private SkatCoreGameBiddingInfo Bidding() =>
        new()
        {
            BiddingLocation = Round.BiddingLocation,
            ListeningLocation = Round.ListeningLocation,
            BiddingLocationChanged = state.BiddingLocationsChanged,
            ListeningLocationChanged = state.ListeningLocationsChanged,
            BiddingValues = state.BiddingValues(state.CurrentRoundIndex),
            NextBiddingValue = state.NextBiddingValue(state.CurrentRoundIndex),
        };

    /// <summary>The skat's two cards go to the taker's seat, face up only for the taker.</summary>
    private AnnouncingHandGameActionMessageValue HandGame(int seat)
    {
        var round = Round;
        var took = Action == (int)SimSkatAnnounceHandGameAction.TakeSkat;
        round.CardsInSkatBefore(out var first, out var second);
        return new()
        {
            PlayerIndex = actor,
            AnnouncedHandGame = [.. round.AnnouncedHandGame],
            CardsOnHand = Cards(round.CardsAtPlayer(seat)),
            TakeSkatInfo = took
                ? new()
                {
                    TargetLocation = round.SeatOf(actor),
                    SkatCard1 = (SimSkatPlayAction)(seat == actor ? first : Hidden),
                    SkatCard2 = (SimSkatPlayAction)(seat == actor ? second : Hidden),
                }
                : new(),
        };
    }

    private (string, IGameServerMessageValue) PlayMove(int seat)
    {
        var round = Round;
        var solo = round.SoloPlayer.Value;
        // The declarer keeps the defenders' requests to themselves until the partner has answered.
        var isHidden = seat == solo && actor != solo;
        return (SimSkatPlayAction)Action switch
        {
            SimSkatPlayAction.GiftRest => (
                SkatGameServerMessageKey.PlayGiftRestAction,
                new PlayGiftRestActionMessageValue { PlayerIndex = actor }
            ),
            SimSkatPlayAction.RequestGiftRest => (
                SkatGameServerMessageKey.PlayRequestGiftRestAction,
                new PlayRequestGiftRestActionMessageValue { PlayerIndex = actor, IsHidden = isHidden }
            ),
            SimSkatPlayAction.RequestPlayOpen => (
                SkatGameServerMessageKey.PlayRequestPlayOpenAction,
                new PlayRequestPlayOpenActionMessageValue { PlayerIndex = actor, IsHidden = isHidden }
            ),
            SimSkatPlayAction.RequestRestIsMine => (
                SkatGameServerMessageKey.PlayRequestRestIsMineAction,
                new PlayRequestRestIsMineActionMessageValue
                {
                    PlayerIndex = actor,
                    OpenedPlayerIndex = solo,
                    OpenedPlayerCards = Cards(round.CardsAtPlayer(solo)),
                }
            ),
            _ => (SkatGameServerMessageKey.PlayCardAction, PlayCard(seat)),
        };
    }

    private PlayCardActionMessageValue PlayCard(int seat)
    {
        var round = Round;
        var trick = round.CurrentTrickBefore!;
        var isComplete = trick.CardsPlayed == 3;
        return new()
        {
            PlayerIndex = actor,
            PlayAction = (SimSkatPlayAction)Action,
            TrickInfo = TrickInfo(trick, isFinal: round.NumCardsPlayed == 3 * SimSkatRound.NumTricks),
            LastTrickInfo = round.NumCardsPlayed >= 3 ? TrickInfo(round.PreviousTrick!, isFinal: false) : new(),
            Points = [.. round.Points],
            PointsIncludesSkat = round.PointsIncludeSkat,
            PointsInSkat = SeesSkat(seat) ? round.PointsInSkat : 0,
        };

        static SkatCoreGameTrickInfo TrickInfo(SimSkatTrick trick, bool isFinal) =>
            new()
            {
                LeaderIndex = trick.Leader.Value,
                Cards = Cards(trick.GetCards()),
                IsFinal = isFinal,
                WinnerIndex = trick.Winner.Value,
            };
    }

    /// <summary>The skat's points are the declarer's secret, who took it, until the round is over.</summary>
    private bool SeesSkat(int seat) =>
        Round.ScoreComplete
        || seat == Round.SoloPlayer.Value && Round.AnnouncedHandGame[seat] == SimSkatAnnounceHandGameAction.TakeSkat;

    private SkatCoreGameSkatInfo SkatInfo()
    {
        var round = Round;
        return new()
        {
            InitialSkatCard1 = (SimSkatPlayAction)round.InitialSkatCard1,
            InitialSkatCard2 = (SimSkatPlayAction)round.InitialSkatCard2,
            DiscardedSkatCard1 = (SimSkatPlayAction)round.DiscardedSkatCard1,
            DiscardedSkatCard2 = (SimSkatPlayAction)round.DiscardedSkatCard2,
        };
    }

    /// <summary>The round's score record, with the match's totals so far; 3 entries in every list from the start.</summary>
    private SkatCoreGameScoreInfo Score(int seat)
    {
        var round = Round;
        state.GameScores(out var totals, out _, out var winsMinusLoses, out var opponentLoses, out var places);
        var score = round.Score();
        var viewer = Math.Max(seat, 0);
        return new()
        {
            RoundScores = round.RoundScores(),
            GameScores = totals,
            GamePlaces = places,
            WinsMinusLosesScores = winsMinusLoses,
            OpponentLosesScores = opponentLoses,
            NumWonWithSchneider = round.NumWonWithSchneider[viewer],
            NumWonWithHand = round.NumWonWithHand[viewer],
            NumWonWithGrand = round.NumWonWithGrand[viewer],
            NumWonWithNull = round.NumWonWithNull[viewer],
            NumWonAsDefendingTeam = round.NumWonAsDefendingTeam[viewer],
            RoundScoreComplete = round.ScoreComplete,
            AllPassedInBiddingPhase = round.ScoreComplete && round.BiddingStep == 0 && !round.Ramsch,
            SoloPlayerWon = round.SoloPlayerWonRound,
            HadJackOfClubs = round.SoloPlayerTopsCards.Contains(SimSkatHelper.JackOfClubs),
            NumberOfTops = round.NumTopsAnnounced,
            Points = [.. round.Points],
            PointsIncludesSkat = round.PointsIncludeSkat,
            PointsInSkat = round.ScoreComplete ? round.PointsInSkat : 0,
            WinLevelReached = round.WinLevelReached,
            OverBidMultiplier = round.OverBidMultiplier,
            // What the round moved, as the result's rows multiply up to it: contra, re and a loss included, and a
            // loss below zero, as the declarer's score (or the Ramsch loser's) goes down by it.
            RoundScore = score,
            JungfrauPlayerIndex = round.JungfrauPlayer.Value,
            DurchmarschPlayerIndex = round.DurchmarschPlayer.Value,
            SkatPointReceiverPlayerIndex =
                round.IsRamschGame && round.ScoreComplete ? round.PreviousTrick?.Winner.Value ?? -1 : -1,
        };
    }

    /// <summary>
    /// The turn as this move leaves it. Who acts, the phase and the predictions are taken now, as a step is sent again
    /// when a seat rejoins, long after the game moved on; only the times are filled in when it is sent.
    /// </summary>
    private Func<TurnTime, byte[]> Timeout(int seat)
    {
        var told = TurnAsItStands(seat);
        return turn =>
            Encode(
                SkatGameServerMessageKey.ActionTimeout,
                new ActionTimeoutMessageValue
                {
                    LastAppliedTimeStamp = turn.Start,
                    // The table counts a second past the time-out, to the deadline, and the announce panel then
                    // sends by itself: its move has the server's last call to arrive, until which the client still
                    // takes the player's own.
                    TimeoutTimeStamp = turn.Deadline - TurnTime.LastCall,
                    NextTimeStamp = turn.NextTimeStamp,
                    CurrentPlayerIndices = told.CurrentPlayerIndices,
                    Phase = told.Phase,
                    LegalActionsClientPrediction = told.LegalActionsClientPrediction,
                }
            );
    }

    private ActionTimeoutMessageValue TurnAsItStands(int seat)
    {
        var round = Round;
        List<int> acting =
            state.IsTerminal() ? []
            : round.CurrentPlayer.Value >= 0 ? [round.CurrentPlayer.Value]
            : round.CurrentPlayer == SimPlayer.Simultaneous
                ? [.. Enumerable.Range(0, 3).Where(player => state.LegalActions(SimPlayer.FromInt(player)).Count > 0)]
            : [];
        return new()
        {
            CurrentPlayerIndices = acting,
            Phase = After,
            LegalActionsClientPrediction = acting.Contains(seat) ? Predictions(seat) : [],
        };
    }

    /// <summary>
    /// The actions the seat may take in the phase as it stands. A move may carry the actions of the phases that
    /// follow too (the skat put down, the game and its level): the client checks its first, and the server the rest.
    /// </summary>
    private Dictionary<string, SkatCoreGameClientPrediction> Predictions(int seat)
    {
        var limit = (int)turnIn(After).TotalMilliseconds;
        return state
            .LegalActions(SimPlayer.FromInt(seat))
            .Select(action => action.Value)
            .Distinct()
            .ToDictionary(
                action => action.ToString(),
                action => new SkatCoreGameClientPrediction
                {
                    NextPlayerIndex = NextPlayer(seat, action),
                    NextTimeoutMs = limit,
                }
            );
    }

    /// <summary>Who acts after the action, where that is plain without playing it: the next in a trick, else the seat itself.</summary>
    private int NextPlayer(int seat, int action) =>
        After == SimSkatPhase.Play && SimSkatHelper.IsCardAction(action) && Round.NumCardsPlayed % 3 != 2
            ? (seat + 1) % 3
        : After == SimSkatPhase.Play && SimSkatHelper.IsCardAction(action) ? -3
        : seat;
}
