/*
 * Presents a CRM content card as an inbox message, optionally joined with the backend's copy of
 * it. Texts, dates and the read mark come from the card; the collected state and the document id
 * come from the copy. Rewards come from the copy if there is one, otherwise from the card's
 * extras.
 */
using System.Globalization;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Items;
using Orindel.Shared.Values.Data;

namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>A content card as an entry of the inbox. Its rewards are paid through its copy on the backend.</summary>
public sealed class BrazeInboxMessageModel(ContentCardModel card, SystemInboxMessage? backendCopy) : InboxMessageModel
{
    private Item[]? cardRewards;

    public ContentCardModel Card => card;

    /// <summary>The card has rewards that the backend doesn't know of yet.</summary>
    public bool AwaitsBackendCopy => backendCopy is null && Collectables.Length > 0;

    public override bool IsCollected
    {
        // Without a copy the message counts as collected and setting the value has no effect, so
        // nothing can be collected before the backend knows the card. AwaitsBackendCopy tells that
        // case apart.
        get => backendCopy?.IsCollected ?? true;
        set => backendCopy?.IsCollected = value;
    }

    /// <summary>The CRM keeps this mark.</summary>
    public override bool IsRead
    {
        get => card.IsViewed;
        // Assignments are ignored; the mark changes through the card.
        set { }
    }

    public override bool IsDeletable => true;
    public override Condition[] Conditions => [];
    public override DateTime DeliveryDateTime => FromUnixSeconds(card.CreateTs);
    public override DateTime ExpireDateTime => FromUnixSeconds(card.ExpireTs);
    public override InboxMessageId Id => InboxMessageId.Braze;
    public override IntercomMessageDescriptor[] Descriptor => [];
    /// <summary>
    /// The card's extras are parsed once and kept, while the copy is read anew on each call.
    /// </summary>
    public override Item[] Collectables =>
        backendCopy is null ? cardRewards ??= [.. ParseRewards()] : [.. backendCopy.Collectables ?? []];
    public override string Body => card.Description;
    public override string ButtonA => Extra(InboxConstant.MessageButtonA);
    public override string DeepLinkA => Extra(InboxConstant.MessageDeepLinkA);
    public override string DocumentId => backendCopy?.DocumentId ?? "";
    public override string MessageId => card.Id;
    public override string Title => card.Title;

    /// <summary>
    /// Clamped because AddSeconds throws beyond the range of DateTime. A negative value gives 1
    /// January 1970, a too large one the last second of 9999.
    /// </summary>
    private static DateTime FromUnixSeconds(long seconds) =>
        DateTime.UnixEpoch.AddSeconds(Math.Clamp(seconds, 0, DateTimeOffset.MaxValue.ToUnixTimeSeconds()));

    private string Extra(string key) => card.Extras.GetValueOrDefault(key) ?? "";

    private IEnumerable<Item> ParseRewards()
    {
        foreach (var pair in Extra(InboxConstant.MessageCollectables).Split(','))
        {
            // Malformed entries are skipped without an error: of "a:5,b,c:x" only the first can
            // count, and only if "a" is a valid shop item. A missing extra yields no items.
            if (
                pair.Split(':') is [var id, var text]
                && ItemConstants.IsValidShopItem(id)
                && int.TryParse(text, CultureInfo.InvariantCulture, out var amount)
            )
                yield return new(id, amount);
        }
    }
}
