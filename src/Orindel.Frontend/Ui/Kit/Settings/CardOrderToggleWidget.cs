/*
 * Shows the stored card order as a switch, where on is ascending and off is descending.
 */
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Frontend.Ui.Kit.Settings;

public sealed class CardOrderToggleWidget : ToggleWidget
{
    [Inject]
    private ICardOrderPreferenceService Order { get; set; } = null!;

    protected override string FeatureNameKey => "Settings.CardSorting";
    /// <summary>
    /// Any preference other than Ascending opens the row as off.
    /// </summary>
    protected override bool StoredValue => Order.GetCardOrderPreference() == CardOrderPreference.Ascending;

    protected override void OnToggleChanged(bool value) =>
        Order.StoreCardOrderPreference(value ? CardOrderPreference.Ascending : CardOrderPreference.Descending);
}
