/*
 * Declares further bus messages, about going out, dragging cards and taking moves back. Most carry
 * no data, so the type itself is the signal.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Games.Rummy.Table.Model;

/// <summary>The messages that only the US table has.</summary>
public static class VivurOvCoreGameBusMessages
{
    /// <summary>
    /// IsRummy is false unless the sender sets it.
    /// </summary>
    public sealed record SetGoingOutButtonInteractable(bool IsInteractable, bool IsRummy = false) : IBusMessage;

    public sealed record UserInteractionGoingOutTriggered : IBusMessage;

    public sealed record HideCoreGamePlayerContainerTriggered : IBusMessage;

    public sealed record PlayerHandCardToDragPileAdded(bool IsLastHandCard) : IBusMessage;

    /// <summary>The local player's take-back is about to be applied.</summary>
    public sealed record RevokeBoardTriggered : IBusMessage;

    /// <summary>
    /// Not the BoardRevoked of RommeCoreGameBusMessages, which is another type and also says whose
    /// board it was. Check which one a handler names.
    /// </summary>
    public sealed record BoardRevoked : IBusMessage;

    public sealed record MeldExtendedByLocalPlayer : IBusMessage;

    public sealed record PlayerStartedDraggingCard : IBusMessage;

    public sealed record PlayerFinishedDraggingCard : IBusMessage;
}
