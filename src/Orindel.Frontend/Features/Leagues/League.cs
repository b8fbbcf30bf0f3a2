using Orindel.Frontend.Config.Timing;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>A league as the player's client knows it.</summary>
public sealed class League(string leagueId, LeagueDefinition leagueDefinition)
{
    public string LeagueId => leagueId;
    public LeagueDefinition LeagueDefinition => leagueDefinition;
    public LeagueInfo? LeagueInfo { get; internal set; }
    public ParticipantInfo? ParticipantInfo { get; internal set; }
    internal string PlayerId { get; set; } = "";

    /// <summary>How much later than scheduled a season starts for this player.</summary>
    internal TimeSpan SchedulingOffset { get; set; }

    /// <summary>The participation, once it has been given a leaderboard.</summary>
    private ParticipantInfo? Seat => ParticipantInfo is { LeaderboardRef: not null } ? ParticipantInfo : null;

    public int CurrentDivision => ParticipantInfo?.CurrentDivision ?? 0;
    public FixedLeaderboard? Leaderboard { get; internal set; }

    public List<FixedLeaderboardEntry>? GetLeaderboardEntries() => Leaderboard?.Entries;

    public PromotionStatus GetCurrentPromotionStatus(IReadOnlyCollection<FixedLeaderboardEntry>? entries, int rank) =>
        entries is null || ParticipantInfo is null
            ? PromotionStatus.Standing
            : LeagueExtensions.GetPromotionStatus(leagueDefinition.Divisions[CurrentDivision], rank, entries.Count);

    public bool IsRunning()
    {
        var now = DateTimeExt.UtcServer;
        if (LeagueInfo is null)
            return false;
        if (Seat is not { } seat)
            return LeagueInfo.IsRunning(now, SchedulingOffset);

        return seat.IsLegacyParticipation() && LeagueInfo.IsLegacySeason()
            ? LeagueInfo.IsRunning(now, TimeSpan.Zero)
            : seat.LeaderboardEndTime.ToDateTime() > now;
    }

    /// <summary>The season is over, and its results aren't in yet.</summary>
    public bool IsProcessing()
    {
        if (Seat is not { } seat)
            return DateTimeExt.UtcServer > LeagueInfo?.EndTime.ToDateTime();

        return seat.IsLegacyParticipation() && LeagueInfo is not null
            ? !LeagueInfo.IsLegacySeason()
            : DateTimeExt.UtcServer > seat.LeaderboardEndTime.ToDateTime();
    }

    public DateTime GetLeaderboardEndTime() =>
        Seat is { } seat && !seat.IsLegacyParticipation()
            ? seat.LeaderboardEndTime.ToDateTime()
            : LeagueInfo?.EndTime.ToDateTime() ?? default;

    public int GetCurrentScore() => ParticipantInfo?.CurrentScore ?? 0;

    /// <summary>From 0; -1 when the player isn't ranked.</summary>
    public int GetCurrentRank() => GetLeaderboardEntries().GetRank(PlayerId);

    public PromotionStatus GetCurrentPromotionStatus() =>
        GetCurrentPromotionStatus(GetLeaderboardEntries(), GetCurrentRank());
}
