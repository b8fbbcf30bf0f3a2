/*
 * Answers questions about event rewards from progress data, without changing that data. Searches
 * by item id go through CurrentMilestones, which finds the first current event and brings its
 * milestones to one common type, and then through Pays. The checks for finished events compare a
 * rank with the number of milestones or read the pets' own flags. The remaining methods gather
 * reward items into new lists.
 */
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Shared.Features.Events;

// The rules about an event's currency, milestones and pets.
public static partial class EventFeatureSharedExtension
{
    /// <summary>
    /// Places are string keys counted from 0, so the winner is "0" and second place is "1".
    /// </summary>
    private const string WinnerPlace = "0";

    /// <summary>
    /// Looks anywhere in the id and ignores case, since the marker is not at the start:
    /// "item_ec_trophy" matches. The id must not be null.
    /// </summary>
    public static bool IsEventFeatureCurrency(this string itemId) =>
        itemId.Contains("ec_", StringComparison.OrdinalIgnoreCase);

    public static bool IsEventFeatureCurrency(this Item item) => item.Id.IsEventFeatureCurrency();

    /// <summary>
    /// With A for "0", B for "1" and C for "2" the result is B and C. Equal items from different
    /// places stay separate entries.
    /// </summary>
    public static List<Item> GetNoWinRequirementItems(this IReadOnlyDictionary<string, List<Item>> rewardsByPlace) =>
        [.. rewardsByPlace.Where(place => place.Key != WinnerPlace).SelectMany(place => place.Value)];

    public static List<Item> GetCompleteTableItems(this IReadOnlyDictionary<string, List<Item>> rewardsByPlace) =>
        [.. rewardsByPlace.SelectMany(place => place.Value)];

    /// <summary>The milestones of the first current event that pay an item whose id contains the fragment.</summary>
    public static List<EventFeatureMilestoneRewardProgress>? GetAvailableRewards(
        this EventFeatureProgress progress,
        string itemIdFragment
    ) => CurrentMilestones(progress)?.Where(milestone => milestone.Pays(itemIdFragment)).ToList();

    /// <summary>
    /// False as well when there is no current event or its progress is missing, because a null list
    /// does not match the pattern.
    /// </summary>
    public static bool HasRewardOfType(this EventFeatureProgress progress, string itemIdFragment) =>
        progress.GetAvailableRewards(itemIdFragment) is { Count: > 0 };

    public static bool SingleHomeContainsAvatarFrames(this SingleHomeEventSeasonProgress progress) =>
        progress.EventFeatureMilestoneRewards.Any(PaysAvatarFrame);

    /// <summary>
    /// Reads the pet milestones, which are a list of the event and not of each pet.
    /// </summary>
    public static bool TandemContainsAvatarFrames(this TandemEventSeasonProgress progress) =>
        progress.EventFeaturePetMilestoneRewards.Any(PaysAvatarFrame);

    /// <summary>
    /// The rank moves one past the last milestone once that is claimed: with 5 milestones it is 6.
    /// At 5 the last reward is still open.
    /// </summary>
    public static bool HasClaimedAllMilestones(this SingleHomeEventSeasonProgress progress) =>
        progress.MilestoneRewardRank.Rank == progress.EventFeatureMilestoneRewards.Count + 1;

    public static bool HasClaimedAllMilestones(this MomentumEventSeasonProgress progress) =>
        progress.MilestoneRewardRank.Rank == progress.EventFeatureMilestoneRewards.Count + 1;

    /// <summary>
    /// All is true for an empty collection, so an event without pet progress counts as completed.
    /// </summary>
    public static bool CompletedAllPets(this TandemEventSeasonProgress progress) =>
        progress.PetProgresses.Values.All(pet => pet.PetComplete);

