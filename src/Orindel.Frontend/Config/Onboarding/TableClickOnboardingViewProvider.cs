/*
 * Keeps the lobby's table tiles by table id, along with the number of the current page. Tiles have
 * to be registered before they can be found; both lookups then read the same dictionary, the
 * throwing one by way of the other.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Config.Onboarding;

public sealed class TableClickOnboardingViewProvider : ITableClickOnboardingViewProvider
{
    private readonly Dictionary<string, ITableSelectionListItemView> tableTileViews = [];

    public int CurrentTableGroupPage { get; set; } = -1;

    /// <summary>
    /// Registering an id again replaces its earlier tile, where Add would throw.
    /// </summary>
    public void RegisterTableViewById(string tableId, ITableSelectionListItemView view) =>
        tableTileViews[tableId] = view;

    public ITableSelectionListItemView GetTableViewById(string tableId) =>
        TryGetTableViewById(tableId, out var view)
            ? view
            : throw new KeyNotFoundException($"TableTile for ID {tableId} not found");

    public bool TryGetTableViewById(string tableId, [NotNullWhen(true)] out ITableSelectionListItemView? view) =>
        tableTileViews.TryGetValue(tableId, out view);
}
