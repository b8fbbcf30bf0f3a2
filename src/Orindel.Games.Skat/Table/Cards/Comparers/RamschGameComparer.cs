using Orindel.Games.Skat.Rules;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>Ramsch: the jacks, the only trumps, from clubs down; then the suits from clubs down, each from the ace down.</summary>
public sealed class RamschGameComparer : SkatHandComparer
{
    private static readonly RamschGameComparer[] Instances = ForEachPreference(preference => new RamschGameComparer(
        preference
    ));

    private RamschGameComparer(CardOrderPreference preference)
        : base(preference) { }

    public static RamschGameComparer GetInstance(CardOrderPreference preference) => Instances[(int)preference];

    protected override int Strength(SkatCardView card)
    {
        var (suit, rank) = (SimSkatHelper.CardSuit(card.CardId), SimSkatHelper.CardRank(card.CardId));
        var group = rank == (int)SimSkatRankValue.Jack ? suit + 4 : suit;
        return group * 10 + SimSkatHelper.RamschOrder(rank);
    }
}
