using Orindel.Frontend.Core.Helpers;

namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>The looks of one item slot of a reward tile.</summary>
public sealed class GenericRewardTileItemView : Component
{
    public LayerComposition? States { get; init; }

    /// <summary>Its layer "No" sets a slot off from the one before it.</summary>
    public LayerComposition? FirstItem { get; init; }

    public void Init(RewardTileCompletionState state, bool isFirstItem)
    {
        States?.SetActiveLayer(state.ToString());
        FirstItem?.SetActiveLayer(isFirstItem ? "" : "No");
    }
}
