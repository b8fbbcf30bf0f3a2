/*
 * Draws one VIP rank with its icon and either the progress to the next rank or a notice that the
 * top is reached. Subclasses supply rank and points: ShowRank redraws everything, ShowPoints only
 * the numbers, and the rank service supplies the cost of a rank. The visible parts are assigned
 * from outside and must be set before either method runs.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Shop.Vip;

/// <summary>A VIP rank and the way to the next one. <see cref="VipWords.RankProgress"/> builds it and sets the parts.</summary>
public abstract class VipRankProgressView : UiChildPresenter
{
    public ItemIconImage ItemIconImage { get; internal set; } = null!;
    public Label NextRankValueText { get; internal set; } = null!;
    public ProgressBarWidget Progressbar { get; internal set; } = null!;
    public Node ContainerProgress { get; internal set; } = null!;
    public Node ContainerMaxRank { get; internal set; } = null!;

    [Inject]
    protected IVipRankService VipRanks { get; private set; } = null!;

    protected int PointsOf(int rank) => VipRanks.GetVipRankDefinition(rank).VipPointsToNextLevel;

    protected void ShowRank(int rank, int points)
    {
        ItemIconImage.SetItem(IconHelper.GetVipRankIcon(rank));
        ContainerMaxRank.Active = VipRanks.IsMaxRank(rank);
        // Reads back the line above, so exactly one of the two containers is active.
        ContainerProgress.Active = !ContainerMaxRank.Active;
        ShowPoints(rank, points);
    }

    protected void ShowPoints(int rank, int points)
    {
        // With a cost of 500 and 120 points, the text shows 380 missing and the bar stands at 120
        // of 500.
        NextRankValueText.Text = LocaKeyHelper.GetItemIconAmountText(ItemConstants.VipPoint, PointsOf(rank) - points);
        Progressbar.InitText(points, PointsOf(rank), "{0}");
    }
}
