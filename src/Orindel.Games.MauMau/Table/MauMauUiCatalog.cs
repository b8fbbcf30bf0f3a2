using Orindel.Frontend.Core.Ui;
using Orindel.Games.MauMau.Table.Popups;
using Orindel.Games.MauMau.Table.Results;

namespace Orindel.Games.MauMau.Table;

/// <summary>The table's own popups.</summary>
public sealed class MauMauUiCatalog
{
    public UiViewDefinition NominateSuitPopup { get; } =
        new(nameof(NominateSuitPopup), NominateSuitPopupTemplate.Build);

    public UiViewDefinition RoundResultPopup { get; } = new(nameof(RoundResultPopup), RoundResultPopupPresenter.Build);

    public UiViewDefinition CoreGameActionPopup { get; } =
        new(nameof(CoreGameActionPopup), MauMauCoreGameActionPopupTemplate.Build);

    public UiViewDefinition CoreGameRulesOnboardingPopup { get; } =
        new(nameof(CoreGameRulesOnboardingPopup), RulesOnboardingPopupTemplate.Build);
}
