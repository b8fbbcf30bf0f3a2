using Orindel.Art.Scenery;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Screens.Home;

public sealed class SkatHomeScreenPresenter : HomeScreenPresenter;

public sealed class SkatHomeScreenTableItemView : HomeScreenTableItemView
{
    [Inject]
    private ICardSpritesService Cards { get; set; } = null!;

    protected override TableHands Hands => SkatDecks.TableHandsIn(Cards.CurrentFrontId);
}
