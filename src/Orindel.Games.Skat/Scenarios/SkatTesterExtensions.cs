using Orindel.Frontend.Config.Flags;

namespace Orindel.Games.Skat.Scenarios;

public static class SkatTesterExtensions
{
    /// <param name="value">Whether the run goes through the onboarding.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new() { [FeatureFlag.IsOnboardingEnabled] = value, [FeatureFlag.MissionsEnabled] = false };
}
