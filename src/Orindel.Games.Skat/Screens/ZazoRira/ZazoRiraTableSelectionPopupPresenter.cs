/*
 * Lets the player choose a ZazoRira table with a slider and shows that table's terms. Setting the
 * popup's data loads the group's tables, builds the slider's range and markers, and then refreshes
 * the view; moving the slider or pressing plus or minus fills in the newly chosen table. The
 * slider's rounded value, currentTable and the positions in tableDefinitions and steps are all the
 * same index, so the lists must keep the same order and length. A profile update runs the refresh
 * again, and play sends the chosen table to the tables service as a ticket.
 */
using System.Globalization;
using Orindel.Engine.Controls;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Games.Skat.Rules.Config;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>
/// Picks one of ZazoRira's tables with a slider: what it costs and pays, whether the player's level opens it and
/// whether the player holds its stake. The tables service refuses a locked or unaffordable table and says why.
/// </summary>
public sealed class ZazoRiraTableSelectionPopupPresenter : UiPresenter<ZazoRiraTableSelectionPopupUiData>
{
    /// <summary>
    /// The first place takes the item's icon from the icon font, enlarged, and the second an amount
    /// that is already formatted.
    /// </summary>
    private const string RewardFormat = "<size=1.3em>{0}</size>{1}";
    private const string FactorFormat = "<size=1.3em>{0}</size>x{1}";

    private ITableGroupDefinition? tableGroupDefinition;
    private List<TableDefinition> tableDefinitions = [];
    private readonly List<ZazoRiraTableSelectionPopupSliderStep> steps = [];
    /// <summary>
    /// Stays -1 until the first opening chooses a table. With unlock levels 5, 10 and 20, a player
    /// at level 12 starts at index 1; the search stops at the first locked table, even if a later
    /// one were open.
    /// </summary>
    private int currentTable = -1;

    public required GenericButton CloseButton { get; init; }
    public required GenericButton InfoButton { get; init; }
    public required GenericButton PlayButton { get; init; }
    public required GenericButton PlusButton { get; init; }
    public required GenericButton MinusTableButton { get; init; }
    public required Slider Slider { get; init; }

    /// <summary>Holds one step marker a table; <see cref="SliderStep"/> makes them.</summary>
    public required Node SliderSteps { get; init; }
    public required Func<Node> SliderStep { get; init; }
    public required Label LockedText { get; init; }
    public required Label MinBalanceText { get; init; }
    public required Label TableTierText { get; init; }
    public required ZazoRiraTableSelectionPopupRewardItem PointPerItemInfo { get; init; }
    public required ZazoRiraTableSelectionPopupRewardItem LeaguePointInfo { get; init; }
    public required ZazoRiraTableSelectionPopupRewardItem VipRewardInfo { get; init; }
    public required Node LockedContainer { get; init; }
    public required Node UnlockedContainer { get; init; }
    public required Image RewardsBgImage { get; init; }
    public required Image TitleBgImage { get; init; }
    public required IReadOnlyList<Sprite> RewardsBgSprites { get; init; }

    /// <summary>Each tier's title scene, in the player's deck (by its stored name), lettered in the given language.</summary>
    public required IReadOnlyList<Func<LanguageId?, string?, Sprite>> TitleBgSprites { get; init; }
    public required CurrencyBoxWidget SoftCurrencyInventoryItemWidget { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    [Inject]
    private ITablesService TablesService { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    [Inject]
    private IInventoryService InventoryService { get; set; } = null!;

    /// <summary>
    /// Read anew on each use, so a refresh after a profile update sees the new level.
    /// </summary>
    private int Level => PlayerProfileService.MyPublicProfile.Level;

    /// <summary>The table that play would start, in the group's own order; -1 before the first choice.</summary>
    public int CurrentTable => currentTable;

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        InfoButton.Clicked += () =>
            UiSystem.Open(
                UiCatalog.TableSelectionInfoPopup,
                UiCanvasList.Popups,
                new TableSelectionInfoPopupUiData(UiData.TableGroupId)
            );
        PlayButton.Clicked += OnStartTableButton;
        // Rounding first makes each press land on a whole table even when the slider rests between
        // two: 1.4 becomes 1, then 2. The label changes through ValueChanged, as it does for a
        // drag.
        PlusButton.Clicked += () => Slider.Value = MathF.Round(Slider.Value) + 1;
        MinusTableButton.Clicked += () => Slider.Value = MathF.Round(Slider.Value) - 1;
        Slider.ValueChanged += value =>
        {
            currentTable = (int)MathF.Round(value);
            FillTableInfo(currentTable);
        };
        SoftCurrencyInventoryItemWidget.ItemId = ItemConstants.SC;
    }

    // A level-up while the popup is open unlocks the tables at once.
    protected override void OnBeforeOpen() =>
        MessageBus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => Refresh(), this);

