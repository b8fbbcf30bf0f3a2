/*
 * Notes which bar reward was collected and when; a time that was not set is the Unix epoch.
 */
namespace Orindel.Shared.Features.Missions;

public sealed class CollectedBarReward
{
    public int BarRewardIndex { get; set; }
    public DateTime CollectedTs { get; set; } = DateTime.UnixEpoch;
}
