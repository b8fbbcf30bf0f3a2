/*
 * Reports itself as a screen when it opens and has one button, which closes the popup and opens
 * the edit popup instead.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Account.EditProfile;

/// <summary>Asks a player who still has a guest's name to choose one.</summary>
public sealed class ForceEditProfilePopupPresenter : UiPresenter
{
    public required GenericButton EditProfileButton { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    protected override void OnLoaded() => EditProfileButton.Clicked += OnEditProfileButton;

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);

    /// <summary>
    /// No data is passed, so the version of the edit popup that reads it uses its default
    /// background and has no close callback.
    /// </summary>
    private void OnEditProfileButton()
    {
        Close();
        Ui.Open(Views.EditPlayerProfilePopup, UiCanvasList.Popups);
    }
}
