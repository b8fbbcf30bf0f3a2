/*
 * Gathers the builders of the Canasta table's cards, melds, popups, banner and tutorial steps, so
 * that shared code can reach them through two interfaces. Definitions pair a view's name with the
 * method that builds it, and nodes are created only when a builder is called.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Melds;
using Orindel.Games.Canasta.Table.RoundEnd;
using Orindel.Games.Canasta.Table.Screens;
using Orindel.Games.Canasta.Table.Tutorial;

namespace Orindel.Games.Canasta.Table;

/// <summary>The views and templates of the Canasta table that no other game has.</summary>
public sealed class CanastaUiCatalog : ICardViewPrefabProvider, IRoundEndViewCatalog
{
    /// <summary>
    /// Hands out the builder itself, not a node, so each call by the consumer can make a separate
    /// card.
    /// </summary>
    public Func<Node> CardViewPrefab => CanastaCardTemplate.Build;
    public Func<Node> MeldPilePrefab => CanastaMeldTemplate.Build;

    /// <summary>
    /// The view's name equals the property's name, and the automated player looks the popup up by
    /// that same nameof, so the two must stay in step.
    /// </summary>
    public UiViewDefinition RoundEndPopup { get; } = new(nameof(RoundEndPopup), CanastaRoundEndPopupTemplate.Build);

    public UiViewDefinition GoingOutBanner { get; } = new(nameof(GoingOutBanner), GoingOutBannerPresenter.Build);

    public UiViewDefinition RoundResultPopup { get; } =
        new(nameof(RoundResultPopup), CanastaRoundResultPopupPresenter.Build);

    /// <summary>The interactive tutorial's views, one a step of either script.</summary>
    public IReadOnlyList<CanastaTutorialStepUiViewDefinition> InteractiveTutorialSteps { get; } =
        CanastaTutorialTemplates.Steps();

    /// <summary>
    /// The two popups go on different layers, and the definitions are the same objects as the
    /// properties above. GoingOutBanner isn't among them, so it has to be shown by other means.
    /// </summary>
    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundEndPopup, UiCanvasList.GameplayPopups), (RoundResultPopup, UiCanvasList.Popups)];
}