    /// <summary>
    /// Goes by each pet's rank and not by PetComplete. With 4 milestones each pet must stand at
    /// rank 5, and a single pet at 4 makes it false.
    /// </summary>
    public static bool CompletedAllPetsIgnoreRewards(this TandemEventSeasonProgress progress) =>
        progress.PetProgresses.Values.All(pet =>
            pet.PetMilestoneRewardRankIncreasedPrecision.Rank == progress.EventFeaturePetMilestoneRewards.Count + 1
        );

    public static bool IsFinalReward(this TandemEventSeasonProgress progress) => progress.CompletedAllPets();

    /// <summary>Turns hundredths of food into whole units.</summary>
    public static int ToTandemRealCurrency(this int hundredths) => hundredths / 100;

    /// <summary>
    /// The computed amount comes first and the additional items follow. They are not merged, so an
    /// additional item with the same id remains a second entry.
    /// </summary>
    public static List<Item> GetTandemCompletionRewardItems(this TandemEventSeasonProgress progress) =>
        [
            new(
                ItemConstants.SC,
                (progress.CompletionRewardMultiplier * progress.AvgTableEntrySumUsedForEvent).ToRoundedInt(10)
            ),
            .. progress.AdditionalCompletionRewardItems,
        ];

    /// <summary>The stages, counted from 1, whose reward waits to be collected.</summary>
    public static List<int> GetPendingMilestones(this IEnumerable<PetMilestoneReachedInfo> stages) =>
        [
            .. stages
                .Index()
                .Where(stage => stage.Item.MilestoneState == EventFeatureTandemPetEvolutionType.Evolved)
                .Select(stage => stage.Index + 1),
        ];

    /// <summary>
    /// Returns null when there is no current event, its type is none of the four, or its details
    /// are not found. Callers pass that null on, which keeps "no event" distinct from "no matching
    /// milestone".
    /// </summary>
    private static IEnumerable<EventFeatureMilestoneRewardProgress>? CurrentMilestones(EventFeatureProgress progress)
    {
        // The pattern fails on a null or empty list, and otherwise takes the first header and
        // ignores the rest. The header holds only the id and type; the milestones are looked up by
        // that id below.
        if (progress.EventFeatureCurrentSeasonsProgresses is not [{ EventInstanceId: var id } header, ..])
            return null;
        if (header.IsSingleHomeEvent())
            return progress.GetSingleHomeEventById(id)?.EventFeatureMilestoneRewards;
        if (header.IsTandemEvent())
            return progress.GetTandemEventById(id)?.EventFeaturePetMilestoneRewards;
        if (header.IsMomentumEvent())
            return progress.GetMomentumEventById(id)?.EventFeatureMilestoneRewards;
        // Community milestones have a type of their own and are converted one by one, so that all
        // branches return the same type.
        if (header.IsCommunityEvent())
            return progress.GetCommunityEventById(id)?.EventFeatureMilestoneRewards.Select(WithWholeGoal);
        return null;
    }

    /// <summary>
    /// Fills in the goal and the additional items; the other fields keep their defaults, so do not
    /// read them from a converted milestone. The cast drops a fraction, if there is one: 99.9
    /// becomes 99.
    /// </summary>
    private static EventFeatureMilestoneRewardProgress WithWholeGoal(
        EventFeatureCommunityMilestoneRewardProgress milestone
    ) =>
        new()
        {
            MilestoneGoal = (int)milestone.MilestoneGoal,
            MilestoneAdditionalRewardItems = milestone.MilestoneAdditionalRewardItems,
        };

    private static bool PaysAvatarFrame(EventFeatureMilestoneRewardProgress milestone) =>
        milestone.Pays(VanityItemConstants.AvatarFrameConfigPrefix);

    /// <summary>
    /// Respects case, unlike IsEventFeatureCurrency, so the fragment must be written as in the id.
    /// One matching item is enough, and an item without an id is passed over instead of throwing.
    /// </summary>
    private static bool Pays(this EventFeatureMilestoneRewardProgress milestone, string itemIdFragment) =>
        milestone.MilestoneAdditionalRewardItems.Exists(item => item.Id?.Contains(itemIdFragment) == true);
}
