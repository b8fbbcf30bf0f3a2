using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Matchmaking.TableModifiers;

namespace Orindel.Features.Events.Screens.Tile;

/// <summary>The momentum tile: the multiplier that counts now, and the one that the next milestone brings.</summary>
public sealed class EventFeatureMomentumCarouselView : EventFeatureCarouselTileView
{
    public required TableModsIndicatorWidget CurrentRankView { get; init; }
    public required TableModsIndicatorWidget NextRankView { get; init; }

    public override void Refresh()
    {
        base.Refresh();
        if (
            MyEventFeatureSeasonProgress is not { } season
            || MyEventFeatureProgress.GetMomentumEventById(season.EventInstanceId) is not { } momentum
            || momentum.EventFeatureMilestoneRewards is not [_, ..] milestones
        )
            return;
        var rank = momentum.MilestoneRewardRank.Rank;
        var current = rank < 2 ? 1 : (long)milestones[Math.Min(rank, milestones.Count + 1) - 2].LeaguePointMultiplier;
        CurrentRankView.SetTableModifier(TableModsType.LeagueRushPoints, current);
        if (rank > milestones.Count)
        {
            LayerComposition.SetActiveLayer(CompletedLayer);
            return;
        }
        LayerComposition.SetActiveLayer(ActiveLayer);
        NextRankView.SetTableModifier(TableModsType.LeagueRushPoints, (long)milestones[rank - 1].LeaguePointMultiplier);
    }
}
