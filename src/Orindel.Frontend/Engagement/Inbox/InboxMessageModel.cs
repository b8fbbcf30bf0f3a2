/*
 * Gives inbox entries from different sources one shape, so that listing, counting and badges need
 * not know where an entry came from. Only Id tells the sources apart.
 */
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Items;
using Orindel.Shared.Values.Data;

namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>
/// Decides where InboxService sends an action: Braze entries go to the Braze service, Firebase ones
/// to backend functions, and Empty ones nowhere.
/// </summary>
public enum InboxMessageId
{
    Braze,
    Empty,
    Firebase,
}

/// <summary>An entry of the inbox, wherever it came from. Times are UTC; a missing text is empty.</summary>
public abstract class InboxMessageModel
{
    public abstract bool IsCollected { get; set; }
    public abstract bool IsDeletable { get; }
    public abstract bool IsRead { get; set; }
    public abstract Condition[] Conditions { get; }
    public abstract DateTime DeliveryDateTime { get; }
    public abstract DateTime ExpireDateTime { get; }
    public abstract InboxMessageId Id { get; }
    public abstract IntercomMessageDescriptor[] Descriptor { get; }
    public abstract Item[] Collectables { get; }
    public abstract string Body { get; }
    public abstract string ButtonA { get; }
    public abstract string DeepLinkA { get; }
    public abstract string DocumentId { get; }
    public abstract string MessageId { get; }
    public abstract string Title { get; }

    /// <summary>
    /// Two collectables count as open until IsCollected is set.
    /// </summary>
    public bool HasOpenRewards => !IsCollected && Collectables.Length > 0;
}
