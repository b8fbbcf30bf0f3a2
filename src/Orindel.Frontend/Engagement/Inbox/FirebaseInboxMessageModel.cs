/*
 * Presents a SystemInboxMessage as an InboxMessageModel, so the inbox can list backend messages
 * beside entries from elsewhere. It holds no state of its own: each property reads the wrapped
 * message, and setting IsCollected or IsRead writes to it. Two models over the same message
 * therefore agree. Missing arrays and texts come out empty, as the base class promises.
 */
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;
using Orindel.Shared.Values.Data;

namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>A system message as an entry of the inbox.</summary>
public sealed class FirebaseInboxMessageModel(SystemInboxMessage message) : InboxMessageModel
{
    public override bool IsCollected
    {
        get => message.IsCollected;
        set => message.IsCollected = value;
    }

    public override bool IsRead
    {
        get => message.IsRead;
        set => message.IsRead = value;
    }

    public override bool IsDeletable => message.IsDeletable;
    public override Condition[] Conditions => message.Conditions ?? [];
    public override DateTime DeliveryDateTime => message.Time.ToDateTime();
    public override DateTime ExpireDateTime => message.ExpireTime.ToDateTime();
    public override InboxMessageId Id => InboxMessageId.Firebase;
    public override IntercomMessageDescriptor[] Descriptor => message.Descriptor ?? [];
    public override Item[] Collectables => [.. message.Collectables ?? []];
    public override string Body => message.MessageKey ?? "";
    /// <summary>
    /// DeepLinkKey fills the button and Deeplink its link, the same pairing that
    /// ToSystemInboxMessage writes.
    /// </summary>
    public override string ButtonA => message.DeepLinkKey ?? "";
    public override string DeepLinkA => message.Deeplink ?? "";
    public override string DocumentId => message.DocumentId ?? "";
    public override string MessageId => DocumentId;
    public override string Title => message.TitleKey ?? "";
}
