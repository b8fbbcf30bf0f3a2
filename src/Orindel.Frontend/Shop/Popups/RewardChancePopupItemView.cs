/*
 * Fills one row of the odds popup with a prize and its chance.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Definitions;

namespace Orindel.Frontend.Shop.Popups;

public sealed class RewardChancePopupItemView : Component
{
    public required Label PrizeText { get; init; }
    public required Label ChanceText { get; init; }

    public void Init(DropTableEntry entry)
    {
        PrizeText.Text = LocaKeyHelper.GetItemIconAmountText(entry.Item);
        // Chance counts tenths of a percent: 125 prints as 12.5 % and 50 as 5 %, with the display
        // culture's separator.
        ChanceText.Text = string.Create(DisplayCulture.Current, $"{entry.Chance / 10m:0.#} %");
    }
}
