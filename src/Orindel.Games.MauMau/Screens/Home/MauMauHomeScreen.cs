using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.MauMau.App;

namespace Orindel.Games.MauMau.Screens.Home;

/// <summary>Opens on the table list, and does nothing else.</summary>
public sealed class MauMauHomeScreenPresenter : HomeScreenPresenter;

public sealed class MauMauHomeScreenTableItemView : HomeScreenTableItemView
{
    protected override TableHands Hands => MauMauDecks.TableHands;
}
