/*
 * Pairs a video's id with a time, as an element of PrivateProfile.VideoWatchLog.
 */
namespace Orindel.Shared.Profile;

public sealed class VideoWatchInfo
{
    public string VideoId { get; set; } = "";
    public DateTime Timestamp { get; set; }
}
