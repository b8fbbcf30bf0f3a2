/*
 * Shows the current group's tables as pages of tiles and starts play from the tile that is tapped.
 * Init and several bus messages lead to Refresh, which settles the player count and the rule set
 * and then lets FillPages discard and rebuild the pages; profile and unlock messages only refresh
 * the locks. The tiles are kept in one list in unlock order, so a tile's index also tells its
 * page, which Unlock and Zoom rely on. Bus subscriptions last from OnOpened to OnBeforeClose,
 * while the pager's handlers are attached once in OnLoaded.
 */
using System.Collections;
using Orindel.Art.Kit;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Paging;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>The tables of a category in pages of three, and the effects that draw the eye to one of them.</summary>
public sealed class TableSelectionWidget : UiChildPresenter
{
    public const int TablesPerPage = 3;

    /// <summary>
    /// Doubles as the default start page of Refresh, where it means that GetInitialPage chooses. A
    /// lookup that finds no table can therefore pass its result straight on.
    /// </summary>
    private const int NoPage = -1;

    /// <summary>
    /// Runs across all pages in the order of GetTablesByUnlockLevel: index 4 is the second tile of
    /// the second page.
    /// </summary>
    private readonly List<ITableSelectionListItemView> itemViews = [];
    private string tableGroupCategoryId = "";
    private string startedFrom = "";
    /// <summary>
    /// Set when TryPlayTable succeeds and cleared in OnBeforeOpen; while it is set, taps start
    /// nothing.
    /// </summary>
    private bool hasLeft;
    /// <summary>
    /// The rule set of the last rebuild, by which OnRuleSetUpdated tells a change from a repeat.
    /// </summary>
    private string? selectedRuleSet;
    /// <summary>
    /// The page to return to after a rebuild. It stays NoPage until GetInitialPage first works it
    /// out or the player turns a page.
    /// </summary>
    private int initialPage = NoPage;
    private bool isResettingPlayerCount;

    public required Pager PageScroller { get; init; }

    /// <summary>A dot for each page, even a single one, which follows the pages and takes no clicks.</summary>
    public required PaginationWidget PageDots { get; init; }

    public required Func<Node> PageTemplate { get; init; }

