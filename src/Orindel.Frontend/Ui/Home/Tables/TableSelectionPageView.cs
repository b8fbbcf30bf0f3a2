/*
 * Holds the parts of one page, which TableSelectionWidget fills and whose player-count choice it
 * shows or hides.
 */
namespace Orindel.Frontend.Ui.Home.Tables;

public sealed class TableSelectionPageView : Component
{
    public required Label HeaderText { get; init; }
    public required Node ListContainer { get; init; }
    public Node? PlayerCountSelection { get; init; }

    public void ActivatePlayerCountSelection(bool activate) => PlayerCountSelection?.Active = activate;
}
