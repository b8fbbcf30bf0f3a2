using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

public interface ILeaguesService
{
    Task StartService();

    /// <summary>Null for a league that has not been loaded.</summary>
    League? GetLeague(string leagueId);

    /// <summary>Shows the pending season results, of all leagues for an empty id, and calls back after the last.</summary>
    Task CheckPendingPromotions(Action? onComplete, string leagueId = "");

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckLeagueOnboarding(bool debug = false);

    void OpenLeagueScreen(string leagueId, string referrer);

    /// <summary>Loads the league if need be. Null for one that doesn't exist.</summary>
    Task<League?> GetLeagueAsync(string leagueId);

    void OpenLeagueRankProgressPopup(
        Action? onClose,
        LeagueRankProgressPopupUiData data,
        UiCanvasLayerDefinition layer
    );

    /// <summary>
    /// The club league of a club. The player's own club's is kept and replaces that of a former club; another club's
    /// is started apart, leaving the own one in place, and the caller disposes of it. Null without a club id and
    /// nothing kept.
    /// </summary>
    Task<League?> GetClubsLeagueAsync(string clubId, bool ownClub);

    /// <summary>The entries of a bucket, usually a finished one, read once. Null when it doesn't exist.</summary>
    Task<List<FixedLeaderboardEntry>?> LoadLeaderboardEntries(
        string leagueId,
        int seasonId,
        int divisionId,
        string leaderboardRefPath
    );

    /// <summary>The player's participation in the league under that very id, read once.</summary>
    Task<ParticipantInfo?> GetParticipantInfo(string leagueId);

    /// <summary>Stops and forgets the kept club league.</summary>
    void ClearCachedClubLeague();
}
