using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Skat.Screens.Table.Background;

/// <summary>
/// The Skat table under the cards: the cloth of the table's tier, the pub's frame or the tournament's by the rules,
/// and a decoration of the pub, the tournament or ZazoRira, unless the season brings its own; a tournament's match
/// has a background of its own. What is built stays while the next match would look the same.
/// </summary>
public sealed class SkatCoreGameScreenBackgroundPresenter : CoreGameScreenBackground
{
    private readonly List<AssetLoad> loadedAssets = [];
    private string? currentSettings;

    /// <summary>By the table's tier; the last also serves the tiers beyond it.</summary>
    public required IReadOnlyList<AssetReference?> TableClothTiers { get; init; }

    /// <summary>Entry 0 for the pub's rules and any other, entry 1 for the tournament's.</summary>
    public required IReadOnlyList<AssetReference?> TableWood { get; init; }

    public required IReadOnlyList<AssetReference> DecoPubRuleFixedEntry { get; init; }
    public required IReadOnlyList<AssetReference> DecoTournamentRuleFixedEntry { get; init; }
    public required IReadOnlyList<AssetReference> DecoPubZazoRira { get; init; }
    public required AssetReference TournamentBackground { get; init; }
    public required Node Container { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject(Optional = true)]
    private ITournamentsService? TournamentsService { get; set; }

    [Inject]
    private IAppThemeService AppThemeService { get; set; } = null!;

    [Inject]
    private AssetLibrary Assets { get; set; } = null!;

    /// <summary>The decoration list that a regular table takes when the season brings none; null for none.</summary>
    public IReadOnlyList<AssetReference>? DecorationsFor(string? ruleSet, string? accountingMode) =>
        accountingMode == SkatAccountingMode.ZazoRira ? DecoPubZazoRira
        : ruleSet == SkatRuleSet.KneipenSkat ? DecoPubRuleFixedEntry
        : ruleSet == SkatRuleSet.TurnierSkat ? DecoTournamentRuleFixedEntry
        : null;

    public override async Task Init(TicketData ticketData, int playerCount)
    {
        var accountingMode = ticketData.Data.GetValueOrDefault(TicketDataConstants.AccountingModeKey);
        if (accountingMode == SkatAccountingMode.ListTournament)
            await InitTournamentTable(
                ticketData.TableGroupId,
                ticketData.TableId,
                ticketData.Data.GetValueOrDefault(TicketDataConstants.TournamentIdKey) ?? ""
            );
        else
            await InitRegularTable(
                ticketData.TableGroupId,
                ticketData.TableId,
                ticketData.Data.GetValueOrDefault(TicketDataConstants.RulesetKey),
                accountingMode
            );
        Node.Active = true;
    }

    public async Task InitRegularTable(string tableGroupId, string tableId, string? ruleSet, string? accountingMode)
    {
        var theme = AppThemeService.GetCurrentThemeName();
        var name = L10N.GetText(LocaKeyHelper.GetTableNameKey(tableGroupId, tableId));
        if (!ClearFor($"{tableGroupId}{tableId}{ruleSet}{accountingMode}{theme}"))
        {
            // The cloth stays, but the language may have changed since its name was woven in.
            SetTableName(name);
            return;
        }

        var tier = TableGroupProvider.GetTableDefinition(tableGroupId, tableId)?.TableTier ?? 0;
        await LoadBackgroundAsset(TableClothTiers.ElementAtOrDefault(Math.Min(tier, TableClothTiers.Count - 1)));
        await LoadBackgroundAsset(TableWood.ElementAtOrDefault(ruleSet == SkatRuleSet.TurnierSkat ? 1 : 0));
        var decoration =
            AppThemeService.GetTableDecoReference(SkatLocalModel.Players)
            ?? (
                DecorationsFor(ruleSet, accountingMode) is { Count: > 0 } list
                    ? list[Stage.Random.Next(list.Count)]
                    : null
            );
        await LoadBackgroundAsset(decoration);
        SetTableName(name);
    }

    /// <summary>A tournament's own background, named after its trophy; an unknown tournament shows it unnamed.</summary>
    public async Task InitTournamentTable(string tableGroupId, string tableId, string tournamentId)
    {
        var tournament = TournamentsService?.GetTournament(tournamentId);
        if (!ClearFor($"{tableGroupId}{tableId}{tournament?.Definition.Id ?? tournamentId}"))
            return;

        await LoadBackgroundAsset(TournamentBackground);
        SetTableName(
            tournament?.Tournament is { } running ? L10N.GetText(LocaKeyHelper.GetTrophyName(running.TrophyId)) : ""
        );
    }

    protected override void OnUnloaded() => UnloadAssets();

    /// <summary>Whether the settings differ from those of the background built; if so, it is taken down.</summary>
    private bool ClearFor(string settings)
    {
        if (settings == currentSettings)
            return false;
        currentSettings = settings;
        ClearBackground();
        return true;
    }

    private void ClearBackground()
    {
        Node.Active = false;
        Container.DestroyChildren();
        UnloadAssets();
    }

    private async Task LoadBackgroundAsset(AssetReference? reference)
    {
        if (reference is null)
            return;

        var load = Assets.LoadAsync<ThemePart>(reference);
        loadedAssets.Add(load);
        ThemePart build;
        try
        {
            build = await load ?? throw new InvalidOperationException(load.Error);
        }
        catch
        {
            // The next match tries again.
            currentSettings = null;
            Node.Active = true;
            throw;
        }
        // The view may have been unloaded in the meantime.
        if (loadedAssets.Contains(load))
            Container.Add(build());
    }

    private void SetTableName(string name)
    {
        foreach (var label in Node.GetAllInChildren<SkatTableNameText>(includeInactive: true))
            label.SetTableNameText(name);
    }

    private void UnloadAssets()
    {
        loadedAssets.ForEach(Assets.Release);
        loadedAssets.Clear();
    }
}
