using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Spins.Wheels;

public sealed class RewardWheelFieldView : Component
{
    private const float CountSeconds = 1;

    public required ItemIconImage IconImage { get; init; }
    public required AnimateCountTextWidget AmountText { get; init; }

    /// <summary>Turns the amount half round while its field is in the wheel's lower half, so it never reads upside down.</summary>
    /// <param name="angle">The field's angle on screen, counter-clockwise from the top.</param>
    public void KeepUpright(float angle)
    {
        var rotation = float.Abs(float.Ieee754Remainder(angle, 360)) > 90 ? 180 : 0;
        if (AmountText.Node.Rotation != rotation)
            AmountText.Node.Rotation = rotation;
    }

    /// <param name="oldItem">A prize to count up from.</param>
    public void Init(Item item, Item? oldItem = null)
    {
        IconImage.SetItem(item);
        AmountText.Init((oldItem ?? item).Amount);
        if (oldItem is not null)
            AmountText.Animate(item.Amount, CountSeconds);
    }
}
