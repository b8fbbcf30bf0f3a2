/*
 * Extends the generic card factory with one switch for the interactivity of all its cards.
 */
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Table.Cards;

public interface IRommeCardViewFactory : ICardViewFactory<RommeSuit, RommeRank, RommeCardView>
{
    void SetAllCardsInteractable(bool isInteractable);
}
