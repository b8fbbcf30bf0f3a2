using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Spins.Wheels;

public sealed class RewardWheelFieldView : Component
{
    private const float CountSeconds = 1;

    public required ItemIconImage IconImage { get; init; }
    public required AnimateCountTextWidget AmountText { get; init; }

    /// <param name="oldItem">A prize to count up from.</param>
    public void Init(Item item, Item? oldItem = null)
    {
        IconImage.SetItem(item);
        AmountText.Init((oldItem ?? item).Amount);
        if (oldItem is not null)
            AmountText.Animate(item.Amount, CountSeconds);
    }
}
