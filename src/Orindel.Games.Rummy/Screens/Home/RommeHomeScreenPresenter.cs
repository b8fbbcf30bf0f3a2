using Orindel.Frontend.Ui.Home;

namespace Orindel.Games.Rummy.Screens.Home;

public sealed class RommeHomeScreenPresenter : HomeScreenPresenter
{
    protected override void OnOpened() => OpenTables();
}
