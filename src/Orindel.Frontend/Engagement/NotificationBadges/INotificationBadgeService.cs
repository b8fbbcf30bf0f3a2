namespace Orindel.Frontend.Engagement.NotificationBadges;

public interface INotificationBadgeService
{
    void RegisterNotification(string id, bool isActive);

    /// <summary>Registers a badge that stays off, on every device, once the player has seen it.</summary>
    void RegisterUserPrefsPersistedNotification(string id, bool isActive);

    void UnRegisterNotification(string id);

    void MarkBadgeSeen(string id);

    void UpdateBadge(string id, bool isActive, int counter);

    bool IsBadgeActive(string id);

    int GetBadgeCounter(string id);

    NotificationBadge? GetNotificationBadge(string id);
}
