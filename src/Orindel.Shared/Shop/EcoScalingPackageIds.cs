/*
 * Names the packs for free chips and the free spin.
 */
namespace Orindel.Shared.Shop;

public static class EcoScalingPackageIds
{
    public const string FreeChips = "pack_free_chips_timer";
    public const string FreeSpin = "pack_free_daily_spin";
}
