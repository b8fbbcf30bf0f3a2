/*
 * Chooses a fly-in style from an item's kind and amount; sticker packs and collection jokers are
 * settled first, whatever their amount.
 */
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public static class FlyingRewardsStyleHelper
{
    public static FlyingRewardsStyle GetStyleForItem(Item item)
    {
        if (ItemConstants.IsStickerPackId(item.Id) || ItemConstants.IsCollectionJokerId(item.Id))
            return FlyingRewardsStyle.SingleBigWithoutText;

        // The limits are exclusive: 1000 SC fly as a few icons, 1001 as plenty. Items of other
        // kinds never count as plenty.
        var isPlenty =
            item.Id == ItemConstants.SC
                ? item.Amount > 1000
                : (item.IsEventFeatureCurrency() || ItemConstants.IsClubPointsId(item.Id)) && item.Amount > 200;
        return isPlenty ? FlyingRewardsStyle.MultiplePlenty : FlyingRewardsStyle.MultipleFew;
    }
}
