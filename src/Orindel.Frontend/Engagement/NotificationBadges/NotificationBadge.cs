namespace Orindel.Frontend.Engagement.NotificationBadges;

/// <summary>A marker on a button that says there is something new behind it.</summary>
public sealed class NotificationBadge(string id, bool isUserPrefsPersisted)
{
    public string Id => id;
    public bool IsUserPrefsPersisted => isUserPrefsPersisted;
    public bool IsActive { get; set; }
    public int Counter { get; set; }
}
