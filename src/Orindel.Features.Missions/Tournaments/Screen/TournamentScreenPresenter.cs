/*
 * Runs the tournament screen as a set of pages of which one is shown at a time. Tab changes drive
 * it: selecting a tab raises ActiveTabChanged, whose handler hides all pages and shows the right
 * one, and the Select methods, the opening and each refresh go that same way. While the screen is
 * open, messages about tournaments, trophies and the profile trigger a refresh. Opened after a
 * finished game, it first plays the result sequence on the play page and refreshes afterwards.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Missions.Tournaments.Active;
using Orindel.Features.Missions.Tournaments.Join;
using Orindel.Features.Missions.Tournaments.Rewards;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Missions.Tournaments.Screen;

/// <summary>
/// The tournaments' home, on four tabs: the tournament to play or to join, its leaderboard, its rewards, and the
/// trophies. After a tournament game it presents the game's result.
/// </summary>
public sealed class TournamentScreenPresenter : UiPresenter<TournamentScreenUiData>, ITournamentScreen
{
    /// <summary>
    /// Written only when a tab changes and read by Refresh, so an update message keeps the player
    /// on the tab they are on.
    /// </summary>
    private Page currentPage = Page.Play;

    public required HeaderBarNavigationPresenter HeaderBarNavigationPresenter { get; init; }
    public required TournamentActivePresenter TournamentActivePresenter { get; init; }
    public required TournamentJoinPresenter TournamentJoinPresenter { get; init; }
    public required TournamentRewardsPresenter TournamentRewardsPresenter { get; init; }
    public required TournamentLeaderboardPresenter TournamentLeaderboardPresenter { get; init; }
    public required TournamentTrophiesPresenter TournamentTrophiesPresenter { get; init; }
    public required TabBar NavigationTabBar { get; init; }
    public required ActivatableButton PlayButton { get; init; }
    public required ActivatableButton LeaderboardButton { get; init; }
    public required ActivatableButton RewardsButton { get; init; }
    public required ActivatableButton TrophiesButton { get; init; }
    public required Node TrophyContainer { get; init; }
    public required Node TrophyContainerBlank { get; init; }
    public required TrophyWidget TrophyWidget { get; init; }

    /// <summary>
    /// Starts with an empty handler, so it can be called without a null check while no page is
    /// subscribed.
    /// </summary>
    public event Action OnBackButtonAction = () => { };

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private ITrophyCollectionService Trophies { get; set; } = null!;

    /// <summary>
    /// OnLoaded and HideAllPages go through this list. A page missing from it would never get its
    /// screen and would stay visible under the others.
    /// </summary>
    private IEnumerable<TournamentPage> Pages =>
        [
            TournamentActivePresenter,
            TournamentJoinPresenter,
            TournamentRewardsPresenter,
            TournamentLeaderboardPresenter,
            TournamentTrophiesPresenter,
        ];

    public override bool BackButtonPressed()
    {
        CloseScreen();
        return true;
    }

    public void CloseScreen()
    {
        // Home opens in the same call that closes the others, and the message goes out after that.
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
        Bus.Publish(new TableClickOnboardingMessages.Activate());
    }

    /// <summary>
    /// Going through the tab bar keeps the lit tab and the page in step; the enum value is the
    /// tab's id.
    /// </summary>
    public void SelectPlayPage() => NavigationTabBar.Select((int)Page.Play);

    public void SelectLeaderboardPage() => NavigationTabBar.Select((int)Page.Leaderboard);

    public void SelectRewardsPage() => NavigationTabBar.Select((int)Page.Rewards);

    /// <summary>After a tournament game: the won game's trophy, the rank-ups, and the result once all are played.</summary>
    public async Task ShowGameFinishedSequence()
    {
        // Only the first joined tournament counts, and without progress there is nothing to
        // present.
        if (Tournaments.GetJoinedTournaments().FirstOrDefault() is not { Progress: { } progress } info)
            return;
        var games = info.Definition.Games;
        // With no game played this is -1, which the next check rules out.
        var last = progress.GameProgresses.Count - 1;
        if (last >= 0 && info.LastDisplayedGameResultIndex != last)
        {
            // Remembered before the animation is awaited, so a second call in the meantime does
            // not play it again. After the third game the index is 2, and it plays only if 2 was
            // not shown before.
            info.LastDisplayedGameResultIndex = last;
            // A game index outside the definition, or a game that paid no trophy, skips the
            // animation but not the steps after it.
            if (
                games.ElementAtOrDefault(last) is { } game
                && TournamentGameView.PaidTrophy(game, progress.GameProgresses[last]) is { } trophy
            )
                await TournamentActivePresenter.ShowGameFinishedSequence(last, trophy, TrophyWidget);
        }

        // The reminder stays off until trophies and rank-ups are done; the last line turns it on
        // if all games are played.
        TournamentActivePresenter.ShowRestartReminder(false);
        // Awaited so that the result popup does not open before the rank-ups are through.
        await Trophies.CheckPendingTrophyRankUps(showInfoText: false);
        var allPlayed = progress.GameProgresses.Count == games.Length;
        // Opening is not awaited, so the reminder is already set while the popup is up.
        if (allPlayed)
            Ui.Open(Views.TournamentResultPopup, UiCanvasList.Popups, new TournamentResultPopupUiData(info));
        TournamentActivePresenter.ShowRestartReminder(allPlayed);
    }

    protected override void OnLoaded()
    {
        var header = HeaderBarNavigationPresenter;
        // The lambda looks the event up at each click. Passing the delegate itself would fix the
        // handlers of this moment, and pages that subscribe later would not be called.
        header.BackButton.Clicked += () => OnBackButtonAction();
        header.HomeButton.Clicked += CloseScreen;
        header.InfoButton.Clicked += OnInfoButton;
        L10N.SetText(header.HeaderText, "TournamentsScreen.Header");
        PlayButton.Init("TournamentsScreen.TabPlay", (int)Page.Play);
        LeaderboardButton.Init("TournamentsScreen.TabLeaderboard", (int)Page.Leaderboard);
        RewardsButton.Init("TournamentsScreen.TabRewards", (int)Page.Rewards);
        TrophiesButton.Init("TournamentsScreen.TabTrophies", (int)Page.Trophies);
        // Attached before OnSetUiData first selects a tab, as that selection is what shows a page.
        NavigationTabBar.ActiveTabChanged += OnNavigationTabChanged;
        // Pages need their screen before they are first shown, since Activate subscribes to its
        // back event.
        foreach (var page in Pages)
            page.Init(this);
    }

    protected override void OnBeforeOpen()
    {
        // Passing this as owner lets OnClosed drop all three subscriptions with one call.
        Bus.Subscribe<TournamentMessages.TournamentUpdated>(_ => Refresh(), this);
        Bus.Subscribe<TrophyCollectionMessages.Updated>(_ => Refresh(), this);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => Refresh(), this);
    }

    protected override async void OnSetUiData()
    {
        // Clears what an earlier opening left, including its back handlers, before a tab is
        // chosen.
        HideAllPages();
        ScreenInfoExtension.SetCurrentScreen(ScreenType.Tournament);
        // After a finished game the leaderboard is fetched anew instead of taken as it is. The
        // call is not awaited, so the screen does not wait for it.
        if (Tournaments.GetJoinedTournaments().FirstOrDefault() is { } joined)
            Tournaments.GetLeaderboard(joined.TournamentId, UiData.OpenedAfterFinishedGame).Forget();
        // The play page has to be up before the sequence, which animates on it.
        NavigationTabBar.Select((int)Page.Play);
        if (UiData.OpenedAfterFinishedGame)
            await ShowGameFinishedSequence();
        // Runs after the sequence, to bring page and trophy up to date with what it changed.
        Refresh();
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        // Hiding also takes each page's handler off the back event.
        HideAllPages();
        ScreenInfoExtension.SetCurrentScreen(ScreenType.None);
    }

    private void Refresh()
    {
        // Selecting the current tab again is how its page gets redrawn, so this counts on the tab
        // bar raising its event for a tab that is already selected.
        NavigationTabBar.Select((int)currentPage);
        RefreshTrophyInfo();
    }

    private void RefreshTrophyInfo()
    {
        var closest = Tournaments.GetClosestTournament();
        TrophyContainer.Active = closest is not null;
        TrophyContainerBlank.Active = closest is null;
        // The progress supplies the trophy when the closest entry has no tournament or that names
        // no trophy.
        var trophyId = closest?.Tournament?.TrophyId ?? closest?.Progress?.TrophyId;
        // Without an id or a known definition the widget keeps what it showed.
        if (trophyId is not null && Trophies.GetTrophyDefinition(trophyId) is { } definition)
            TrophyWidget.Init(definition, Trophies.GetMyTrophyProgress(trophyId));
    }

    private void OnNavigationTabChanged(int index)
    {
        // Stored before the page is shown, so a refresh that follows finds the new tab.
        currentPage = (Page)index;
        switch (currentPage)
        {
            case Page.Play:
                // This tab has two pages: the active one for a joined tournament, the join page
                // otherwise.
                if (Tournaments.GetJoinedTournaments().FirstOrDefault() is { } joined)
                    ShowActivePage(joined.TournamentId);
                else
                    ShowJoinPage();
                break;
            case Page.Leaderboard:
                HideAllPages();
                // With no tournament joined the id is null, which the page answers with its note.
                TournamentLeaderboardPresenter.Show(
                    Tournaments.GetJoinedTournaments().FirstOrDefault()?.TournamentId,
                    UiData.Referrer
                );
                break;
            case Page.Rewards:
                HideAllPages();
                // The rewards belong to the closest tournament, the same one the trophy display
                // uses, and not to the joined one as on the leaderboard.
                TournamentRewardsPresenter.Show(Tournaments.GetClosestTournament()?.TournamentId, UiData.Referrer);
                break;
            case Page.Trophies:
                HideAllPages();
                TournamentTrophiesPresenter.Show(UiData.Referrer);
                break;
        }
    }

    private void ShowActivePage(string tournamentId)
    {
        // Hiding first leaves a single page visible and a single back handler attached, so one
        // press closes the screen once.
        HideAllPages();
        TournamentActivePresenter.Show(tournamentId, UiData.Referrer);
    }

    private void ShowJoinPage()
    {
        HideAllPages();
        TournamentJoinPresenter.Show(UiData.Referrer);
    }

    private void HideAllPages()
    {
        foreach (var page in Pages)
            page.Hide();
    }

    /// <summary>
    /// No completion action is given, so closing the info popup just returns to this screen.
    /// </summary>
    private void OnInfoButton() =>
        Ui.Open(Views.TournamentInfoPopup, UiCanvasList.Popups, new TournamentsInfoPopupUiData());
}
