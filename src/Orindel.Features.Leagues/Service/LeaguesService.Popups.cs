/*
 * Runs the league popups and tells callers when they are done. Season results pass through a
 * queue: CheckPendingPromotions collects them, ShowPendingPromotions opens the first, and each
 * close opens the next until EndPromotions frees the queue. The showingPromotions flag guards that
 * path; checks that arrive meanwhile are merged into followUpLeagueId and followUpCallbacks and
 * run as one further check. The rank progress popup and the onboarding stand outside this queue
 * and wait for their own close or button.
 */
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Leagues;
using static Orindel.Shared.Profile.UserPrefsConstants;

namespace Orindel.Features.Leagues.Service;

// The popups that the service opens: season results one after another, the rank progress and the onboarding.
internal sealed partial class LeaguesService
{
    /// <summary>Where the onboarding no longer runs.</summary>
    private const int OnboardingMaxLevel = 11;

    /// <summary>Set while season results are collected or shown; a second check waits for the end of this one.</summary>
    private bool showingPromotions;
    /// <summary>
    /// Null means that no check is waiting; an empty string means that the waiting check covers all
    /// leagues.
    /// </summary>
    private string? followUpLeagueId;
    private readonly List<Action> followUpCallbacks = [];
    /// <summary>
    /// Takes the season queue's handler off UiClosed; null while no queue is listening.
    /// </summary>
    private Action? dropSubscriptions;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IUserPrefsService Prefs { get; set; } = null!;

    /// <summary>
    /// An empty leagueId covers all leagues. The task can end while popups are still open, so
    /// onComplete, not the task, marks the end; it also runs when nothing is pending.
    /// </summary>
    public async Task CheckPendingPromotions(Action? onComplete, string leagueId = "")
    {
        if (showingPromotions)
        {
            FollowUp(onComplete, leagueId);
            return;
        }

        // Set before the first await, so that a call arriving while results load is queued instead
        // of opening a second series.
        showingPromotions = true;
        List<LeagueSeasonEndedPopupUiData> pending;
        try
        {
            pending = await SchedulePendingPromotions(leagueId);
        }
        catch
        {
            // Without this the flag would stay set and later checks would wait forever. The caller
            // gets both onComplete and the exception.
            EndPromotions(onComplete);
            throw;
        }
        ShowPendingPromotions(pending, onComplete);
    }

    public void OpenLeagueRankProgressPopup(
        Action? onClose,
        LeagueRankProgressPopupUiData data,
        UiCanvasLayerDefinition layer
    )
    {
        if (!Has(views.LeagueRankProgressPopup))
        {
            // No close event will come for a view that is not opened, so the caller's flow is
            // continued here.
            onClose?.Invoke();
            return;
        }
        // Subscribed before opening, so that a close raised during Open is not missed.
        ui.UiClosed += OnClosed;
        ui.Open(views.LeagueRankProgressPopup, layer, data);

        void OnClosed(UiViewDefinition view, UiCanvasLayerDefinition closedOn)
        {
            if (view != views.LeagueRankProgressPopup || closedOn != layer)
                return;
            // Unsubscribed before the callback, so that reopening the same popup from onClose does
            // not reach this handler.
            ui.UiClosed -= OnClosed;
            onClose?.Invoke();
        }
    }

    /// <summary>
    /// True only when the player goes on through the popup; false when it is not due or is aborted.
    /// </summary>
    public async Task<bool> CheckLeagueOnboarding(bool debug = false)
    {
        var league = await GetLeagueAsync(LeagueIds.Permanent);
        var level = Profiles.MyPublicProfile.Level;
        // With a MinLevel of 5, levels 5 to 10 pass. Under debug the league may be null, and it is
        // not read.
        if (!debug && (league is null || level >= OnboardingMaxLevel || level < league.LeagueDefinition.MinLevel))
            return false;
        // && binds tighter than ||, so debug skips the seen flag but not the screen check.
        if (!debug && Prefs.Remote.GetBool(UserPrefsKeys.SeenLeagueOnboarding) || !ScreenInfoExtension.IsDefault())
            return false;

        // A popup of the onboarding that is closed other than by going on ends it unseen.
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        ui.Open(
            views.LeagueUnlockOnboardingPopup,
            UiCanvasList.Popups,
            new LeagueInfoPopupUiData(() =>
            {
                // Stored only on going on, so an aborted popup does not count as seen.
                Prefs.Remote.SetBool(UserPrefsKeys.SeenLeagueOnboarding, true);
                done.TrySetResult(true);
            })
            {
                AbortAction = () => done.TrySetResult(false),
            }
        );
        return await done.Task;
    }

