/*
 * Opens the table selection widget on a test stage and checks its paging and the zoom that draws
 * the eye to one table. A Lobby holds what a case varies, namely the tables and whether an event
 * runs and on which table, and registers spies for the services the widget needs. Show fills the
 * group, builds the widget with StandInTile in place of real tiles, and steps the host until it is
 * laid out. A case therefore has to set the lobby and the chips before calling Show. The tiles
 * count their zooms, which the test reads back.
 */
using Autofac;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Tests.UiKit;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Tests.Ui.Home;

/// <summary>The lobby's pages of tables on a real stage, with stand-in tiles and the services around them spied on.</summary>
public sealed class TableSelectionTests : UiKitTestBase
{
    private readonly Lobby lobby;

    public TableSelectionTests()
        : this(new Lobby()) { }

    /// <summary>
    /// The base constructor already needs the lobby's Install, so the lobby is made first and
    /// handed through this second constructor to both the base and the field.
    /// </summary>
    private TableSelectionTests(Lobby lobby)
        : base(lobby.Install) => this.lobby = lobby;

    /// <summary>
    /// With three tables to a page, 7 tables make pages of 3, 3 and 1, and 3 tables just fill one.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(7, 3)]
    public void EachPageHasADotThatFollowsItAndTakesNoClick(int tables, int pages)
    {
        var widget = Show(tables);
        var pager = widget.PageScroller;
        var dots = widget.Node.FindDeep("Dots")!.GetAllInChildren<GenericToggle>();
        Assert.Equal(pages, dots.Count);
        Assert.All(dots, dot => Assert.False(dot.Interactable));
        // The widget opens on its last page; the player's level of 50 is above every table's
        // unlock level.
        Assert.Equal(pages - 1, pager.CurrentPage);

        // If dots took clicks, this one would lead back to page 0. With a single page it proves
        // nothing, as that is page 0 already.
        Host.Click(dots[0].Node);
        Host.RunFor(1);
        Assert.Equal(pages - 1, pager.CurrentPage);

        pager.GoToPage(0);
        Host.RunFor(1);
        Assert.Equal([.. Enumerable.Range(0, pages).Select(page => page == 0)], dots.Select(dot => dot.IsOn));
    }

    // With 1,000 chips a table is worth the zoom while its entry is at most half of them.
    [Theory]
    [InlineData(false, "", 1)]
    [InlineData(true, "table_6", 5)]
    [InlineData(true, "", -1)] // an event whose hint no tile shows draws the eye to none
    public void TheDailyZoomGoesToTheEventsTableOrElseTheBestAffordable(bool isEventRunning, string hint, int zoomed)
    {
        (lobby.IsEventRunning, lobby.EventTable) = (isEventRunning, hint);
        Inventory[0] = new(ItemConstants.SC, 1_000);
        var widget = Show(7);
        // Starts from the first page, so that ending on page 1 for table_6 shows that the zoom
        // turned the page itself.
        widget.PageScroller.GoToPage(0, animate: false);
        var isDone = false;

        Bus.Publish(new TableMessages.TriggerZoomToTable(() => isDone = true));
        // The callback must come between 0.4 and 0.9 seconds after the message, even when no tile
        // is zoomed.
        Host.RunFor(0.4);
        Assert.False(isDone);
        Host.RunFor(0.5);

        var zooms = Shown<StandInTile>().Select(tile => tile.Zooms).ToList();
        Assert.True(isDone);
        Assert.Equal(zoomed, zooms.FindIndex(count => count > 0));
        Assert.Equal(zoomed < 0 ? 0 : 1, zooms.Sum());
        // Index 5 lies on page 5 / 3 = 1; the -1 for no zoom is raised to 0, as the pager then
        // stays where it was.
        Assert.Equal(Math.Max(zoomed, 0) / TableSelectionWidget.TablesPerPage, widget.PageScroller.CurrentPage);
    }

