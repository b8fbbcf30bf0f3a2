/*
 * Declares the records that travel over the message bus between the gameplay chart and the table's
 * views; they carry data and hold no logic. Subscribers choose by record type, and the seat panels
 * and indicators then compare PlayerIndex with their own seat and ignore what concerns another.
 * Lists such as the card counts are indexed by the same seats. The turn messages are ordered by
 * step number, which lets a panel tell a new turn from a late or repeated one.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;

namespace Orindel.Games.MauMau.Table.Model;

/// <summary>
/// What the gameplay chart tells the table's views, and what the views ask of it. Player indices are the server's
/// seats; each view turns them into its own.
/// </summary>
public static class MauMauCoreGameMessages
{
    public sealed record GameReady(MauMauClientDataModel ClientDataModel, MatchModel MatchModel) : IBusMessage;

    public sealed record RoundStarted(MauMauClientDataModel ClientDataModel, MatchModel MatchModel, bool MoveInstant)
        : IBusMessage;

    public sealed record DealStarted(MauMauClientDataModel ClientDataModel, bool MoveInstant) : IBusMessage;

    public sealed record DealPlaceDiscardCard(int CardId) : IBusMessage;

    public sealed record DealOver : IBusMessage;

    public sealed record RoundOver(MauMauClientDataModel ClientDataModel, MatchModel MatchModel) : IBusMessage;

    public sealed record VisualizationMoveCard(
        SimMauMauCardLocation Source,
        SimMauMauCardLocation Target,
        int CardId,
        bool MoveInstant,
        bool PlaySound
    ) : IBusMessage;

    public sealed record VisualizationMoveAllCards(
        SimMauMauCardLocation Source,
        SimMauMauCardLocation Target,
        bool MoveInstant,
        bool PlaySound
    ) : IBusMessage;

    public sealed record PlayerMovedCardToLocation(int CardId, SimMauMauCardLocation Location) : IBusMessage;

    public sealed record PlayerDrawCard : IBusMessage;

    public sealed record AnnounceLastCard : IBusMessage;

    /// <summary>
    /// Step is the step that the move answers, so the prediction is about Step + 1. A move
    /// answering step 7 lets the next player's panel start its turn as step 8 before the server has
    /// confirmed it.
    /// </summary>
    public sealed record PlayerActionSent(MauMauCoreGameClientPrediction Prediction, int Step) : IBusMessage;

    /// <summary>
    /// Panels take their turn and timer from Model, and ignore the turn in a StepIndex that is not
    /// newer than the last one they handled, unless it confirms their prediction.
    /// </summary>
    public sealed record CurrentPlayerChanged(MauMauCoreGameModel Model, MatchModel MatchModel, int StepIndex)
        : IBusMessage;

    public sealed record GameModelUpdated(MauMauClientDataModel ClientDataModel) : IBusMessage;

    public sealed record RequestedSpeechBubbleClosing(bool OnlyLocalPlayer, TimeSpan MinOpenTime) : IBusMessage;

    public sealed record LocalPlayerNominatedSuitAction(SimMauMauSuitValue SuitValue) : IBusMessage;

    public sealed record UpdateTableGameActionIndicator(MauMauGameAction GameAction) : IBusMessage;

    public sealed record ResetTableGameActionIndicator : IBusMessage;

    public sealed record PlayerSkipped(int PlayerIndex, MauMauGameAction GameAction) : IBusMessage;

    /// <summary>
    /// The number of cards is told by GameAction, not by the record's name: the panels show 4, 6 or
    /// 8 for the matching actions and 2 for the rest.
    /// </summary>
    public sealed record PlayerDraw2Cards(int PlayerIndex, MauMauGameAction GameAction) : IBusMessage;

    public sealed record PlayerNominateSuit(int PlayerIndex) : IBusMessage;

    public sealed record TurnDirectionChanged(int PlayerIndex, bool IsReverseTurnDirection) : IBusMessage;

    public sealed record ForgotAnnounceLastCard(int PlayerIndex, MauMauGameAction GameAction) : IBusMessage;

    /// <summary>
    /// The counts are read by server seat; the penalty points belong to the local player alone.
    /// </summary>
    public sealed record NumberOfCardsOnPlayerHandChanged(
        IReadOnlyList<int> NumOfCardsOnPlayerHands,
        int LocalPlayerPenaltyPoints
    ) : IBusMessage;

    public sealed record NumberOfCardsOnDrawPileChanged(int Amount) : IBusMessage;

    /// <summary>When instant, the discards go to the draw pile at once, as a catch-up has no clip to wait for.</summary>
    public sealed record Reshuffle(int TopDiscardCardId, bool MoveInstant = false) : IBusMessage;

    public sealed record ShowIntermediateResult : IBusMessage;

    public sealed record LastCardAnnounced(int AnnouncingPlayer, bool MoveInstant) : IBusMessage;

    public sealed record LastCardAnnouncementsUpdate(IReadOnlyList<bool> LastCardAnnouncedList) : IBusMessage;
}
