using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Screens.Home;

public sealed class RommeHomeScreenPresenter : HomeScreenPresenter
{
    public required TableSelectionWidget TableSelectionWidget { get; init; }

    protected override void OnOpened() => TableSelectionWidget.Init(TableGroupCategoryIds.FixedEntry, "homeScreen");
}
