using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.MauMau.Screens.Home;

/// <summary>Opens on the table list, and does nothing else.</summary>
public sealed class MauMauHomeScreenPresenter : HomeScreenPresenter;
