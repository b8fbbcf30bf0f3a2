using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Piles;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

/// <summary>A pile at the Spades table; hands and won tricks are numbered from the local player's seat, 0.</summary>
public class SpadesPileView : PileView<SpadesPileType, SpadesCardView, SpadesSuit, SpadesRank>, ISpadesPile
{
    [Inject]
    protected ICardOrderPreferenceService CardOrder { get; private set; } = null!;

    public SpadesPileType Type => TypeId;
    public int Index => PileIndex;

    /// <summary>Without a comparer, by the player's card order.</summary>
    public override void Sort(
        IComparer<SpadesCardView>? cardComparer = null,
        bool updateLayout = true,
        float animationTimeMultiplier = 1
    )
    {
        var order = SpadesCardComparer.DefaultComparer(CardOrder.GetCardOrderPreference());
        base.Sort(
            cardComparer ?? Comparer<SpadesCardView>.Create((a, b) => order(a, b)),
            updateLayout,
            animationTimeMultiplier
        );
    }

    public override string ToString() => Type == SpadesPileType.PlayerHand ? $"{Type}, {Index}" : $"{Type}";
}
