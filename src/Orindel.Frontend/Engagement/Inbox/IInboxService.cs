namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>The backend's system messages and the CRM's content cards as one list.</summary>
public interface IInboxService
{
    Task StartService();

    IEnumerable<InboxMessageModel> GetMessages();

    int GetMessageCount();

    int GetMaxMessageCount();

    int GetUnreadMessageCount();

    Task ExecuteInboxMessageAction(InboxMessageActionId actionId, InboxMessageModel? model);
}
