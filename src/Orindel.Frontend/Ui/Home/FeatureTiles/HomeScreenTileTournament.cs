/*
 * Fills the home screen's tournament tile. Refresh runs when the tile is enabled and again on each
 * tournament or own-profile message, and works out the whole tile anew from the services, so
 * nothing is carried over between runs. It tests level lock, joined, running and visible
 * tournaments in that order and hands the first match to Show or ShowNone, which switch the layer
 * and fill its texts.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

/// <summary>The tournament that matters most to the player: their own, else a running one, else the next.</summary>
public sealed class HomeScreenTileTournament : HomeScreenTile
{
    public required Label LockedText { get; init; }
    public required Label TournamentNameText { get; init; }
    public required Label RankText { get; init; }
    public required SimpleTimerTextWidget TimerWidget { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required ItemIconImage TrophyIcon { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    protected override void OnEnabled()
    {
        Bus.Subscribe<TournamentMessages.TournamentUpdated>(_ => Refresh(), this);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnTap() => Tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, Referrer);

    private void Refresh()
    {
        var unlockLevel = Tournaments.GetFeatureUnlockLevel();
        // The unlock level itself is enough: with an unlock level of 5, a player at level 4 sees
        // the lock and one at 5 goes on to the tournaments.
        if (Profiles.MyPublicProfile.Level < unlockLevel)
        {
            ShowNone("Generic.UnlockLevel", unlockLevel);
        }
        else if (Tournaments.GetJoinedTournaments() is [{ Tournament: { } joined } info, ..])
        {
            // The pattern looks at the first list entry alone. If the list is empty or that entry
            // has no Tournament, the next branch is tried.
            Show("Joined", joined, joined.EndTime, "Generic.EndsIn");
            // This is the one branch that sets the rank. Missing progress counts as no progress
            // yet.
            RankText.Text = Tournaments.GetRankText(
                Tournaments.GetCurrentRank(info.TournamentId),
                info.Definition.GetMaxRewardPlace(),
                info.Progress?.HasAnyProgress() ?? false
            );
        }
        else if (Tournaments.GetRunningTournaments() is [{ Tournament: { } running }, ..])
        {
            Show("ActiveNotJoined", running, running.EndTime, "Generic.EndsIn");
        }
        else if (Tournaments.GetVisibleTournaments() is [{ Tournament: { } next }, ..])
        {
            // The timer runs to the start here, whereas the two branches above count down to the
            // end.
            Show("Upcoming", next, next.StartTime, "Generic.StartsIn");
        }
        else
        {
            ShowNone("Generic.ComingSoon");
        }
    }

    private void Show(string layer, Tournament tournament, DateTime until, string timerKey)
    {
        LayerComposition.SetActiveLayer(layer);
        TrophyIcon.SetItem(IconHelper.GetTrophyIcon(tournament.TrophyId));
        Texts.SetText(TournamentNameText, LocaKeyHelper.GetTrophyName(tournament.TrophyId));
        TimerWidget.SetEndTime(until, timerKey);
    }

    private void ShowNone(string reasonKey, params object[] parameters)
    {
        // One layer serves both the level lock and the case without a tournament; the reason text
        // alone tells them apart.
        LayerComposition.SetActiveLayer("NothingUpcoming");
        Texts.SetText(LockedText, reasonKey, parameters);
    }
}
