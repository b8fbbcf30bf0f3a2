/*
 * Answers questions about missions and changes task progress, as extension methods over otherwise
 * plain data classes. The expiry checks take the current time from the caller. A task moves
 * forward through CountToObjective, is tested by IsCompleted and is marked by SetCollected, which
 * doesn't itself check completion, so the caller must do that first. The remaining methods read
 * loosely typed parameters and classify task definitions.
 */
using System.Globalization;
using Orindel.Shared.Definitions.Missions;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Shared.Features.Missions;

public static class MissionsExtensions
{
    /// <summary>
    /// A missing progress or season gives a null end date, and comparing with null is false, so
    /// neither counts as expired. At exactly EndDate the bar is still open.
    /// </summary>
    public static bool IsBarExpired(this MissionsProgress? progress, DateTime now) =>
        now > progress?.CurrentSeasonProgress?.EndDate;

    /// <summary>
    /// A null progress and null tasks both lead to a null reset time, for which the comparison is
    /// false.
    /// </summary>
    public static bool IsDailyMissionsExpired(this BaseMissionsProgress? progress, DateTime now) =>
        now > progress?.DailyMissionsProgress?.DailyTasksReset;

    /// <summary>Unlike the form that takes the whole progress, this counts absent tasks as expired.</summary>
    public static bool IsDailyMissionsExpired(this DailyMissionsProgress? daily, DateTime now) =>
        daily is null || now > daily.DailyTasksReset;

    /// <summary>
    /// A participant without a bonus is not expired, since comparing with null gives false.
    /// </summary>
    public static bool IsDailyClubMissionsExpired(this ParticipantInfoDailyBonus? bonus, DateTime now) =>
        now > bonus?.DailyReset;

    /// <summary>
    /// Equality is enough because CountToObjective stops at the objective; code that sets the
    /// counter past it would make the task look incomplete. An objective of 0 is complete from the
    /// start.
    /// </summary>
    public static bool IsCompleted(this MissionsTaskProgress task) => task.ObjectiveCounter == task.Objective;

    /// <summary>
    /// The sum is taken as long so that a large amount can't overflow before it is capped. With
    /// objective 10 and counter 8, adding 5 gives 13 and stores 10. There is no lower cap, so a
    /// negative amount reduces the counter.
    /// </summary>
    public static void CountToObjective(this MissionsTaskProgress task, int amount) =>
        task.ObjectiveCounter = (int)Math.Min(task.Objective, (long)task.ObjectiveCounter + amount);

    public static void SetCollected(this MissionsTaskProgress task, DateTime now)
    {
        task.IsCollected = true;
        task.CollectedTs = now;
    }

    public static bool IsBonusReward(this string? rewardType) => rewardType == MissionsConstants.BonusRewardKey;

    public static bool HasMissionParameter(this MissionsTaskProgress task, string name) =>
        task.MissionParameters.ContainsKey(name);

    /// <summary>The parameter, or the type's default. An integer can be read from any stored number or from a text.</summary>
    public static T? GetMissionParameter<T>(this MissionsTaskProgress task, string name)
    {
        // For an int an absent parameter reads as 0, the same as a stored 0; HasMissionParameter
        // tells the two apart.
        if (!task.MissionParameters.TryGetValue(name, out var value))
            return default;

        // For a type other than int the stored object is just cast, so a double read as float
        // throws. For int, 2.9 is cut to 2, the text "12" is parsed to 12, a long beyond the int
        // range wraps, and a text that is no integer throws.
        return (T)(
            typeof(T) != typeof(int)
                ? value
                : value switch
                {
                    float number => (int)number,
                    double number => (int)number,
                    long number => unchecked((int)number),
                    string text => int.Parse(text, CultureInfo.InvariantCulture),
                    _ => value,
                }
        );
    }

    /// <summary>
    /// Both limits are inclusive: with levels 5 to 10, a player of level 5 or 10 qualifies and one
    /// of level 11 doesn't.
    /// </summary>
    public static bool HasPlayerLevelForThis(this MissionsTaskDefinition plan, int level) =>
        !(level < plan.MinLevel || level > plan.MaxLevel);

    public static bool IsDynamicV2Mission(this MissionsTask task) =>
        task.IsFinishOrWinGameV2Mission()
        || task.MissionType
            is MissionTypes.CollectionStickerWithRarityOrHigherV2
                or MissionTypes.CollectionPackWithRarityOrHigherV2;

    public static bool IsFinishOrWinGameV2Mission(this MissionsTask task) =>
        task.MissionType is MissionTypes.WinGameV2 or MissionTypes.FinishGameV2;
}
