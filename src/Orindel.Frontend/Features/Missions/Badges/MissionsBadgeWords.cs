using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Frontend.Features.Missions.Badges;

public static class MissionsBadgeWords
{
    /// <summary>A badge that takes no room, for the corner of a button or tab.</summary>
    public static Node MissionsBadge<T>(Func<NotificationBadgeWidget, T> widget)
        where T : MissionsBadgeWidget =>
        new Node("MissionsBadge", AlertBadge(out var badge).Hidden()).With(widget(badge)).ClickThrough();
}
