using Orindel.Shared.Definitions;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Profile.Ranks;

public interface IVipRankService
{
    bool IsVipSystemEnabled();
    string GetEcoScalingGroupId();
    VipRankInfo GetVipRankInfo();

    /// <summary>The standing before the given points were gained.</summary>
    VipRankInfo GetVipRankInfoBefore(VipRankInfo info, int points);
    VipRankDefinition GetVipRankDefinition(int rank);
    bool IsMaxRank(int rank);

    /// <summary>The scaling groups that the backend is to leave out for this player.</summary>
    List<string> GetIgnoreScalingGroups();
}
