using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Items;
using static Orindel.Server.GameDesign.Amounts;

namespace Orindel.Server.GameDesign.Events;

/// <summary>
/// What an event of each kind asks and pays. Goals count event currency (single-home), league points (momentum) or the
/// currency of all players (community); a multiplier scales <see cref="GoalUnit"/>.
/// </summary>
internal static class EventConfigSets
{
    public const int Standard = 1;
    public const int GoalUnit = 10;

    /// <summary>The three tables of the best page that the player has unlocked, the best one first.</summary>
    private static readonly EventFeatureTableSetupDefinition[] Tables =
    [
        new()
        {
            EventTableOffset = 0,
            CurrencyAmount = 30,
            HasToWinForReward = true,
        },
        new() { EventTableOffset = 1, CurrencyAmount = 20 },
        new() { EventTableOffset = 2, CurrencyAmount = 12 },
    ];

    public static EventFeatureSingleHomeEventDefinition SingleHome { get; } =
        new()
        {
            EventConfigSetId = Standard,
            MinimumChipsBurnValueMultiplier = 1,
            TableSetups = Tables,
            MilestoneRewards =
            [
                Milestone(4, rebate: 0.5f, minimum: 200),
                Milestone(6, rebate: 0.6f, minimum: 300),
                Milestone(8, rebate: 0.8f, minimum: 400, Frame("event", 1)),
                Milestone(10, rebate: 1f, minimum: 500),
                Milestone(13, rebate: 1.2f, minimum: 600, Xp(100)),
                Milestone(16, rebate: 1.5f, minimum: 800),
                Milestone(20, rebate: 2f, minimum: 1_000, Frame("event", 2)),
                Milestone(25, rebate: 3f, minimum: 1_500),
            ],
        };

    public static EventFeatureMomentumEventDefinition Momentum { get; } =
        new()
        {
            EventConfigSetId = Standard,
            TableMomentumMultiplier = 1,
            TableSetups = Tables,
            Milestones =
            [
                new() { TotalMomentumReqMultiplier = 2, LeaguePointMultiplier = 2 },
                new() { TotalMomentumReqMultiplier = 4, LeaguePointMultiplier = 3 },
                new() { TotalMomentumReqMultiplier = 8, LeaguePointMultiplier = 4 },
                new() { TotalMomentumReqMultiplier = 12, LeaguePointMultiplier = 5 },
            ],
        };

    /// <summary>
    /// Four pets in five stages; a stage's goal and its food per second of holding scale <see cref="GoalUnit"/> of
    /// food, its chips the base table's entry. The player starts with some food, so the first feeding needs no match.
    /// </summary>
    public static EventFeatureTandemEventDefinition Tandem { get; } =
        new()
        {
            EventConfigSetId = Standard,
            CompletionRewardMultiplier = 6,
            AdditionalCompletionRewardItems = [new() { RewardItem = Frame("tandem", 1) }],
            InitialFoodMultiplier = 2,
            TableFoodMultiplier = 1,
            PetSetups = [Pet("Bird"), Pet("Cat"), Pet("Dog"), Pet("Fish")],
            TableSetups = Tables,
            PetMilestones =
            [
                Stage(1, chips: 0.5f, perSecond: 0.4f),
                Stage(2, chips: 0.8f, perSecond: 0.6f, Xp(50)),
                Stage(3, chips: 1f, perSecond: 0.8f),
                Stage(4.5f, chips: 1.5f, perSecond: 1f, Xp(100)),
                Stage(6, chips: 2f, perSecond: 1.2f),
            ],
        };

    /// <summary>Each threshold counts from the event's start; a stage of the picture is an info item.</summary>
    public static EventFeatureCommunityEventDefinition Community { get; } =
        new()
        {
            EventConfigSetId = Standard,
            MilestoneRewards =
            [
                Threshold(1_500, Chips(500), Stage(1)),
                Threshold(4_000, Chips(1_000), Stage(2)),
                Threshold(8_000, Chips(2_000), Frame("community", 1)),
                Threshold(14_000, Chips(3_000), Stage(3)),
                Threshold(22_000, Chips(5_000), Stage(4)),
            ],
        };

    private static EventFeatureMilestoneRewardDefinition Milestone(
        float goal,
        float rebate,
        int minimum,
        params ItemDefinition[] extras
    ) =>
        new()
        {
            TotalMilestoneRequirementMultiplier = goal,
            MilestoneChipsRebate = rebate,
            MilestoneMinimumReward = minimum,
            MilestoneAdditionalRewardItems = [.. extras.Select(Info)],
        };

    private static EventFeaturePetSetupDefinition Pet(string type) => new() { PetType = type };

    private static EventFeaturePetMilestoneRewardDefinition Stage(
        float goal,
        float chips,
        float perSecond,
        params ItemDefinition[] extras
    ) =>
        new()
        {
            TotalReqMultiplier = goal,
            ChipsRewardMultiplier = chips,
            FoodPerSecMultiplier = perSecond,
            MilestoneAdditionalRewardItems =
            [
                .. extras.Select(extra => new TandemAdditionalRewardItemDefinition { RewardItem = extra }),
            ],
        };

    private static EventFeatureCommunityEventDefinition.EventFeatureCommunityMilestoneRewardDefinition Threshold(
        float threshold,
        params ItemDefinition[] rewards
    ) => new() { MilestoneActivationThreshold = threshold, MilestoneAdditionalRewardItems = [.. rewards.Select(Info)] };

    private static ItemDefinition Frame(string category, int number) =>
        new($"{VanityItemConstants.AvatarFrameConfigPrefix}{category}_{number}", 1);

    /// <summary>A stage of the community's picture: the one that grows into the next.</summary>
    private static ItemDefinition Stage(int number) =>
        new($"{InfoItemConstants.InfoItemConfigPrefix}stage_{number}", 1);

    private static ItemDefinitionWithAdditionalInfo Info(ItemDefinition item) => new() { RewardItem = item };
}
