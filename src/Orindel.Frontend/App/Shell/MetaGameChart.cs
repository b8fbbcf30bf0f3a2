using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.App.Shell;

/// <summary>
/// The lobby's chart. At every arrival it rebuilds the views, shows whatever is pending, one thing after another, and
/// only then listens for more. Features add their checks to the chain; a game leaves out or moves checks by
/// placements, and one whose own checks differ registers a subclass.
/// </summary>
public class MetaGameChart
{
    /// <summary>The screen that a list tournament's table names when it sends the player back.</summary>
    public const string FromTournamentTable = "TableSelection_" + TableGroupIds.ListTournament;

    /// <summary>Where the player comes from; kept until the first screen is open.</summary>
    public SwitchToMetaGameEventData? Arrival { get; set; }

    protected static UiCanvasLayerDefinition Foreground => UiCanvasList.ForegroundScreens;

    /// <summary>Whether the lobby opened on the home screen this time, rather than on the tournaments.</summary>
    protected bool IsAtHome { get; set; }

    /// <summary>
    /// Whether a return from a list tournament's table opens the tournament screen. A game whose lobby always opens
    /// on the home screen, whatever the table it comes from, says no.
    /// </summary>
    protected virtual bool ReturnsToTournaments => true;

    /// <summary>
    /// Whether the missions' and clubs' task progress shows while the lobby's views are rebuilt. Most games hide it
    /// until the chain is through; the end of the chain shows it in every game.
    /// </summary>
    protected virtual bool ShowsTaskUpdatesWhileLoading => false;

