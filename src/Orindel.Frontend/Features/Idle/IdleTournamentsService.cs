/*
 * Answers the tournament interface as if there were no tournaments: lists are empty, lookups give
 * null, and joining, playing and restarting do nothing. Opening the screen publishes the inherited
 * refusal message.
 */
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleTournamentsService()
    : IdleFeature(TournamentsConstants.FeatureUnlockName),
        ITournamentsService
{
    /// <summary>
    /// Empty and never null, in line with the lookups below, so callers can enumerate it or try a
    /// key without a check.
    /// </summary>
    public IReadOnlyDictionary<string, TournamentInfo> TournamentInfos { get; } =
        new Dictionary<string, TournamentInfo>();

    public void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer) => Refuse();

    public Task CheckPendingTournamentRewards() => Task.CompletedTask;

    public List<TournamentInfo> GetJoinedTournaments() => [];

    public List<TournamentInfo> GetRunningTournaments() => [];

    public List<TournamentInfo> GetVisibleTournaments() => [];

    public TournamentInfo? GetClosestTournament() => null;

    public TournamentInfo? GetTournament(string tournamentId) => null;

    public void JoinTournament(string tournamentId) { }

    public void PlayTournamentGame(string tournamentId, int gameIndex) { }

    public void RestartTournament(string tournamentId) { }

    public Task<TopLeaderboard> GetLeaderboard(string tournamentId, bool forceRefresh) =>
        Task.FromResult(new TopLeaderboard());

    public int GetCurrentRank(string tournamentId) => -1;

    /// <summary>
    /// Ignores its arguments: rank 0 of 10 gives the same dash as the -1 from GetCurrentRank.
    /// </summary>
    public string GetRankText(int rank, int numberOfRanks, bool hasRanked) => "-";
}
