/*
 * Pairs each of the table's popups with the method that builds it. The round result is also handed
 * out through IRoundEndViewCatalog, together with the gameplay popup layer it belongs on.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.MauMau.Table.Popups;
using Orindel.Games.MauMau.Table.Results;

namespace Orindel.Games.MauMau.Table;

/// <summary>The table's own popups.</summary>
public sealed class MauMauUiCatalog : IRoundEndViewCatalog
{
    /// <summary>
    /// The view's name comes from nameof, so renaming the property renames the view for whatever
    /// looks it up by name.
    /// </summary>
    public UiViewDefinition NominateSuitPopup { get; } =
        new(nameof(NominateSuitPopup), NominateSuitPopupTemplate.Build);

    public UiViewDefinition RoundResultPopup { get; } = new(nameof(RoundResultPopup), RoundResultPopupPresenter.Build);

    public UiViewDefinition CoreGameActionPopup { get; } =
        new(nameof(CoreGameActionPopup), MauMauCoreGameActionPopupTemplate.Build);

    public UiViewDefinition CoreGameRulesOnboardingPopup { get; } =
        new(nameof(CoreGameRulesOnboardingPopup), RulesOnboardingPopupTemplate.Build);

    public IEnumerable<(UiViewDefinition View, UiCanvasLayerDefinition Layer)> RoundEndViews =>
        [(RoundResultPopup, UiCanvasList.GameplayPopups)];
}
