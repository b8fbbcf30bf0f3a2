using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Canasta.Table.Cards;

namespace Orindel.Games.Canasta.Screens.Home;

public sealed class CanastaHomeScreenPresenter : HomeScreenPresenter;

public sealed class CanastaHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => CanastaDecks.TableHands;
}
