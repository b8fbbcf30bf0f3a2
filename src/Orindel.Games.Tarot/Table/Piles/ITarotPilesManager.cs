using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Table.Piles;

public interface ITarotPilesManager : IPilesManager<TarotSuit, TarotRank, TarotPileType, TarotCardView, TarotPileView>
{
    TarotLocalPlayerHandPileView? GetLocalHandPileView();

    /// <summary>Completes the timeline kept so far, its callbacks fired, and keeps the given one.</summary>
    void SetActiveSequence(Tween? sequence);

    /// <summary>Completes the timeline kept so far, and whatever timeline its callbacks start.</summary>
    void CompleteActiveSequence();
}
