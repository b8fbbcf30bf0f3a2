using Orindel.Frontend.Core.Ui;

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
}