    private void FollowUp(Action? onComplete, string leagueId)
    {
        // A request for another league widens the waiting check to "": "a" then "b" gives "", and
        // "" then "a" stays "".
        followUpLeagueId = followUpLeagueId is null || followUpLeagueId == leagueId ? leagueId : "";
        if (onComplete is not null)
            followUpCallbacks.Add(onComplete);
    }

    private async Task<List<LeagueSeasonEndedPopupUiData>> SchedulePendingPromotions(string leagueId)
    {
        var popups = new List<LeagueSeasonEndedPopupUiData>();
        // Iterates over a copy, because leagues can be added to the dictionary during the await
        // below.
        foreach (var league in leagues.Values.ToList())
        {
            if (league.ParticipantInfo is not { } participant || leagueId != "" && leagueId != league.LeagueId)
                continue;

            foreach (var result in participant.PendingSeasonResults.ToList())
            {
                if (league.LeagueId != LeagueIds.Clubs)
                {
                    popups.Add(new LeagueSeasonEndedPopupUiData(league.LeagueId, league.LeagueIdInternal, result));
                    continue;
                }
                if (!clubs.Value.HasClubSeasonRewardClaimRequirements(league.ParticipantId, result))
                    continue;

                // Reaching the minimum exactly is enough: 500 points against a minimum of 500
                // qualify.
                var points = await clubs.Value.GetMyClubMemberPoints(league.ParticipantId, result.Season);
                popups.Add(
                    new ClubsLeagueSeasonEndedPopupUiData(
                        result,
                        league,
                        points >= result.MinPointsForRewardQualification
                    )
                );
            }
        }
        // False sorts before true, so club results come last; OrderBy is stable and keeps the
        // collected order otherwise.
        return
        [
            .. popups.OrderBy(popup => popup is ClubsLeagueSeasonEndedPopupUiData).Where(popup => Has(PopupOf(popup))),
        ];
    }

    private void ShowPendingPromotions(List<LeagueSeasonEndedPopupUiData> popups, Action? onComplete)
    {
        if (popups.Count == 0)
        {
            EndPromotions(onComplete);
            return;
        }

        var index = 0;
        ui.UiClosed += OnClosed;
        dropSubscriptions = () => ui.UiClosed -= OnClosed;
        Open(popups[index]);

        void OnClosed(UiViewDefinition view, UiCanvasLayerDefinition layer)
        {
            // UiClosed also reports other views, and only a season popup closing on this layer may
            // advance the queue.
            if (
                layer != UiCanvasList.ForegroundScreens
                || view != views.LeagueSeasonEndPopup && view != views.ClubsSeasonEndScreen
            )
                return;
            // With three popups index runs 0, 1, 2; the third close makes it 3 and ends the queue.
            if (++index < popups.Count)
            {
                Open(popups[index]);
                return;
            }
            // Cleaned up before EndPromotions, which may start a new queue that sets
            // dropSubscriptions for itself.
            ui.UiClosed -= OnClosed;
            dropSubscriptions = null;
            EndPromotions(onComplete);
        }
    }

    private void Open(LeagueSeasonEndedPopupUiData popup) =>
        ui.Open(PopupOf(popup), UiCanvasList.ForegroundScreens, popup);

    private UiViewDefinition PopupOf(LeagueSeasonEndedPopupUiData popup) =>
        popup is ClubsLeagueSeasonEndedPopupUiData ? views.ClubsSeasonEndScreen : views.LeagueSeasonEndPopup;

    /// <summary>A view that the game lacks has nothing to show and would never close.</summary>
    private static bool Has(UiViewDefinition view) => view.AssetReference is not null;

    /// <summary>Ends the queue, then runs the checks that came in meanwhile: their results may have changed.</summary>
    private void EndPromotions(Action? onComplete)
    {
        // Cleared before the callback, so that a check started from onComplete runs at once
        // instead of waiting.
        showingPromotions = false;
        onComplete?.Invoke();
        if (followUpLeagueId is not { } leagueId)
            return;

        // Copied and cleared first, because the next check may itself be queued into these same
        // fields.
        var callbacks = followUpCallbacks.ToList();
        followUpLeagueId = null;
        followUpCallbacks.Clear();
        CheckPendingPromotions(callbacks.Count == 0 ? null : () => callbacks.ForEach(callback => callback()), leagueId)
            .Forget();
    }

    private void DropSubscriptions() => dropSubscriptions?.Invoke();
}