    protected override void OnUnloaded() => MessageBus.UnsubscribeAll(this);

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// The order matters: the tables must be loaded before the markers are counted against them,
    /// and the slider's range must be set before Refresh puts a value into it.
    /// </summary>
    protected override void OnSetUiData()
    {
        tableGroupDefinition = TableGroupProvider.GetTableGroupDefinition(UiData.TableGroupId);
        tableDefinitions = [.. tableGroupDefinition.GetTables()];
        Tracker.EnterScreen($"{Node.Name}_{UiData.TableGroupId}", UiData.Referrer);
        BuildSliderSteps();
        // The last table, in the group's order, up to which the player's level opens them all; a popup opened again
        // keeps the last choice.
        if (currentTable == -1)
            for (var index = 0; index < tableDefinitions.Count && Level >= tableDefinitions[index].UnlockLevel; index++)
                currentTable = index;
        Refresh();
    }

    private void Refresh()
    {
        // Without tables there is no index 0 to show, so the popup's labels are left as they are.
        // This also covers a profile update that comes before the tables are loaded.
        if (tableDefinitions.Count == 0)
            return;
        // Below every unlock level the slider's lowest table is the one shown, and the one that play asks for.
        Slider.SetValueWithoutNotify(Math.Max(currentTable, 0));
        // Turns a -1 into 0, so that play finds a valid index even when each table is locked.
        currentTable = (int)MathF.Round(Slider.Value);
        FillTableInfo(currentTable);
        UpdateSliderSteps();
    }

    /// <summary>The slider has one position, and one marker, for each of the group's tables.</summary>
    private void BuildSliderSteps()
    {
        // Range and marker positions depend only on the number of tables, so an equal count can
        // reuse them. The locks may still differ, and UpdateSliderSteps sets those on each
        // refresh.
        if (steps.Count == tableDefinitions.Count)
            return;
        foreach (var step in steps)
            step.Node.Destroy();
        steps.Clear();
        Slider.MinValue = 0;
        // Positions count from zero: five tables give the range 0 to 4.
        Slider.MaxValue = Math.Max(tableDefinitions.Count - 1, 0);
        for (var index = 0; index < tableDefinitions.Count; index++)
        {
            // Each marker sits under the slider's position of its table.
            var marker = SliderStep();
            // The share of the slider's length: with five tables, index 1 stands at 1 / 4 = 0.25
            // and index 4 at 1. The cast keeps the division from being cut to a whole number, and
            // a single table goes to the middle, where the formula would divide by zero.
            var position = tableDefinitions.Count > 1 ? (float)index / (tableDefinitions.Count - 1) : 0.5f;
            marker.AnchorMin = marker.AnchorMax = new Vector2(position, 0.5f);
            SliderSteps.Add(marker);
            steps.Add(marker.Require<ZazoRiraTableSelectionPopupSliderStep>());
        }
    }

    /// <summary>
    /// Relies on one marker for each table in the same order, which BuildSliderSteps provides.
    /// </summary>
    private void UpdateSliderSteps()
    {
        foreach (var (index, step) in steps.Index())
            step.SetLocked(Level < tableDefinitions[index].UnlockLevel);
    }

