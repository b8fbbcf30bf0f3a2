/*
 * Highlights the collection packs on the table icon once the popup has opened, if its node tree
 * holds a highlight widget, and runs the caller's completion action on Continue.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Features.Stickers.Popups.Onboarding;

/// <summary>Points out the sticker packs that the table tiles show.</summary>
public sealed class CollectionsTableTileOnboardingPopup : UiPresenter<CollectionsInfoPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnOpened() =>
        Node.GetInChildren<DynamicTableIconHighlightWidget>()
            ?.Init(DynamicTableIconHighlightWidget.FeatureHighlightType.COLLECTION_PACKS);

    private void OnContinueButton()
    {
        // Closed first, so whatever the completion action opens does not meet this popup still
        // open.
        Close();
        UiData.CompleteAction?.Invoke();
    }
}
