/*
 * Binds the shared pile view to the rummy types and lets it serve as an IRommePile, so that a view
 * can be passed where the rules ask for a pile.
 */
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Piles;

/// <summary>A pile on the table. Hands are numbered from the local player's, which is 0.</summary>
public class RommePileView : PileView<RommePileType, RommeCardView, RommeSuit, RommeRank>, IRommePile
{
    public RommePileType Type => TypeId;
    public int Index => PileIndex;

    public override void RemoveCardView(
        RommeCardView cardView,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        // A card leaves without its highlights. It must therefore leave the old pile before it
        // joins a meld, or the meld's new highlight would be cleared.
        base.RemoveCardView(cardView, updateLayout, animationTimeMultiplier);
        cardView.ShowErrorHighlight(false);
        cardView.ShowUpdateHighlight(false, instant: true);
    }

    public override string ToString() => $"{Type} ({Index})";
}
