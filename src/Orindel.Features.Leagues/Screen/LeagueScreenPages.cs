/*
 * Implements the three pages that the league screen switches between. The screen hands itself over
 * through Init, then calls Show with the current league, or Hide. The base class turns the node
 * on, subscribes to the screen's back event, lets the subclass write its content in Fill and
 * reports the page to the tracker. Init has to come before Show, since Show and the play buttons
 * use the stored screen.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Leagues.Leaderboard;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Leagues;

namespace Orindel.Features.Leagues.Screen;

/// <summary>One of the league screen's three pages.</summary>
internal interface ILeagueScreenPage
{
    void Init(ILeagueScreen screen);

    void Show(League league, string referrer);

    void Hide();
}

/// <summary>What the pages share: the way back through the screen, and being tracked when shown.</summary>
internal abstract class LeagueScreenPage : Component, ILeagueScreenPage
{
    private ILeagueScreen screen = null!;
    /// <summary>
    /// True between Show and Hide; it keeps the back handler subscribed at most once, however often
    /// either is called.
    /// </summary>
    private bool shown;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected abstract string TrackingName { get; }

    public void Init(ILeagueScreen leagueScreen) => screen = leagueScreen;

    public void Show(League league, string referrer)
    {
        Node.Active = true;
        // A refresh can show a page that is already up. It is then refilled without a second
        // handler, which would close the screen twice on one click.
        if (!shown)
            screen.OnBackButtonAction += OnBack;
        shown = true;
        Fill(league);
        Tracker.EnterScreen(TrackingName, referrer);
    }

    public void Hide()
    {
        // The screen also hides pages that were not shown before; those have no handler to remove.
        if (shown)
            screen.OnBackButtonAction -= OnBack;
        shown = false;
        Node.Active = false;
    }

    protected abstract void Fill(League league);

    protected void GoPlay() => screen.CloseScreen();

    private void OnBack() => screen.CloseScreen();
}

internal sealed class LeagueLockedPresenter : LeagueScreenPage
{
    public required GenericButton PlayButton { get; init; }
    public required Label RequirementText { get; init; }

    protected override string TrackingName => "LeagueScreen_Locked";

    protected override void OnCreated() => PlayButton.Clicked += GoPlay;

    /// <summary>
    /// The minimum level goes into the text as its argument, from the same definition that the
    /// screen compares with the player's level.
    /// </summary>
    protected override void Fill(League league) =>
        Texts.SetText(RequirementText, "LeagueScreen.PageLocked.Requirement", [league.LeagueDefinition.MinLevel]);
}

internal sealed class LeagueNotQualifiedPresenter : LeagueScreenPage
{
    public required GenericButton PlayButton { get; init; }
    public required Label RequirementText { get; init; }
    public required LeagueDivisionInfoPresenter LeagueDivisionInfoPresenter { get; init; }

    protected override string TrackingName => "LeagueScreen_NotQualified";

    protected override void OnCreated() => PlayButton.Clicked += GoPlay;

    protected override void Fill(League league)
    {
        LeagueDivisionInfoPresenter.Init(league);
        Texts.SetText(RequirementText, "LeagueScreen.PageNotQualified.Requirement");
    }
}

internal sealed class LeagueRankingPresenter : LeagueScreenPage
{
    public required LeagueLeaderboardWidget LeagueLeaderboardWidget { get; init; }
    public required LeagueDivisionInfoPresenter LeagueDivisionInfoPresenter { get; init; }

    protected override string TrackingName => "LeagueScreen_Ranking";

    protected override void Fill(League league)
    {
        LeagueDivisionInfoPresenter.Init(league);
        LeagueLeaderboardWidget.InitScrollListData(
            league,
            league.CurrentDivision,
            league.GetLeaderboardEntries(),
            "LeagueScreen.PageRanked.RankingHeader"
        );
    }
}
