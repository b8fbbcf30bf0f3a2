namespace Orindel.Frontend.Features.Tournaments;

public interface ITournamentsService
{
    Task StartService();

    void OpenTournamentScreen(bool openedAfterFinishedGame, string referrer);

    Task CheckPendingTournamentRewards();

    int GetFeatureUnlockLevel();
}
