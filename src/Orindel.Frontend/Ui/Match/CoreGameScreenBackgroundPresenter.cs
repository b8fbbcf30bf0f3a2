using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Match;

/// <summary>Builds the table from cloth, wood and decoration, and keeps it while the next match would look the same.</summary>
public sealed class CoreGameScreenBackgroundPresenter : CoreGameScreenBackground
{
    private readonly List<AssetLoad> loadedAssets = [];
    private string? currentSettings;

    /// <summary>Each refers to a <see cref="ThemePart"/>. The last cloth also serves the tiers beyond it.</summary>
    public required IReadOnlyList<AssetReference?> TableClothTiers { get; init; }
    public AssetReference? TableWood { get; init; }
    public Dictionary<int, AssetReference> DecoPlayerCount { get; init; } = [];
    public required Node Container { get; init; }

    [Inject]
    private ITableGroupProvider Tables { get; set; } = null!;

    [Inject]
    private IAppThemeService Themes { get; set; } = null!;

    [Inject]
    private AssetLibrary Assets { get; set; } = null!;

    [Inject(Optional = true)]
    private L10N? L10N { get; set; }

    public override Task Init(TicketData ticketData, int playerCount) =>
        Init(
            ticketData.TableGroupId,
            ticketData.TableId,
            ticketData.Data.GetValueOrDefault(TicketDataConstants.RulesetKey),
            ticketData.Data.GetValueOrDefault(TicketDataConstants.AccountingModeKey),
            playerCount
        );

    public async Task Init(
        string tableGroupId,
        string tableId,
        string? ruleSet,
        string? accountingMode,
        int playerCount
    )
    {
        // The name is set each time: the table may stay as it was while the language has changed since.
        NameTable(tableGroupId, tableId);
        var settings = $"{tableGroupId}{tableId}{ruleSet}{accountingMode}{playerCount}{Themes.GetCurrentThemeName()}";
        if (settings == currentSettings)
            return;

        currentSettings = settings;
        Node.Active = false;
        Container.DestroyChildren();
        UnloadAssets();
        try
        {
            var tier = Math.Min(
                Tables.GetTableDefinition(tableGroupId, tableId)?.TableTier ?? 0,
                TableClothTiers.Count - 1
            );
            await LoadBackgroundAsset(TableClothTiers.ElementAtOrDefault(tier));
            await LoadBackgroundAsset(TableWood);
            await LoadBackgroundAsset(
                Themes.GetTableDecoReference(playerCount) ?? DecoPlayerCount.GetValueOrDefault(playerCount)
            );
        }
        catch
        {
            currentSettings = null;
            throw;
        }
        finally
        {
            Node.Active = true;
        }
    }

    protected override void OnUnloaded() => UnloadAssets();

    /// <summary>Every table-name label of the background shows the table's name.</summary>
    private void NameTable(string tableGroupId, string tableId)
    {
        var name = L10N?.GetText(LocaKeyHelper.GetTableNameKey(tableGroupId, tableId)) ?? "";
        foreach (var label in Node.GetAllInChildren<TableNameLabel>(includeInactive: true))
            label.Node.Get<Label>()?.Text = name;
    }

    private async Task LoadBackgroundAsset(AssetReference? reference)
    {
        if (reference is null)
            return;

        var load = Assets.LoadAsync<ThemePart>(reference);
        loadedAssets.Add(load);
        var build = await load ?? throw new InvalidOperationException(load.Error);
        // The view may have been unloaded in the meantime.
        if (loadedAssets.Contains(load))
            Container.Add(build());
    }

    private void UnloadAssets()
    {
        loadedAssets.ForEach(Assets.Release);
        loadedAssets.Clear();
    }
}
