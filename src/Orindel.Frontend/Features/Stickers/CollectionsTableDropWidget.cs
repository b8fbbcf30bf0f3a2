/*
 * Shows the sticker packs a table can drop as a row of icons on the table's tile. Build prepares
 * one hidden row for each size from 1 to MaxPacks, and Refresh picks the row whose size equals the
 * number of drops. Show and Init store which table is meant, subscribe to progress messages and
 * refresh once; after that each progress message refreshes again until the widget is destroyed.
 * Refresh starts from the hidden state and reveals the widget only when all its checks have
 * passed.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>One layout of the drop widget: so many pack icons.</summary>
public sealed record CollectionsTableDropWidgetSlots(int Amount, Node Container, ItemIconImage[] Icons);

/// <summary>The sticker packs that a table can drop while a season runs, the likeliest last.</summary>
public sealed class CollectionsTableDropWidget : Component, ITableTileWidget
{
    /// <summary>
    /// The largest row that Build makes. A table with more drops, say 6, matches no row and its
    /// widget stays hidden.
    /// </summary>
    public const int MaxPacks = 5;

    public Node? InactiveBackground { get; init; }
    public required Node ActiveContainer { get; init; }
    public required CollectionsTableDropWidgetSlots[] Slots { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    private string tableGroupId = "";
    private string tableId = "";
    /// <summary>
    /// Optional, null when the widget is set up through Show. When given, its "Active" and
    /// "Inactive" layers are switched along with the widget.
    /// </summary>
    private LayerComposition? layerComposition;

    public bool IsVisible { get; private set; }

    /// <summary>A sticker-pack row for a table tile.</summary>
    public static Node Build()
    {
        var slots = Enumerable
            .Range(1, MaxPacks)
            .Select(amount =>
            {
                var icons = Enumerable.Range(0, amount).Select(_ => ItemIcon(out ItemIconImage _, 48)).ToArray();
                // Rows start hidden because they share one pill; Refresh turns on the one that
                // fits.
                var row = Row([.. icons]).Gap(4).Hidden();
                return new CollectionsTableDropWidgetSlots(
                    amount,
                    row,
                    [.. icons.Select(icon => icon.Require<ItemIconImage>())]
                );
            })
            .ToArray();
        var active = Pill(Palette.Night.WithAlpha(0.7f), [.. slots.Select(slot => slot.Container)]).Pad(12, 2);
        return Stack(active)
            .Named("StickerDrops")
            .With(new CollectionsTableDropWidget { ActiveContainer = active, Slots = slots });
    }

    public void Show(ITableGroupDefinition group, TableDefinition table) =>
        Init(group.TableGroupId, table.TableId, null);

    public void Init(string tableGroupId, string tableId, LayerComposition? layerComposition)
    {
        (this.tableGroupId, this.tableId, this.layerComposition) = (tableGroupId, tableId, layerComposition);
        // Unsubscribing first leaves a single subscription when Init is called again for another
        // table.
        Bus.Unsubscribe<StickerCollectionMessages.ProgressUpdated>(OnProgressUpdated, this);
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(OnProgressUpdated, this);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        // The bus is still null if the widget is destroyed before its services were injected.
        if (Bus is not null)
            Bus.UnsubscribeAll(this);
    }

    private void OnProgressUpdated(StickerCollectionMessages.ProgressUpdated _)
    {
        try
        {
            Refresh();
        }
        catch (Exception error)
        {
            // A refresh that throws ends the subscription, so later messages do not repeat the
            // error; the next Init subscribes again. The exception is logged and does not reach
            // the bus.
            Bus.Unsubscribe<StickerCollectionMessages.ProgressUpdated>(OnProgressUpdated, this);
            Log.Exception(error);
        }
    }

    public void Refresh()
    {
        // Everything is set to hidden first, so each early return below leaves the widget hidden
        // with no further work.
        Node.Active = false;
        if (layerComposition is not null)
        {
            layerComposition.SetActiveLayer("Inactive");
            ActiveContainer.Active = false;
        }

        IsVisible = false;
        InactiveBackground?.Active = true;
        // The ids are empty until Init has run.
        if (tableGroupId == "" || tableId == "" || !Flags.GetFlag(FeatureFlag.StickerCollectionEnabled))
            return;
        if (Stickers.GetCurrentSeasonProgress() is null)
            return;

        var drops = (Config.Values.StickerTableDrops.Value ?? [])
            .GetStickerPackDropChances(tableGroupId, tableId)
            ?.ToList();
        if (drops is not { Count: > 0 })
            return;
        CollectionsTableDropWidgetSlots? chosen = null;
        foreach (var slot in Slots)
        {
            // With 3 drops the 3-icon row turns on and the others turn off, which also clears the
            // row chosen by an earlier refresh.
            slot.Container.Active = slot.Amount == drops.Count;
            if (slot.Amount == drops.Count)
                chosen = slot;
        }

        if (chosen is null)
            return;
        if (layerComposition is not null)
        {
            layerComposition.SetActiveLayer("Active");
            ActiveContainer.Active = true;
        }

        Node.Active = true;
        IsVisible = true;
        InactiveBackground?.Active = false;
        // Ascending order puts the likeliest pack at the end: chances 0.5, 0.1 and 0.3 are shown
        // as 0.1, 0.3, 0.5.
        var ordered = drops.Where(drop => drop.Chance > 0).OrderBy(drop => drop.Chance).ToList();
        for (var index = 0; index < ordered.Count && index < chosen.Icons.Length; index++)
            chosen.Icons[index].SetItem(ordered[index].StickerPackId);
    }
}
