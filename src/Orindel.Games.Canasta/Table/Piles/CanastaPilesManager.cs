using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Shared.Canasta.Model;

namespace Orindel.Games.Canasta.Table.Piles;

/// <summary>
/// The table's piles. It runs at most one card sequence: starting another, or clearing it, first completes the one
/// under way with its callbacks, so that a message never finds the cards half-way.
/// </summary>
public sealed class CanastaPilesManager
    : PilesManager<CanastaSuit, CanastaRank, CanastaPileType, CanastaCardView, CanastaPileView>,
        IResetAtMatchStart
{
    private Sequence? activeSequence;

    public Sequence? ActiveSequence
    {
        get => activeSequence;
        set
        {
            var running = activeSequence;
            activeSequence = null;
            running?.Complete();
            activeSequence = value;
        }
    }

    /// <summary>The delayed steps of a round's end, which must not outlive the table.</summary>
    public Sequence? RoundEnd
    {
        get => field;
        set
        {
            field?.Kill();
            field = value;
        }
    }

    public CanastaPileView Draw => GetPileView(CanastaPileType.Draw)!;
    public CanastaPileView Discard => GetPileView(CanastaPileType.Discard)!;
    public CanastaPileView? LocalHand => GetPileView(CanastaPileType.PlayerHand, 0);

    /// <summary>Where a card hangs while it is dragged out of the hand.</summary>
    public CanastaPileView? DragPile => GetPileView(CanastaPileType.Drag);

    /// <summary>The local hand, where it is laid out in rank columns.</summary>
    public CanastaLocalPlayerHandPileView? LocalHandView => LocalHand as CanastaLocalPlayerHandPileView;

    public IEnumerable<CanastaPileView> Melds =>
        GetPileViewsByType(CanastaPileType.Meld).Where(pile => pile.PileIndex >= 0);

    /// <summary>A new meld takes the number after every meld of both teams.</summary>
    public int NextMeldIndex => Melds.Count();

    public bool HasInteractableSourcePiles => PileViews.Exists(pile => pile.IsInteractableSource);

    public void ResetInteractableSourcePiles() => PileViews.ForEach(pile => pile.IsInteractableSource = false);

    public void ResetInteractableTargetPiles() => PileViews.ForEach(pile => pile.IsInteractableTarget = false);

    /// <summary>Nothing of the last match may run on: a delayed move would take a card of the next one.</summary>
    public void ResetForMatch()
    {
        activeSequence?.Kill();
        activeSequence = null;
        RoundEnd = null;
        LocalHandView?.WaitForDeal();
        ResetInteractableSourcePiles();
        ResetInteractableTargetPiles();
    }
}
