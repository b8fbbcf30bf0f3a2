/*
 * Models an inbox message as it is stored. Because some properties are marked Stored, StoredMember
 * takes only those, and a new property without the mark is left out of the document.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Items;
using Orindel.Shared.Values.Data;

namespace Orindel.Shared.Engagement.Inbox;

/// <summary>
/// Explicit numbers keep the values stable when members are added or moved. None is 0, so a message
/// whose type was not set matches no name.
/// </summary>
public enum SystemInboxMessageType
{
    Intercom = 1,
    Braze = 2,
    CustomerSupportMessage = 105,
}

/// <summary>One message of a player's inbox.</summary>
public sealed class SystemInboxMessage
{
    /// <summary>Taken from the snapshot, not from the document's content.</summary>
    public string? DocumentId { get; set; }

    [Stored]
    public SystemInboxMessageType Type { get; set; }

    [Stored]
    public string? IntercomId { get; set; }

    [Stored]
    public string? Name { get; set; }

    [Stored]
    public Timestamp Time { get; set; }

    /// <summary>
    /// Not nullable: left unset it is zero seconds, which is the start of 1970.
    /// </summary>
    [Stored]
    public Timestamp ExpireTime { get; set; }

    [Stored]
    public bool IsDeletable { get; set; }

    /// <summary>
    /// Null when the message has no such list, so check before enumerating.
    /// </summary>
    [Stored]
    public List<Item>? Collectables { get; set; }

    [Stored]
    public bool IsRead { get; set; }

    [Stored]
    public bool IsCollected { get; set; }

    [Stored]
    public string? TitleKey { get; set; }

    [Stored]
    public string? MessageKey { get; set; }

    [Stored]
    public string? DeepLinkKey { get; set; }

    [Stored]
    public string? Deeplink { get; set; }

    [Stored]
    public string? BrazeMessageId { get; set; }

    [Stored]
    public Condition[]? Conditions { get; set; }

    [Stored]
    public IntercomMessageDescriptor[]? Descriptor { get; set; }
}
