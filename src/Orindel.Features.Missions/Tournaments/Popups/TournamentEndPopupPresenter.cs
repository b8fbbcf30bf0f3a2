/*
 * Switches a popup between two panels, the result and the leaderboard, and closes it when the
 * result is done. New data opens the result; its leaderboard button and the leaderboard's close
 * button lead back and forth. HideAll runs before each Show so that only one panel is visible.
 */
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>A finished tournament: the result with its claim, and the final leaderboard beside it.</summary>
public sealed class TournamentEndPopupPresenter : ObservablePopup<TournamentEndPopupUiData, TournamentEndPopupPresenter>
{
    public required TournamentEndPopupResultPresenter ResultPresenter { get; init; }
    public required TournamentEndPopupLeaderboardPresenter LeaderboardPresenter { get; init; }

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    /// <summary>The claim is the only way out, so the back key is swallowed.</summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded()
    {
        ResultPresenter.OnClose += OnResultClose;
        ResultPresenter.OnOpenLeaderboard += OnOpenLeaderboard;
        LeaderboardPresenter.OnClose += OnLeaderboardClose;
    }

    protected override void OnSetUiData()
    {
        HideAll();
        ResultPresenter.Show(UiData, firstTime: true);
    }

    private void OnOpenLeaderboard()
    {
        HideAll();
        LeaderboardPresenter.Show(UiData.TournamentId);
    }

    private void OnLeaderboardClose()
    {
        HideAll();
        // Coming back is not the first time, so the tap hint appears without its delay.
        ResultPresenter.Show(UiData, firstTime: false);
    }

    private void OnResultClose()
    {
        // Reached after a paid claim and a refused one alike; the popup closes first, then pending
        // trophy rank-ups are checked.
        Close();
        Trophies.CheckPendingTrophyRankUps(showInfoText: true).Forget();
    }

    private void HideAll()
    {
        ResultPresenter.Hide();
        LeaderboardPresenter.Hide();
    }
}
