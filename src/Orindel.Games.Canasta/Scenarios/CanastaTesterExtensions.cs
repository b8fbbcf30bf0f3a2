using Orindel.Frontend.Config.Flags;

namespace Orindel.Games.Canasta.Scenarios;

public static class CanastaTesterExtensions
{
    /// <param name="value">Whether the run goes through the first-time flow and the onboarding.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.Ftue1X1Enabled] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.VipSystemEnabled] = true,
            [FeatureFlag.PreferredPlayerCountEnabled] = value,
            [FeatureFlag.DefaultGameMode1X1] = value,
        };
}
