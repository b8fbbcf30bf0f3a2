/*
 * Keeps the smallest milestone goal, 10, as a compile-time constant; dependent assemblies must be
 * rebuilt after a change.
 */
namespace Orindel.Shared.Features.Events;

public static class EventFeatureSettings
{
    public const int MinimumMilestoneGoal = 10;
}
