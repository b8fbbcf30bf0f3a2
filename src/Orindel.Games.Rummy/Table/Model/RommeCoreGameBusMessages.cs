/*
 * Declares the bus messages through which the rummy table's model, views and game flow talk
 * without knowing each other. They fall into requests of the local player, such as CreateMeld, and
 * reports of what is to be shown, such as MeldCreated; a request alone changes nothing on the
 * table. RommeClientModel publishes the four about its own changes. Lists are passed by reference
 * and records compare them by reference too, so a receiver should not alter them, and two messages
 * with equal cards in different lists are not equal.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table.Model;

/// <summary>What the parts of a rummy table tell each other.</summary>
public static class RommeCoreGameBusMessages
{
    // Rounds and turns

    public sealed record CoreGameScreenInitialized : IBusMessage;

    /// <summary>Gathers all cards on one pile and forgets the round.</summary>
    public sealed record ResetRound(RommePileType TargetPile) : IBusMessage;

    public sealed record ResetPiles : IBusMessage;

    /// <summary>
    /// Each entry names its own target pile, so one message can deal to several hands and piles.
    /// </summary>
    public sealed record DealCards(List<RommeDealCardInfoVo> DealCardInfoList, bool MoveInstant, bool SortCards)
        : IBusMessage;

    public sealed record FinishDealingInstantly : IBusMessage;

    public sealed record DealingCardsFinished : IBusMessage;

    /// <summary>
    /// DrawCardActions can be null, so check it before reading. The time left is the difference of
    /// the two stamps and needs no local clock.
    /// </summary>
    public sealed record TurnStarted(
        int ActivePlayer,
        DateTime TimeStampNow,
        DateTime TimeStampTimeOut,
        List<DrawCardAction>? DrawCardActions
    ) : IBusMessage
    {
        /// <summary>
        /// Replaces the record's generated text and leaves out the draw actions. Stamps of 12:00:00
        /// and 12:00:30 print 00:00:30.
        /// </summary>
        public override string ToString() =>
            $"{nameof(TurnStarted)}: ActivePlayer: {ActivePlayer}, TimeUntilTimeOut: {TimeStampTimeOut - TimeStampNow}";
    }

    public sealed record GoingOutBannerAnimationFinished : IBusMessage;

    public sealed record ShowLayoffSequence(RommeRoundResult RoundResult) : IBusMessage;

    public sealed record HideLayoffSequence : IBusMessage;

    public sealed record ShowRoundResult(bool IsIntermediateResult) : IBusMessage;

    public sealed record ConfirmRoundResultMessage(bool IsGameOver, bool IsIntermediateResult) : IBusMessage;

    // Changes of the client model

    public sealed record ClientStateChanged(RommeClientState RommeClientState) : IBusMessage;

    /// <summary>
    /// Sent only when the value flips, so a view created later must read its first value from the
    /// client model.
    /// </summary>
    public sealed record BoardInteractableStateChanged(bool IsBoardInteractable) : IBusMessage;

    /// <summary>
    /// Carries no data: the handler reads AllowedMoveCardActions from the client model. It also
    /// goes out when null has emptied that list.
    /// </summary>
    public sealed record AllowedMoveCardActionsChanged : IBusMessage;

    /// <summary>
    /// Holds the full list, not the difference; an empty one means that no joker is left to play.
    /// ResetRound empties the list without this message.
    /// </summary>
    public sealed record ReplacedJokerIdsChanged(List<int> ReplacedJokerIds) : IBusMessage;

    // Moves that the local player asks for

    public sealed record UserInteractionDrawCardTriggered(
        RommePileView SourcePileView,
        bool DrawnCardIsAlreadyBeingDragged
    ) : IBusMessage;

    /// <summary>
    /// Asks for the discard, while CardDiscarded reports one.
    /// </summary>
    public sealed record UserInteractionDiscardTriggered(RommeCardView CardView, RommePileView Target) : IBusMessage;

    /// <summary>
    /// The sender chooses the number of the new meld, which must be free, since the view factory
    /// returns the existing meld for a known number.
    /// </summary>
    public sealed record CreateMeld(int MeldIndex, List<IRommeCard> Cards) : IBusMessage;

    /// <summary>
    /// Takes the whole action, since its ReplacedJokerCardId tells a joker swap from a card added
    /// at an end, which has -1 there.
    /// </summary>
    public sealed record ExtendMeld(MoveCardAction ExtendMeldAction) : IBusMessage;

    /// <summary>
    /// The request to take moves back; BoardRevoked follows once the piles have been reset.
    /// </summary>
    public sealed record RevokeBoard : IBusMessage;

    /// <param name="MeldIndex">The number that the first of the melds gets.</param>
    public sealed record GoingOut(
        int MeldIndex,
        List<List<IRommeCard>> Melds,
        IRommeCard DiscardCard,
        RommePileView DiscardPileView
    ) : IBusMessage;

    // Moves to be shown

    public sealed record MoveCard(IRommeCard Card, IRommePile Target) : IBusMessage;

    /// <summary>
    /// Names no pile, unlike MoveCard, so it says nothing about where the card lies.
    /// </summary>
    public sealed record SetCardValues(IRommeCard Card) : IBusMessage;

    public sealed record MeldCreated(int MeldIndex, IReadOnlyList<IRommeCard> Cards, bool CreatedByLocalPlayer)
        : IBusMessage;

    /// <param name="ReplaceJokerPlayerHandIndex">The hand, counted from the local one, that gets a freed joker.</param>
    public sealed record MeldExtended(MoveCardAction MoveCardAction, int ReplaceJokerPlayerHandIndex) : IBusMessage;

    public sealed record MeldsUpdated(bool IsInitiatedByLocalPlayer) : IBusMessage;

    /// <summary>
    /// Carries only the id, so a handler that needs the card must look it up.
    /// </summary>
    public sealed record CardDiscarded(int CardId) : IBusMessage;

    /// <summary>The piles have been reset to the server's.</summary>
    public sealed record BoardRevoked(bool IsLocalPlayer) : IBusMessage;

    public sealed record CleanEmptyMelds : IBusMessage;

    /// <summary>
    /// The layouter squeezes only complete melds without a joker, and the next plain layout pass
    /// spreads them again.
    /// </summary>
    public sealed record CompressCompletedMelds : IBusMessage;

    /// <summary>
    /// Each card added to a meld is highlighted and stays so until it is removed or the highlights
    /// are cleared.
    /// </summary>
    public sealed record RemoveBoardCardHighlights : IBusMessage;

    // The hand

    public sealed record CardSelectionUpdated(
        List<IRommeCard> SelectedCards,
        RommeCardView? CardDragging,
        bool IsValidMeld
    ) : IBusMessage;

    public sealed record AbortCardInteraction : IBusMessage;

    public sealed record ShowWrongInteractionWarning : IBusMessage;

    public sealed record AmountHandMeldsChanged(int AmountHandMelds) : IBusMessage;

    public sealed record LocalPlayerHandPileViewUpdated(IReadOnlyList<RommeCardView> Cards) : IBusMessage;

    public sealed record UserInteractionSortingTriggered : IBusMessage;

    // The tutorial

    /// <param name="IsMoveMade">The step's move is on the table already, as after a rejoin: its lesson is not shown.</param>
    public sealed record InteractiveTutorialStepUpdated(
        InteractiveTutorialStepEnum CurrentStep,
        bool IsMoveMade = false
    ) : IBusMessage;

    public sealed record NextTutorialStep : IBusMessage;

    public sealed record ForceDeactivateHandMeldButtons : IBusMessage;

    public sealed record SetSortButtonInteractable(bool IsInteractable) : IBusMessage;

    /// <summary>
    /// Sets both piles at once, so a sender that means to change one must repeat the value of the
    /// other.
    /// </summary>
    public sealed record SetAllowPileHighlight(
        bool AllowDrawPileHighlight,
        bool AllowDiscardPileHighlight,
        RommeClientState RommeClientState
    ) : IBusMessage;

    public sealed record PreventRevokePermanently(bool PreventRevoke) : IBusMessage;
}
