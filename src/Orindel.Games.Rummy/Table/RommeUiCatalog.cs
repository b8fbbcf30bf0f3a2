using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Melds;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Rules;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Games.Rummy.Table.Tutorial.Popups;

namespace Orindel.Games.Rummy.Table;

/// <summary>The views and templates of the rummy table that no other game has.</summary>
public class RommeUiCatalog : ICardViewPrefabProvider, IRoundEndViewCatalog
{
    public virtual Func<Node> CardViewPrefab => RommeCardTemplate.Build;
    public Func<Node> MeldPilePrefab => RommeMeldTemplate.Build;

    public UiViewDefinition HowToMeldPopup { get; } = new(nameof(HowToMeldPopup), HowToMeldPopupTemplate.Build);
    public UiViewDefinition SkipTutorialPopup { get; } = new(nameof(SkipTutorialPopup), TutorialPopupTemplate.Skip);
    public UiViewDefinition RoundResultPopup { get; } = new(nameof(RoundResultPopup), RoundResultTemplate.Popup);

    /// <summary>One view for each step that has a popup; made when a tutorial first asks, not with every table.</summary>
    public virtual IReadOnlyList<RommeTutorialStepUiViewDefinition> TutorialSteps =>
        field ??= TutorialLessons.All((setup, next) => new ClickableTutorialStepPopupPresenter(setup, next));

    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundResultPopup, UiCanvasList.Popups)];
}
