/*
 * Shows the running modifiers by rebuilding its icon container from scratch in Refresh, which runs
 * on enabling, on SetTable, after progress messages and when the application regains focus. For
 * each modifier, Refresh drops the disabled types and then picks one of three modes: one icon for
 * an info popup, the icons that suit the given table, or an item with a countdown. Table mode
 * needs an earlier call of SetTable with a non-empty table id.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>The running modifiers: those of one table as icons, or without a table all of them with their countdowns.</summary>
public sealed class TableModsListWidget : Component
{
    private TableDefinition? table;
    /// <summary>
    /// Set together with table, so DropsStickerPacks, which is reached only with a table, can take
    /// it as present.
    /// </summary>
    private ITableGroupDefinition? group;

    public required Func<Node> ActiveItemTemplate { get; init; }
    /// <summary>
    /// Serves league rush points only; when null, ActiveItemTemplate is used for these too.
    /// </summary>
    public Func<Node>? MomentumItemTemplate { get; init; }
    public required Node TableModsIconContainer { get; init; }
    public bool AlwaysShowLeaguePointsIndicator { get; init; }
    public IReadOnlyList<TableModsType> DisabledTableModsTypes { get; init; } = [];
    public bool IsInfoPopupItem { get; init; }

    [Inject]
    private ITableModsClientService TableMods { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IConfigService Configuration { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void SetTable(TableDefinition tableDefinition, ITableGroupDefinition tableGroupDefinition)
    {
        (table, group) = (tableDefinition, tableGroupDefinition);
        Refresh();
    }

    protected override void OnEnabled()
    {
        // A frame later, so that the items hear of the end of their modifier before they go.
        Bus.Subscribe<TableModsMessages.ProgressUpdated>(_ => this.After(0, Refresh), this);
        Bus.Subscribe<AppMessages.OnApplicationFocus>(OnApplicationFocus, this);
        Refresh();
    }

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void OnApplicationFocus(AppMessages.OnApplicationFocus message)
    {
        if (!message.HasFocus)
            return;

        // The request is not awaited, so the redraw below shows what is known now, and a later
        // progress message redraws again.
        TableMods.Refresh().Forget();
        Refresh();
    }

    private void Refresh()
    {
        TableModsIconContainer.DestroyChildren();
        TableModsIconContainer.Active = false;
        foreach (var modifier in TableMods.GetActiveTableMods())
        {
            var setups = modifier.TableModsTableSetupProgress.FindAll(setup =>
                !DisabledTableModsTypes.Contains(setup.TableModType)
            );
            // Skips a modifier whose setups are all disabled; otherwise first stands for the whole
            // modifier in the info popup and the countdown list.
            if (setups is not [var first, ..])
                continue;

            TableModsIconContainer.Active = true;
            // The info popup flag wins even when a table is set. Table mode can add several icons
            // for one modifier, the other two modes add one.
            if (IsInfoPopupItem)
                AddIndicator(first);
            else if (table is { TableId.Length: > 0 })
                setups
                    .Where(setup => setup.TableId == table.TableId && HasItemsToMod(table, setup))
                    .ForEach(AddIndicator);
            else
                Add(ActiveItemTemplate)
                    .Get<TableModsActiveItemWidget>()
                    ?.SetTableModActiveItem(first, modifier.EndDate);
        }
    }

    private void AddIndicator(TableModsTableSetupProgress setup)
    {
        var isRush = setup.TableModType == TableModsType.LeagueRushPoints;
        // The template must hold an indicator, active or not, since the result is used without a
        // null check.
        var indicator = Add((isRush ? MomentumItemTemplate : null) ?? ActiveItemTemplate)
            .GetInChildren<TableModsIndicatorWidget>(includeInactive: true)!;
        // Rush points also show their multiplier as a whole number; the cast drops any fraction,
        // so 2.5 would become 2.
        if (isRush)
            indicator.SetTableModifier(setup.TableModType, (long)setup.TableModMultiplier);
        else
            indicator.SetTableModifier(setup.TableModType);
    }

    private Node Add(Func<Node> template) => template().Do(item => TableModsIconContainer.Add(item));

    private bool HasItemsToMod(TableDefinition shown, TableModsTableSetupProgress setup)
    {
        // Rewards are grouped by place, and one matching reward at any place is enough. XP is
        // matched by its whole id, league points by the start of theirs.
        var rewards = shown.Rewards.SelectMany(place => place).Select(reward => reward.Id);
        return setup.TableModType switch
        {
            TableModsType.MultiXp => rewards.Contains(ItemConstants.XP),
            TableModsType.MultiLeaguePoints or TableModsType.LeagueRushPoints => AlwaysShowLeaguePointsIndicator
                || rewards.Any(id => id.StartsWith(ItemConstants.LeaguePoint, StringComparison.Ordinal)),
            TableModsType.GuaranteedPack or TableModsType.PackUpgrade => DropsStickerPacks(shown),
            _ => true,
        };
    }

    /// <summary>
    /// Packs need a current sticker season as well as drop chances for this table; null chances
    /// count as none.
    /// </summary>
    private bool DropsStickerPacks(TableDefinition shown) =>
        Stickers.GetCurrentSeasonProgress() is not null
        && Configuration
            .Values.StickerTableDrops.Value.GetStickerPackDropChances(group!.TableGroupId, shown.TableId)
            ?.Any() == true;
}
