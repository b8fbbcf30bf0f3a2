/*
 * Draws one step of a reward track from its rank, items, completion state and bar type. A subclass
 * calls Init, which stores the state, fills the slots, and then picks the tile's layer by the
 * state's name and sets the bar, if the tile has one.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>One step of a reward track: its rank, its items and the way on to the next.</summary>
public class RewardTileWidget : Component
{
    /// <summary>
    /// Init leaves the rank label untouched when it gets this value.
    /// </summary>
    public const int NoRank = -1;

    public required LayerComposition LayerComposition { get; init; }
    public required Label RankText { get; init; }

    /// <summary>The slots for items, each with an item box below it.</summary>
    public required IReadOnlyList<Node> ItemContainers { get; init; }
    public required Node GrandPrizeVisualContainer { get; init; }
    public required Button Button { get; init; }
    public Node? BonusVisualContainer { get; init; }
    public ProgressBarWidget? ProgressBarWidget { get; init; }
    public RewardTileCompletionState TileCompletionState { get; private set; }

    /// <summary>
    /// Fills the bar out of 100 and without text: Half gives 50, while Empty and Hidden both give
    /// 0.
    /// </summary>
    internal static void ShowWay(ProgressBarWidget bar, RewardProgressBarType type) =>
        bar.InitText(
            type switch
            {
                RewardProgressBarType.Full => 100,
                RewardProgressBarType.Half => 50,
                _ => 0,
            },
            100,
            ""
        );

    protected void Init(
        int rank,
        IReadOnlyList<Item> rewards,
        RewardTileCompletionState state,
        RewardProgressBarType progressBarType
    )
    {
        // Must come before FillSlots, which passes the stored state on to the view of each slot.
        TileCompletionState = state;
        if (rank != NoRank)
            RankText.Text = rank.GetFormattedNumber();
        // An empty list leaves the slots as they are instead of hiding them.
        if (rewards.Count > 0)
            FillSlots(rewards);
        LayerComposition.SetActiveLayer(state.ToString());
        if (ProgressBarWidget is not { } bar)
            return;

        bar.Node.Active = progressBarType != RewardProgressBarType.Hidden;
        ShowWay(bar, progressBarType);
    }

    private void FillSlots(IReadOnlyList<Item> rewards)
    {
        foreach (var (index, slot) in ItemContainers.Index())
        {
            // With three slots and two rewards the third slot is switched off; a fourth reward
            // would have no slot and not be shown.
            slot.Active = index < rewards.Count;
            if (!slot.Active)
                continue;

            slot.GetInChildren<ItemBoxWidget>(includeInactive: true)!.SetItem(rewards[index], detailedIcon: true);
            slot.Get<GenericRewardTileItemView>()?.Init(TileCompletionState, isFirstItem: index == 0);
        }
    }
}
