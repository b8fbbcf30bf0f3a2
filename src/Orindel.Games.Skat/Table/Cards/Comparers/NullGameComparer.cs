using Orindel.Games.Skat.Rules;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>Null: no trumps; the suits from clubs down, each from the ace down with the jack between queen and ten.</summary>
public sealed class NullGameComparer : SkatHandComparer
{
    private static readonly NullGameComparer[] Instances = ForEachPreference(preference => new NullGameComparer(
        preference
    ));

    private NullGameComparer(CardOrderPreference preference)
        : base(preference) { }

    public static NullGameComparer GetInstance(CardOrderPreference preference) => Instances[(int)preference];

    protected override int Strength(SkatCardView card) =>
        SimSkatHelper.CardSuit(card.CardId) * 10 + SimSkatHelper.NullOrder(SimSkatHelper.CardRank(card.CardId));
}
