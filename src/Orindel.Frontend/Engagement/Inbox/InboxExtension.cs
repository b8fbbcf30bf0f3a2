/*
 * Converts Braze cards to backend messages and picks the language of a message's texts.
 * ToSystemInboxMessage builds the copy that InboxService sends to the backend, and Localize runs
 * on each message that comes back in a snapshot. Both use the same pairing of descriptor fields
 * and message fields, so change them together.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Documents;
using Orindel.Shared.Engagement.Inbox;

namespace Orindel.Frontend.Engagement.Inbox;

public static class InboxExtension
{
    /// <summary>The card's copy for the backend.</summary>
    public static SystemInboxMessage ToSystemInboxMessage(this BrazeInboxMessageModel model) =>
        new()
        {
            Name = "Braze",
            Type = SystemInboxMessageType.Braze,
            IntercomId = InboxConstant.BrazeIntercomId,
            TitleKey = model.Title,
            MessageKey = model.Body,
            Deeplink = model.DeepLinkA,
            DeepLinkKey = model.ButtonA,
            BrazeMessageId = model.MessageId,
            Time = Timestamp.FromDateTime(model.DeliveryDateTime),
            ExpireTime = Timestamp.FromDateTime(model.ExpireDateTime),
            IsDeletable = true,
            IsRead = model.IsRead,
            Collectables = [.. model.Collectables],
            Descriptor =
            [
                new()
                {
                    // As the only variant, this is the one Localize picks for any language, which
                    // gives back the same four texts.
                    Title = model.Title,
                    Message = model.Body,
                    DeepLink = model.ButtonA,
                    DeeplinkId = model.DeepLinkA,
                },
            ],
        };

    /// <summary>Takes the message's texts from the variant for the language, else from its default or first one.</summary>
    public static void Localize(this SystemInboxMessage message, LanguageId? language)
    {
        // A null or empty Descriptor does not match, and the message keeps the texts it has.
        if (message.Descriptor is not [var first, ..] variants)
            return;

        // For German, a variant marked "German" wins, then one without a language, then the first.
        // A null or Unknown language skips the first search.
        var chosen =
            variants.FirstOrDefault(variant =>
                language is not (null or LanguageId.Unknown) && variant.Language == language.ToString()
            )
            ?? variants.FirstOrDefault(variant => string.IsNullOrEmpty(variant.Language))
            ?? first;
        (message.TitleKey, message.MessageKey) = (chosen.Title, chosen.Message);
        (message.DeepLinkKey, message.Deeplink) = (chosen.DeepLink, chosen.DeeplinkId);
    }
}
