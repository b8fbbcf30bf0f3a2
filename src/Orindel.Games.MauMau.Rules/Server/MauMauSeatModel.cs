using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>
/// One seat's client data model: its own hand, the counts of the others, what lies open, and the actions it may take,
/// each with who acts next. It follows from the state alone.
/// </summary>
internal static class MauMauSeatModel
{
    /// <summary>
    /// The last phase is passed in because it is taken from the caller and not read from the state;
    /// the turn limit comes in as a function so that the caller can apply the table's time factor.
    /// </summary>
    public static MauMauClientDataModel Of(
        SimMauMauState state,
        int seat,
        SimMauMauPhase lastPhase,
        Func<SimMauMauPhase, TimeSpan> turnLimit,
        IReadOnlyList<string> playerOrder
    )
    {
        var phase = state.CurrentPhase;
        var round = state.GetCurrentRound();
        // In GameReady and RoundOver several seats may act at once; in Play and NominateSuit just
        // one. The other phases leave the list empty, so no seat is offered an action while they
        // last.
        List<int> current = phase switch
        {
            SimMauMauPhase.GameReady or SimMauMauPhase.RoundOver => [.. round.SimultaneousPlayerIndices],
            SimMauMauPhase.Play or SimMauMauPhase.NominateSuit => [round.Player],
            _ => [],
        };
        // A seat that is not to act gets no legal actions, hence an empty prediction table, which
        // the client takes as nothing allowed.
        var legal = current.Contains(seat) ? state.LegalActions(SimPlayer.FromInt(seat)) : [];
        // Totals and places are worked out once for the match and the same lists go into each
        // round's ScoreInfo, so changing one in place would show in all rounds.
        state.GameScores(out var totals, out _, out var places);
        return new()
        {
            Round =
            [
                .. Enumerable
                    .Range(0, state.CurrentRoundIndex + 1)
                    .Select(index => RoundOf(state, state.GetRound(index), seat, totals, places)),
            ],
            PlayerOrder = playerOrder.Count == state.NumPlayers ? [.. playerOrder] : null,
            RoundIndex = state.CurrentRoundIndex,
            NumberOfRounds = state.GetNumberOfRounds,
            LocalPlayerIndex = seat,
            NumberOfPlayers = state.NumPlayers,
            LastPhase = lastPhase,
            Phase = phase,
            CurrentPlayerIndices = current,
            LegalActionsClientPrediction = legal.ToDictionary(
                action => $"{action.Value}",
                action => Predict(round, phase, seat, action.Value, turnLimit)
            ),
        };
    }

    /// <summary>
    /// Describes a past or current round for the seat. The game scores, places and IsGameOver still
    /// speak of the match as it stands now, even in the entry of an earlier round.
    /// </summary>
    private static MauMauCoreGameRoundInfo RoundOf(
        SimMauMauState state,
        SimMauMauRoundData round,
        int seat,
        List<int> totals,
        List<int> places
    )
    {
        var players = round.NumberOfPlayers;
        var scores = round.RoundScores();
        // Decides whether drawn cards show their faces. For another seat each becomes -1, so three
        // drawn cards read -1, -1, -1 and their number stays known.
        var own = round.CardsToDrawPlayerIndex == seat;
        // The last deal location is derived from the count: the newest card is number
        // NumCardsDealt - 1, counted from 0. With four players and dealer 0, the first card gives
        // (0 + 0 + 1) % 4, seat 1. Before any card is dealt there is no such number, hence
        // Unknown.
        return new()
        {
            LastDealLocation =
                round.NumCardsDealt == 0 ? SimMauMauCardLocation.Unknown : DealtTo(round, round.NumCardsDealt - 1),
            NumberOfCardsDealt = round.NumCardsDealt,
            CardsOnHand = round.CardsAtPlayer(seat),
            NumCardsOnPlayerHands = [.. Enumerable.Range(0, players).Select(round.NumberOfCardsOnHand)],
            NumberOfCardsOnDrawPile = round.NumberOfCardsAtLocation(SimMauMauCardLocation.Draw),
            GameVariant = round.GameVariant,
            IsFtueRulesOnboarding = state.IsFtue && round.RoundIndex == 0,
            TopDiscardCard = round.TopDiscardCard,
            HasDirectionChanged = round.HasDirectionChanged,
            IsReverseTurnDirection = round.IsReverseTurnDirection,
            SkipPlayerInfo = new() { SkippedPlayerIndex = round.SkippedPlayerIndex },
            Draw2CardsInfo = new()
            {
                Draw2CardsPlayerIndex = round.Draw2CardsPlayerIndex,
                NumberOfStackedDraw2Cards = round.NumberOfStackedDraw2Cards,
            },
            DrawCardsInfo = new()
            {
                CardsToDrawPlayerIndex = round.CardsToDrawPlayerIndex,
                DrawnCards = [.. round.DrawnCards.Select(card => own ? card : -1)],
                DrawCardReason = round.DrawCardReason,
            },
            ReverseDirectionInfo = new()
            {
                ReverseDirectionPlayerIndex = round.ReverseDirectionPlayerIndex,
                HasDirectionChanged = round.HasDirectionChanged,
                IsReverseTurnDirection = round.IsReverseTurnDirection,
            },
            NominatedSuitInfo = new()
            {
                NominateSuitPlayerIndex = round.NominateSuitPlayerIndex,
                LastNominatedSuit = round.LastNominatedSuit,
            },
            ScoreInfo = new()
            {
                RoundScores = [.. scores],
                RoundPlacement = round.ScoreComplete ? SimMauMauHelper.GetSortedIndices(scores) : [],
                RoundCardAmounts = [.. round.RoundCardAmounts()],
                GameScores = totals,
                GamePlaces = places,
                RoundScoreComplete = round.ScoreComplete,
                IsGameOver = state.IsTerminal(),
                Points = [.. round.Points],
            },
            LastCardAnnouncedList = [.. round.LastCardAnnouncedList],
        };
    }

