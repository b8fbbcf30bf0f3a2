/*
 * Supplies the values for PetMilestoneReachedInfo.MilestoneState, a plain string that the compiler
 * can't check against them.
 */
namespace Orindel.Shared.Features.Events;

public static class EventFeatureTandemPetEvolutionType
{
    public const string User = "user";
    public const string Partner = "partner";
    public const string Evolved = "evolved";
    public const string EvolvedAndCollectedReward = "evolved_and_collected_reward";
}
