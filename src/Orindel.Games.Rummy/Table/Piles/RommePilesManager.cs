/*
 * Specialises the generic PilesManager for the rummy table: it clears interaction marks, chooses
 * how fast cards move and hashes the state of the table. Both public hash methods take a fresh
 * list from GetPileSnapshots and hand it to Hash, which filters the piles and turns local hand
 * numbers into the server's before CustomHashCodeUtils sees them.
 */
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Piles;

public class RommePilesManager(RommeClientModel model)
    : PilesManager<RommeSuit, RommeRank, RommePileType, RommeCardView, RommePileView>,
        IRommePilesManager
{
    /// <summary>
    /// Drag and Temp are not listed, so a card lying there is missing from the hash.
    /// </summary>
    private static readonly RommePileType[] ValidSnapshotPiles =
    [
        RommePileType.Draw,
        RommePileType.Discard,
        RommePileType.PlayerHand,
        RommePileType.Meld,
    ];

    public void ResetInteractableSourcePiles() => PileViews.ForEach(pile => pile.IsInteractableSource = false);

    public void ResetInteractableTargetPiles() => PileViews.ForEach(pile => pile.IsInteractableTarget = false);

    /// <summary>
    /// Fits as the next index while melds are numbered from 0 without gaps: melds 0, 1 and 2 give
    /// 3.
    /// </summary>
    public int GetNextEmptyMeldIndex() => this.GetMelds().Count;

    public void ResetMeldViewsInteractionPreview() =>
        this.GetMelds().ForEach(meld => meld.ResetPossibleAddCardActions());

    public RommeCardView? GetDraggingCard() => GetPileView(RommePileType.Drag)?.CardViews.FirstOrDefault();

    public virtual bool HasDraggingCard() => GetDraggingCard() is not null;

    public string GetCustomHashCode() => Hash(this.GetPileSnapshots());

    public string GetCustomHashCodeWithDraggingCardInHand()
    {
        var snapshots = this.GetPileSnapshots();
        // Index 0 means the local player only until Hash renumbers the hands, so the dragged card
        // has to be added before that.
        var hand = snapshots.Find(snapshot => snapshot.Pile is { Type: RommePileType.PlayerHand, Index: 0 });
        if (GetDraggingCard() is { } card)
            hand?.Cards.Add(RommeViewUtils.GetCardVo(card));
        return Hash(snapshots);
    }

    /// <summary>The speed depends on the piles and the phase, whatever the caller asks for.</summary>
    public override void MoveCardToPile(
        RommeCardView? cardView,
        RommePileView? targetPile,
        int cardPosition = -1,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // The card's present pile must be read before the base call moves it.
        var multiplier =
            cardView is null || model.RommeClientState is RommeClientState.Deal or RommeClientState.RoundResult
                ? 1
                : RommeViewUtils.GetAnimationTimeMultiplierByPile(GetPileForCard(cardView), targetPile);
        base.MoveCardToPile(cardView, targetPile, cardPosition, updateLayout, multiplier);
    }

    private string Hash(List<PileSnapshot> snapshots)
    {
        // Edits the list and its piles in place, so a caller must pass snapshots of its own.
        snapshots.RemoveAll(snapshot => !ValidSnapshotPiles.Contains(snapshot.Pile.Type));
        foreach (var pile in snapshots.Select(snapshot => snapshot.Pile))
        {
            if (pile.Type == RommePileType.PlayerHand)
                pile.Index = model.ConvertFromLocalPlayerBasedIndex(pile.Index);
        }
        return CustomHashCodeUtils.GetCustomHashCode(snapshots);
    }
}
