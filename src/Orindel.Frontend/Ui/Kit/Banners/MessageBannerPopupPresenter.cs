/*
 * Runs one banner from its request to its close. Setting the data schedules Show after the delay;
 * Show picks the layer, fills in the text and plays the opening, whose end starts the wait that
 * leads to Dismiss and Close. The active state of the layers' node marks a banner as being on
 * show, and the delays are bound to this presenter so that Reset can stop them together.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.Banners;

/// <summary>Shows one banner of the table for a while, and closes by itself.</summary>
public sealed class MessageBannerPopupPresenter : UiPresenter<MessageBannerPopupUiData>
{
    // Every opener hears of the end, also one whose banner was dropped or replaced: a chart may be waiting for it.
    private Action? completeActions;

    public required LayerComposition LayerComposition { get; init; }

    protected override void OnBeforeOpen() => Reset();

    protected override void OnSetUiData()
    {
        completeActions += UiData.CompleteAction;
        if (LayerComposition.Node.Active)
            Log.Info(
                $"MessageBanner animation still running for {LayerComposition.Active?.Name}.\nCancelling popup for {UiData.Type}"
            );
        else
            After(UiData.Delay, () => Show(UiData));
    }

    protected override void OnClosed()
    {
        // Stops a delay that is still pending, so that it can't show a banner after the close.
        Reset();
        (var actions, completeActions) = (completeActions, null);
        // The field is already null here, so an action that asks for another banner adds to an
        // empty field and isn't called twice.
        actions?.Invoke();
    }

    private void Reset()
    {
        LayerComposition.Node.Active = false;
        this.KillTweens();
    }

    private void Show(MessageBannerPopupUiData data)
    {
        LayerComposition.Node.Active = true;
        LayerComposition.SetActiveLayer(data.Type);
        if (LayerComposition.Active?.Objects is not [{ } banner, ..])
            return;

        banner.GetInChildren<Label>()?.Text = data.Text;
        if (banner.Get<ClipUiPresenterAnimation>() is { } animation)
            animation.PlayOpenAnimation(() => After(data.Duration, () => Dismiss(animation)));
    }

    private void Dismiss(ClipUiPresenterAnimation animation)
    {
        if (animation.IsActiveAndEnabled)
            animation.PlayCloseAnimation(Close);
    }

    private void After(float seconds, Action action) => Tweens.Delay(seconds, action).SetTarget(this).SetLink(Node);
}
