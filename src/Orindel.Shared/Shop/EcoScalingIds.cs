/*
 * Names scaling groups, the kind of key PrivateProfile.EcoScalingTiers uses.
 */
namespace Orindel.Shared.Shop;

public static class EcoScalingIds
{
    public const string LeagueScalingGroupId = "LeagueScaling";
    public const string VipScalingGroupId = "VipScaling";
    public const string LevelScalingGroupId = "LevelScaling";
}
