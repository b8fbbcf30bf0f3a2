/*
 * Holds the bus message that announces an opened inbox screen.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Ui.Account.Inbox;

public static class InboxScreenMessages
{
    public sealed record InboxScreenOpened : IBusMessage;
}
