using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Frontend.CoreGame.Layouters;

/// <summary>For the pile of dragged cards, which it straightens while the pointer moves them.</summary>
public class PileLayouterDrag<TCardView, TSuit, TRank> : PileLayouterOrigin<TCardView, TSuit, TRank>
    where TCardView : class, ICardView<TSuit, TRank>
    where TSuit : struct, Enum
    where TRank : struct, Enum;
