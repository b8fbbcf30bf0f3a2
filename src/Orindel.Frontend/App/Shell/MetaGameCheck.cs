using Fsm.V1;
using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.App.Shell;

/// <summary>
/// One state of the lobby's chain of pending checks: its name, its place in the chain, and the activity that it runs.
/// The chain goes on when the activity is done.
/// </summary>
public sealed record MetaGameCheck(string Name, int Position, Func<IFsmStateEditor, IFsmStateEditor> Activity)
    : IListEntry
{
    /// <summary>A check that calls back when its screens have closed.</summary>
    public static MetaGameCheck Plain(string name, int position, FsmPlainDoDelegate activity) =>
        new(name, position, state => state.Do(activity));

    /// <summary>A check that is done when its task is; a failed task ends in the error popup.</summary>
    public static MetaGameCheck Task(string name, int position, FsmPlainTaskDelegate activity) =>
        new(name, position, state => state.Do(activity));
}

/// <summary>
/// The checks' names, and their places in the chain. One order serves every game; a game leaves out what it lacks
/// (<c>builder.Omit&lt;MetaGameCheck&gt;(name)</c>) and places elsewhere what it runs in another order.
/// </summary>
public static class MetaGameChecks
{
    public const string TableUnlocks = "checkPendingTableUnlocks";
    public const string LevelUps = "checkPendingLevelUps";
    public const string FeatureUnlocks = "checkPendingFeatureUnlocks";
    public const string Promotions = "checkPendingPromotions";
    public const string Purchases = "checkPendingPurchases";
    public const string VipRankUps = "checkPendingVipRankUps";
    public const string CollectionsSeasonStart = "checkPendingCollectionsSeasonStart";
    public const string TournamentResults = "checkPendingTournamentResults";
    public const string EventFeatureRewards = "checkPendingEventFeatureRewards";
    public const string ClubsActivity = "checkPendingClubsActivity";
    public const string TableModsActivity = "checkPendingTableModsActivity";
    public const string TableActions = "checkForTableActions";
    public const string CrmTriggers = "checkPendingCrmTriggers";

    public const int TableUnlocksPosition = 100;
    public const int LevelUpsPosition = 200;
    public const int FeatureUnlocksPosition = 300;
    public const int PromotionsPosition = 400;
    public const int PurchasesPosition = 500;
    public const int VipRankUpsPosition = 600;
    public const int CollectionsSeasonStartPosition = 700;
    public const int TournamentResultsPosition = 800;
    public const int EventFeatureRewardsPosition = 900;
    public const int ClubsActivityPosition = 1000;
    public const int TableModsActivityPosition = 1100;
    public const int TableActionsPosition = 1200;
    public const int CrmTriggersPosition = 1300;
}
