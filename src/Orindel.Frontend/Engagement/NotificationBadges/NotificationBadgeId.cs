/*
 * Lists the badge ids. A persisted badge's id is also part of its preference key, so changing the
 * text loses its stored state.
 */
namespace Orindel.Frontend.Engagement.NotificationBadges;

public static class NotificationBadgeId
{
    public const string GoldenSpin = "GoldenSpin";
    public const string InboxUnreadMessages = "InboxUnreadMessages";
    public const string VisitedPlayerProfile = "VisitedPlayerProfile";
    public const string VisitedPlayerEditProfile = "VisitedPlayerEditProfile";
    public const string PetFedByPartner = "PetFedByPartner";
}
