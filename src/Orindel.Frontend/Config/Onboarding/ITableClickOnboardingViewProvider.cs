using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Config.Onboarding;

/// <summary>Tells the table hint where the lobby's tiles are.</summary>
public interface ITableClickOnboardingViewProvider
{
    /// <summary>The table page on screen, which is a table tier; -1 before there is one.</summary>
    int CurrentTableGroupPage { get; set; }

    void RegisterTableViewById(string tableId, ITableSelectionListItemView view);

    /// <summary>Throws for a table without a tile.</summary>
    ITableSelectionListItemView GetTableViewById(string tableId);

    /// <summary>False for a table without a tile.</summary>
    bool TryGetTableViewById(string tableId, [NotNullWhen(true)] out ITableSelectionListItemView? view);
}
