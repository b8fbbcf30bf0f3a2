using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Piles;

/// <summary>Takes its time over the card with which the local player goes out.</summary>
public sealed class VivurOvDiscardPileView : RommePileView
{
    public const float GoingOutAnimationTime = 1.85f;

    private float defaultAnimationTime;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultAnimationTime = CardAnimationTime;
        Bus.Subscribe<VivurOvCoreGameBusMessages.UserInteractionGoingOutTriggered>(
            _ => PileLayouter?.AnimationTime = GoingOutAnimationTime,
            this
        );
        // After a refused going-out, and in the next round, discards are quick again.
        Bus.Subscribe<BoardRevoked>(_ => RestoreAnimationTime(), this);
        Bus.Subscribe<ResetPiles>(_ => RestoreAnimationTime(), this);
    }

    protected override void OnEnabled() => RestoreAnimationTime();

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);

    private void RestoreAnimationTime() => PileLayouter?.AnimationTime = defaultAnimationTime;
}
