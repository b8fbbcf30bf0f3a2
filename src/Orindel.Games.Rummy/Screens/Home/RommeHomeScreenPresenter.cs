using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Rummy.Screens.Home;

/// <summary>Opens on the fixed-entry tables.</summary>
public sealed class RommeHomeScreenPresenter : HomeScreenPresenter;
