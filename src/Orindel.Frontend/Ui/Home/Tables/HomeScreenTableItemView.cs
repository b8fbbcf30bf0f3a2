/*
 * Fills one table's tile from its definition, the player's level and inventory and the current
 * language, and raises OnPressPlay when the tile is tapped. Init stores the group and the table
 * and then redraws the parts; while the tile is enabled, bus messages rerun Init or a single
 * hint's refresh, so the tile keeps up without its owner. RefreshLockedState covers or uncovers
 * the tile, and ShowUnlock plays the cover away. RefreshLockedState reads the table that Init
 * stored, so Init has to come first.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Frontend.Ui.Home.Tables;

/// <summary>A table's tile: what it costs, what it pays, and whether it is open yet. A template may lack any part.</summary>
public partial class HomeScreenTableItemView : Component, ITableSelectionListItemView
{
    /// <summary>
    /// The two entry names are layer ids: ShowEntry activates one of them on the LayerComposition,
    /// so a template has to register its layers under these same names.
    /// </summary>
    public const string TicketsEntry = nameof(TicketsEntry);
    public const string DefaultEntry = nameof(DefaultEntry);

    public event Action<ITableGroupDefinition, TableDefinition>? OnPressPlay;

    public GenericButton? MainButton => Node.Get<GenericButton>();
    public Image? Background { get; init; }

    /// <summary>Marks the highest table that the player can play.</summary>
    public Node? Highlight { get; init; }
    public Label? TableNameText { get; init; }
    public Label? TableNumberText { get; init; }
    public ItemIconImage? TableFlavorIcon { get; init; }
    public Label? EntryCostText { get; init; }
    public Label? EntryCostTableTicketText { get; init; }
    public Label? TableTicketInventoryText { get; init; }
    public TableModsListWidget? TableModsListWidget { get; init; }
    public Node? LockedContainer { get; init; }
    public Label? LockedText { get; init; }
    public AnimationClip? SwitchRulesClip { get; init; }
    public AnimationClip? UnlockClip { get; init; }

    /// <summary>The table shown, and its group.</summary>
    public ITableGroupDefinition TableGroupDefinition { get; private set; } = null!;

    public TableDefinition TableDefinition { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService Profiles { get; private set; } = null!;

    [Inject]
    protected IInventoryService Inventory { get; private set; } = null!;

    [Inject]
    protected L10N Texts { get; private set; } = null!;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected ITablesService Tables { get; private set; } = null!;

    [Inject]
    protected ITablePictures Pictures { get; private set; } = null!;

    /// <summary>
    /// The bound is inclusive: with an UnlockLevel of 5, a player at level 5 has reached the table
    /// and one at level 4 hasn't.
    /// </summary>
    protected bool IsReached => Profiles.MyPublicProfile.Level >= TableDefinition.UnlockLevel;

    /// <summary>
    /// Runs again for the same table whenever the inventory or the language changes. The two
    /// properties are set first because helpers such as ShowEntry take no arguments and read them.
    /// </summary>
    public virtual void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        (TableGroupDefinition, TableDefinition) = (tableGroupDefinition, tableDefinition);
        var tableId = tableDefinition.TableId;
        Background?.Sprite = TableTheme.Of(tableId).Tile();
        Texts.SetText(TableNameText, LocaKeyHelper.GetTableNameKey(tableGroupDefinition.TableGroupId, tableId));
        TableNumberText?.Text = tableId.ToTableInt().ToString(CultureInfo.InvariantCulture);
        // Court cards are lettered in the language, so the picture has to be chosen again when the
        // language changes.
        TableFlavorIcon?.SetSprite(Pictures.Of(tableId, Texts.CurrentLanguage));
        ShowEntry();
        TableModsListWidget?.Node.Active = true;
        TableModsListWidget?.SetTable(tableDefinition, tableGroupDefinition);
        RefreshClubHint();
        RefreshEventHint();
        ShowFeatureWidgets(tableGroupDefinition, tableDefinition);
        HandleRewards();
    }

    /// <summary>
    /// Offered after a match, where a table that the match has just opened can be played at once and none stands out.
    /// </summary>
    public bool IsSuggestion { get; set; }

    public virtual void RefreshLockedState()
    {
        // For a suggestion the level alone decides the lock; neither a pending animation nor the
        // highlight is looked at.
        if (IsSuggestion)
        {
            ShowLock(!IsReached);
            return;
        }
        // A table that the last level has opened stays covered until its animation has played.
        ShowLock(!IsReached || HasPendingUnlockAnimation());
        // Without a highest available table the left side is null, which matches no table's id, so
        // the highlight goes off.
        Highlight?.Active = Tables.GetHighestAvailableTable()?.TableId == TableDefinition.TableId;
    }

    /// <summary>
    /// The noted level is matched against this table's own: if 7 is noted, a table that unlocks at
    /// 7 is pending, though a player at level 7 has reached it.
    /// </summary>
    public bool HasPendingUnlockAnimation() => Tables.GetLevelForTableUnlockAnimation() == TableDefinition.UnlockLevel;

    public void ShowUnlock(Action? onCompleted)
    {
        // Unlike ShowLock, this doesn't ask for the level, so the event alone decides whether the
        // hint shows while the table opens.
        EventHint?.Active = isVisibleEventTable;
        Node.PlayClip(
            UnlockClip,
            () =>
            {
                // The cover is switched off only when the clip is over, because the clip animates
                // the cover itself. The caller is told after that, and so finds the tile open.
                LockedContainer?.Active = false;
                onCompleted?.Invoke();
            }
        );
    }

    public void PlayFlipAnimation() => Node.PlayClip(SwitchRulesClip);

    public void PlayZoomedTableAnimation() => Node.PunchRotateAnimation();

    public void OnTapItem() => OnPressPlay?.Invoke(TableGroupDefinition, TableDefinition);

    public void ClearDelegate() => OnPressPlay = null;

    protected void ShowLock(bool isLocked)
    {
        LockedContainer?.Active = isLocked;
        Texts.SetText(LockedText, "Generic.UnlockLevel", [TableDefinition.UnlockLevel]);
        // This asks for IsReached and not for the lock: a table that is reached but still covered
        // until its animation already shows its event hint.
        EventHint?.Active = isVisibleEventTable && IsReached;
    }

    /// <summary>
    /// The click is hooked once, at creation, whereas the bus subscriptions come and go with
    /// OnEnabled and OnDisabled.
    /// </summary>
    protected override void OnCreated() => MainButton?.Clicked += OnTapItem;

    /// <summary>
    /// Tickets and texts appear in several parts of the tile, so those two changes rerun Init in
    /// full; the other messages redraw one hint each.
    /// </summary>
    protected override void OnEnabled()
    {
        Follow<InventoryMessages.Updated>(() => Init(TableGroupDefinition, TableDefinition));
        Follow<AppMessages.OnLanguageChanged>(() => Init(TableGroupDefinition, TableDefinition));
        Follow<EventFeatureMessages.ProgressUpdated>(RefreshEventHint);
        Follow<ClubsMessages.MembershipUpdated>(RefreshClubHint);
        Follow<TableModsMessages.ProgressUpdated>(RefreshLeagueHint);
    }

    /// <summary>
    /// Follow subscribes with this tile as the owner, so one call removes all that it added.
    /// </summary>
    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void Follow<T>(Action refresh)
        where T : IBusMessage =>
        Bus.Subscribe<T>(
            _ =>
            {
                // The tile can be enabled before its first Init, when TableDefinition is still
                // null in spite of its type; Init would then fail on the null table.
                if (TableDefinition is not null)
                    refresh();
            },
            this
        );

    private void ShowEntry()
    {
        var ticketId = ItemConstants.GetTableTicketId(
            TableGroupDefinition.TableGroupCategoryId,
            TableDefinition.TableId
        );
        var tickets = Inventory.Inventory.GetAmount(ticketId);
        var free = Texts.GetText("Generic.Free");
        Node.Get<LayerComposition>()?.SetActiveLayer(tickets > 0 ? TicketsEntry : DefaultEntry);
        TableTicketInventoryText?.Text = tickets.GetFormattedNumber();
        // Only the first cost is shown, and an empty list of costs reads as free.
        EntryCostText?.Text = TableDefinition.EntryCost is [var cost, ..]
            ? LocaKeyHelper.GetItemIconAmountText(cost)
            : free;
        // Without tickets this label keeps its old text, which does no harm because DefaultEntry
        // is then the active layer. With 3 tickets the text ends in "(3)".
        if (tickets > 0)
            EntryCostTableTicketText?.Text =
                $"{LocaKeyHelper.GetIconFontText(ItemConstants.TableTicketPrefix)}{free} ({tickets})";
    }
}
