/*
 * Works out where a player sits relative to the local one, and whether the daily spin can be
 * offered now.
 */
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Shop.Offers;

namespace Orindel.Frontend.Core.Helpers;

public sealed class ClientUtils(ITimerService timerService, Lazy<IOffersService> offersService)
{
    /// <summary>The target's seat counted from the local player's, which is 0; -1 if either is not at the table.</summary>
    public static int CalculateLocalPlayerOrder(
        IEnumerable<string> playerOrder,
        string localUserId,
        string targetUserId
    )
    {
        var seats = playerOrder.ToList();
        var (local, target) = (seats.IndexOf(localUserId), seats.IndexOf(targetUserId));
        // Adding the count keeps the sum from going negative: with four seats, the local player at
        // 3 and the target at 1, (1 - 3 + 4) % 4 = 2.
        if (local >= 0 && target >= 0)
            return (target - local + seats.Count) % seats.Count;

        Log.Error(
            local < 0
                ? $"Local user id '{localUserId}' was not found in player order."
                : $"Target user id '{targetUserId}' was not found in player order."
        );
        return -1;
    }

    /// <summary>
    /// Looks only at the first running pack of the spot. Its package id must not be empty and is
    /// also the key of the timer that blocks the spin while it runs.
    /// </summary>
    public bool IsDailySpinAvailable(int playerLevel = 1) =>
        playerLevel > 0
        && offersService.Value.GetRunningOfferPacksBySpot("daily_spin")
            is [{ PackageId: { Length: > 0 } packageId }, ..]
        && !timerService.IsTimerRunning(packageId);
}
