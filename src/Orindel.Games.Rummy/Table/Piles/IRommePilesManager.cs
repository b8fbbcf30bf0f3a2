using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Table.Piles;

public interface IRommePilesManager
    : IPilesManager<RommeSuit, RommeRank, RommePileType, RommeCardView, RommePileView>,
        ICustomHashCode
{
    void ResetInteractableSourcePiles();
    void ResetInteractableTargetPiles();
    int GetNextEmptyMeldIndex();
    void ResetMeldViewsInteractionPreview();
    RommeCardView? GetDraggingCard();
    bool HasDraggingCard();

    /// <summary>The hash that the server has while the local player holds a card of the hand on the drag pile.</summary>
    string GetCustomHashCodeWithDraggingCardInHand();
}
