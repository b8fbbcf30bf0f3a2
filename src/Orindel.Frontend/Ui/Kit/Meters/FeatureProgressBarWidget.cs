/*
 * Shows a rank and its points on a bar and animates the way to a later standing. InitRank draws
 * the old standing and splits the gain into one Climb per rank; Play then runs them in a routine,
 * counting each up and celebrating it if its goal is met. InitRank has to come before Play, which
 * uses up the prepared climbs. Stop clears all of this before a new start and on closing.
 */
using System.Collections;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Kit.Meters;

/// <summary>A bar that climbs a ladder of ranks, and celebrates each one that it completes on the way.</summary>
public class FeatureProgressBarWidget : UiChildPresenter
{
    private const float SecondsPerRank = 1;

    private readonly List<Climb> climbs = [];
    private IReadOnlyList<int> pointsToNextLevelList = [];
    private Action? onLevelUpAction;

    public required ItemIconImage ItemIconImage { get; init; }
    public required SimpleTimerTextWidget TimerTextWidget { get; init; }
    public required ProgressBarWidget Progressbar { get; init; }
    public required Node CollectBadge { get; init; }
    public Label? CurrentRankText { get; init; }
    public Label? NextRankText { get; init; }

    /// <summary>The clips that play, one after the other, when the bar is full.</summary>
    public IReadOnlyList<AnimationClip> FullBarAnimation { get; init; } = [];

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>Shows <paramref name="before"/> and prepares the climb, whose length in seconds it answers.</summary>
    /// <param name="pointsToNextLevel">Entry r - 1 completes rank r.</param>
    public float InitRank(
        LevelRankInfo before,
        LevelRankInfo after,
        IReadOnlyList<int> pointsToNextLevel,
        Action? onLevelUp
    )
    {
        // Without this, climbs left from an earlier call would be played again, and a running one
        // would draw over the new standing.
        Stop();
        (pointsToNextLevelList, onLevelUpAction) = (pointsToNextLevel, onLevelUp);
        // Show reads the list of goals, so that has to be stored first.
        Show(before.Rank, before.Points);
        if (IsMaxRank(before.Rank) || after.Rank < before.Rank)
            return 0;

        // There is nothing to climb, but a bar that is already full still celebrates. The answer
        // of 0 tells the caller that Play is not needed.
        if ((before.Rank, before.Points) == (after.Rank, after.Points))
        {
            if (IsActiveAndEnabled)
                this.StartRoutine(CelebrateIfFull(before.Rank, before.Points));
            return 0;
        }

        // With goals 10, 20 and 30, going from rank 1 with 4 points to rank 3 with 5 gives the
        // climbs 4 to 10, 0 to 20 and 0 to 5, or 3 seconds. The condition looks at rank - 1 so
        // that the maximum rank itself still gets a step, but nothing beyond it.
        for (var rank = before.Rank; rank <= after.Rank && !IsMaxRank(rank - 1); rank++)
        {
            var target = rank == after.Rank || IsMaxRank(rank) ? after.Points : pointsToNextLevel[rank - 1];
            climbs.Add(new Climb(rank, rank == before.Rank ? before.Points : 0, target));
        }
        // One second per step; clips played on a full bar come on top of this.
        return climbs.Count * SecondsPerRank;
    }

    public void Play()
    {
        // The routine gets a copy, because the list is cleared below while the routine is still
        // running. On an inactive node the bar jumps to the end of the last climb, with no clips
        // and no callback.
        if (IsActiveAndEnabled)
            this.StartRoutine(ClimbAll([.. climbs]));
        else if (climbs is [.., var last])
            Show(last.Rank, last.Target);
        climbs.Clear();
    }

    public void InitTextTemplate(
        int value,
        int max,
        string textTemplate,
        bool animate = false,
        float duration = 0.5f
    ) => Progressbar.InitTextTemplate(value, max, textTemplate, animate, duration);

    protected override void OnClosed() => Stop();

    /// <summary>
    /// The maximum rank is the first one without a goal: with three goals, ranks 1 to 3 can be
    /// completed and rank 4 is the maximum.
    /// </summary>
    private bool IsMaxRank(int rank) => pointsToNextLevelList.Count < rank;

    private IEnumerator ClimbAll(Climb[] steps)
    {
        foreach (var (rank, start, target) in steps)
        {
            Show(rank, start);
            // The maximum rank has no goal to count towards or to look up, so it is shown and the
            // climb ends.
            if (IsMaxRank(rank))
                yield break;

            yield return Tweens
                .Count(start, target, SecondsPerRank, points => Show(rank, points))
                .SetTarget(this)
                .SetLink(Node);
            // Waiting here keeps the next rank from starting until the clips are over.
            yield return CelebrateIfFull(rank, target);
        }
    }

    private IEnumerator CelebrateIfFull(int rank, int points)
    {
        // A last climb that ends short of its goal gets no celebration. The rank must not be the
        // maximum, or this index would be out of range.
        if (points != pointsToNextLevelList[rank - 1])
            yield break;

        foreach (var clip in FullBarAnimation)
        {
            Node.PlayClip(clip);
            onLevelUpAction?.Invoke();
            yield return Wait.Seconds(UIConstants.ProgressBarLvlUpAnimTimeSecs);
        }
        RewindEffect();
    }

    private void Show(int rank, int points)
    {
        // The labels run one behind the rank: rank 3 shows 2 as current and 3 as next, joined as
        // "2/3" when there is no second label.
        var (current, next) = ((rank - 1).GetFormattedNumber(), IsMaxRank(rank) ? "" : rank.GetFormattedNumber());
        CurrentRankText?.Text = NextRankText is null ? $"{current}/{next}" : current;
        NextRankText?.Text = next;
        // The maximum rank has no goal to divide by, so the bar is filled with 1 of 1 and a text
        // replaces the points.
        if (IsMaxRank(rank))
            Progressbar.InitText(1, 1, L10N.GetText("Missions.ProgressWidget.Completed"));
        else
            Progressbar.InitTextTemplate(points, pointsToNextLevelList[rank - 1], "{0}/{1}");
    }

    private void Stop()
    {
        climbs.Clear();
        // The routine and the count that it waits for are stopped separately, as a count left
        // running would go on calling Show.
        this.StopAllRoutines();
        this.KillTweens();
        RewindEffect();
    }

    /// <summary>
    /// Stopping alone would leave the node as the clip had it at that moment; sampling time 0 puts
    /// it back to the clip's first frame.
    /// </summary>
    private void RewindEffect()
    {
        var player = Node.Get<ClipPlayer>();
        player?.Stop();
        player?.Clip?.Sample(0);
    }

    private sealed record Climb(int Rank, int Start, int Target);
}
