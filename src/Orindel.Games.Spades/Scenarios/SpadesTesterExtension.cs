/*
 * Builds a new dictionary of feature flags for a test run: the argument switches the three
 * first-time flags together, while the VIP system is on either way.
 */
using Orindel.Frontend.Config.Flags;

namespace Orindel.Games.Spades.Scenarios;

public static class SpadesTesterExtension
{
    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value = false) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.VipSystemEnabled] = true,
        };
}
