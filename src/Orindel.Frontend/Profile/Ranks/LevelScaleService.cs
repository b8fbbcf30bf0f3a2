/*
 * Tells callers which economy scaling groups to leave out, adding its own group id to a copy of
 * their list while the level scaling flag is off.
 */
using Orindel.Frontend.Config.Flags;

namespace Orindel.Frontend.Profile.Ranks;

public sealed class LevelScaleService(IFeatureFlagsService flags) : ILevelScaleService
{
    public bool IsLevelScaleSystemEnabled() => flags.GetFlag(FeatureFlag.LevelScaling);

    public string GetEcoScalingGroupId() => "LevelScaling";

    public List<string> GetIgnoreScalingGroups(List<string> ignoreList) =>
        IsLevelScaleSystemEnabled() ? [.. ignoreList] : [.. ignoreList, GetEcoScalingGroupId()];
}
