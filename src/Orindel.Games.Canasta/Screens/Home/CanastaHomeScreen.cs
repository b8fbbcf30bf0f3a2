/*
 * Gives Canasta its own home screen type; its behaviour is inherited from the shared presenter.
 */
using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Canasta.Screens.Home;

public sealed class CanastaHomeScreenPresenter : HomeScreenPresenter;
