namespace Orindel.Frontend.Engagement.NotificationBadges;

public interface INotificationBadgeHandler
{
    /// <summary>Registers the persisted badges. Call it once the remote preferences are loaded.</summary>
    void InitWithUserPrefs();
}
