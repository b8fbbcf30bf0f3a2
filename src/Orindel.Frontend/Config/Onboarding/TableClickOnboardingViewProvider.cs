using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Config.Onboarding;

public sealed class TableClickOnboardingViewProvider : ITableClickOnboardingViewProvider
{
    private readonly Dictionary<string, ITableSelectionListItemView> tableTileViews = [];

    public int CurrentTableGroupPage { get; set; } = -1;

    public void RegisterTableViewById(string tableId, ITableSelectionListItemView view) =>
        tableTileViews[tableId] = view;

    public ITableSelectionListItemView GetTableViewById(string tableId) =>
        tableTileViews.GetValueOrDefault(tableId)
        ?? throw new KeyNotFoundException($"TableTile for ID {tableId} not found");
}
