/*
 * Loads and shows a finished tournament's leaderboard. Show starts the fill without waiting for
 * it: the panel and loading circle appear at once, and the list follows when the data is in.
 * Closing is only reported through OnClose; the owner decides what to show next.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>The final leaderboard of a finished tournament.</summary>
public sealed class TournamentEndPopupLeaderboardPresenter : Component
{
    public required GenericButton CloseButton { get; init; }
    public required TournamentLeaderboardWidget LeaderboardWidget { get; init; }
    public Node? LoadingCircle { get; init; }

    public event Action OnClose = () => { };

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    public void Show(string tournamentId) => Fill(tournamentId).Forget();

    public void Hide() => Node.Active = false;

    protected override void OnCreated() => CloseButton.Clicked += () => OnClose();

    private async Task Fill(string tournamentId)
    {
        LoadingCircle?.Active = true;
        Node.Active = true;
        LeaderboardWidget.Node.Active = false;
        var info = Tournaments.GetTournament(tournamentId);
        var leaderboard = await Tournaments.GetLeaderboard(tournamentId, forceRefresh: false);
        // The popup may have been destroyed during the wait, and its nodes must not be touched
        // then.
        if (IsDestroyed)
            return;
        // An unknown tournament has no progress or game count to fill from, so the list stays
        // hidden.
        if (info is not null)
        {
            // Switched on before the fill, which starts its sticky-row update only on a live
            // widget.
            LeaderboardWidget.Node.Active = true;
            LeaderboardWidget.InitScrollListData(leaderboard, info.Progress, info.Definition.Games.Length);
        }
        LoadingCircle?.Active = false;
    }
}
