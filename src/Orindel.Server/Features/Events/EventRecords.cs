/*
 * Builds the progress records for single-home, momentum and community runs from their config sets.
 * Each builder copies the design's multipliers and rewards into a new record and works out the
 * goals there, so collecting and climbing later read the record and not the design. Milestones
 * keep the design's order, which matters because milestone k is found at index k - 1. The Goals
 * methods turn a record's milestones back into the plain list that a ladder climbs.
 */
using Orindel.Server.GameDesign.Events;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Server.Features.Events;

/// <summary>A player's record of a run as it starts: its tables, goals and rewards are fixed from then on.</summary>
internal static class EventRecords
{
    public static SingleHomeEventSeasonProgress SingleHome(
        EventFeatureDefinition run,
        List<EventFeatureTableSetupProgress> tables
    )
    {
        var design = EventConfigSets.SingleHome;
        // The first table's entry fee is the base of every chip reward, so the order of the tables
        // matters. Fee 250 with rebate 1.5 gives 375, then 37.5 tens, rounded to 38, so 380 chips,
        // or the milestone's minimum if that is higher. Halves round to the even number: rebate
        // 0.5 gives 12.5 tens, so 120. Without tables the base is 0 and only the minimum counts.
        var baseEntry = tables.FirstOrDefault()?.EntryFee ?? 0;
        return new()
        {
            EventInstanceId = run.EventInstanceId,
            EventConfigSetId = design.EventConfigSetId,
            TableSetups = tables,
            MinimumChipsBurnValueMultiplier = design.MinimumChipsBurnValueMultiplier,
            AvgDailyChipsBurnUsedForEvent = baseEntry,
            EventFeatureMilestoneRewards =
            [
                .. design.MilestoneRewards.Select(milestone => new EventFeatureSingleHomeMilestoneRewardProgress
                {
                    MilestoneGoal = Goal(milestone.TotalMilestoneRequirementMultiplier),
                    MilestoneRequirementMultiplierTotal = milestone.TotalMilestoneRequirementMultiplier,
                    MilestoneChipsRebate = milestone.MilestoneChipsRebate,
                    MilestoneMinimumReward = milestone.MilestoneMinimumReward,
                    // Every milestone pays chips, at least its minimum, and what else it names.
                    MilestoneAdditionalRewardItems =
                    [
                        new(
                            ItemConstants.SC,
                            Math.Max(
                                milestone.MilestoneMinimumReward,
                                (long)Math.Round(milestone.MilestoneChipsRebate * baseEntry / 10.0) * 10
                            )
                        ),
                        .. milestone.MilestoneAdditionalRewardItems.Select(Item),
                    ],
                }),
            ],
        };
    }

    /// <param name="typicalWin">What a won match of the game typically scores, in league points at the first table.</param>
    public static MomentumEventSeasonProgress Momentum(
        EventFeatureDefinition run,
        List<EventFeatureTableSetupProgress> tables,
        int typicalWin
    )
    {
        // With a typical win of 30 points, a requirement multiplier of 2 asks for 2 * 5 * 30 = 300
        // points, unless the minimum goal is higher. The multiplier item is stored among the
        // rewards so that collection can show it like any other.
        var design = EventConfigSets.Momentum;
        return new()
        {
            EventInstanceId = run.EventInstanceId,
            EventConfigSetId = design.EventConfigSetId,
            TableSetups = tables,
            TableMomentumMultiplier = design.TableMomentumMultiplier,
            EventFeatureMilestoneRewards =
            [
                .. design.Milestones.Select(milestone => new EventFeatureMomentumMilestoneRewardProgress
                {
                    MilestoneGoal = MomentumGoal(milestone.TotalMomentumReqMultiplier, typicalWin),
                    TotalMomentumReqMultiplier = milestone.TotalMomentumReqMultiplier,
                    LeaguePointMultiplier = milestone.LeaguePointMultiplier,
                    MilestoneAdditionalRewardItems = [MultiplierItem(milestone.LeaguePointMultiplier)],
                }),
            ],
        };
    }

    /// <summary>The item that stands for a momentum milestone's multiplier: it is shown, never paid.</summary>
    public static Item MultiplierItem(float multiplier) =>
        new(
            ItemConstants.LeaguePoint,
            (long)multiplier,
            new() { TableModsType = TableModsType.LeagueRushPoints, TableModsFactor = multiplier }
        );

    /// <summary>A community goal is the step from one threshold to the next.</summary>
    public static CommunityEventSeasonProgress Community(EventFeatureDefinition run, EventFeatureSeasonProgress child)
    {
        var design = EventConfigSets.Community;
        // Thresholds 100, 250 and 600 become goals 100, 150 and 350, while
        // MilestoneRequirementMultiplierTotal keeps the running total. The design must list its
        // thresholds in rising order, or a step would come out negative.
        var previous = 0f;
        var milestones = new List<EventFeatureCommunityMilestoneRewardProgress>();
        foreach (var milestone in design.MilestoneRewards)
        {
            milestones.Add(
                new()
                {
                    MilestoneGoal = milestone.MilestoneActivationThreshold - previous,
                    MilestoneRequirementMultiplierTotal = milestone.MilestoneActivationThreshold,
                    MilestoneAdditionalRewardItems = [.. milestone.MilestoneAdditionalRewardItems.Select(Item)],
                }
            );
            // Moves on only after the milestone is built, since its goal needs the threshold
            // before it.
            previous = milestone.MilestoneActivationThreshold;
        }
        // ChildEventIds is the link that EventCurrency.Credit follows: currency earned in the
        // child run counts for this community event because the child's id is listed here.
        return new()
        {
            EventInstanceId = run.EventInstanceId,
            EventConfigSetId = design.EventConfigSetId,
            ChildEventIds = [child.EventInstanceId],
            EventFeatureMilestoneRewards = milestones,
        };
    }

    /// <summary>
    /// These are steps, not running totals, as EventMilestones.Climb subtracts each goal it passes.
    /// With goals 100 and 150, a gain of 120 from zero completes the first and leaves 20 towards
    /// the second.
    /// </summary>
    public static long[] Goals(SingleHomeEventSeasonProgress run) =>
        [.. run.EventFeatureMilestoneRewards.Select(milestone => (long)milestone.MilestoneGoal)];

    public static long[] Goals(MomentumEventSeasonProgress run) =>
        [.. run.EventFeatureMilestoneRewards.Select(milestone => (long)milestone.MilestoneGoal)];

    /// <summary>
    /// A result below the minimum is lifted to it, so a small multiplier that rounds to 0 still
    /// gives the minimum goal.
    /// </summary>
    private static int Goal(float multiplier) =>
        Math.Max(EventFeatureSettings.MinimumMilestoneGoal, (int)MathF.Round(multiplier * EventConfigSets.GoalUnit));

    /// <summary>
    /// A momentum goal counts league points, which a match pays by its score: each unit of the multiplier asks for the
    /// points of five typical wins.
    /// </summary>
    private static int MomentumGoal(float multiplier, int typicalWin) =>
        Math.Max(EventFeatureSettings.MinimumMilestoneGoal, (int)MathF.Round(multiplier * 5 * typicalWin));

    /// <summary>
    /// Makes a new item from the id and amount alone; anything else the definition carries is left
    /// behind.
    /// </summary>
    private static Item Item(ItemDefinitionWithAdditionalInfo reward) =>
        new(reward.RewardItem.Id, reward.RewardItem.Amount);
}
