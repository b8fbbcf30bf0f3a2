/*
 * Introduces the albums by placing a pointer over the home screen's album button, then opens the
 * info screen on Continue. The button is looked up when the data is set, and the popup still works
 * without the pointer if there is none. The caller's completion action is not run here but passed
 * on to the info screen's data.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers.Popups.Onboarding;

/// <summary>Albums are open: points at the album button, then leads to the explanation.</summary>
public sealed class CollectionsUnlockOnboardingPopupPresenter : UiPresenter<CollectionsInfoPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }
    public required Node ButtonPointer { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IHomeScreenFeatureButtonProvider FeatureButtons { get; set; } = null!;

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnSetUiData()
    {
        Node? button;
        try
        {
            button = FeatureButtons.GetFeatureButton(FeatureButtonId.StickerCollections);
        }
        catch (InvalidOperationException)
        {
            // The home screen is not showing the album button: nothing to point at.
            button = null;
        }

        // A button that exists but sits in an inactive part of the tree counts as absent, so the
        // pointer never marks an unseen spot.
        ButtonPointer.Active = button is { ActiveInHierarchy: true };
        // The position is taken once, when the data is set; the pointer does not follow a button
        // that moves afterwards.
        if (button is not null && ButtonPointer.Active)
            ButtonPointer.WorldPosition = button.WorldPosition;
    }

    private void OnContinueButton()
    {
        Close();
        UiSystem.Open(
            UiCatalog.CollectionsInfoScreen,
            UiCanvasList.Popups,
            new CollectionsInfoPopupUiData(UiData.CompleteAction)
        );
    }
}
