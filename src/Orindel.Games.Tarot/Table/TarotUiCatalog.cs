/*
 * Names the views special to the Tarot table and pairs each with the template method that builds
 * it. The popup definitions are created once with the catalog, so repeated reads return the same
 * object, and nothing is built until a template method is called.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Tutorial;

namespace Orindel.Games.Tarot.Table;

/// <summary>The views of the Tarot table that no other game has.</summary>
public sealed class TarotUiCatalog : ICardViewPrefabProvider, IRoundEndViewCatalog
{
    public Func<Node> CardViewPrefab => TarotCardTemplate.Build;

    public UiViewDefinition BiddingPopup { get; } = new(nameof(BiddingPopup), BiddingPopupTemplate.Build);
    public UiViewDefinition CallKingPopup { get; } = new(nameof(CallKingPopup), CallKingPopupTemplate.Build);

    /// <summary>
    /// Uses the shared confirm popup's template under a name of its own, so it remains a separate
    /// view.
    /// </summary>
    public UiViewDefinition HandfulUserPromptPopup { get; } =
        new(nameof(HandfulUserPromptPopup), Frontend.Ui.Kit.Popups.ConfirmPopupTemplate.Build);

    public UiViewDefinition RoundEndPopup { get; } = new(nameof(RoundEndPopup), RoundEndPopupTemplate.Build);

    /// <summary>One popup for each tutorial step that has one.</summary>
    public IReadOnlyList<TarotTutorialStepUiViewDefinition> TutorialSteps => TarotTutorialPopupTemplate.Steps;

    /// <summary>
    /// Pairs the same RoundEndPopup object with its canvas layer; only the list is new on each
    /// read.
    /// </summary>
    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundEndPopup, UiCanvasList.GameplayPopups)];
}
