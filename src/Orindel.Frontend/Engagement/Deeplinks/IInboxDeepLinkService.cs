namespace Orindel.Frontend.Engagement.Deeplinks;

public interface IInboxDeepLinkService
{
    /// <summary>Goes where a system message's button leads: one of <see cref="InboxDeepLinks"/> or an address.</summary>
    void TriggerInboxDeepLink(string link);
}
