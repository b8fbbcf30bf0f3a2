/*
 * Fills the bar for missions, sticker duplicates or an event, each through its own InitAs method.
 * The event path is the one that climbs: it finds the season, reduces its progress to a Standing
 * and passes that to StartRank. There the last standing shown is the start of the climb, which
 * begins after a delay. For missions just the icon, timer and badge are set, and the duplicates'
 * points are drawn at once.
 */
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Kit.Meters;

/// <summary>The ladder of missions, sticker duplicates and events. Filled again, it climbs what was gained since.</summary>
public sealed class GenericProgressBarWidget : FeatureProgressBarWidget
{
    private const float StartDelay = 1.5f;

    private Tween? delayedCallProgressBar;
    /// <summary>
    /// Null until the first event fill, so that one has nothing to climb from.
    /// </summary>
    private LevelRankInfo? lastRankInfo;
    /// <summary>
    /// At -1 no pet is found, so SetSlot has to be called before a tandem event is shown.
    /// </summary>
    private int slot = -1;

    public Node? IconBackground { get; init; }

    /// <summary>Chooses the pet of a tandem event.</summary>
    public void SetSlot(int petSlot) => slot = petSlot;

    public void InitAsMissionProgressBar(MissionsProgress progress)
    {
        ShowIcon(ItemConstants.MissionPoint, onBackground: false);
        if (progress.CurrentSeasonProgress is { } season)
            TimerTextWidget.SetEndTime(season.EndDate, "Generic.EndsIn");
        // The pattern is false for a missing season as well as for a missing or empty list of
        // rewards.
        CollectBadge.Active = progress.CurrentSeasonProgress?.PendingBarRewards is [_, ..];
    }

    public void InitAsDuplicatesProgressBar(
        LevelRankInfo duplicateRank,
        StickerDuplicateReward currentRankReward,
        bool hasPendingRewards
    )
    {
        ShowIcon(ItemConstants.StickerDuplicatePoint, onBackground: false);
        InitTextTemplate(duplicateRank.Points, currentRankReward.PointsRewardGoal, "{0}/{1}");
        CollectBadge.Active = hasPendingRewards;
    }

    public void InitAsEventFeatureProgressBar(
        EventFeatureProgress progress,
        string? refId,
        bool instant,
        Action? onLevelUpAction = null,
        bool showCase = false,
        string? eventTypeId = null
    )
    {
        // Without a type id the first season that is not a community event is taken; with one, the
        // first of exactly that type.
        var season = progress.EventFeatureCurrentSeasonsProgresses.Find(season =>
            string.IsNullOrEmpty(eventTypeId) ? !season.IsCommunityEvent() : season.EventTypeId == eventTypeId
        );
        if (season is null)
            return;

        ShowIcon(season.EventCurrencyId, onBackground: true);
        // A showcase needs just the icon; timer, badge and bar stay as they are.
        if (showCase)
            return;

        TimerTextWidget.SetEndTime(season.EndDate, "Generic.EndsIn", refId);
        // Without a standing the badge and the bar keep their present state.
        if (StandingIn(progress, season) is { } standing)
            StartRank(standing, instant, onLevelUpAction);
    }

    /// <summary>
    /// Otherwise the delayed Play could still start a climb while the bar is closing.
    /// </summary>
    protected override void OnBeforeClose() => delayedCallProgressBar?.Kill();

    private void ShowIcon(string itemId, bool onBackground)
    {
        ItemIconImage.SetItem(itemId);
        IconBackground?.Active = onBackground;
    }

    /// <summary>
    /// A kind of event counts only if its progress is found too. The answer is null for other
    /// kinds, for a slot without a pet and for a pet without progress.
    /// </summary>
    private Standing? StandingIn(EventFeatureProgress progress, EventFeatureSeasonProgress season)
    {
        var id = season.EventInstanceId;
        if (season.IsSingleHomeEvent() && progress.GetSingleHomeEventById(id) is { } home)
            return Standing.Of(home, home.EventFeatureMilestoneRewards);
        if (season.IsMomentumEvent() && progress.GetMomentumEventById(id) is { } momentum)
            return Standing.Of(momentum, momentum.EventFeatureMilestoneRewards);
        if (
            season.IsTandemEvent()
            && progress.GetTandemEventById(id) is { } tandem
            && tandem.Slots.ElementAtOrDefault(slot) is { } petName
        )
            return tandem.PetProgresses.TryGetValue(petName, out var pet) ? Standing.Of(pet, tandem) : null;
        return null;
    }

    private void StartRank(Standing standing, bool instant, Action? onLevelUp)
    {
        CollectBadge.Active = standing.CanCollect;
        // A start still pending from an earlier fill would play the new climbs too early.
        delayedCallProgressBar?.Kill();
        // An instant or first fill starts from the present standing, so nothing climbs, though a
        // full bar still celebrates. Filled at rank 2 with 5 points and later with 8, the bar
        // waits 1.5 seconds and climbs from 5 to 8.
        var before = instant ? standing.Rank : lastRankInfo ?? standing.Rank;
        if (InitRank(before, standing.Rank, standing.Goals, onLevelUp) > 0)
            delayedCallProgressBar = Tweens.Delay(StartDelay, Play).SetLink(Node);
        // Stored after the old value has served as the start, and on instant fills too, so the
        // next climb begins at what was last shown.
        lastRankInfo = standing.Rank;
    }

    /// <summary>
    /// The common form of the event kinds. Goals keep the order of the milestones, as InitRank
    /// takes entry 0 as the goal that completes rank 1.
    /// </summary>
    private sealed record Standing(LevelRankInfo Rank, List<int> Goals, bool CanCollect)
    {
        public static Standing Of(
            SinglePlayerEventSeasonProgress season,
            IEnumerable<EventFeatureMilestoneRewardProgress> milestones
        ) =>
            new(
                season.MilestoneRewardRank,
                [.. milestones.Select(milestone => milestone.MilestoneGoal)],
                season.PendingMilestoneRewards.Count > 0
            );

        public static Standing Of(PetProgress pet, TandemEventSeasonProgress season)
        {
            // Points and goals both go through ToTandemRealCurrency. They have to be in the same
            // unit, because a bar counts as full when the two are equal.
            var precise = pet.PetMilestoneRewardRankIncreasedPrecision;
            return new(
                new LevelRankInfo { Rank = precise.Rank, Points = precise.Points.ToTandemRealCurrency() },
                [
                    .. season.EventFeaturePetMilestoneRewards.Select(milestone =>
                        milestone.MilestoneGoal.ToTandemRealCurrency()
                    ),
                ],
                pet.PetMilestonesReachedInfo.GetPendingMilestones().Count > 0
            );
        }
    }
}
