/*
 * Fills the first tile of a reward track through a single call to Init, which sets the icon, the
 * rank, the optional background and the progress bar.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>Where a reward track starts: the icon of what is being collected.</summary>
public sealed class GenericInitialRewardItemView : Component
{
    public required Label RankText { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required ItemIconImage ItemIconImage { get; init; }
    public Node? IconBackground { get; init; }

    public void Init(int rank, RewardProgressBarType progressBarType, string itemId, bool showBackground)
    {
        ItemIconImage.SetItem(itemId);
        RankText.Text = rank.GetFormattedNumber();
        // Does nothing on a tile built without a background.
        IconBackground?.Active = showBackground;
        // For Hidden the bar is not touched, so it keeps the state it already had.
        if (progressBarType != RewardProgressBarType.Hidden)
            RewardTileWidget.ShowWay(ProgressBarWidget, progressBarType);
    }
}