    /// <summary>Where the deal puts its k-th card: the hands round robin, then the draw pile, the last on the discards.</summary>
    public static SimMauMauCardLocation DealtTo(SimMauMauRoundData round, int k) =>
        k < round.NumberOfPlayers * round.CardsPerHand
            ? (SimMauMauCardLocation)((k + round.DealingPlayerIndex + 1) % round.NumberOfPlayers)
        : k + 1 == round.NumberOfCards ? SimMauMauCardLocation.Discard
        : SimMauMauCardLocation.Draw;

    /// <summary>Who acts once this action and the transitions after it are through; nobody where the round ends.</summary>
    private static MauMauCoreGameClientPrediction Predict(
        SimMauMauRoundData round,
        SimMauMauPhase phase,
        int seat,
        int action,
        Func<SimMauMauPhase, TimeSpan> turnLimit
    )
    {
        // The time is that of a Play turn even when the same seat goes on to nominate a suit. With
        // no next seat it is 0. A limit of 15 seconds becomes 15000.
        var next = NextPlayer(round, phase, seat, action);
        return new()
        {
            NextPlayerIndex = next,
            NextTimeoutMs = next >= 0 ? (int)turnLimit(SimMauMauPhase.Play).TotalMilliseconds : 0,
        };
    }

    /// <summary>
    /// Works on the round as it is before the action, so the hand still includes the card about to
    /// be played. The order of the checks matters: actions that are not cards come first, then the
    /// last card, then the card effects.
    /// </summary>
    private static int NextPlayer(SimMauMauRoundData round, SimMauMauPhase phase, int seat, int action)
    {
        var variant = round.GameVariant;
        int After(int player) => round.GetNextPlayer(player);
        if (phase is SimMauMauPhase.GameReady or SimMauMauPhase.RoundOver)
            return SimPlayer.Invalid.Value;
        // The card is already down and the suit is all that was missing, so the turn passes on.
        if (phase == SimMauMauPhase.NominateSuit)
            return After(seat);
        // Calling the last card does not use up the turn; the same seat still has to play or draw.
        if (SimMauMauHelper.IsAnnounceLastCardAction(action))
            return seat;
        // Cards taken for stacked draw-twos leave the turn with the drawer, who plays on; an
        // ordinary draw ends it.
        if (SimMauMauHelper.IsDrawCardAction(action))
            return round.NumberOfStackedDraw2Cards > 0 ? seat : After(seat);
        // Playing the only card left ends the round, so this must come before the effects, or a
        // final skip or reverse would name a next player.
        if (round.NumberOfCardsOnHand(seat) == 1)
            return SimPlayer.Invalid.Value;
        // The seat stays on to choose the suit.
        if (SimMauMauHelper.IsNominateSuitCard(action, variant))
            return seat;
        // Steps over one seat. With two players this comes back to the seat itself.
        if (SimMauMauHelper.IsSkipNextPlayerCard(action, variant))
            return After(After(seat));
        // The card flips the direction, which the round does not show yet, so the neighbour is
        // worked out here the other way round. Seat 0 of four in forward play gives (0 + 4 - 1) %
        // 4, seat 3; adding the player count keeps the value from going negative.
        if (SimMauMauHelper.IsReverseDirectionCard(action, variant))
            return (round.IsReverseTurnDirection ? seat + 1 : seat + round.NumberOfPlayers - 1) % round.NumberOfPlayers;
        // Plain cards and draw-twos alike pass the turn to the next seat, which may then answer or
        // draw.
        return After(seat);
    }
}