    private TableSelectionWidget Show(int tables)
    {
        lobby.Group.Tables = [.. Lobby.Entries.Take(tables).Select(Table)];
        var node = TableSelectionTemplate.Build(
            () => new Node("Tile").Size(TableTileTemplate.Width, 600).With(new StandInTile(lobby)),
            out var widget
        );
        Open(node.Size(1390, 760));
        widget.Init(TableGroupCategoryIds.FixedEntry, "homeScreen");
        Host.Step(3);
        return widget;
    }

    /// <summary>
    /// Index 3 becomes table_4 with tier 1 and unlock level 4, so a tier matches a page and ids
    /// count from one.
    /// </summary>
    private static TableDefinition Table(long entry, int index) =>
        new()
        {
            TableId = $"table_{index + 1}",
            TableTier = index / TableSelectionWidget.TablesPerPage,
            UnlockLevel = index + 1,
            EntryCost = [new ItemDefinition(ItemConstants.SC, entry)],
        };

    /// <summary>What the tables stand on: the player, the group and whether a live event runs.</summary>
    private sealed class Lobby
    {
        // Each table's first entry, in order of the tables' unlock levels.
        public static readonly long[] Entries = [100, 500, 2_000, 4_000, 8_000, 16_000, 32_000];

        /// <summary>
        /// Needed by the spies to record into; these tests do not read it.
        /// </summary>
        private readonly List<(string, object?[])> calls = [];

        public TableGroupDefinition<TableDefinition> Group { get; } =
            new() { TableGroupId = "FixedEntry_2", TableGroupCategoryId = TableGroupCategoryIds.FixedEntry };

        public bool IsEventRunning { get; set; }

        /// <summary>The table whose tile shows the running event's currency.</summary>
        public string EventTable { get; set; } = "";

        public void Install(ContainerBuilder builder)
        {
            builder.RegisterInstance(Spy.Of<IPlayerProfileService>(calls, new PublicProfile { Level = 50 }));
            builder.RegisterInstance(Spy.Of<IRuleSetService>(calls, "casual", 2));
            builder.RegisterInstance(Spy.Of<ITableGroupProvider>(calls, Group.TableGroupId, Group));
            builder.RegisterInstance(Spy.Of<ITablesService>(calls));
            builder.RegisterInstance(Spy.Of<ITableModsClientService>(calls));
            builder.RegisterInstance(Spy.Of<ITableClickOnboardingViewProvider>(calls));
            // Asked for as the tables are built, once the case has said whether an event runs.
            builder.Register(_ =>
                IsEventRunning
                    ? Spy.Of<IEventFeatureClientService>(calls, new List<EventFeatureSeasonProgress> { new() })
                    : Spy.Of<IEventFeatureClientService>(calls)
            );
        }
    }

    /// <summary>
    /// Replaces a real tile with one that has no animations to wait for and keeps count of the
    /// zooms it is asked for.
    /// </summary>
    private sealed class StandInTile(Lobby lobby) : Component, ITableSelectionListItemView
    {
        private TableDefinition table = null!;

        public event Action<ITableGroupDefinition, TableDefinition>? OnPressPlay;

        public int Zooms { get; private set; }

        /// <summary>
        /// Clears the press handlers along with taking the new table, so subscribers from an
        /// earlier Init are dropped.
        /// </summary>
        public void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition) =>
            (table, OnPressPlay) = (tableDefinition, null);

        /// <summary>
        /// Reports completion at once, so that whatever waits for the unlock can go on.
        /// </summary>
        public void ShowUnlock(Action? onCompleted) => onCompleted?.Invoke();

        public bool HasPendingUnlockAnimation() => false;

        public void RefreshLockedState() { }

        public void PlayFlipAnimation() { }

        public void PlayZoomedTableAnimation() => Zooms++;

        public bool HasVisibleEvent() => table.TableId == lobby.EventTable;
    }
}
