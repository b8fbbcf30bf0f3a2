/*
 * Fills the hints on a table tile: prize, points, event currency and feature widgets.
 * HandleRewards sets the hints that come from the table's reward list, while the Refresh methods
 * each work out one hint anew from the live services. All of them read the tile's TableDefinition,
 * so it must be set first. The club hint is written by both HandleRewards and RefreshClubHint,
 * under different conditions, and the later call decides what is shown.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Home.Tables;

// The hints at what a match at this table brings.
public partial class HomeScreenTableItemView
{
    /// <summary>
    /// True only while this table belongs to a running event that still has rewards to claim;
    /// RefreshEventHint alone writes it.
    /// </summary>
    private bool isVisibleEventTable;

    /// <summary>The winner's chips.</summary>
    public Label? PrizeText { get; init; }

    /// <summary>
    /// What a match's points count in the league here: the table's factor, which a running modifier or momentum event
    /// raises. Its parent is what is shown.
    /// </summary>
    public Label? LeaguePointsText { get; init; }
    public ItemTextWidget? XpReward { get; init; }
    public ItemTextWidget? VipPointsReward { get; init; }
    public ItemTextWidget? ClubPointsReward { get; init; }

    /// <summary>Its parent is what is shown and hidden.</summary>
    public ItemWidget? EventCurrencyItem { get; init; }

    /// <summary>Where the features' tile widgets go; a tile without it shows none.</summary>
    public Node? FeatureWidgetsContainer { get; init; }

    [Inject]
    private Ordered<TableTileWidget> FeatureWidgets { get; set; } = null!;

    [Inject]
    protected IEventFeatureClientService LiveEvents { get; private set; } = null!;

    [Inject]
    protected IClubsService Clubs { get; private set; } = null!;

    [Inject]
    protected IFeatureFlagsService Flags { get; private set; } = null!;

    [Inject]
    protected IUserPrefsService Prefs { get; private set; } = null!;

    [Inject]
    protected ITableModsClientService TableMods { get; private set; } = null!;

    private Node? EventHint => EventCurrencyItem?.Node.Parent;

    /// <summary>
    /// Lets a player without a club see the club points, from the level that unlocks clubs until
    /// the clubs onboarding has been seen.
    /// </summary>
    private bool TeasesClubs =>
        Flags.GetFlag(FeatureFlag.ClubsEnabled)
        && !Prefs.Remote.GetBool(UserPrefsConstants.UserPrefsKeys.SeenClubsOnboarding)
        && Profiles.MyPublicProfile.Level >= Clubs.GetFeatureUnlockLevel();

    public bool HasVisibleEvent() => isVisibleEventTable;

    /// <summary>The table's prize, and the league and club points that it gives.</summary>
    private void HandleRewards()
    {
        var first = TableDefinition.Rewards.FirstOrDefault()?.ToItemList() ?? [];
        var last = TableDefinition.Rewards.LastOrDefault()?.ToItemList() ?? [];
        // Club points are read from the last reward entry, unlike the other hints, which use the
        // first. An amount of 0 counts as none and hides the hint.
        var club = last.Find(item => item.Id == ItemConstants.ClubLeaguePoint && item.Amount > 0);

        Texts.SetText(
            PrizeText,
            "TableTile.Prize",
            [LocaKeyHelper.GetItemIconAmountText(ItemConstants.SC, first.GetAmount(ItemConstants.SC))]
        );
        RefreshLeagueHint();
        // The XP text is still filled, but its node stays hidden.
        Hint(XpReward, first.Find(item => item.Id == ItemConstants.XP), isShown: false);
        Hint(VipPointsReward, first.Find(item => item.Id == ItemConstants.VipPoint), isShown: true);
        Hint(ClubPointsReward, club, Clubs.HasClub() || TeasesClubs);
    }

    private void ShowFeatureWidgets(ITableGroupDefinition group, TableDefinition table)
    {
        if (FeatureWidgetsContainer is not { } container)
            return;

        // The children themselves mark that the widgets were built: the first call adds them, and
        // later calls only show the new group and table in them.
        if (container.Children.Count == 0)
            foreach (var widget in FeatureWidgets)
                container.Add(widget.Build());
        container.Active = container.Children.Count > 0;
        foreach (var child in container.Children)
            child.Get<ITableTileWidget>()?.Show(group, table);
    }

    private static void Hint(ItemTextWidget? widget, Item? item, bool isShown)
    {
        // A missing item hides the widget whatever isShown says, and leaves its last text in
        // place.
        widget?.Node.Active = isShown && item is not null;
        if (item is not null)
            widget?.SetItem(item);
    }

    /// <summary>
    /// A match pays its own points times this factor, as the rank progress popup sums them up after it; the points that
    /// the design lists for the first place are only what a typical win brings, which no match need pay.
    /// </summary>
    private void RefreshLeagueHint()
    {
        if (LeaguePointsText is not { } label)
            return;

        // Only the presence of a league point item matters here, matched by the start of its id;
        // its amount is not used.
        var league = TableDefinition
            .Rewards.FirstOrDefault()
            ?.FirstOrDefault(item => item.Id.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal));
        var modifiers = new TableModsProgress
        {
            ActiveTableModProgresses = TableMods.GetActiveTableMods(),
        }.GetTableModsSetupProgressesByTableId(TableDefinition.TableId);
        // The table's own factor is multiplied by what the modifiers raise it to: a factor of 2
        // under a raise of 3 shows 6.
        var factor =
            TableDefinition.LeaguePointFactor
            * LeagueMatchPoints.Raise(modifiers, TableModsType.MultiLeaguePoints, TableModsType.LeagueRushPoints);
        label.Node.Parent?.Active = Profiles.IsLeagueFeatureUnlocked() && league is not null && factor > 0;
        label.Text = LocaKeyHelper.GetItemIconFactorText(ItemConstants.LeaguePoint, factor);
    }

    private void RefreshClubHint()
    {
        // Without potential points for this table, the hint stays as it was last set.
        if (Clubs.GetPotentialClubPointsForTable(TableDefinition) is not { } points)
            return;

        var earnsPoints =
            Prefs.Remote.GetBool(UserPrefsConstants.UserPrefsKeys.ShowClubsCurrencyOnboarding) || Clubs.HasClub();
        Hint(ClubPointsReward, points.ToItem(), Flags.GetFlag(FeatureFlag.ClubsEnabled) && earnsPoints);
    }

    private void RefreshEventHint()
    {
        // Cleared first, so a table that has left the event, or an event that has ended, does not
        // keep the old value.
        isVisibleEventTable = false;
        if (
            LiveEvents.GetActiveEvents()?.Find(run => !run.IsCommunityEvent()) is { } run
            && LiveEvents.GetCurrentEventTablesOfUser().Find(table => table.TableId == TableDefinition.TableId)
                is { } setup
        )
        {
            // The first active run that is not a community event counts, and only if this table is
            // among the user's event tables.
            isVisibleEventTable = HasRewardsLeft(run);
            EventCurrencyItem?.SetItem(new Item(run.EventCurrencyId, setup.CurrencyAmountWithBonus));
        }
        // Runs with or without an event, and only after the flag has its new value, which
        // HasVisibleEvent hands out.
        RefreshLockedState();
    }

    private bool HasRewardsLeft(EventFeatureSeasonProgress run)
    {
        var (progress, id) = (LiveEvents.GetEventFeatureProgress(), run.EventInstanceId);
        // A run that is neither a single home event nor a tandem event is looked up as a momentum
        // event. If no progress is found for the id, the result is null.
        var isDone =
            run.IsSingleHomeEvent() ? progress.GetSingleHomeEventById(id)?.HasClaimedAllMilestones()
            : run.IsTandemEvent() ? progress.GetTandemEventById(id)?.CompletedAllPets()
            : progress.GetMomentumEventById(id)?.HasClaimedAllMilestones();
        // Comparing with false keeps null apart: unknown progress counts as no rewards left, where
        // a plain negation would give null.
        return isDone == false;
    }
}
