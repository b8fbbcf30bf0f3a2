/*
 * Polls the model and the piles at each late update, so it needs no messages. A dragged card takes
 * precedence over a single selected one, and with neither the highlight is off.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Table.Interaction;

/// <summary>Lights a pile while it would take the card that the player holds or has selected.</summary>
public sealed class DropTargetHighlight : Component
{
    public required RommePileView Pile { get; init; }
    public required Node Highlight { get; init; }

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    /// <summary>
    /// The card drawn from the discard pile lights nothing. When there is none, its id is null,
    /// which equals no card's id, so the test passes.
    /// </summary>
    protected override void OnLateUpdate() =>
        Highlight.Active =
            Model.IsBoardInteractable
            && (Piles.GetDraggingCard() ?? SelectedCard) is { } card
            && card.Id != Model.DrawnCardFromDiscard?.Id
            && Model.GetAllowedMoveCardActions(card, Pile).Count > 0;

    private IRommeCard? SelectedCard =>
        Piles.GetLocalHand() is { IsSingleCardSelected: true } hand ? hand.GetSelectedCards()[0] : null;
}
