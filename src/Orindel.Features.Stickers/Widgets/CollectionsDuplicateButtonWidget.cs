/*
 * Shows the duplicate points of the current rank as a bar with text and replays gains as
 * animation. Opening the screen draws the current state, and messages about collected stickers or
 * a used joker lead to Animate. Plan works backwards from the points now held to find where the
 * bar stood before, including any ranks passed, and Animate queues the resulting steps one after
 * another. The season progress must therefore already include the new points when a message
 * arrives.
 */
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Definitions.Stickers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The duplicate points towards the next reward, counting up as duplicates come in.</summary>
public sealed class CollectionsDuplicateButtonWidget : UiChildPresenter
{
    private const float ProgressStepAnimationDuration = 0.5f;
    private const float DelayBetweenStepAnimations = 0.1f;
    private const string Template = "{0}/{1}";

    public sealed record ProgressStep(float From, float To, float Max);

    public required ProgressBarWidget DuplicateProgressBar { get; init; }

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    /// <summary>
    /// Uses only the first duplicates definition; missing config gives an empty list, for which
    /// Goal returns null and the bar falls back to 0/1.
    /// </summary>
    private StickerDuplicateReward[] Rewards => Config.Values.StickerDuplicates.Value?.FirstOrDefault()?.Rewards ?? [];

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<StickerCollectionMessages.UpdateChapterOverviewProgress>(OnStickersCollected, this);
        Bus.Subscribe<StickerCollectionMessages.CollectionJokerUsed>(OnJokerUsed, this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        // Ranks count from 1 and rewards from 0, hence the minus one. A rank outside the table has
        // no goal and shows 0/1.
        if (Stickers.GetCurrentSeasonProgress() is { } season && Goal(season.DuplicateRank.Rank - 1) is { } goal)
            DuplicateProgressBar.InitText(season.DuplicateRank.Points, goal, Template);
        else
            DuplicateProgressBar.InitText(0, 1, Template);
    }

    private void OnStickersCollected(StickerCollectionMessages.UpdateChapterOverviewProgress message)
    {
        if (message.DuplicatePoints < 1)
            return;
        var stickers = message.StickersEarned.Values.Sum(chapter => chapter.StickerCount);
        // Waits until the stickers have had their turn: an initial delay of 1 second and 0.2 per
        // item with 5 stickers starts the bar after 2 seconds.
        Animate(message.DuplicatePoints, message.InitialDelay + message.DelayPerItem * stickers);
    }

    private void OnJokerUsed(StickerCollectionMessages.CollectionJokerUsed message)
    {
        if (message.DuplicatePoints >= 1)
            Animate(message.DuplicatePoints, 0.5f);
    }

    private void Animate(int collected, float delay)
    {
        if (
            Stickers.GetCurrentSeasonProgress() is not { } season
            || Goal(season.DuplicateRank.Rank - 1) is not { } goal
        )
        {
            DuplicateProgressBar.InitText(0, 1, Template);
            return;
        }

        var steps = Plan(Rewards, season.DuplicateRank.Points, goal, collected, season.DuplicateRank.Rank - 1);
        for (var index = 0; index < steps.Count; index++)
        {
            var step = steps[index];
            // All steps are handed over at once and spaced by their delays, 0.6 seconds apart:
            // with a delay of 0.5 they start at 0.5, 1.1 and 1.7.
            DuplicateProgressBar.AnimateProgress(
                step.From,
                step.To,
                step.Max,
                delay + index * (ProgressStepAnimationDuration + DelayBetweenStepAnimations),
                ProgressStepAnimationDuration,
                Template
            );
        }
    }

    /// <summary>
    /// The bar's fillings in the order they play. Points that leave the bar at or above where it started stayed in the
    /// rank and fill it once; more fill the ranks passed on the way first.
    /// </summary>
    public static List<ProgressStep> Plan(
        StickerDuplicateReward[] rewards,
        int currentRankPoints,
        int currentRankMaxPoints,
        int collectedDuplicatePoints,
        int currentRankRewardIndex
    )
    {
        // With 30 of 100 points now and 20 collected, the bar runs once, from 10 to 30.
        if (currentRankPoints - collectedDuplicatePoints >= 0)
            return [new(currentRankPoints - collectedDuplicatePoints, currentRankPoints, currentRankMaxPoints)];
        var steps = GetDuplicatePointsProgressAnimationSteps(
            rewards,
            currentRankPoints,
            currentRankMaxPoints,
            collectedDuplicatePoints,
            currentRankRewardIndex
        );
        // The steps were found from the newest rank backwards but must play oldest first.
        steps.Reverse();
        return steps;
    }

    /// <summary>The bar's fillings, the latest first: the current rank, then each rank passed on the way.</summary>
    public static List<ProgressStep> GetDuplicatePointsProgressAnimationSteps(
        StickerDuplicateReward[] rewards,
        int currentRankPoints,
        int currentRankMaxPoints,
        int collectedDuplicatePoints,
        int currentRankRewardIndex
    )
    {
        List<ProgressStep> steps = [new(0, currentRankPoints, currentRankMaxPoints)];
        // What is left after the current rank's points must have been earned in earlier ranks.
        var remaining = collectedDuplicatePoints - currentRankPoints;
        float goal = currentRankMaxPoints;
        // Starts one below the current rank, which already has its step; the Min keeps an index
        // past the table within it.
        for (var index = Math.Min(currentRankRewardIndex, rewards.Length) - 1; index >= 0; index--)
        {
            goal = rewards[index].PointsRewardGoal;
            // Take goals 40, 50 and 100, reward index 2, 10 points now and 70 collected. The
            // remaining 60 exceed 50, so that rank fills whole and leaves 10, which puts the start
            // at 30 of 40. Played in order: 30 to 40, 0 to 50, 0 to 10.
            if (goal - remaining >= 0)
            {
                steps.Add(new(goal - remaining, goal, goal));
                return steps;
            }

            steps.Add(new(0, goal, goal));
            remaining -= (int)goal;
        }

        steps.Add(new(0, goal, goal));
        return steps;
    }

    private int? Goal(int index) => index >= 0 && index < Rewards.Length ? Rewards[index].PointsRewardGoal : null;
}
