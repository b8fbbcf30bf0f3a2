using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Backgammon.Screens.Home;

/// <summary>Opens on the fixed-entry tables.</summary>
public sealed class BackgammonHomeScreenPresenter : HomeScreenPresenter;
