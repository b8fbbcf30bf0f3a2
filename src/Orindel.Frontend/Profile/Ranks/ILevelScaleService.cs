namespace Orindel.Frontend.Profile.Ranks;

public interface ILevelScaleService
{
    bool IsLevelScaleSystemEnabled();
    string GetEcoScalingGroupId();

    /// <summary>The given groups, and the level's own while level scaling is off.</summary>
    List<string> GetIgnoreScalingGroups(List<string> ignoreList);
}
