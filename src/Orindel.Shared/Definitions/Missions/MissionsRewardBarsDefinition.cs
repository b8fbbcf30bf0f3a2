/*
 * Gives a list of reward checkpoints an id to refer to.
 */
namespace Orindel.Shared.Definitions.Missions;

public sealed class MissionsRewardBarsDefinition
{
    public int Id { get; set; }
    public MissionsReward[] Rewards { get; set; } = [];
}
