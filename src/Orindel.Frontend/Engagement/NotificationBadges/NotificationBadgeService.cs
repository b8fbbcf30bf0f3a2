/*
 * Keeps the registered badges in memory and announces their changes on the message bus. Persisted
 * badges also take their starting state from the remote preferences and write to them when they
 * are switched. Readers get the live badge object, not a copy.
 */
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Engagement.NotificationBadges;

public sealed class NotificationBadgeService(IUserPrefsService userPrefsService, IMessageBus messageBus)
    : INotificationBadgeService
{
    /// <summary>
    /// Part of the stored key, as in "nb-VisitedPlayerProfile"; another prefix would no longer find
    /// the saved states.
    /// </summary>
    private const string PrefsPrefix = "nb-";

    private readonly Dictionary<string, NotificationBadge> badges = [];

    public void RegisterNotification(string id, bool isActive) =>
        Register(new(id, isUserPrefsPersisted: false) { IsActive = isActive });

    /// <summary>
    /// The stored value wins; isActive serves only as the fallback passed to GetBool.
    /// </summary>
    public void RegisterUserPrefsPersistedNotification(string id, bool isActive) =>
        Register(
            new(id, isUserPrefsPersisted: true)
            {
                IsActive = userPrefsService.Remote.GetBool(PrefsPrefix + id, isActive),
            }
        );

    public void UnRegisterNotification(string id) => badges.Remove(id);

    public void MarkBadgeSeen(string id) => UpdateBadge(id, isActive: false, counter: 0);

    public void UpdateBadge(string id, bool isActive, int counter)
    {
        // An unknown id or an unchanged state ends here, so repeated updates publish nothing.
        if (GetNotificationBadge(id) is not { } badge || (badge.IsActive, badge.Counter) == (isActive, counter))
            return;

        // A change of the counter alone writes nothing. Marking an active badge as seen stores
        // false, so it starts switched off at its next registration.
        if (badge.IsUserPrefsPersisted && badge.IsActive != isActive)
            userPrefsService.Remote.SetBool(PrefsPrefix + id, false);

        (badge.IsActive, badge.Counter) = (isActive, counter);
        // Published after the assignment, so subscribers see the new state in the badge.
        messageBus.Publish(new NotificationBadgeMessage.BadgeStateUpdated(badge));
    }

    public bool IsBadgeActive(string id) => GetNotificationBadge(id)?.IsActive ?? false;

    public int GetBadgeCounter(string id) => GetNotificationBadge(id)?.Counter ?? 0;

    public NotificationBadge? GetNotificationBadge(string id) => badges.GetValueOrDefault(id);

    private void Register(NotificationBadge badge)
    {
        // Add throws on an id that is already registered; unregister it first to replace it.
        badges.Add(badge.Id, badge);
        messageBus.Publish(new NotificationBadgeMessage.BadgeStateUpdated(badge));
    }
}
