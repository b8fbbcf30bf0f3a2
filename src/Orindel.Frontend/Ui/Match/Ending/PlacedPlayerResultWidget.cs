using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>A player's result with the medal of their place.</summary>
public sealed class PlacedPlayerResultWidget : PlayerResultWidget
{
    public required PlacementIconWidget Medal { get; init; }

    public override void SetRank(int rank) => Medal.Init(rank);
}
