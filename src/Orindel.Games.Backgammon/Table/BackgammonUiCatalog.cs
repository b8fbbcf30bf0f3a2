/*
 * Lists the table's popups, each pairing a name with the template that builds it, and tells the
 * shared round-end code which view to show and on which layer.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Games.Backgammon.Table.Tutorial;

namespace Orindel.Games.Backgammon.Table;

/// <summary>The Backgammon table's own views.</summary>
public sealed class BackgammonUiCatalog : IRoundEndViewCatalog
{
    /// <summary>
    /// The name is taken from the property itself, as for the other popups, so code that looks a
    /// view up by nameof, as the test player does for RoundEndPopup, follows a rename.
    /// </summary>
    public UiViewDefinition DoubleOfferedPopup { get; } =
        new(nameof(DoubleOfferedPopup), DoublingPopupTemplates.Offered);
    public UiViewDefinition DoubleMessagePopup { get; } =
        new(nameof(DoubleMessagePopup), DoublingPopupTemplates.Message);
    public UiViewDefinition RoundEndPopup { get; } = new(nameof(RoundEndPopup), BackgammonRoundEndTemplate.Popup);

    /// <summary>One view for each tutorial step that shows one.</summary>
    public IReadOnlyList<BackgammonTutorialStepUiViewDefinition> InteractiveTutorialSteps { get; } =
    [
        new(BackgammonTutorialStepId.Welcome, BackgammonTutorialPopupTemplate.Welcome, "TutorialWelcome"),
        new(BackgammonTutorialStepId.Final, BackgammonTutorialPopupTemplate.Final, "TutorialFinal"),
    ];

    /// <summary>
    /// Holds the result popup alone; the doubling popups and tutorial steps are not round-end
    /// views.
    /// </summary>
    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundEndPopup, UiCanvasList.GameplayPopups)];
}
