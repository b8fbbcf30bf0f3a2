using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>The client's one source of tournament state; screens read it and refresh on its messages.</summary>
public interface ITournamentsService
{
    Task StartService();

    IReadOnlyDictionary<string, TournamentInfo> TournamentInfos { get; }

    /// <summary>Teasing or running, with both documents; earliest start first, as all lists are.</summary>
    List<TournamentInfo> GetVisibleTournaments();

    List<TournamentInfo> GetRunningTournaments();

    /// <summary>Joined and not ended.</summary>
    List<TournamentInfo> GetJoinedTournaments();

    /// <summary>The first joined tournament, else the first visible one.</summary>
    TournamentInfo? GetClosestTournament();

    TournamentInfo? GetTournament(string tournamentId);

    void JoinTournament(string tournamentId);

    void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer);

    void PlayTournamentGame(string tournamentId, int gameIndex);

    void RestartTournament(string tournamentId);

    Task CheckPendingTournamentRewards();

    /// <summary>Never fails: a missing or unreadable leaderboard comes as an empty one.</summary>
    Task<TopLeaderboard> GetLeaderboard(string tournamentId, bool forceRefresh);

    /// <summary>From 0; -1 when the player has no rank there.</summary>
    int GetCurrentRank(string tournamentId);

    string GetRankText(int rank, int numberOfRanks, bool hasRanked);

    int GetFeatureUnlockLevel();
}
