/*
 * Runs the missions screen: it switches between the tasks page, the rewards page and the empty
 * note, and moves the progress bar above them. OnLoaded wires the buttons and tabs, OnSetUiData
 * fills the screen and picks the tasks tab, and OnOpened starts following progress messages until
 * OnClosed. Refresh handles only the bar and the case of no season; the two page presenters follow
 * the same messages and rebuild their own lists. The last shown rank is remembered between
 * refreshes, so that the bar can climb from it.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Profile;
using Page = Orindel.Frontend.Features.Missions.MissionsScreenUiData.Page;

namespace Orindel.Features.Missions.Screens;

/// <summary>The day's tasks and the bar's rewards on two tabs, under the bar that the mission points climb.</summary>
public sealed class MissionsScreenPresenter : UiPresenter<MissionsScreenUiData>
{
    private const float BarAnimationDelay = 1.5f;

    /// <summary>
    /// The rank from which the next climb starts; null before a season has been shown and again
    /// after closing, which makes the next bar start where it stands.
    /// </summary>
    private LevelRankInfo? lastRankInfo;
    private int lastRankSeasonCounter = -1;
    private Tween? delayedCallProgressBar;

    public required HeaderBarNavigationPresenter HeaderBarNavigationPresenter { get; init; }
    public required Node NoMissionsContainer { get; init; }
    public required MissionsTasksPresenter MissionsTasksPresenter { get; init; }
    public required MissionsRewardsPresenter MissionsRewardsPresenter { get; init; }
    public required TabBar PageTabBar { get; init; }
    public required ActivatableButton PageOneButton { get; init; }
    public required ActivatableButton PageTwoButton { get; init; }
    public required GenericProgressBarWidget MissionsProgressBarWidget { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        BackToHomeScreen();
        return true;
    }

    /// <summary>
    /// Showing a page also subscribes it to progress messages and hiding it unsubscribes it, so a
    /// switch has to go through both presenters and not just through the nodes' Active flags.
    /// </summary>
    public void OpenPage(Page page)
    {
        MissionsTasksPresenter.Show(page == Page.DailyMissions);
        MissionsRewardsPresenter.Show(page == Page.Rewards);
        NoMissionsContainer.Active = page == Page.NoMissions;
    }

    /// <summary>
    /// Each tab's id is its Page value, which the tab handler casts back. The handlers are added
    /// with +=, so a second run on the same instance would make each click act twice.
    /// </summary>
    protected override void OnLoaded()
    {
        var header = HeaderBarNavigationPresenter;
        header.BackButton.Clicked += BackToHomeScreen;
        header.HomeButton.Clicked += BackToHomeScreen;
        header.InfoButton.Clicked += OnInfoButton;
        L10N.SetText(header.HeaderText, "Missions.Screen.Title");
        PageOneButton.Init("Missions.Screen.DailyMissions.Tab", (int)Page.DailyMissions);
        PageTwoButton.Init("Missions.Screen.Rewards.Tab", (int)Page.Rewards);
        PageTabBar.ActiveTabChanged += id => OpenPage((Page)id);
    }

    protected override void OnBeforeOpen() => ScreenInfoExtension.SetCurrentScreen(ScreenType.Missions);

    protected override void OnSetUiData()
    {
        Refresh();
        PageTabBar.Select((int)Page.DailyMissions);
        if (UiData.UiReferrer is { } referrer)
            Tracker.EnterScreen(UiViewDefinition.UiViewName, referrer);
    }

    protected override void OnOpened()
    {
        // Hands over the bar whose icon is the target for collected points; tiles already on show
        // are rebuilt so that they get it too.
        MissionsTasksPresenter.Init(MissionsProgressBarWidget);
        // The first time in a session, this makes the service publish ProgressUpdated.
        Missions.VisitedMissionsScreenThisSession = true;
        Bus.Subscribe<MissionsMessages.ProgressUpdated>(_ => Refresh(), this);
    }

    protected override void OnClosed()
    {
        (lastRankInfo, lastRankSeasonCounter) = (null, -1);
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        delayedCallProgressBar?.Kill();
        Bus.UnsubscribeAll(this);
        // The pages subscribe under their own names as owners, so UnsubscribeAll for this
        // presenter doesn't reach them.
        MissionsTasksPresenter.StopFollowing();
        MissionsRewardsPresenter.StopFollowing();
    }

    private void Refresh()
    {
        var progress = Missions.GetMissionsProgress();
        if (progress.CurrentSeasonProgress is not { } season)
        {
            MissionsProgressBarWidget.Node.Active = false;
            OpenPage(Page.NoMissions);
            return;
        }

        MissionsProgressBarWidget.Node.Active = true;
        MissionsProgressBarWidget.InitAsMissionProgressBar(progress);
        // A Play still waiting from an earlier refresh must not start on the bar that is set up
        // anew below.
        delayedCallProgressBar?.Kill();
        // A new bar is shown as it stands, never climbed from the old one's rank.
        if (lastRankInfo is null || lastRankSeasonCounter != progress.SeasonCounter)
            lastRankInfo = Copy(season.BarRank);
        var goals = season.BarRewards.Select(step => step.PointsRewardGoal).ToList();
        // If the bar last showed rank 2 with 3 points and now has rank 3 with 1 point, those are
        // the two ends of the move. On a first showing both ends are equal.
        var duration = MissionsProgressBarWidget.InitRank(lastRankInfo, season.BarRank, goals, null);
        (lastRankInfo, lastRankSeasonCounter) = (Copy(season.BarRank), progress.SeasonCounter);
        if (duration > 0)
            delayedCallProgressBar = Tweens
                .Delay(BarAnimationDelay, () => MissionsProgressBarWidget.Play())
                .SetLink(MissionsProgressBarWidget.Node);
    }

    /// <summary>
    /// A separate object, so that a later change to the season's own rank can't shift the
    /// remembered starting point.
    /// </summary>
    private static LevelRankInfo Copy(LevelRankInfo rank) => new() { Rank = rank.Rank, Points = rank.Points };

    private void BackToHomeScreen()
    {
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
        Bus.Publish(new TableClickOnboardingMessages.Activate());
    }

    private void OnInfoButton() => Ui.Open(Views.MissionsInfoScreen, UiCanvasList.Screens);
}
