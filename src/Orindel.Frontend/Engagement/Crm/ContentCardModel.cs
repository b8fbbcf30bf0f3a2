/*
 * Wraps a CRM card and lays local marks over its dismissed and viewed flags, so that the client's
 * change shows before the CRM confirms it.
 */
using Orindel.Platform.Crm;

namespace Orindel.Frontend.Engagement.Crm;

/// <summary>A content card, with what this client did to it since the CRM last said.</summary>
public sealed class ContentCardModel(ContentCard contentCard)
{
    public ContentCard ContentCard { get; set; } = contentCard;
    /// <summary>
    /// Can only add the mark: false falls back to the card's own flag. JsonString leaves both
    /// overrides out.
    /// </summary>
    public bool IsDismissedOverride { get; set; }
    public bool IsViewedOverride { get; set; }

    public string Id => ContentCard.Id;
    public string JsonString => CrmJson.Write(ContentCard);
    public string Title => ContentCard.Title;
    public string Description => ContentCard.Description;
    public long CreateTs => ContentCard.Created;
    public long ExpireTs => ContentCard.ExpiresAt;
    public bool IsDismissed => IsDismissedOverride || ContentCard.Dismissed;
    public bool IsViewed => IsViewedOverride || ContentCard.Viewed;
    public IReadOnlyDictionary<string, string> Extras => ContentCard.Extras;
}
