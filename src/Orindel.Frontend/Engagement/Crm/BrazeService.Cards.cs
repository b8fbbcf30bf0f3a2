/*
 * Keeps the CRM's content cards and offers those meant for the inbox. Each delivery arrives as
 * JSON and rebuilds the list, reusing the model of a card already known so that its local marks
 * can survive. Inbox actions set such a mark, report it to the CRM and ask for a refresh from the
 * cache. Listeners learn of a rebuilt list by BrazeContentCardsChanged and then read it again.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Inbox;
using Orindel.Platform.Crm;

namespace Orindel.Frontend.Engagement.Crm;

public abstract partial class BrazeService
{
    private const string ContentCardKeyType = "type";
    private const string ContentCardValueInbox = "inbox";

    /// <summary>
    /// Replaced as a whole by a delivery and emptied when the player changes.
    /// </summary>
    private List<ContentCardModel> contentCards = [];

    public ContentCardModel[] GetInboxContentCardModels() =>
        IsDisabled ? [] : [.. contentCards.Where(card => !card.IsDismissed && IsForInbox(card))];

    public void ExecuteInboxMessageAction(InboxMessageActionId actionId, string messageId)
    {
        if (contentCards.Find(card => card.Id == messageId) is not { } card)
        {
            Log.Warning($"BrazeService ## Unknown content card! ActionId: {actionId}, MessageId: {messageId}");
            return;
        }

        if (IsDisabled)
            return;

        switch (actionId)
        {
            case InboxMessageActionId.Read:
                // Marks the card locally, without waiting for the CRM to deliver it as viewed.
                // Reading counts as both an impression and a click.
                card.IsViewedOverride = true;
                LogCard("Impression", card, Crm.LogContentCardImpression);
                LogCard("Click", card, Crm.LogContentCardClicked);
                break;
            case InboxMessageActionId.Delete:
                card.IsDismissedOverride = true;
                LogCard("Dismiss", card, Crm.LogContentCardDismissed);
                break;
            default:
                Log.Warning(
                    $"BrazeService ## Unhandled inbox message action received! ActionId: {actionId}, MessageId: {messageId}"
                );
                break;
        }

        ForceContentUpdate(fromCache: true);
    }

    /// <summary>
    /// The value is compared without regard to case, so Inbox and INBOX match. A card without the
    /// type key is not for the inbox.
    /// </summary>
    private static bool IsForInbox(ContentCardModel card) =>
        card.Extras.GetValueOrDefault(ContentCardKeyType)?.ToLowerInvariant() == ContentCardValueInbox;

    /// <summary>
    /// The CRM call gets the card's whole JSON, not its id.
    /// </summary>
    private static void LogCard(string kind, ContentCardModel card, Action<string> log)
    {
        Log.Info($"BrazeService ## Logging '{kind}' for content card. Id: {card.Id}");
        log(card.JsonString);
    }

    /// <summary>
    /// Catches the error per card, so one malformed card is dropped and the rest of the delivery
    /// still counts. The caller's OfType filters out the null.
    /// </summary>
    private static ContentCard? ParseCard(JToken element)
    {
        try
        {
            return CrmJson.Parse<ContentCard>(element.ToString());
        }
        catch (JsonException error)
        {
            Log.Warning($"BrazeService ## Failed to parse content card! Data: {element}, Exception: {error.Message}");
            return null;
        }
    }

    private void OnContentCardsReceived(BrazeMessages.BrazeContentCardsReceived message)
    {
        if (IsDisabled)
            return;

        Log.Debug("BrazeService ## OnContentCards: " + message.ContentCards);
        // The old list stays at hand for finding known models, while the new one starts empty so
        // that cards no longer delivered disappear.
        var known = contentCards;
        contentCards = [];
        try
        {
            var delivery = JObject.Parse(message.ContentCards);
            if (delivery[CrmJson.Cards] is not { } elements)
                return;

            // A missing flag counts as a delivery that is not from offline storage.
            var fromOfflineStorage = delivery.Value<bool?>(CrmJson.FromOfflineStorage) ?? false;
            foreach (var card in elements.Select(ParseCard).OfType<ContentCard>().Where(card => card.Id.Length > 0))
            {
                var model = known.Find(old => old.Id == card.Id) ?? new(card);
                model.ContentCard = card;
                // Offline data keeps the marks made here, so a card just deleted stays marked when
                // the cache is delivered again. Any other delivery clears them.
                if (!fromOfflineStorage)
                    (model.IsDismissedOverride, model.IsViewedOverride) = (false, false);
                contentCards.Add(model);
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidCastException)
        {
            Log.Error(
                $"BrazeService ## Error while parsing content cards! Data: {message.ContentCards}, Exception: {error.Message}"
            );
        }

        // Also reached after a caught error, as the list may have changed by then.
        MessageBus.PublishOnMainThread(new BrazeMessages.BrazeContentCardsChanged());
    }
}
