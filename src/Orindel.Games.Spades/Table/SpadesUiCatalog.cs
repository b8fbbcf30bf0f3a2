/*
 * Gathers the templates and view definitions with which shared card and round-end code, and the
 * Spades table itself, build their screens. Prefabs are handed out as functions, so a node is
 * built only when one is called. View definitions are created once with the catalog and keep their
 * identity for its lifetime. The tutorial preloads the step views and finds each by its step id.
 */
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Spades.Table.Bidding;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Celebration;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.Games.Spades.Table.Tutorial;

namespace Orindel.Games.Spades.Table;

/// <summary>The views and templates of the Spades table and its lobby that no other game has.</summary>
public sealed class SpadesUiCatalog : ICardViewPrefabProvider, IRoundEndViewCatalog
{
    public Func<Node> CardViewPrefab => SpadesCardTemplate.Build;
    /// <summary>
    /// Rows differ only in their columns: two in team mode, four in single mode, where players
    /// score for themselves.
    /// </summary>
    public Func<Node> RoundResultTableRowTeamModePrefab => () => SpadesRoundResultTemplates.RoundRow(columns: 2);
    public Func<Node> RoundResultTableRowSingleModePrefab => () => SpadesRoundResultTemplates.RoundRow(columns: 4);

    /// <summary>
    /// The view's name comes from the property's own name, so renaming the property renames the
    /// view.
    /// </summary>
    public UiViewDefinition RoundResultPopup { get; } = new(nameof(RoundResultPopup), SpadesRoundResultTemplates.Popup);
    public UiViewDefinition BiddingPopup { get; } = new(nameof(BiddingPopup), SpadesBiddingPopupTemplates.Bidding);
    public UiViewDefinition BlindNilChoicePopup { get; } =
        new(nameof(BlindNilChoicePopup), SpadesBiddingPopupTemplates.BlindNil);
    public UiViewDefinition CelebrationPopup { get; } = new(nameof(CelebrationPopup), SpadesCelebrationTemplate.Build);
    public UiViewDefinition FtueMissionPopup { get; } =
        new(nameof(FtueMissionPopup), FtueMissionTemplates.ProgressPopup);
    public UiViewDefinition FtueMissionGrantingScreen { get; } =
        new(nameof(FtueMissionGrantingScreen), FtueMissionTemplates.GrantingScreen);

    /// <summary>The tutorial's popups, by their steps.</summary>
    public IReadOnlyList<SpadesTutorialStepUiViewDefinition> InteractiveTutorialSteps { get; } =
        SpadesTutorialTemplates.Steps();

    /// <summary>
    /// Each read makes a new list around the same RoundResultPopup definition.
    /// </summary>
    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundResultPopup, UiCanvasList.GameplayPopups)];
}
