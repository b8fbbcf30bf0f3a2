using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleTournamentsService()
    : IdleFeature(TournamentsConstants.FeatureUnlockName),
        ITournamentsService
{
    public void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer) => Refuse();

    public Task CheckPendingTournamentRewards() => Task.CompletedTask;

    public List<TournamentInfo> GetJoinedTournaments() => [];

    public List<TournamentInfo> GetRunningTournaments() => [];

    public List<TournamentInfo> GetVisibleTournaments() => [];

    public int GetCurrentRank(string tournamentId) => -1;

    public string GetRankText(int rank, int numberOfRanks, bool hasRanked) => "-";

    public TournamentInfo? GetTournament(string tournamentId) => null;
}
