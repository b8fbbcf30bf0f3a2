/*
 * Gives Tarot its own presenter type, with HomeScreenPresenter's behaviour unchanged.
 */
using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Tarot.Screens.Home;

public sealed class TarotHomeScreenPresenter : HomeScreenPresenter;
