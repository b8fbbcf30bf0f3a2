using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Cards;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Confirm;
using Orindel.Games.Skat.Screens.FinalScore;
using Orindel.Games.Skat.Screens.Onboarding;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.Ramsch;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Screens.ZazoRira;
using Orindel.Games.Skat.Table.Cards;

namespace Orindel.Games.Skat.Table;

/// <summary>The views of the Skat table that no other game has.</summary>
public sealed class SkatUiCatalog : ICardViewPrefabProvider, IRoundEndViewCatalog
{
    public Func<Node> CardViewPrefab => SkatCardTemplate.Build;

    public UiViewDefinition RoundResultPopup { get; } =
        new(nameof(RoundResultPopup), SkatRoundResultPopupTemplate.Build);

    public UiViewDefinition FinalScorePopup { get; } = new(nameof(FinalScorePopup), FinalScorePopupTemplate.Build);

    /// <summary>Bid or pass, as a bar above the hand.</summary>
    public UiViewDefinition ConfirmCoreGamePopup { get; } =
        new(nameof(ConfirmCoreGamePopup), SkatConfirmPopupTemplates.Compact);

    /// <summary>A question with a header: the grand from the hand, or Ramsch.</summary>
    public UiViewDefinition ConfirmFullCoreGamePopup { get; } =
        new(nameof(ConfirmFullCoreGamePopup), SkatConfirmPopupTemplates.Full);

    public UiViewDefinition RamschStartPopup { get; } = new(nameof(RamschStartPopup), RamschStartPopupTemplate.Build);

    /// <summary>A question in a line of text: hand or skat, contra, re, and the answers about the rest.</summary>
    public UiViewDefinition ConfirmWithTextCoreGamePopup { get; } =
        new(nameof(ConfirmWithTextCoreGamePopup), SkatConfirmPopupTemplates.WithText);

    public UiViewDefinition CardStyleSelectionPopup { get; } =
        new(nameof(CardStyleSelectionPopup), SkatCardStyleSelectionPopupTemplate.Build);

    public UiViewDefinition ZazoRiraTableSelectionPopup { get; } =
        new(nameof(ZazoRiraTableSelectionPopup), ZazoRiraTableSelectionPopupTemplate.Build);

    public UiViewDefinition ZazoRiraUnlockOnboardingPopup { get; } =
        new(nameof(ZazoRiraUnlockOnboardingPopup), ZazoRiraUnlockOnboardingPopupTemplate.Build);

    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundResultPopup, UiCanvasList.GameplayPopups)];
}
