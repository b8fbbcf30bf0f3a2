using Orindel.Frontend.CoreGame.Cards;
using Orindel.Shared.Rummy;

namespace Orindel.Games.Rummy.Table.Cards;

public interface IRommeCardViewFactory : ICardViewFactory<RommeSuit, RommeRank, RommeCardView>
{
    void SetAllCardsInteractable(bool isInteractable);
}
