using Orindel.Server.GameDesign.Events;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Events.Tandem;

/// <summary>
/// A player's tandem run as it starts: four pets, each shared with a partner, five stages each. Food is kept in
/// hundredths, as the partners' share comes in fractions; the player's balance is whole food.
/// </summary>
internal static class TandemRecords
{
    public const int Hundredths = 100;

    /// <summary>The entry that stands for the grand prize where stages are numbered.</summary>
    public const int GrandPrize = 100;

    public static TandemEventSeasonProgress Start(
        EventFeatureDefinition run,
        List<EventFeatureTableSetupProgress> tables,
        IReadOnlyList<string> partners
    )
    {
        var design = EventConfigSets.Tandem;
        var baseEntry = Math.Max(Hundredths, tables.FirstOrDefault()?.EntryFee ?? 0);
        var pets = design.PetSetups.Select(pet => pet.PetType).ToList();
        return new()
        {
            EventInstanceId = run.EventInstanceId,
            EventConfigSetId = design.EventConfigSetId,
            PartnerConnected = true,
            MinimumASTE = design.MinimumASTE,
            AvgTableEntrySumUsedForEvent = baseEntry,
            CompletionRewardMultiplier = design.CompletionRewardMultiplier,
            InitialFoodMultiplier = design.InitialFoodMultiplier,
            TableFoodMultiplier = design.TableFoodMultiplier,
            AdditionalCompletionRewardItems =
            [
                .. design.AdditionalCompletionRewardItems.Select(extra => new Item(
                    extra.RewardItem.Id,
                    extra.RewardItem.Amount
                )),
            ],
            TableSetups = tables,
            EventFeaturePetMilestoneRewards = [.. design.PetMilestones.Select(stage => Stage(stage, baseEntry))],
            AvailableUserFood = (int)MathF.Round(design.InitialFoodMultiplier * EventConfigSets.GoalUnit),
            Slots = pets,
            PetProgresses = pets.Index()
                .ToDictionary(
                    pet => pet.Item,
                    pet => new PetProgress
                    {
                        PetType = pet.Item,
                        PartnerId = partners[pet.Index % partners.Count],
                        PartnerHvUid = partners[pet.Index % partners.Count],
                        PetMilestoneRewardRankIncreasedPrecision = new() { Rank = 1 },
                        PetMilestonesReachedInfo =
                        [
                            .. design.PetMilestones.Select(_ => new PetMilestoneReachedInfo
                            {
                                MilestoneState = EventFeatureTandemPetEvolutionType.User,
                            }),
                        ],
                    }
                ),
        };
    }

    /// <summary>Every stage pays chips, and what else it names; holding the button feeds at least 1 a second.</summary>
    private static EventFeaturePetMilestoneRewardProgress Stage(
        EventFeaturePetMilestoneRewardDefinition stage,
        int baseEntry
    ) =>
        new()
        {
            MilestoneGoal =
                Math.Max(1, (int)MathF.Round(stage.TotalReqMultiplier * EventConfigSets.GoalUnit)) * Hundredths,
            TotalReqMultiplier = stage.TotalReqMultiplier,
            ChipsRewardMultiplier = stage.ChipsRewardMultiplier,
            FoodPerSecMultiplier = stage.FoodPerSecMultiplier,
            FoodPerSecond = Math.Max(1, MathF.Round(stage.FoodPerSecMultiplier * EventConfigSets.GoalUnit)),
            RewardItems = stage.RewardItems ?? [],
            MilestoneAdditionalRewardItems =
            [
                new(
                    ItemConstants.SC,
                    Math.Max(Hundredths, (long)Math.Round(stage.ChipsRewardMultiplier * baseEntry / 10.0) * 10)
                ),
                .. stage.MilestoneAdditionalRewardItems.Select(extra => new Item(
                    extra.RewardItem.Id,
                    extra.RewardItem.Amount
                )),
            ],
        };

    public static IReadOnlyList<int> Goals(TandemEventSeasonProgress run) =>
        [.. run.EventFeaturePetMilestoneRewards.Select(stage => stage.MilestoneGoal)];

    /// <summary>Food, in hundredths, that the pet still needs to complete its last stage.</summary>
    public static int StillNeeded(TandemEventSeasonProgress run, PetProgress pet)
    {
        var rank = pet.PetMilestoneRewardRankIncreasedPrecision;
        var goals = Goals(run);
        if (pet.PetComplete || rank.Rank > goals.Count)
            return 0;
        return Math.Max(0, goals.Skip(rank.Rank - 1).Sum() - rank.Points);
    }

    /// <summary>
    /// Feeds a pet's stages, and answers whether it evolved. What is over a stage's goal counts in the next stage; a
    /// pet past its last stage is complete and takes no more.
    /// </summary>
    public static bool Feed(TandemEventSeasonProgress run, PetProgress pet, int hundredths, DateTime now)
    {
        var rank = pet.PetMilestoneRewardRankIncreasedPrecision;
        var goals = Goals(run);
        if (hundredths <= 0 || pet.PetComplete || rank.Rank > goals.Count)
            return false;
        var evolved = false;
        var total = (long)rank.Points + hundredths;
        while (rank.Rank <= goals.Count && total >= goals[rank.Rank - 1])
        {
            total -= goals[rank.Rank - 1];
            if (pet.PetMilestonesReachedInfo.ElementAtOrDefault(rank.Rank - 1) is { } stage)
                (stage.MilestoneState, stage.MilestoneReached) = (
                    EventFeatureTandemPetEvolutionType.Evolved,
                    Shared.Documents.Timestamp.FromDateTime(now)
                );
            rank.Rank++;
            evolved = true;
        }
        pet.PetComplete = rank.Rank > goals.Count;
        rank.Points = pet.PetComplete ? 0 : (int)total;
        return evolved;
    }
}
