/*
 * Filters and counts video views within a time span that ends now. Both counting methods rest on
 * RemoveOlderThanEntries, so they share one rule for the window's edge. The limits are only
 * declared here; comparing a count with them is up to the caller.
 */
using Orindel.Shared.Profile;

namespace Orindel.Shared.Shop;

/// <summary>Counts a player's rewarded videos. One exactly as old as the window no longer counts.</summary>
public static class VideoAdsHelper
{
    public const int MaxAdsViewsTotalPer24H = 8;
    public const int MaxViewsOfOneVideoPer24H = 5;

    /// <summary>
    /// Returns a new list and leaves the input alone.
    /// </summary>
    public static List<VideoWatchInfo> RemoveOlderThanEntries(
        IEnumerable<VideoWatchInfo> videoWatchInfos,
        DateTime now,
        TimeSpan timeToKeep
    ) => [.. videoWatchInfos.Where(view => now - view.Timestamp < timeToKeep)];

    public static int AmountInTimeSpan(
        IEnumerable<VideoWatchInfo> videoWatchInfos,
        DateTime now,
        TimeSpan timeToCheck
    ) => RemoveOlderThanEntries(videoWatchInfos, now, timeToCheck).Count;

    /// <summary>
    /// Narrows to one video first, then counts as for the total.
    /// </summary>
    public static int AmountInTimeSpanByVideo(
        string videoId,
        IEnumerable<VideoWatchInfo> videoWatchInfos,
        DateTime now,
        TimeSpan timeToCheck
    ) => AmountInTimeSpan(videoWatchInfos.Where(view => view.VideoId == videoId), now, timeToCheck);
}
