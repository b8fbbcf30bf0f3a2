/*
 * Reports an opened pack to TaskCounter.Count and checks that a task asking for rarity 1 moves by
 * one for a pack of that rarity or a rarer one, and not for a commoner one.
 */
using Orindel.Server.Features.Missions;
using Orindel.Shared.Features.Missions;

namespace Orindel.Server.Tests.Missions;

public sealed class TaskCounterTests
{
    [Theory]
    [InlineData(0L, 0)] // a commoner pack than the task asks for
    [InlineData(1L, 1)]
    [InlineData(3L, 1)] // a rarer one counts too
    public void APackCountsWhenItIsAtLeastAsRareAsTheTaskAsks(long opened, int counted)
    {
        var task = new MissionsTaskProgress
        {
            MissionType = MissionTypes.CollectionPackWithRarityOrHigherV2,
            Objective = 2,
            MissionParameters = { [MissionTypeParameters.Rarity] = 1.0 },
        };
        // The report names another mission type than the task and carries the rarity as a long
        // against the task's double, so counting must bridge both differences.
        TaskCounter.Count(
            [task],
            MissionTypes.CollectionPackWithRarityOrHigher,
            1,
            new Dictionary<string, object> { [MissionTypeParameters.Rarity] = opened }
        );
        Assert.Equal(counted, task.ObjectiveCounter);
    }
}
