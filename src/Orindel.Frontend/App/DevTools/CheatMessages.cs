/*
 * Carries cheats over the message bus as immutable records, so that sender and receiver need not
 * know each other.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.App.DevTools;

public static class CheatMessages
{
    public sealed record InstantFinishTable(byte FinishPlace) : IBusMessage;

    public sealed record AutoPlay : IBusMessage;

    public sealed record DisableSendMessage(bool IsDisabled) : IBusMessage;

    public sealed record UseFakeMessage(bool IsFakeMessage) : IBusMessage;
}
