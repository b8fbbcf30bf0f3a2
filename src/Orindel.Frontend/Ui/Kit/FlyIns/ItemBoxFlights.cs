using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public static class ItemBoxFlights
{
    /// <summary>The message that flies a reward from its box to where such items are counted.</summary>
    public static FlyingRewardsMessages.ShowDefaultOnTargets FlyToTarget(this IItemBoxWidget box) =>
        new(box.GetItem()!, box.GetTransform(), FlyingRewardsStyle.MultipleFew);
}
