using Orindel.Shared.Definitions.Missions;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Missions;

/// <summary>
/// The missions that every game deals: a bar that runs a week and a set of daily tasks. Only what every game's
/// settlement counts is dealt, so each task can be finished in any of them.
/// </summary>
internal static class MissionsPlan
{
    public const int SeasonId = 1;
    public const int BarId = 1;
    public const int Version = 1;
    public static readonly TimeSpan BarLength = TimeSpan.FromDays(7);
    public static readonly TimeSpan DayLength = TimeSpan.FromDays(1);

    private static readonly (int Goal, string Type, long Chips)[] Steps =
    [
        (100, MissionsConstants.RegularRewardKey, 500),
        (150, MissionsConstants.RegularRewardKey, 1_000),
        (200, MissionsConstants.RegularRewardKey, 1_500),
        (250, MissionsConstants.RegularRewardKey, 2_500),
        (300, MissionsConstants.RegularRewardKey, 4_000),
        (300, MissionsConstants.BonusRewardKey, 1_000),
        (300, MissionsConstants.BonusRewardKey, 1_000),
    ];

    public static List<MissionsReward> BarRewards() =>
        [
            .. Steps.Select(step => new MissionsReward
            {
                PointsRewardGoal = step.Goal,
                CheckpointType = step.Type,
                RewardItems = [new() { RewardType = ItemConstants.SC, ChipsRewardMultiplier = 1 }],
            }),
        ];

    public static List<MissionSelectedReward> SelectedRewards() =>
        [
            .. Steps.Select(step => new MissionSelectedReward
            {
                Reward = [new(ItemConstants.SC, step.Chips)],
                RewardType = step.Type,
                ConfigRewardGroup = ItemConstants.SC,
                ConfigRewardPointsRequired = step.Goal,
                ConfigRewardMultiplier = 1,
            }),
        ];

    /// <summary>The day's tasks; a later day of the bar asks a little more. Sticker packs only for an album's collector.</summary>
    public static List<MissionsTaskProgress> DailyTasks(int day, bool collectsStickers = false)
    {
        var more = Math.Clamp(day - 1, 0, 3);
        List<MissionsTaskProgress> packs = collectsStickers
            ?
            [
                Task(
                    MissionTypes.CollectionPackWithRarityOrHigher,
                    1 + more / 2,
                    points: 50,
                    (MissionTypeParameters.Rarity, 0L)
                ),
            ]
            : [];
        return
        [
            Task(MissionTypes.FinishGame, 3 + more, points: 40),
            Task(MissionTypes.WinGame, 1 + more, points: 60),
            Task(
                MissionTypes.GameRewardItem,
                1_000 * (1 + more),
                points: 50,
                (MissionTypeParameters.ItemId, ItemConstants.SC)
            ),
            .. packs,
        ];
    }

    private static MissionsTaskProgress Task(
        string type,
        int objective,
        long points,
        params (string Name, object Value)[] parameters
    ) =>
        new()
        {
            MissionType = type,
            Objective = objective,
            ConfigObjective = objective,
            ConfigProgressMultiplier = 1,
            MissionParameters = parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value),
            // A task pays its points alone, the one reward its tile shows; the chips come with the bar's steps.
            Rewards = [new(ItemConstants.MissionPoint, points)],
        };
}
