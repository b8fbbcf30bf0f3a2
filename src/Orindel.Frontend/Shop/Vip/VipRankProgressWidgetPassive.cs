/*
 * Plays a gain of VIP points as one tween sequence. Init draws the old standing and builds the
 * sequence paused, with a redraw and a one-second count for each rank passed; Play then starts it.
 * Both return the length in seconds, and closing the view kills the sequence.
 */
using Fsm.V1;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Shop.Vip;

/// <summary>Shows the VIP standing before a gain of points, and plays the gain when it is told to.</summary>
public sealed class VipRankProgressWidgetPassive : VipRankProgressView
{
    private const float SecondsPerRank = 1;

    private Sequence? sequence;
    private float totalDuration;

    /// <returns>The seconds that playing will take.</returns>
    public float Init(VipRankInfo before, VipRankInfo after)
    {
        sequence?.Kill();
        sequence = Tweens.Sequence().Pause();
        totalDuration = 0;
        ShowRank(before.VipRank, before.VipPoints);
        // From rank 2 with 50 points to rank 4 with 30, the steps are 50 to the cost of rank 2, 0
        // to the cost of rank 3, then 0 to 30, in 3 seconds. A new rank below the old one gives no
        // steps, as Max keeps the count from going negative.
        foreach (var rank in Enumerable.Range(before.VipRank, Math.Max(after.VipRank - before.VipRank + 1, 0)))
        {
            var start = rank == before.VipRank ? before.VipPoints : 0;
            var end = rank == after.VipRank ? after.VipPoints : PointsOf(rank);
            sequence
                .AppendCallback(() => ShowRank(rank, start))
                .Append(Tweens.Value(start, end, SecondsPerRank, points => ShowPoints(rank, (int)points)));
            totalDuration += SecondsPerRank;
        }
        return totalDuration;
    }

    public float Play()
    {
        sequence?.Play();
        return totalDuration;
    }

    protected override void OnClosed() => sequence?.Kill();
}
