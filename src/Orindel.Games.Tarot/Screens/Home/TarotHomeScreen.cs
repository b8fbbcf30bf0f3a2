using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Tarot.Table.Cards;

namespace Orindel.Games.Tarot.Screens.Home;

public sealed class TarotHomeScreenPresenter : HomeScreenPresenter;

public sealed class TarotHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => TarotDecks.TableHands;
}
