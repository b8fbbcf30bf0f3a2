/*
 * Names the actions that ExecuteInboxMessageAction can be asked to perform.
 */
namespace Orindel.Frontend.Engagement.Inbox;

public enum InboxMessageActionId
{
    Delete,
    Read,
}
