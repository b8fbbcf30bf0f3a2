/*
 * Declares what the app asks of the CRM: content cards for the inbox, actions on one of them by
 * its message id, and the reporting of events and purchases.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.Engagement.Inbox;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>The app's one way to the CRM.</summary>
public interface IBrazeService
{
    ContentCardModel[] GetInboxContentCardModels();

    void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId);

    void Track(string eventName, Dictionary<string, object>? parameters = null);

    void TrackPurchase(
        string productId,
        string currencyCode,
        decimal price,
        int quantity,
        Dictionary<string, object> parameters
    );
}
