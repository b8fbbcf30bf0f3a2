using Orindel.Server.Functions;
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Events.Tandem;

/// <summary>
/// A tandem run's rewards: a pet's evolved stage k pays stage k's items, and with every pet complete the grand prize
/// is due (numbered <see cref="TandemRecords.GrandPrize"/>). A stage is marked collected, and the grand prize stamped,
/// in the commit that pays it, so nothing pays twice.
/// </summary>
internal static class TandemRewards
{
    /// <summary>What is due, in the order of the pets, the grand prize last.</summary>
    public static List<(PetProgress? Pet, int Stage)> Due(TandemEventSeasonProgress run)
    {
        List<(PetProgress?, int)> due =
        [
            .. run.PetProgresses.Values.SelectMany(pet =>
                pet.PetMilestonesReachedInfo.GetPendingMilestones().Select(stage => ((PetProgress?)pet, stage))
            ),
        ];
        if (run.CompletedAllPets() && run.FinalRewardsCollected == default)
            due.Add((null, TandemRecords.GrandPrize));
        return due;
    }

    public static List<Item> Rewards(TandemEventSeasonProgress run, int stage) =>
        stage == TandemRecords.GrandPrize
            ? [.. run.GetTandemCompletionRewardItems().Select(item => item.Clone())]
            :
            [
                .. (
                    run.EventFeaturePetMilestoneRewards.ElementAtOrDefault(stage - 1)?.MilestoneAdditionalRewardItems
                    ?? throw new RefusedException("The tandem event has no such stage.")
                ).Select(item => item.Clone()),
            ];

    public static void MarkPaid(TandemEventSeasonProgress run, PetProgress? pet, int stage, DateTime now)
    {
        if (pet is null)
            run.FinalRewardsCollected = Timestamp.FromDateTime(now);
        else
            pet.PetMilestonesReachedInfo[stage - 1].MilestoneState =
                EventFeatureTandemPetEvolutionType.EvolvedAndCollectedReward;
    }

    /// <summary>The first pet whose stage is waiting, or the grand prize; refused when nothing of the kind waits.</summary>
    public static (PetProgress? Pet, int Stage) Find(TandemEventSeasonProgress run, int stage)
    {
        foreach (var (pet, due) in Due(run))
            if (due == stage)
                return (pet, due);
        throw new RefusedException("That milestone is not waiting to be collected.");
    }

    /// <summary>What an ended run leaves to collect: its stages by pet, the grand prize apart.</summary>
    public static void Leave(TandemEventSeasonProgress run, EventFeatureSeasonHistory ended)
    {
        foreach (var (pet, stage) in Due(run))
            if (pet is null)
                ended.UncollectedEventRewards.Add(stage);
            else if (ended.UncollectedEventRewardLists.TryGetValue(pet.PetType, out var list))
                list.Add(stage);
            else
                ended.UncollectedEventRewardLists[pet.PetType] = [stage];
    }
}