    /// <summary>Builds a tile for a table's tier.</summary>
    public required Func<int, Node> TileTemplate { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private IInventoryService Inventory { get; set; } = null!;

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroups { get; set; } = null!;

    [Inject]
    private ITablesService Tables { get; set; } = null!;

    [Inject]
    private ITableModsClientService TableMods { get; set; } = null!;

    [Inject]
    private IEventFeatureClientService LiveEvents { get; set; } = null!;

    [Inject]
    private ITableClickOnboardingViewProvider TableHint { get; set; } = null!;

    private ITableGroupDefinition Group => TableGroups.GetCurrentGroup(tableGroupCategoryId);

    private bool OffersPlayerCounts => Flags.GetFlag(FeatureFlag.PlayerCountTableSelectionEnabled);

    public void Init(string tableGroupCategoryId, string startedFrom)
    {
        (this.tableGroupCategoryId, this.startedFrom) = (tableGroupCategoryId, startedFrom);
        Refresh(withFlipAnimation: false);
    }

    public void Refresh(bool withFlipAnimation, int startPage = NoPage)
    {
        // The reset announces itself, which would start a second rebuild inside this one.
        if (isResettingPlayerCount)
            return;

        // The count is settled first, so that the rule set and the group are both read after the
        // change.
        ResetPlayerCount();
        selectedRuleSet = RuleSets.GetRuleSetOrDefault(Group.TableGroupCategoryId);
        FillPages(startPage == NoPage ? GetInitialPage() : startPage);
        if (withFlipAnimation)
            itemViews.ForEach(tile => tile.PlayFlipAnimation());
    }

    protected override void OnLoaded()
    {
        // The click hint would point at a moving tile, so it is hidden while the pages move and
        // shown again when they stop.
        PageScroller.ChangeStarted += () => Bus.Publish(new TableClickOnboardingMessages.Hide());
        PageScroller.PageChanged += OnSelectionPageChangedEvent;
        PageScroller.PageChanged += PageDots.SelectPage;
        PageScroller.ChangeEnded += _ => Bus.Publish(new TableClickOnboardingMessages.Show());
    }

    protected override void OnBeforeOpen() => hasLeft = false;

    protected override void OnOpened()
    {
        On<PlayerProfileMessages.MyPublicProfileUpdated>(_ => RefreshLocks());
        On<TableMessages.TableUnlockNoted>(_ => RefreshLocks());
        On<RuleSetMessages.RuleSetUpdated>(OnRuleSetUpdated);
        On<RuleSetMessages.PlayerCountUpdated>(_ => Refresh(withFlipAnimation: true));
        On<RuleSetMessages.TeamCountUpdated>(_ => Refresh(withFlipAnimation: true));
        On<TableMessages.TriggerTableUnlockAnimation>(message => this.StartRoutine(Unlock(message.CompleteAction)));
        On<TableMessages.TriggerZoomToTable>(message => Zoom(message.CompleteAction));
        On<EventFeatureMessages.EventStarted>(_ => Refresh(withFlipAnimation: false, GetEventTablesPage()));
        On<TableModsMessages.TableModsStartScreenConfirmed>(message =>
            Refresh(withFlipAnimation: false, GetTableModsPage(message.TableSetupProgress))
        );

        void On<T>(Action<T> handler)
            where T : IBusMessage => Bus.Subscribe(handler, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// Pages count from 0: index 5 gives page 1. A negative index, as FindIndex returns when
    /// nothing matches, gives NoPage.
    /// </summary>
    private static int GetPageForTable(int index) => index < 0 ? NoPage : index / TablesPerPage;

    private bool IsUnlocked(TableDefinition table) => table.UnlockLevel <= Profiles.MyPublicProfile.Level;

    private void RefreshLocks() => itemViews.ForEach(tile => tile.RefreshLockedState());

    private void ResetPlayerCount()
    {
        // With the choice on offer, the stored count is the player's own and must not be
        // overwritten.
        if (OffersPlayerCounts)
            return;

        // The flag shields only against what is announced before SetPlayerCount returns, so it has
        // to be raised before the call and lowered after it.
        isResettingPlayerCount = true;
        RuleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, RuleSets.GetDefaultPlayerCount(tableGroupCategoryId));
        isResettingPlayerCount = false;
    }

    private void FillPages(int startPage)
    {
        // Group is looked up on each read, so one copy is taken to give all the tiles the same
        // group.
        var group = Group;
        // Seven tables make pages of 3, 3 and 1.
        var pages = group.GetTablesByUnlockLevel().Chunk(TablesPerPage).ToList();
        itemViews.Clear();
        PageDots.SetupPages(pages.Count);
        PageScroller.RemoveAllPages();
        foreach (var tables in pages)
        {
            var page = PageTemplate().As(out TableSelectionPageView view);
            PageScroller.AddPage(page);
            view.ActivatePlayerCountSelection(OffersPlayerCounts);
            // The page is named after the tier of its last table in unlock order.
            Texts.SetText(view.HeaderText, LocaKeyHelper.GetTableGroupTierNameKey(tables[^1].TableTier));
            itemViews.AddRange(tables.Select(table => AddTile(view, group, table)));
        }

        PageScroller.StartingPage = TableHint.CurrentTableGroupPage = startPage;
        PageScroller.GoToPage(startPage, animate: false);
        // The dots follow the page where the pager now stands, not the one that was asked for.
        PageDots.SelectPage(PageScroller.CurrentPage);
    }

    /// <summary>
    /// Init runs before the tile is registered or returned, so whoever receives it has a tile with
    /// its table set, as RefreshLockedState needs.
    /// </summary>
    private ITableSelectionListItemView AddTile(
        TableSelectionPageView page,
        ITableGroupDefinition group,
        TableDefinition table
    )
    {
        var node = TileTemplate(table.TableTier);
        page.ListContainer.Add(node);
        var tile = node.Require<ITableSelectionListItemView>();
        tile.Init(group, table);
        tile.OnPressPlay += OnPlayAction;
        TableHint.RegisterTableViewById(table.TableId, tile);
        return tile;
    }

    /// <summary>
    /// A due zoom starts from page 0 and replaces the remembered page; otherwise a remembered page
    /// wins. Failing both, the number of unlocked tables gives the index of the last one: 5
    /// unlocked make index 4, which is on page 1.
    /// </summary>
    private int GetInitialPage()
    {
        if (Tables.IsItTimeForTableZoom())
            initialPage = 0;
        else if (initialPage == NoPage)
            initialPage = GetPageForTable(Group.GetTables().Count(IsUnlocked) - 1);
        return initialPage;
    }

    private int GetEventTablesPage()
    {
        Log.Info("Support community event.");
        // The pattern fails on null as well as on an empty list. Of several events only the first
        // counts, and of its setups again only the first.
        if (LiveEvents.GetActiveEvents() is not [var run, ..])
            return NoPage;

        var progress = LiveEvents.GetEventFeatureProgress();
        var setups =
            run.IsSingleHomeEvent() ? progress.GetSingleHomeEventById(run.EventInstanceId)?.TableSetups
            : run.IsMomentumEvent() ? progress.GetMomentumEventById(run.EventInstanceId)?.TableSetups
            : null;
        return GetPageOfUnlocked(setups?.FirstOrDefault()?.TableId);
    }

    private int GetTableModsPage(TableModsTableSetupProgress setup) =>
        TableMods.HasAnyTableMods() ? GetPageOfUnlocked(setup.TableId) : NoPage;

    /// <summary>
    /// A table that is still locked is passed over like an unknown id, so the pages never open on
    /// it for an event's sake; the result is then NoPage.
    /// </summary>
    private int GetPageOfUnlocked(string? tableId) =>
        GetPageForTable(
            Group.GetTablesByUnlockLevel().FindIndex(table => table.TableId == tableId && IsUnlocked(table))
        );

    private void OnSelectionPageChangedEvent(int page)
    {
        // The rebuild, the pager and the click hint each keep their own page, so all three are set
        // together.
        initialPage = PageScroller.StartingPage = TableHint.CurrentTableGroupPage = page;
        Bus.Publish(new TableClickOnboardingMessages.Hide());
    }

    private void OnRuleSetUpdated(RuleSetMessages.RuleSetUpdated message)
    {
        // Refresh stores the new rule set, so a repeated announcement of it doesn't rebuild the
        // pages.
        if (message.RuleSet != selectedRuleSet)
            Refresh(withFlipAnimation: true);
    }

    // One table at a time: a second click before the lobby has given way would start the table again over the first.
    private void OnPlayAction(ITableGroupDefinition group, TableDefinition table)
    {
        // When TryPlayTable refuses, hasLeft stays false and the player can tap again.
        if (!PageScroller.IsMoving && !hasLeft)
            hasLeft = Tables.TryPlayTable(group, table, startedFrom);
    }

    private IEnumerator Unlock(Action? done)
    {
        var index = itemViews.FindIndex(tile => tile.HasPendingUnlockAnimation());
        if (index < 0)
        {
            // The caller is answered even when there is nothing to unlock.
            done?.Invoke();
            yield break;
        }

        PageScroller.GoToPage(GetPageForTable(index));
        // This gives the pager time to bring the tile into view. The tile is looked up only
        // afterwards, so it belongs to the pages that stand then.
        yield return Wait.Seconds(0.5f);

        // The lobby waits for this, so it also ends when the pages are rebuilt under the animation.
        var (tile, isShown) = (itemViews[index], false);
        tile.ShowUnlock(() => isShown = true);
        while (!isShown && !tile.Node.IsDestroyed)
            yield return null;

        done?.Invoke();
        // The locks come after the callback, so they reflect whatever it changes.
        RefreshLocks();
    }

    private void Zoom(Action? done)
    {
        if (!ScreenInfoExtension.IsDefault())
        {
            done?.Invoke();
            return;
        }

        var index = GetTableIndexToZoom();
        PageScroller.GoToPage(GetPageForTable(index));
        Tweens.Delay(0.5f, () => done?.Invoke()).SetLink(Node);
        // The tile moves a tenth of a second after the callback. An index of -1, or one past the
        // end after a rebuild, finds no tile and nothing moves.
        Tweens.Delay(0.6f, () => itemViews.ElementAtOrDefault(index)?.PlayZoomedTableAnimation()).SetLink(Node);
    }

    /// <summary>
    /// While a live event runs, the table that shows its currency, and none when no tile does; else the highest at
    /// which the player can afford two games.
    /// </summary>
    private int GetTableIndexToZoom()
    {
        if (LiveEvents.GetActiveEvents() is not null)
            return itemViews.FindIndex(tile => tile.HasVisibleEvent());

        // Halving the amount equals doubling each cost: with 1000, a table that costs 500 still
        // qualifies and one that costs 501 doesn't.
        var budget = Inventory.Inventory.GetAmount(ItemConstants.SC) / 2;
        var affordable = TableGroups
            .GetCurrentGroup(TableGroupCategoryIds.FixedEntry)
            .GetTablesByUnlockLevel()
            .TakeWhile(table => IsUnlocked(table) && (table.EntryCost.FirstOrDefault()?.Amount ?? 0) <= budget);
        // TakeWhile stops at the first table that is locked or too dear, so the count less one is
        // the index of the last that passed. When not even the first passes, the result is 0 and
        // not -1.
        return Math.Max(affordable.Count() - 1, 0);
    }
}
