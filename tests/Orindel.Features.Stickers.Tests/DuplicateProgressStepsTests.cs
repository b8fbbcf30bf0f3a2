using Orindel.Features.Stickers.Widgets;
using Orindel.Shared.Definitions.Stickers;
using static Orindel.Features.Stickers.Widgets.CollectionsDuplicateButtonWidget;

namespace Orindel.Features.Stickers.Tests;

public sealed class DuplicateProgressStepsTests
{
    private static StickerDuplicateReward[] Goals(params int[] goals) =>
        [.. goals.Select(goal => new StickerDuplicateReward { PointsRewardGoal = goal })];

    [Fact]
    public void Points_that_cross_a_rank_fill_the_old_rank_first_and_then_the_new_one()
    {
        // Rank 3 holds 10 of 50 after 25 points; rank 2 needed 40.
        var steps = GetDuplicatePointsProgressAnimationSteps(Goals(30, 40, 50), 10, 50, 25, 2);

        Assert.Equal([new(0, 10, 50), new(25, 40, 40)], steps);
    }

    [Fact]
    public void Points_that_pass_whole_ranks_fill_each_of_them()
    {
        // Rank 3 holds 5 of 50 after 70 points: rank 2 (40) whole, rank 1 (30) from 5.
        var steps = GetDuplicatePointsProgressAnimationSteps(Goals(30, 40, 50), 5, 50, 70, 2);

        Assert.Equal([new(0, 5, 50), new(0, 40, 40), new(5, 30, 30)], steps);
    }

    [Fact]
    public void The_first_rank_ends_with_a_full_bar_of_its_own_goal()
    {
        var steps = GetDuplicatePointsProgressAnimationSteps(Goals(30, 40), 5, 30, 5, 0);

        Assert.Equal([new(0, 5, 30), new ProgressStep(0, 30, 30)], steps);
    }

    [Theory]
    [InlineData(7, 3, 4)]
    // The first points of a rank fill from empty; they are no rank change, so no full bar plays first.
    [InlineData(10, 10, 0)]
    public void Points_that_stay_in_the_rank_fill_the_bar_once(int now, int collected, int from) =>
        Assert.Equal([new ProgressStep(from, now, 50)], Plan(Goals(30, 40, 50), now, 50, collected, 0));

    [Fact]
    public void The_plan_plays_the_ranks_passed_before_the_new_one()
    {
        var steps = Plan(Goals(30, 40, 50), 10, 50, 25, 2);

        Assert.Equal([new(25, 40, 40), new ProgressStep(0, 10, 50)], steps);
    }
}
