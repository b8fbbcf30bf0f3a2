/*
 * Works out which cards the current player may lay and carries out the chosen action. A laid card
 * moves to the discard pile, and SimMauMauHelper then selects the next phase from the hand size,
 * the announcement and the card. Announcing changes neither phase nor player, so the same player
 * acts again.
 */
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>A player's turn: play a card that fits, announce the last card, or draw.</summary>
public static class SimMauMauPhasePlay
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round)
    {
        var hand = round.CardsAtPlayer(round.Player);
        var cards = hand.Where(card => Fits(round, card)).ToList();
        List<SimAction> legal = [.. cards.Select(SimAction.FromInt)];
        // Announcing is offered only with a playable card in hand and exactly the set hand size;
        // drawing is offered whatever the hand holds.
        if (cards.Count > 0 && hand.Count == MauMauGameplayProperties.NumCardsOnHandForAnnounceLastCard)
            legal.Add(SimAction.FromInt((int)SimMauMauPlayAction.AnnounceLastCard));
        legal.Add(SimAction.FromInt((int)SimMauMauPlayAction.DrawCard));
        return legal;
    }

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.HasDirectionChanged = false;
        // Kept in a local because the handlers below may move CurrentPlayer on.
        var player = round.Player;
        if (SimMauMauHelper.IsCardAction(action.Value))
        {
            var card = action.Value;
            round.SkippedPlayerIndex = SimPlayer.Invalid.Value;
            round.CardLocations[card] = SimMauMauCardLocation.Discard;
            round.TopDiscardCard = card;
            // The nomination binds one card only, so it is lifted before the new card's own effect
            // is handled.
            round.LastNominatedSuit = SimMauMauSuitValue.Unknown;
            // An empty hand is tested first: a final card ends the round without its effect being
            // handled here.
            if (round.NumberOfCardsOnHand(player) == 0)
                SimMauMauHelper.HandleRoundOver(round, ref phase);
            else if (SimMauMauHelper.HasPlayerAnnouncedLastCard(round))
                SimMauMauHelper.HandleTopCardStateOnDiscardPile(card, round, ref phase);
            else
                SimMauMauHelper.HandleDrawCards(round, ref phase, DrawCardReason.ForgotAnnounceLastCard, player);
        }
        else if (SimMauMauHelper.IsDrawCardAction(action.Value))
        {
            // With a draw-two stack pending, the reason tells SimMauMauPhaseDrawCards to reset the
            // stack afterwards.
            var reason =
                round.NumberOfStackedDraw2Cards == 0
                    ? DrawCardReason.HasNoPlayableCard
                    : DrawCardReason.HasNoDraw2CardsOption;
            SimMauMauHelper.HandleDrawCards(round, ref phase, reason, player);
            round.ResetAnnounceLastCard(player);
        }
        else if (SimMauMauHelper.IsAnnounceLastCardAction(action.Value))
            round.SetAnnounceLastCard(player, true);
    }

    private static bool Fits(SimMauMauRoundData round, int card)
    {
        var top = round.TopDiscardCard;
        // The tests run in order of force: a pending stack allows equal rank only, even for a card
        // of the right suit, and a nominated suit overrides the top card's own.
        if (round.NumberOfStackedDraw2Cards >= 1)
            return SimMauMauHelper.GetCardRank(card) == SimMauMauHelper.GetCardRank(top);
        if (round.LastNominatedSuit != SimMauMauSuitValue.Unknown)
            return SimMauMauHelper.IsCardPlayableOnNominateSuitCard(
                card,
                (int)round.LastNominatedSuit,
                round.GameVariant
            );
        return SimMauMauHelper.GetCardRank(card) == SimMauMauHelper.GetCardRank(top)
            || SimMauMauHelper.GetCardSuit(card) == SimMauMauHelper.GetCardSuit(top)
            || SimMauMauHelper.IsNominateSuitCard(card, round.GameVariant);
    }
}
