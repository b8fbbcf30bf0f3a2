namespace Orindel.Frontend.Features.Tournaments;

public interface ITournamentsService
{
    Task StartService();

    void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer);

    Task CheckPendingTournamentRewards();

    int GetFeatureUnlockLevel();

    List<TournamentInfo> GetJoinedTournaments();

    List<TournamentInfo> GetRunningTournaments();

    List<TournamentInfo> GetVisibleTournaments();

    /// <summary>From 0; -1 when the player has no rank there.</summary>
    int GetCurrentRank(string tournamentId);

    string GetRankText(int rank, int numberOfRanks, bool hasRanked);

    TournamentInfo? GetTournament(string tournamentId);
}
