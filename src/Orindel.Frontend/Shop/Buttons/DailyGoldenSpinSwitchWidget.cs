/*
 * Swaps between the daily and the golden spin button, depending on running timers and offers.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Shop.Offers;
using Orindel.Shared.Definitions.Offers;

namespace Orindel.Frontend.Shop.Buttons;

/// <summary>The daily spin, and the golden one in its place while it waits.</summary>
public sealed class DailyGoldenSpinSwitchWidget() : SpinEntryWidget(forDealsClarity: false)
{
    public required Node DailySpinButton { get; init; }
    public required Node GoldenSpinButton { get; init; }

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    protected override void Refresh(int level)
    {
        // Either daily spot can hold the spin back: one running timer is enough.
        var isAvailable = !IsWaiting(OfferSpotNames.DailySpin) && !IsWaiting(OfferSpotNames.DailySpinDoubleVideo);
        // The golden spin needs an offer too; without one the daily button stays, but with no
        // badge. At level 0 or below neither button shows.
        var showsGolden = !isAvailable && Offers.GetRunningOfferPacksBySpot(OfferSpotNames.GoldenSpin).Count > 0;
        DailySpinButton.Active = level > 0 && !showsGolden;
        GoldenSpinButton.Active = level > 0 && showsGolden;
        DailySpinButton.Require<DailySpinButtonWidget>().NotificationBadge.Active = isAvailable;
    }

    /// <summary>
    /// Checks the first pack alone; a spot without packs does not count as waiting.
    /// </summary>
    private bool IsWaiting(string spot) =>
        Offers.GetRunningOfferPacksBySpot(spot) is [var pack, ..] && Timers.IsTimerRunning(pack.PackageId);
}
