/*
 * Runs the league screen: it picks one of three pages from the player's level and the league's
 * state, and closes itself once the season stops running. OnLoaded wires the header and hands the
 * screen to the pages; OnSetUiData fetches the league and Refresh picks the page. While the screen
 * is open, league messages replace the stored league and refresh again, and a tick checks whether
 * it still runs. The pages reach back through ILeagueScreen, by its back event and CloseScreen.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Screen;

/// <summary>The player league: locked below its level, else the division's ranking, or how to get into it.</summary>
internal sealed class LeagueScreenPresenter : UiPresenter<LeagueScreenUiData>, ILeagueScreen
{
    /// <summary>
    /// Null before the data is set, after closing and when the service finds no league; Refresh
    /// then shows nothing and the next tick closes the screen.
    /// </summary>
    private League? league;

    public required HeaderBarNavigationPresenter HeaderBarNavigationPresenter { get; init; }
    public required LeagueLockedPresenter LeagueLockedPresenter { get; init; }
    public required LeagueNotQualifiedPresenter LeagueNotQualifiedPresenter { get; init; }
    public required LeagueRankingPresenter LeagueRankingPresenter { get; init; }

    public event Action OnBackButtonAction = () => { };

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    private IEnumerable<ILeagueScreenPage> Pages =>
        [LeagueLockedPresenter, LeagueNotQualifiedPresenter, LeagueRankingPresenter];

    public override bool BackButtonPressed()
    {
        CloseScreen();
        return true;
    }

    public void CloseScreen()
    {
        Ui.OpenMultipleCloseAllOthers([Views.HomeScreen], UiCanvasList.Screens);
        Bus.Publish(new TableClickOnboardingMessages.Activate());
    }

    protected override void OnLoaded()
    {
        var header = HeaderBarNavigationPresenter;
        // The lambda reads the event at click time, so the click reaches the page shown then.
        // Adding the event itself would copy its handlers of this moment, before a page has
        // subscribed.
        header.BackButton.Clicked += () => OnBackButtonAction();
        header.HomeButton.Clicked += CloseScreen;
        header.InfoButton.Clicked += () =>
            Ui.Open(Views.LeagueInfoPopup, UiCanvasList.Popups, new LeagueInfoPopupUiData(null));
        Texts.SetText(header.HeaderText, "LeagueScreen.Header");
        foreach (var page in Pages)
            page.Init(this);
    }

    protected override void OnBeforeOpen()
    {
        // The subscriptions carry this screen as owner, by which OnClosed removes them together.
        Bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(message => OnLeagueUpdated(message.League), this);
        Bus.Subscribe<LeaguesMessages.LeaderboardUpdated>(message => OnLeagueUpdated(message.League), this);
        Bus.Subscribe<TickMessages.EverySecond>(_ => OnTick(), this);
    }

    protected override void OnSetUiData()
    {
        if (string.IsNullOrEmpty(UiData.LeagueId))
        {
            Log.Error("No LeagueId set");
            return;
        }
        HideAll();
        league = Leagues.GetLeague(UiData.LeagueId);
        Refresh();
    }

    protected override void OnOpened() => ScreenInfoExtension.SetCurrentScreen(ScreenType.League);

    protected override void OnClosed()
    {
        league = null;
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        Bus.UnsubscribeAll(this);
    }

    private void OnLeagueUpdated(League updated)
    {
        // Updates of other leagues are ignored, so they can't replace the one on screen.
        if (updated.LeagueId != LeagueIds.Permanent)
            return;
        league = updated;
        Refresh();
    }

    private void OnTick()
    {
        if (league is null || league.IsProcessing() || !league.IsRunning())
            CloseScreen();
    }

    private void Refresh()
    {
        if (league is null)
            return;
        // The level is tested first. With a minimum of 10, level 9 gets the locked page; level 10
        // gets the ranking if the league runs and has entries, else the not-qualified page.
        ILeagueScreenPage page =
            Profiles.MyPublicProfile.Level < league.LeagueDefinition.MinLevel ? LeagueLockedPresenter
            : league.IsRunning() && league.GetLeaderboardEntries().Count > 0 ? LeagueRankingPresenter
            : LeagueNotQualifiedPresenter;
        // Hiding comes before showing, so the old page has dropped its back handler when the new
        // one adds its own.
        foreach (var other in Pages.Where(other => other != page))
            other.Hide();
        page.Show(league, UiData.Referrer);
    }

    private void HideAll()
    {
        foreach (var page in Pages)
            page.Hide();
    }
}
