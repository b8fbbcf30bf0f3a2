/*
 * Buffers what the CRM delivers until FlushCache is called, then passes each delivery straight on
 * through the events. In-app messages and pushes queue up without duplicates, while content cards
 * keep just the latest JSON. FlushCache is one-way, as nothing turns caching on again. Listeners
 * have to subscribe before it runs, because an event without subscribers drops its delivery.
 */
using Orindel.Platform.Crm;
using Orindel.Shared.Utilities;
using static Orindel.Frontend.Engagement.Crm.BrazeMessages;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>Receives the CRM's deliveries for the whole process, and keeps them until the first scene is ready.</summary>
public sealed class BrazeStartupService : ICrmReceiver, IDisposable
{
    private List<string> inAppMessageCache = [];
    private List<string> pushNotificationCache = [];
    private string contentCardsCache = "";
    private bool hasActiveCache = true;

    public event Action<BrazeContentCardsReceived>? OnContentCardsReceived;
    public event Action<BrazeInAppMessageReceived>? OnInAppMessageReceived;
    public event Action<BrazePushNotificationReceived>? OnPushNotificationReceived;

    public void OnContentCards(string json)
    {
        if (hasActiveCache)
            contentCardsCache = json;
        else
            OnContentCardsReceived?.Invoke(new(json));
    }

    public void OnInAppMessage(string json)
    {
        if (!hasActiveCache)
            OnInAppMessageReceived?.Invoke(new(json));
        else if (!inAppMessageCache.Contains(json))
            inAppMessageCache.Add(json);
    }

    public void OnPushNotification(string json)
    {
        Log.Info("BrazeStartupService ## OnPushNotification: " + json);
        if (!hasActiveCache)
            OnPushNotificationReceived?.Invoke(new(json));
        else if (!pushNotificationCache.Contains(json))
            pushNotificationCache.Add(json);
    }

    public void FlushCache()
    {
        // The lists are taken out and caching is switched off before the replay. Otherwise
        // OnInAppMessage and OnContentCards would put the replayed items back in the cache.
        var (messages, pushes, cards) = (inAppMessageCache, pushNotificationCache, contentCardsCache);
        (hasActiveCache, inAppMessageCache, pushNotificationCache, contentCardsCache) = (false, [], [], "");

        messages.ForEach(OnInAppMessage);
        // Raised directly, not through OnPushNotification, which would log each push a second
        // time.
        pushes.ForEach(json => OnPushNotificationReceived?.Invoke(new(json)));
        if (cards.Length > 0)
            OnContentCards(cards);
    }

    public void Dispose() => (OnInAppMessageReceived, OnPushNotificationReceived) = (null, null);
}
