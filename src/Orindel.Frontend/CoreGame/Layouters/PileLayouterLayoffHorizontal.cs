using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>A row in the middle of its container, wherever that has its pivot.</summary>
public class PileLayouterLayoffHorizontal<TCardView, TSuit, TRank> : PileLayouterHorizontal<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    protected override float RowCenter => CardContainer.Width * (0.5f - CardContainer.Pivot.X);
}
