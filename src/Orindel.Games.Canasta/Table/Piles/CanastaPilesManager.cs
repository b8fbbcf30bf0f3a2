using Orindel.Frontend.App.Shell;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;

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

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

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

    /// <summary>The cards of each meld of the local player's side.</summary>
    public IEnumerable<IReadOnlyList<CanastaCardView>> OurMelds =>
        GetMeldPilesPerTeam(CanastaTeamMembership.Us).Select(meld => meld.CardViews);

    /// <summary>A side's melds, in the order they were laid.</summary>
    public IEnumerable<CanastaMeldPileView> GetMeldPilesPerTeam(CanastaTeamMembership team) =>
        PileViews.OfType<CanastaMeldPileView>().Where(meld => meld.TeamMembership == team);

    /// <summary>
    /// The hand's last card, also while it is dragged out of the hand: then the hand is empty and the drag pile holds
    /// it.
    /// </summary>
    public bool IsLastCardOnLocalPlayerHand(CanastaCardView card) =>
        DragPile is { AmountCards: > 0 } drag
            ? LocalHand is { AmountCards: 0 } && drag.GetTopCard() == card
            : LocalHand is { AmountCards: 1 } hand && hand.HasCardView(card);

    /// <summary>Every pile with its cards as they lie, ordered by pile type and then index; hands by local seat.</summary>
    public List<PileSnapshot> GetPileSnapshots() =>
        [
            .. PileViews
                .Select(pile => new PileSnapshot
                {
                    Pile = new(pile.Type, pile.Index),
                    Cards = [.. pile.CardViews.Select(card => new CanastaCardVo(card.Id, card.Rank, card.Suit))],
                })
                .OrderBy(snapshot => snapshot.Pile.Type)
                .ThenBy(snapshot => snapshot.Pile.Index),
        ];

    /// <summary>
    /// Whether the table holds other cards than the server's snapshots say: another number of melds, or a pile whose
    /// cards differ in number or in which they are. The order within a pile does not count.
    /// </summary>
    public bool IsSnapshotDifferent(IReadOnlyList<PileSnapshot> snapshots)
    {
        var melds = PileViews.Count(pile => pile.Type == CanastaPileType.Meld);
        if (snapshots.Count(snapshot => snapshot.Pile.Type == CanastaPileType.Meld) != melds)
            return true;
        foreach (var snapshot in snapshots)
        {
            var index =
                snapshot.Pile.Type == CanastaPileType.PlayerHand
                    ? Model.ConvertToLocalPlayerBasedIndex(snapshot.Pile.Index)
                    : snapshot.Pile.Index;
            if (GetPileView(snapshot.Pile.Type, index) is not { } pile)
            {
                Log.Error(
                    $"[CanastaPilesManagerExtension.TryGetPileView] couldn't find pileView {snapshot.Pile.Type} with index {index} ({snapshot.Pile.Index})"
                );
                return true;
            }
            var ids = pile.CardViews.Select(card => card.Id).ToHashSet();
            if (pile.AmountCards != snapshot.Cards.Count || !snapshot.Cards.TrueForAll(card => ids.Contains(card.Id)))
                return true;
        }
        return false;
    }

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
