/*
 * Gives Skat its own home screen presenter type, with purely inherited behaviour.
 */
using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Skat.Screens.Home;

public sealed class SkatHomeScreenPresenter : HomeScreenPresenter;
