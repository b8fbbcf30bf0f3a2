/*
 * Sends the player of an outdated client to the store page, and reports the screen to tracking as
 * it opens. Neither the button nor a back press closes the popup, so it still stands when the
 * player returns.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed class OutdatedClientPopupPresenter : UiPresenter
{
    public required GenericButton OkButton { get; init; }

    [Inject]
    private IAppService App { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => OkButton.Clicked += App.OpenStorePage;

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);
}
