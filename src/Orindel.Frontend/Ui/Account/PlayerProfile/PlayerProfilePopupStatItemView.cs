/*
 * Writes one statistic into a row of the profile popup.
 */
namespace Orindel.Frontend.Ui.Account.PlayerProfile;

public sealed class PlayerProfilePopupStatItemView : Component
{
    public required Label StatNameText { get; init; }
    public required Label StatCountText { get; init; }
    /// <summary>
    /// Null in rows built without a column to compare.
    /// </summary>
    public Label? CompareStatCountText { get; init; }

    public void Show(string name, string value, string? compareValue)
    {
        (StatNameText.Text, StatCountText.Text) = (name, value);
        // Does nothing without the label, and a null value blanks it.
        CompareStatCountText?.Text = compareValue ?? "";
    }
}
