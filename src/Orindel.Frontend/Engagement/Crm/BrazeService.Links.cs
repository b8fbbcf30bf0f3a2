/*
 * Queues the deeplinks of in-app messages and push notifications until the game can follow them.
 * Both kinds enter through Enqueue, which drops what can't be parsed or has no link. Tick takes
 * them out again once the deeplink service is ready, and reports an impression for an in-app
 * message as its turn comes.
 */
using Newtonsoft.Json;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Crm;

public abstract partial class BrazeService
{
    private readonly Queue<InAppMessageModel> inAppMessages = [];
    private readonly Queue<PushNotificationModel> pushNotifications = [];

    /// <summary>Follows one waiting link a frame, those of push notifications first.</summary>
    public void Tick()
    {
        // Messages stay queued meanwhile, so a link that arrives during startup isn't lost.
        if (!DeeplinkService.IsInitialized || !DeeplinkService.CanProcessDeeplink)
            return;

        if (pushNotifications.TryDequeue(out var push))
        {
            DeeplinkService.DispatchDeeplink(push.DeepLink);
        }
        else if (inAppMessages.TryDequeue(out var message))
        {
            LogInAppMessageImpression(message);
            DeeplinkService.DispatchDeeplink(message.DeepLink);
        }
    }

    private void OnInAppMessageReceived(BrazeMessages.BrazeInAppMessageReceived message) =>
        Enqueue(inAppMessages, "InAppMessage", message.InAppMessage, json => new(json));

    private void OnPushNotificationReceived(BrazeMessages.BrazePushNotificationReceived message) =>
        Enqueue(pushNotifications, "PushNotification", message.PushNotification, json => new(json));

    /// <summary>
    /// The caller passes the constructor as parse, since a type parameter can't be constructed with
    /// arguments. The kind is only used in log texts.
    /// </summary>
    private void Enqueue<T>(Queue<T> queue, string kind, string json, Func<string, T> parse)
        where T : CrmMessageModel
    {
        if (IsDisabled)
            return;

        Log.Debug($"BrazeService ## On{kind}Received: {json}");
        try
        {
            // The pattern fails for a null link as well as an empty one, so queued messages have a
            // link to dispatch.
            if (parse(json) is { DeepLink.Length: > 0 } model)
                queue.Enqueue(model);
            else
                Log.Warning($"BrazeService ## Received {kind} with empty DeepLink! Value: {json}");
        }
        catch (JsonException error)
        {
            Log.Warning($"BrazeService ## Failed to parse {kind}! Data: {json}, Exception: {error.Message}");
        }
    }

    private void LogInAppMessageImpression(InAppMessageModel message)
    {
        // The CRM may have been switched off since the message was queued.
        if (IsDisabled)
            return;

        if (message.HasImpressionLogged)
        {
            Log.Warning("BrazeService ## InAppMessage 'Impression' is already logged! DeepLink: " + message.DeepLink);
            return;
        }

        // Marked before the report, so the same model can't be counted twice.
        message.SetImpressionLogged();
        Log.Info("BrazeService ## Logging 'Impression' for InAppMessage. Json: " + message.JsonString);
        Crm.LogInAppMessageImpression(message.JsonString);
    }
}
