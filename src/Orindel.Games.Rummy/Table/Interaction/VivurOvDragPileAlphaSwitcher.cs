/*
 * Sets the opacity of the canvas group each time a card from the hand enters the drag pile, and
 * leaves it so until the next such message.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>A dragged card is slightly see-through, except the last one of the hand.</summary>
public sealed class VivurOvDragPileAlphaSwitcher : UiChildPresenter
{
    public required CanvasGroup CanvasGroup { get; init; }
    public float LastCardDragAlpha { get; init; } = 1;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnCreated()
    {
        // Read once, before a message changes it; read later, it could already be the value for
        // the last card.
        var defaultAlpha = CanvasGroup.Alpha;
        Bus.Subscribe<VivurOvCoreGameBusMessages.PlayerHandCardToDragPileAdded>(
            message => CanvasGroup.Alpha = message.IsLastHandCard ? LastCardDragAlpha : defaultAlpha,
            this
        );
    }

    protected override void OnDestroyed() => Bus.UnsubscribeAll(this);
}
