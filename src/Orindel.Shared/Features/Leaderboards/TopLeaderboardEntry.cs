namespace Orindel.Shared.Features.Leaderboards;

public sealed class TopLeaderboardEntry
{
    public string Uid { get; set; } = "";
    public string? Name { get; set; }
    public string? Avatar { get; set; }
    public DateTime ScoreTime { get; set; }
    public int Score { get; set; }

    /// <summary>The sort key: the score in the high half, and in the low half how early it was set.</summary>
    public ulong ScoreTimeIndex { get; set; }
    public Dictionary<string, string>? ExtraInfo { get; set; }
    public DateTime ExpireTime { get; set; }
}
