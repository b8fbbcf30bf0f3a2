using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>What happens between the match-end popup and the next table.</summary>
public sealed class MatchEndUtils(
    IPlayerProfileService profiles,
    IEventFeatureClientService events,
    ITableModsClientService tableMods,
    IABTestingParametersService parameters,
    IUiSystem ui,
    UiCatalog views,
    ITableGroupProvider tableGroups,
    IInventoryService inventory,
    MatchModel matchModel
)
{
    /// <summary>1 leaves the popup a single continue button; 2 has a rematch suggest a table first.</summary>
    public const string PostGameTableSuggestionId =
        AbTestingParameter.FrontendPrefix + FrontendParameter.PostGameTableSuggestion;
    public const string TableSuggestionLevelId =
        AbTestingParameter.FrontendPrefix + FrontendParameter.TableSuggestionLevel;

    /// <returns>True when the table suggestion has taken the rematch over.</returns>
    public bool HandleRematch(TicketData ticketData)
    {
        RefreshPromotions();
        var suggests =
            (int)parameters.GetParameter(PostGameTableSuggestionId, () => 0.0) == 2
            && profiles.MyPublicProfile.Level >= parameters.GetParameter(TableSuggestionLevelId, () => 10.0);
        if (suggests)
            ui.Open(views.SuggestTableScreen, UiCanvasList.Screens, new SuggestPopupUiData(ticketData));
        return suggests;
    }

    public void HandleBackToLobby() => RefreshPromotions();

    /// <summary>Whether the same table can be played again: with its entry, or with a ticket for it.</summary>
    public bool CanAffordRematch() =>
        matchModel.CreateTicketData is { } request
        && tableGroups.GetTableDefinition(request.TableGroupId, request.TableId) is { } table
        && inventory.CanEnter(tableGroups, request.TableGroupId, table);

    private void RefreshPromotions()
    {
        events.Refresh().Forget();
        tableMods.Refresh().Forget();
    }
}
