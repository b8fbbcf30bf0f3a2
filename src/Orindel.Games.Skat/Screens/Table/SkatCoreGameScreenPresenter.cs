using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Table;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Table;

/// <summary>The table screen: the shared frame with the table's options menu.</summary>
public sealed class SkatCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    /// <summary>Opens the options menu, whose way out leaves the table.</summary>
    public required GenericButton OptionsMenuButton { get; init; }

    /// <summary>The back key never leaves the table; it opens the options menu.</summary>
    public override bool BackButtonPressed() => base.BackButtonPressed();
}
