/*
 * Answers the league interface as if no league existed: lookups give null and the onboarding isn't
 * due. Methods that take a callback run it at once, so a flow chained on it goes on.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleLeaguesService() : IdleFeature(LeagueIds.Permanent), ILeaguesService
{
    public League? GetLeague(string leagueId) => null;

    public Task<League?> GetLeagueAsync(string leagueId) => Task.FromResult<League?>(null);

    public Task CheckPendingPromotions(Action? onComplete, string leagueId = "")
    {
        // Runs before the task is returned, so the caller's continuation has finished by the time
        // it can await anything.
        onComplete?.Invoke();
        return Task.CompletedTask;
    }

    public Task<bool> CheckLeagueOnboarding(bool debug = false) => NotDue;

    /// <summary>
    /// Passes its own text key in place of the default one in Refuse.
    /// </summary>
    public void OpenLeagueScreen(string leagueId, string referrer) => Refuse("League.Blimp.NotLoaded");

    public void OpenLeagueRankProgressPopup(
        Action? onClose,
        LeagueRankProgressPopupUiData data,
        UiCanvasLayerDefinition layer
    ) => onClose?.Invoke();

    public Task<League?> GetClubsLeagueAsync(string clubId, bool ownClub) => Task.FromResult<League?>(null);

    public Task<List<FixedLeaderboardEntry>?> LoadLeaderboardEntries(
        string leagueId,
        int seasonId,
        int divisionId,
        string leaderboardRefPath
    ) => Task.FromResult<List<FixedLeaderboardEntry>?>(null);

    public Task<ParticipantInfo?> GetParticipantInfo(string leagueId) => Task.FromResult<ParticipantInfo?>(null);

    public void ClearCachedClubLeague() { }
}
