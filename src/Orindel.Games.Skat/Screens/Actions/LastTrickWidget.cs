/*
 * Shows the last trick from the local player's point of view, or an empty notice when there is
 * none. A call to InitLastTrickCards resets the widget and then fills it from the model, so it can
 * be repeated on each model update. Taps are only reported through Tapped; closing is left to the
 * listener.
 */
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Screens.Actions;

/// <summary>The trick taken last, each card at its player's side, the later ones over the earlier.</summary>
public sealed class LastTrickWidget : Component, IPointerClickHandler
{
    /// <summary>The panel was tapped, which closes it.</summary>
    public event Action? Tapped;

    /// <summary>Entry 0 the local player's card, 1 the left player's, 2 the right player's.</summary>
    public required IReadOnlyList<CardWidget> LastTrickCards { get; init; }

    public required Node LastTrickCardsContainer { get; init; }
    public required Node LastTrickEmptyContainer { get; init; }

    public void OnPointerClick(PointerEvent pointer) => Tapped?.Invoke();

    public void InitLastTrickCards(SkatLocalModel? model, int localPlayerIndex)
    {
        LastTrickEmptyContainer.Active = true;
        LastTrickCardsContainer.Active = false;
        foreach (var card in LastTrickCards)
            card.SetCard(-1);
        if (model?.LastTrickInfo is not { } trick || trick.Cards.Count < LastTrickCards.Count)
            return;
        LastTrickEmptyContainer.Active = false;
        LastTrickCardsContainer.Active = true;
        var leader = trick.LeaderIndex;
        if (leader == SimPlayer.Invalid.Value)
            return;
        var seats = LastTrickCards.Count;
        // Finds the leader's seat counted from the local player. With local player 1 and leader 0,
        // seat 2 fits, as (1 + 2) % 3 = 0; the trick's cards 0, 1 and 2 then go to widgets 2, 0
        // and 1.
        var offset = Enumerable.Range(0, seats).FirstOrDefault(seat => leader == (localPlayerIndex + seat) % seats, -1);
        if (offset < 0)
        {
            Log.Error("Out of range");
            return;
        }
        foreach (var (i, card) in trick.Cards.Index())
        {
            var widget = LastTrickCards[(i + offset) % seats];
            widget.SetCard((int)card);
            // The order is set on the parent, since the slots are the siblings that overlap, not
            // the widgets inside them.
            widget.Node.Parent!.SiblingIndex = i;
        }
    }
}
