/*
 * Defines the messages by which the table's state, the player's choices and the phases of a round
 * are announced. Each is an immutable record told apart by its type, and those without parameters
 * are pure signals.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Table.Model;

/// <summary>What the Spades table says on the bus. Indexes of players are the server's.</summary>
public static class SpadesCoreGameBusMessages
{
    /// <summary>
    /// Published by the client model only when the state really changes, with a local player turn
    /// message right after it.
    /// </summary>
    public sealed record ClientStateChanged(SpadesClientState SpadesClientState) : IBusMessage;

    public sealed record ShowFirstLeadingPlayerMessage(int FirstLeadingPlayerIndex, bool IsInstant) : IBusMessage;

    public sealed record HideFirstLeadingPlayerMessage(bool IsInstant) : IBusMessage;

    /// <summary>0 is nil.</summary>
    public sealed record UserInteractionBiddingValueSelected(int BiddingValue) : IBusMessage;

    /// <summary>
    /// Sent by the interaction controller once it has locked the hand.
    /// </summary>
    public sealed record UserInteractionTrickCardSelected(SpadesCardVo CardVo) : IBusMessage;

    public sealed record UserInteractionBlindNilSelected(bool IsBlindNil) : IBusMessage;

    public sealed record PlayerScoreDataUpdated : IBusMessage;

    public sealed record ConfirmRoundResult(bool IsGameOver) : IBusMessage;

    public sealed record UiVisibilityStateChanged(bool IsVisible) : IBusMessage;

    public sealed record SkipToBiddingPhase : IBusMessage;

    public sealed record StartCardShuffle : IBusMessage;

    public sealed record CardShuffleFinished : IBusMessage;
}
