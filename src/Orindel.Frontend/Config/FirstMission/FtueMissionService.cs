/*
 * Tracks how far a new player is towards the five-game reward and buys the reward pack once they
 * get there. A caller sets the progress, CanClaimReward checks it, and TryGrantFtueMissionReward
 * makes the purchase. No claimed state is kept here: the feature flag and the inventory are read
 * again on each query.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Config.FirstMission;

/// <summary>Asks a new player to finish five games. The mission is open while its marker item is in the inventory.</summary>
public sealed class FtueMissionService(
    IFeatureFlagsService flags,
    IInventoryService inventory,
    IEcoScalingService scaling,
    IShopService shop
)
{
    public const int RequiredProgressForReward = 5;
    public const string RewardPackName = "pack_ftue_mission_5";

    public bool IsEnabled => flags.GetFlag(FeatureFlag.FtueMissionEnabled);
    public bool IsInProgress => IsEnabled && !RewardIsClaimed();
    public int CurrentProgress { get; set; }

    /// <summary>
    /// Clamped to the goal: 7 finished games give 5, and -1 gives 0.
    /// </summary>
    public void SetAmountFinishedGames(int gamesFinished) =>
        CurrentProgress = Math.Clamp(gamesFinished, 0, RequiredProgressForReward);

    public bool CanClaimReward() => IsInProgress && CurrentProgress >= RequiredProgressForReward;

    public Item[] GetRewardItemsList() =>
        scaling.GetScaledPackDefinition(RewardPackName)?.CreditItems.ToItemArray() ?? [];

    /// <summary>
    /// Nothing is bought unless the reward can be claimed, so false means either that or a failed
    /// purchase.
    /// </summary>
    public async Task<bool> TryGrantFtueMissionReward() =>
        CanClaimReward() && (await shop.BuyPack(RewardPackName, "Onboarding")).Success;

    /// <summary>
    /// A player who never held the marker also counts as having claimed.
    /// </summary>
    private bool RewardIsClaimed() => inventory.Inventory.GetAmount(ItemConstants.FtueMission5) == 0;
}
