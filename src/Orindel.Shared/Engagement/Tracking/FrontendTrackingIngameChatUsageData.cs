/*
 * Collects in-game chat counts; the totals are null until set, while the map starts empty and
 * ready to fill.
 */
namespace Orindel.Shared.Engagement.Tracking;

public sealed class FrontendTrackingIngameChatUsageData
{
    public int? NumberChatMenuOpened { get; set; }
    public int? NumberChatMessagesTotal { get; set; }

    /// <summary>The messages sent, by type.</summary>
    public Dictionary<string, int> NumberChatMessages { get; set; } = [];
}
