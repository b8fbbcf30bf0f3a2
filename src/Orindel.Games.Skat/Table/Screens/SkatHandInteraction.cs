using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>
/// The local player's cards answer a tap, or a drag: out of the hand to play or put one down, out of the pushed
/// pair back into the hand. Only the hand's and the pushed pair's own cards are picked up.
/// </summary>
public sealed class SkatHandInteraction : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler, ICursorSource
{
    /// <summary>How far, in world units, above the hand's middle a card must be let go to leave it: a card's height.</summary>
    private const float DropHeight = 2.4f;

    private SkatCardView? held;
    private SkatCardLocation? heldFrom;
    private Vector2 grip;

    public required SkatCardLocation Hand { get; init; }
    public required SkatCardLocation Pushed { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public Cursor Cursor =>
        held is not null || (Stage.Input.Pointer.Hovered is { } node && Own(node) is not null)
            ? Cursor.Hand
            : Cursor.Arrow;

    public void OnPointerDown(PointerEvent pointer)
    {
        // The card under the pointer, as the press may be told without the node that was hit.
        held = Stage.Input.GetFirstComponentRaycast<SkatCardView>(pointer) is { } card ? Own(card.Node) : null;
        heldFrom =
            held is null ? null
            : Hand.HasCardView(held) ? Hand
            : Pushed;
        if (held is not null)
            grip = Stage.Screen.ToWorld(pointer.Position) - held.Node.WorldPosition;
    }

    public bool AcceptsDrag(PointerEvent pointer) => held is not null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (held is not null)
            held.IsDragging = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (held is { } card)
            card.Node.WorldPosition = Stage.Screen.ToWorld(pointer.Position) - grip;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (held is not { } card)
            return;
        card.IsDragging = false;
        var aboveHand = card.Node.WorldPosition.Y > Hand.Node.WorldPosition.Y + DropHeight;
        // A pushed card let go among the pushed ones stays there; one taken out of the hand goes where it was let go.
        var moves = heldFrom == Hand ? aboveHand : !aboveHand;
        heldFrom?.UpdateLayout();
        if (moves)
            Bus.Publish(new SkatCoreGameMessages.CardTapped(card.Id));
        held = null;
    }

    /// <summary>A release without a drag is a tap on the card that was pressed.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (held is { IsDragging: false } card && !pointer.IsDragging)
            Bus.Publish(new SkatCoreGameMessages.CardTapped(card.Id));
        if (held is { IsDragging: false })
            held = null;
    }

    private SkatCardView? Own(Node node) =>
        node.GetInParents<SkatCardView>() is { } card && (Hand.HasCardView(card) || Pushed.HasCardView(card))
            ? card
            : null;
}
