using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Engagement.Inbox;

public static class InboxMessages
{
    /// <summary>The list of messages may have changed.</summary>
    public sealed record Updated : IBusMessage;
}
