/*
 * Leads the player through a finished season, page by page, and claims the reward at the end.
 * OnSetUiData shows the result; closing that opens the demotion, standing or promotion page, and
 * closing that runs Claim, which also closes the popup. From the result the player can load the
 * final leaderboard and come back. Moves between pages go through HideAll, since the pages lie
 * stacked on one another. The club league's popup derives from this class and overrides the steps
 * that differ.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.SeasonEnd;

/// <summary>
/// A finished season of the player league: the result, then the division it leads to, and the claim of the reward as
/// the player leaves. The final leaderboard can be looked at from the result.
/// </summary>
internal class LeagueSeasonEndPopupPresenter : UiPresenter<LeagueSeasonEndedPopupUiData>
{
    /// <summary>
    /// Serves as the lookup key for the toast's text, though it reads like a message.
    /// </summary>
    protected const string LoadFailedKey = "Could not load leaderboard";

    /// <summary>
    /// Set with the popup's data and null again once it is closed; code that runs after an await
    /// has to check it anew.
    /// </summary>
    protected League? league;

    /// <summary>
    /// The pages are optional because the club league's popup sets just the result; calls to the
    /// others are skipped when they are null.
    /// </summary>
    public LeagueSeasonEndPopupResultPresenter? ResultPresenter { get; init; }
    public LeagueSeasonEndPopupPromotionPresenter? PromotionPresenter { get; init; }
    public LeagueSeasonEndPopupStandingPresenter? StandingPresenter { get; init; }
    public LeagueSeasonEndPopupDemotionPresenter? DemotionPresenter { get; init; }
    public LeagueSeasonEndPopupLeaderboardPresenter? LeaderboardPresenter { get; init; }

    [Inject]
    protected IFlyingRewardsService FlyingRewards { get; private set; } = null!;

    [Inject]
    protected ILeaguesService Leagues { get; private set; } = null!;

    [Inject]
    protected LeaguesFunctions Functions { get; private set; } = null!;

    [Inject]
    protected IMainThreadDispatcher MainThread { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    /// <summary>
    /// Name of the button node from which the rewards fly, looked up when the claim starts.
    /// </summary>
    protected virtual string FlyInStart => "Button_League";

    private IEnumerable<LeagueSeasonEndPopupStatusPresenter?> StatusPages =>
        [PromotionPresenter, StandingPresenter, DemotionPresenter];

    protected override void OnLoaded()
    {
        if (ResultPresenter is { } result)
        {
            result.OnClose += OnResultClose;
            result.OnOpenLeaderboard += () => OnOpenLeaderboard().Forget();
        }
        foreach (var page in StatusPages)
            page?.OnClose += () => OnStatusClose().Forget();
        LeaderboardPresenter?.OnClose += OnLeaderboardClose;
    }

    protected override void OnSetUiData()
    {
        league = Leagues.GetLeague(UiData.LeagueId);
        HideAll();
        if (league is not null)
            ResultPresenter?.Show(league, UiData.SeasonResult, true);
        Tracker.EnterScreen(UiViewDefinition.UiViewName);
    }

    protected override void OnClosed() => league = null;

    protected virtual void HideAll()
    {
        ResultPresenter?.Hide();
        foreach (var page in StatusPages)
            page?.Hide();
        LeaderboardPresenter?.Hide();
    }

    protected virtual void OnResultClose()
    {
        // The league is missing if the service didn't know the id or the popup has closed; there
        // is nothing to show then.
        if (league is null)
            return;
        HideAll();
        // Anything other than Down or Standing counts as a promotion.
        LeagueSeasonEndPopupStatusPresenter? page = UiData.SeasonResult.PromotionStatus switch
        {
            PromotionStatus.Down => DemotionPresenter,
            PromotionStatus.Standing => StandingPresenter,
            _ => PromotionPresenter,
        };
        page?.Show(league, UiData.SeasonResult);
    }

    /// <summary>
    /// The player league claims by LeagueIdInternal, while loading the league and its leaderboard
    /// uses LeagueId.
    /// </summary>
    protected virtual Task OnStatusClose() => Claim(UiData.LeagueIdInternal, clubId: null);

    protected virtual void OnLeaderboardClose()
    {
        if (league is null)
            return;
        HideAll();
        ResultPresenter?.Show(league, UiData.SeasonResult, true);
    }

    protected virtual async Task OnOpenLeaderboard()
    {
        var result = UiData.SeasonResult;
        if (string.IsNullOrEmpty(result.LeaderboardRefPath))
        {
            LoadFailed();
            return;
        }
        var entries = await Leagues.LoadLeaderboardEntries(
            UiData.LeagueId,
            result.Season,
            result.Division,
            result.LeaderboardRefPath
        );
        // The load may finish off the main thread, and both the page and the toast belong to the
        // interface. The league is tested here, not before the load, because the popup may have
        // closed meanwhile; that case ends in the toast, just as a null answer does.
        await MainThread.RunAsync(() =>
        {
            if (entries is null || league is null)
                LoadFailed();
            else
                ShowLeaderboard(entries);
        });
    }

    protected virtual void ShowLeaderboard(List<Shared.Features.Leaderboards.FixedLeaderboardEntry> entries)
    {
        HideAll();
        LeaderboardPresenter?.Show(league!, UiData.SeasonResult.Division, entries);
    }

    protected void LoadFailed() => Bus.Publish(new BlimpMessages.Show(Texts.GetText(LoadFailedKey)));

    /// <summary>
    /// Claims the season's reward and closes. The fly-in is queued first, since the inventory may change before the
    /// answer comes, and dropped again when the claim fails, so that it doesn't fly at some later gain.
    /// </summary>
    protected async Task Claim(string leagueId, string? clubId)
    {
        QueueRewardAnimation(FlyInStart);
        // Stays false if the request throws, so the finally block drops the queued fly-in then
        // too.
        var paid = false;
        try
        {
            var response = await Functions.ClaimSeasonEndReward(leagueId, UiData.SeasonResult, clubId);
            // A null response and any code other than Success count as not paid.
            paid = response?.ErrorCode == RequestErrorCode.Success;
        }
        finally
        {
            if (!paid)
                FlyingRewards.ClearQueue();
            // The popup closes whether the claim was paid, refused or threw; an exception goes on
            // to the caller afterwards.
            await MainThread.RunAsync(Close);
        }
    }

    private void QueueRewardAnimation(string name)
    {
        if (ResultPresenter is not { } result)
            return;
        // Searches the loaded scenes for a button whose node bears the given name. The match is
        // exact, so renaming that node ends the fly-in without an error, while the claim still
        // goes through.
        var start = Stage
            .Scenes.FindAll<GenericButton>()
            .Select(button => button.Node)
            .FirstOrDefault(node => node.Name == name);
        if (start is not null)
            foreach (var item in result.RewardsForRank)
                FlyingRewards.QueueFeedbackAtTransform(item, start, FlyingRewardsStyleHelper.GetStyleForItem(item));
        // Emptied even when no start was found, so a second claim has nothing left to queue until
        // Show fills the list again.
        result.RewardsForRank = [];
    }
}
