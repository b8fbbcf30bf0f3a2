/*
 * Shows the leaderboard of the joined tournament, or one of two notes: no tournament joined, or no
 * games played yet. Show sets the page up at once and starts Refresh without waiting for it;
 * Refresh loads the entries and then swaps the spinner for the list or the note. Since loading
 * takes time, the page may be hidden or destroyed before the result arrives.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Missions.Tournaments.Leaderboard;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Screen;

/// <summary>The leaderboard of the tournament that the player is in.</summary>
public sealed class TournamentLeaderboardPresenter : TournamentPage
{
    public required Node ContentContainer { get; init; }
    public Node? LoadingCircle { get; init; }
    public required Node NoActiveTournamentContainer { get; init; }
    public required Node NoGamesPlayedYetContainer { get; init; }
    public required GenericButton GoToJoinPageButton { get; init; }
    public required TournamentLeaderboardWidget LeaderboardWidget { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    public void Show(string? tournamentId, string referrer)
    {
        // The spinner shows from the start; it goes off at once when there is nothing to load,
        // otherwise at the end of Refresh.
        LoadingCircle?.Active = true;
        Activate();
        ContentContainer.Active = tournamentId is not null;
        NoActiveTournamentContainer.Active = tournamentId is null;
        NoGamesPlayedYetContainer.Active = false;
        if (tournamentId is not null)
            Refresh(tournamentId).Forget();
        else
            LoadingCircle?.Active = false;
        Tracker.EnterScreen("Tournament_Leaderboard", referrer);
    }

    /// <summary>
    /// The lambda reads Screen at the click, so Init need not have run when the handler is
    /// attached.
    /// </summary>
    protected override void OnCreated() => GoToJoinPageButton.Clicked += () => Screen.SelectPlayPage();

    private async Task Refresh(string tournamentId)
    {
        // Hides the entries of an earlier load while the new ones are fetched.
        LeaderboardWidget.Node.Active = false;
        var info = Tournaments.GetTournament(tournamentId);
        var leaderboard = await Tournaments.GetLeaderboard(tournamentId, forceRefresh: false);
        // After the wait the page may be gone or another tab open. Nothing is touched then, and
        // the next Show sets everything up again.
        if (IsDestroyed || !Node.Active)
            return;
        var hasEntries = leaderboard.Entries.Count > 0;
        // Entries without tournament info cannot be shown, as the list needs the number of games;
        // the note stays off in that case too.
        if (hasEntries && info is not null)
        {
            LeaderboardWidget.Node.Active = true;
            LeaderboardWidget.InitScrollListData(leaderboard, info.Progress, info.Definition.Games.Length);
        }
        NoGamesPlayedYetContainer.Active = !hasEntries;
        LoadingCircle?.Active = false;
    }
}