    /// <summary>
    /// Expects an index inside tableDefinitions. The same labels serve each table, so a part that a
    /// table lacks has to be hidden, or it would still show the previous table's value.
    /// </summary>
    private void FillTableInfo(int index)
    {
        var table = tableDefinitions[index];
        var isLocked = Level < table.UnlockLevel;
        LockedContainer.Active = isLocked;
        UnlockedContainer.Active = !isLocked;
        if (isLocked)
            LockedText.Text = L10N.GetText("ZazoRiraTableSelectionPopup.LockedText", [table.UnlockLevel]);
        // Tiers count from zero but their text keys from one: tier 0 reads "TableGroupTier.1".
        TableTierText.Text = L10N.GetText($"TableGroupTier.{table.TableTier + 1}");

        // Only the first item of the entry cost is shown and checked. The warning appears when the
        // player holds less than that amount; holding exactly the stake hides it.
        if (table.EntryCost.FirstOrDefault() is { } entry)
        {
            MinBalanceText.Text = L10N.GetText(
                "ZazoRiraTableSelectionPopup.MinBalance",
                [LocaKeyHelper.GetIconFontText(entry.Id) + entry.Amount.GetFormattedNumber()]
            );
            MinBalanceText.Node.Active = InventoryService.Inventory.GetAmount(entry.Id) < entry.Amount;
        }
        else
            MinBalanceText.Node.Active = false;

        // The number is formatted in the player's display culture first; the invariant culture
        // only joins the finished strings.
        if (table is SkatTableDefinition { ZazoRira: { } zazoRira })
            PointPerItemInfo.Init(
                string.Format(
                    CultureInfo.InvariantCulture,
                    RewardFormat,
                    LocaKeyHelper.GetIconFontText(zazoRira.PointItem),
                    zazoRira.PointPerItem.ToString(DisplayCulture.Current)
                ),
                L10N.GetText("ZazoRiraTableSelectionPopup.PointPerItemInfo")
            );
        LeaguePointInfo.Init(
            string.Format(
                CultureInfo.InvariantCulture,
                FactorFormat,
                LocaKeyHelper.GetIconFontText(ItemConstants.LeaguePoint),
                table.LeaguePointFactor.ToString(DisplayCulture.Current)
            ),
            L10N.GetText("ZazoRiraTableSelectionPopup.LeaguePointInfo")
        );

        // Looks for VIP points in the first set of rewards only; without them, or without rewards,
        // the entry is hidden.
        var vip = table.Rewards.FirstOrDefault()?.FirstOrDefault(item => item.Id == ItemConstants.VipPoint);
        VipRewardInfo.Node.Active = vip is not null;
        if (vip is not null)
            VipRewardInfo.Init(
                string.Format(
                    CultureInfo.InvariantCulture,
                    RewardFormat,
                    LocaKeyHelper.GetIconFontText(vip.Id),
                    vip.Amount.GetFormattedNumber()
                ),
                L10N.GetText("ZazoRiraTableSelectionPopup.VipPointInfo")
            );

        // A tier beyond the pictures takes the last one: tier 4 with three sprites uses index 2.
        // Both lists need at least one entry, since Math.Clamp throws when its maximum lies below
        // its minimum.
        RewardsBgImage.Sprite = RewardsBgSprites[Math.Clamp(table.TableTier, 0, RewardsBgSprites.Count - 1)];
        TitleBgImage.Sprite = TitleBgSprites[Math.Clamp(table.TableTier, 0, TitleBgSprites.Count - 1)]
            (L10N.CurrentLanguage, CardSprites.CurrentFrontId);
    }

    /// <summary>The popup stays open: the tables service starts the table, or says why it cannot.</summary>
    private void OnStartTableButton()
    {
        // Covers a press before the tables are loaded and a group without tables, where
        // currentTable is still -1.
        if (tableGroupDefinition is null || currentTable < 0 || currentTable >= tableDefinitions.Count)
            return;
        // Ticket data holds strings, so the number of players is written as "3"; the game screen
        // reads it back as a number to pick its layout.
        TablesService.PlayTableWithTicketData(
            new TicketData
            {
                TableGroupId = tableGroupDefinition.TableGroupId,
                TableId = tableDefinitions[currentTable].TableId,
                Data =
                {
                    [TicketDataConstants.NumberOfPlayersKey] = "3",
                    [TicketDataConstants.StartedFromKey] = "tableSelection",
                },
            }
        );
    }
}
