using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Games.Rummy.Screens.Home;

/// <summary>A table tile with the shared rummy hands.</summary>
public sealed class RommeHomeScreenTableItemView : HomeScreenTableItemView;
