/*
 * Moves a round from one phase to the next by changing the round data in place and setting the
 * phase by reference. A played card goes through HandleTopCardStateOnDiscardPile, which picks the
 * next phase from the card's rank. Drawing takes two calls: HandleDrawCards moves the cards and
 * records the reason and the player, and HandleNextPhaseAfterCardsDrawn later reads both to decide
 * who goes on. The second therefore relies on the first having run. Between such steps the current
 * player is SimPlayer.Transition, so no seat is to move.
 */
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules;

/// <summary>The steps of a round that several phases share.</summary>
public static partial class SimMauMauHelper
{
    /// <summary>What the card on top of the discard pile does, played by the current player; checked in this order.</summary>
    public static void HandleTopCardStateOnDiscardPile(int card, SimMauMauRoundData round, ref SimMauMauPhase phase)
    {
        var variant = round.GameVariant;
        var player = round.Player;
        if (IsNominateSuitCard(card, variant))
        {
            // The turn stays with the same player, who still has to name a suit, so CurrentPlayer
            // is left as it is.
            phase = SimMauMauPhase.NominateSuit;
            return;
        }

        if (IsDraw2CardsCard(card, variant))
        {
            // Counts the draw-two cards in the chain, not the cards owed; GetNumberOfCardsToDraw
            // multiplies by Draw2CardsFactor.
            round.NumberOfStackedDraw2Cards++;
            round.Draw2CardsPlayerIndex = round.GetNextPlayer(player);
            phase = SimMauMauPhase.Draw2Cards;
        }
        else if (IsSkipNextPlayerCard(card, variant))
        {
            round.SkippedPlayerIndex = round.GetNextPlayer(player);
            phase = SimMauMauPhase.SkipNextPlayer;
        }
        else if (IsReverseDirectionCard(card, variant))
        {
            // The player before, who is the next one once the direction has turned.
            round.ReverseDirectionPlayerIndex = round.IsReverseTurnDirection
                ? (player + 1) % round.NumberOfPlayers
                : (player + round.NumberOfPlayers - 1) % round.NumberOfPlayers;
            // The index above is worked out from the old direction, so the turn must come after
            // it. With four players going forward, player 0 gives (0 + 4 - 1) % 4 = 3.
            round.HasDirectionChanged = true;
            round.ReverseTurnDirection();
            phase = SimMauMauPhase.ReverseDirection;
        }
        else
        {
            // A card without an effect passes the turn at once and returns early, so that the
            // Transition below does not overwrite the next player.
            phase = SimMauMauPhase.Play;
            round.SetNextPlayer();
            return;
        }

        round.CurrentPlayer = SimPlayer.Transition;
    }

    public static void HandleDrawCards(
        SimMauMauRoundData round,
        ref SimMauMauPhase phase,
        DrawCardReason reason,
        int playerIndex
    )
    {
        round.DrawCardReason = reason;
        round.CardsToDrawPlayerIndex = playerIndex;
        // Read after the reason is set, which it depends on, and before NumberOfLeftOverCards is
        // overwritten below.
        var owed = GetNumberOfCardsToDraw(round);
        var drawn = round.GetRandomCardsFromDeck(
            Math.Min(owed, round.NumberOfCardsAtLocation(SimMauMauCardLocation.Draw))
        );
        foreach (var card in drawn)
            round.CardLocations[card] = PlayerIndexToLocation(playerIndex);
        round.DrawnCards = drawn;
        // What the draw pile could not supply stays owed. With 4 owed and 3 in the pile, 3 are
        // drawn and 1 is left over.
        round.NumberOfLeftOverCards = owed - drawn.Count;
        phase = SimMauMauPhase.DrawCards;
        round.CurrentPlayer = SimPlayer.Transition;
    }

    /// <summary>
    /// A remainder from an earlier draw goes before the reason, so the next call asks for that
    /// remainder alone and not for the full amount again. Without a remainder, a reason not listed
    /// here throws.
    /// </summary>
    public static int GetNumberOfCardsToDraw(SimMauMauRoundData round) =>
        round.NumberOfLeftOverCards >= 1
            ? round.NumberOfLeftOverCards
            : round.DrawCardReason switch
            {
                DrawCardReason.HasNoPlayableCard => MauMauGameplayProperties.NumCardsToDrawIfHasNoPlayableCard,
                DrawCardReason.ForgotAnnounceLastCard =>
                    MauMauGameplayProperties.NumCardsToDrawIfForgotAnnounceLastCard,
                DrawCardReason.HasNoDraw2CardsOption => round.NumberOfStackedDraw2Cards
                    * MauMauGameplayProperties.Draw2CardsFactor,
                _ => throw new InvalidOperationException("DrawCard Reason"),
            };

    /// <summary>A penalty card lets the played card take effect; a drawn card ends the turn; a paid chain does not.</summary>
    public static void HandleNextPhaseAfterCardsDrawn(SimMauMauRoundData round, ref SimMauMauPhase phase)
    {
        // Takes the round out of Transition before the switch, as the branches go on from the
        // player who drew.
        round.CurrentPlayer = SimPlayer.FromInt(round.CardsToDrawPlayerIndex);
        switch (round.DrawCardReason)
        {
            case DrawCardReason.ForgotAnnounceLastCard:
                // The effect of the card on top has waited for the penalty; it now runs as if the
                // drawer had just played it.
                HandleTopCardStateOnDiscardPile(round.TopDiscardCard, round, ref phase);
                break;
            case DrawCardReason.HasNoDraw2CardsOption:
                // No SetNextPlayer here: whoever paid for the chain still has a turn to play.
                phase = SimMauMauPhase.Play;
                break;
            case DrawCardReason.HasNoPlayableCard:
                phase = SimMauMauPhase.Play;
                round.SetNextPlayer();
                break;
            default:
                throw new InvalidOperationException("DrawCard Reason");
        }
    }

    public static void HandleRoundOver(SimMauMauRoundData round, ref SimMauMauPhase phase)
    {
        if (round.IsLastRound)
        {
            phase = SimMauMauPhase.GameOver;
            round.CurrentPlayer = SimPlayer.Terminal;
        }
        else
        {
            phase = SimMauMauPhase.RoundOver;
            round.SetSimultaneousPlayerAll();
        }

        // Runs for the last round too, after the phase and player are set.
        round.CalculateRoundScoreValue();
    }

    /// <summary>A player with more than one card needs no call.</summary>
    public static bool HasPlayerAnnouncedLastCard(SimMauMauRoundData round) =>
        round.NumberOfCardsOnHand(round.Player) > 1 || round.HasPlayerAnnouncedLastCard(round.Player);

    /// <summary>
    /// Takes any seat and asks for exactly one card, so an empty hand gives false.
    /// HasPlayerAnnouncedLastCard looks at round.Player only and still wants the call when that
    /// hand is empty.
    /// </summary>
    public static bool IsAnnounceLastCardActionRequired(SimMauMauRoundData round, int playerIndex) =>
        round.NumberOfCardsOnHand(playerIndex) == 1 && !round.HasPlayerAnnouncedLastCard(playerIndex);

    public static bool IsFtueRules(SimMauMauState state) => state.IsFtue && state.CurrentRoundIndex == 0;
}
