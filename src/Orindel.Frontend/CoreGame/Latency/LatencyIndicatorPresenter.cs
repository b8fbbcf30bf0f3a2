/*
 * Listens on the bus for latency messages and turns them into a delayed show or an immediate hide
 * of its node. A Start message arms one delay, held in pending, and the node appears only if that
 * delay runs out before a message of another type arrives. Opening subscribes and closing
 * unsubscribes, and both hide the node.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.CoreGame.Latency;

/// <summary>Shows its node while the answer to a move is late.</summary>
public sealed class LatencyIndicatorPresenter : UiChildPresenter
{
    private Tween? pending;

    public float LatencyIndicatorTimeTreshold { get; init; } = 2;
    public float ShowAnimationFadeTime { get; init; } = 0.2f;
    public float ShowAnimationScaleStartValue { get; init; } = 0.7f;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.LatencyIndicatorMessage>(OnLatencyMessage);
        Hide();
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        Hide();
    }

    private void OnLatencyMessage(CoreGameBusMessages.LatencyIndicatorMessage message)
    {
        // A new Start restarts the wait: with a threshold of 2, Starts at 0 s and 1.5 s show the
        // node at 3.5 s.
        pending?.Kill();
        if (message.Type == LatencyIndicatorType.Start)
            pending = Tweens.Delay(LatencyIndicatorTimeTreshold, Show).SetLink(Node);
        else
            Hide();
    }

    private void Show()
    {
        Node.Active = true;
        Node.KillTweens();
        Node.FadeTo(1, ShowAnimationFadeTime).From(0);
        Node.ScaleTo(1, ShowAnimationFadeTime, Ease.OutBack).From(new Vector2(ShowAnimationScaleStartValue));
    }

    private void Hide()
    {
        pending?.Kill();
        Node.KillTweens();
        Node.Active = false;
    }
}