    [Inject]
    protected MetaFeatures Features { get; private set; } = null!;

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected IFadeTransitionService Fade { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IPurchasesService Purchases { get; private set; } = null!;

    [Inject]
    protected ICrmService Crm { get; private set; } = null!;

    /// <summary>The checks that features and games registered; with the chart's own, they make the chain.</summary>
    [Inject]
    protected IEnumerable<MetaGameCheck> RegisteredChecks { get; private set; } = null!;

    [Inject]
    protected IEnumerable<Placement<MetaGameCheck>> Placements { get; private set; } = null!;

    /// <summary>The pending checks in the order in which they run, as this game has them.</summary>
    public IReadOnlyList<MetaGameCheck> Chain =>
        Ordered<MetaGameCheck>.Arrange([.. OwnChecks(), .. RegisteredChecks], Placements);

    public void SetupMetaGame(IFsmEditor chart, FsmPlainDelegate startMusic)
    {
        IFsmVertexEditor last = chart.State("loadMetaGame").Entry(startMusic).Do(LoadMetaGameUi);
        chart.Initial().Then(last);
        foreach (var check in Chain)
        {
            var next = check.Activity(chart.State(check.Name));
            last.Then(next);
            last = next;
        }

        last.Then(chart.State(SetupDoneState).Entry(FinalizeMetaGameSetup));
    }

    /// <summary>Where the lobby rests once the chain is through, until a match takes the player away.</summary>
    protected virtual string SetupDoneState => "finalizeMetaGameSetup";

    public void StopMetaGameListeners()
    {
        Bus.PublishOnMainThread(new AppMessages.MetaGameStateChanged(false));
        Bus.UnsubscribeAll(this);
    }

    /// <summary>The checks of the lobby itself; the features' come from their installers.</summary>
    protected virtual IEnumerable<MetaGameCheck> OwnChecks() =>
        [
            MetaGameCheck.Plain(
                MetaGameChecks.TableUnlocks,
                MetaGameChecks.TableUnlocksPosition,
                CheckPendingTableUnlocksActivity
            ),
            MetaGameCheck.Plain(MetaGameChecks.LevelUps, MetaGameChecks.LevelUpsPosition, CheckPendingLevelUpsActivity),
            MetaGameCheck.Plain(
                MetaGameChecks.FeatureUnlocks,
                MetaGameChecks.FeatureUnlocksPosition,
                CheckPendingFeatureUnlocksActivity
            ),
            MetaGameCheck.Plain(
                MetaGameChecks.Purchases,
                MetaGameChecks.PurchasesPosition,
                CheckPendingPurchasesActivity
            ),
            MetaGameCheck.Plain(MetaGameChecks.VipRankUps, MetaGameChecks.VipRankUpsPosition, CheckPendingVipRankUps),
            MetaGameCheck.Task(
                MetaGameChecks.TableModsActivity,
                MetaGameChecks.TableModsActivityPosition,
                CheckPendingTableModsActivity
            ),
            MetaGameCheck.Plain(MetaGameChecks.TableActions, MetaGameChecks.TableActionsPosition, CheckForTableActions),
            MetaGameCheck.Task(MetaGameChecks.CrmTriggers, MetaGameChecks.CrmTriggersPosition, CheckPendingCrmTriggers),
        ];

    protected virtual async Task CheckPendingTableModsActivity()
    {
        await Features.TableMods.CheckTableModOnboarding();
        Features.TableMods.CheckTableModNews();
    }

    /// <summary>Rebuilds the lobby's views: the overlays, then its first screen; the loading screen goes last.</summary>
    protected virtual IEnumerator LoadMetaGameUi()
    {
        Ui.CloseAllExceptLayers(UiCanvasList.LoadingScreen, UiCanvasList.Transitions, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.BlimpScreen, UiCanvasList.Blimps);
        yield return Ui.OpenAsync(Views.FlyingRewardsScreen, UiCanvasList.Rewards);
        Features.EnableTaskUpdateVisualization(ShowsTaskUpdatesWhileLoading);

        IsAtHome = !ReturnsToTournaments || Arrival?.Screen != FromTournamentTable;
        yield return IsAtHome
            ? Ui.OpenAsync(Views.HomeScreen, UiCanvasList.Screens)
            : Ui.OpenAsync(
                Views.TournamentScreen,
                UiCanvasList.Screens,
                new TournamentScreenUiData(OpenedAfterFinishedGame: true, "formGame")
            );

        Arrival = null;
        Fade.StopTransition();
        Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
    }

    private void CheckPendingTableUnlocksActivity(IFsmDoActivity activity)
    {
        Tables.CheckPendingTableUnlocks();
        activity.Complete();
    }

    private void CheckPendingLevelUpsActivity(IFsmDoActivity activity) =>
        Profiles.CheckPendingLevelUps(activity.Complete, transparentBackground: false, Foreground);

    private void CheckPendingFeatureUnlocksActivity(IFsmDoActivity activity) =>
        Profiles.CheckPendingFeatureUnlocks(activity.Complete, transparentBackground: false, Foreground);

    private void CheckPendingPurchasesActivity(IFsmDoActivity activity) =>
        Purchases.CheckPendingPurchases(activity.Complete);

    private void CheckPendingVipRankUps(IFsmDoActivity activity) =>
        Profiles.CheckPendingVipRankUps(activity.Complete, transparentBackground: false, Foreground);

    // Only the home screen's table list plays these and calls back. Without it they wait for the next visit.
    private void CheckForTableActions(IFsmDoActivity activity)
    {
        if (IsAtHome && Tables.GetLevelForTableUnlockAnimation() != -1)
            Tables.StartPendingTableUnlocks(activity.Complete);
        else if (IsAtHome && Tables.IsItTimeForTableZoom())
            Tables.TriggerZoomTable(activity.Complete);
        else
            activity.Complete();
    }

    private Task CheckPendingCrmTriggers() => Crm.TriggerEnterHomeScreen();

    /// <summary>The lobby is ready: the task progress shows, and the lobby listens.</summary>
    protected virtual void FinalizeMetaGameSetup()
    {
        Features.EnableTaskUpdateVisualization(true);
        StartMetaGameListeners();
    }

    /// <summary>Hears what may bring a popup to the resting lobby, and tells that the lobby is active.</summary>
    protected void StartMetaGameListeners()
    {
        Bus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(OnMyPrivateProfileUpdated);
        Bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(OnLeagueParticipantInfoUpdated);
        Bus.Subscribe<TournamentMessages.TournamentUpdated>(OnTournamentUpdated);
        Bus.PublishOnMainThread(new AppMessages.MetaGameStateChanged(true));
    }

    // The table is noted while its level is still pending: once the level-ups are through, their claims have
    // emptied the list, and the table would open with no animation.
    private void OnMyPrivateProfileUpdated(PlayerProfileMessages.MyPrivateProfileUpdated _)
    {
        Tables.CheckPendingTableUnlocks();
        Profiles.CheckPendingLevelUps(CheckPendingFeatureUnlocks, transparentBackground: false, Foreground);
    }

    private void CheckPendingFeatureUnlocks()
    {
        Tables.CheckPendingTableUnlocks();
        Profiles.CheckPendingFeatureUnlocks(
            () => Tables.StartPendingTableUnlocks(null),
            transparentBackground: false,
            Foreground
        );
    }

    private void OnLeagueParticipantInfoUpdated(LeaguesMessages.ParticipantInfoUpdated message) =>
        Features.Leagues.CheckPendingPromotions(null, message.League.LeagueId).Forget();

    private void OnTournamentUpdated(TournamentMessages.TournamentUpdated _) =>
        Features.Tournaments.CheckPendingTournamentRewards().Forget();
}
