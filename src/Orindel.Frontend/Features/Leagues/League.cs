using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>A league as the player's client knows it.</summary>
public sealed class League(string leagueId, LeagueDefinition leagueDefinition)
{
    public string LeagueId => leagueId;
    public LeagueDefinition LeagueDefinition => leagueDefinition;
    public LeagueInfo? LeagueInfo { get; internal set; }
    public ParticipantInfo? ParticipantInfo { get; internal set; }
    public int CurrentDivision => ParticipantInfo?.CurrentDivision ?? 0;
    public FixedLeaderboard? Leaderboard { get; internal set; }

    public List<FixedLeaderboardEntry>? GetLeaderboardEntries() => Leaderboard?.Entries;

    public PromotionStatus GetCurrentPromotionStatus(IReadOnlyCollection<FixedLeaderboardEntry>? entries, int rank) =>
        entries is null || ParticipantInfo is null
            ? PromotionStatus.Standing
            : LeagueExtensions.GetPromotionStatus(leagueDefinition.Divisions[CurrentDivision], rank, entries.Count);
}
