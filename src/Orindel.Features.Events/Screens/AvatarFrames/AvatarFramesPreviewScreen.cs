/*
 * Fills the popup from the item in its data and runs the data's completion action when it closes.
 * Both buttons only call Close, so the action hangs on OnClosed and not on the button used. The
 * countdown appears only for a frame with an expiry date of its own.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Items;

namespace Orindel.Features.Events.Screens.AvatarFrames;

/// <summary>Shows a frame just won and put on, and how long it lasts.</summary>
public sealed class AvatarFramesPreviewScreen : UiPresenter<AvatarFramesPreviewScreenUiData>
{
    public required AvatarFrameWidget AvatarFrameWidget { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required SimpleTimerTextWidget Timer { get; init; }
    public required Node TimerPill { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CloseButton { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += Close;
        CloseButton.Clicked += Close;
    }

    protected override void OnSetUiData()
    {
        TitleText.Text = L10N.GetText("VanityItems.AvatarFrames.Title.generic");
        DescriptionText.Text = L10N.GetText("EventFeature.AvatarFramePreviewScreen.Description");
        AvatarFrameWidget.Init(UiData.Item.Id);
        var expiry = UiData.Item.ItemProperties?.ExpiryDate;
        // Missing item properties, no expiry date and the default expiry date all hide the pill.
        TimerPill.Active = expiry is { } end && end != ItemConstants.DefaultItemExpiryDate;
        // An active pill implies a date, so the value can be read without another null check.
        if (TimerPill.Active)
            Timer.SetEndTime(expiry!.Value);
    }

    protected override void OnClosed() => UiData.CompleteAction?.Invoke();
}
