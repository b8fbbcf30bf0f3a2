using Orindel.Games.Skat.Rules;
using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>Before the game is known: the four jacks, then the suits from clubs down, each from the ace down.</summary>
public sealed class DefaultComparer : SkatHandComparer
{
    private static readonly DefaultComparer[] Instances = ForEachPreference(preference => new DefaultComparer(
        preference
    ));

    private DefaultComparer(CardOrderPreference preference)
        : base(preference) { }

    public static DefaultComparer GetInstance(CardOrderPreference preference) => Instances[(int)preference];

    protected override int Strength(SkatCardView card) => JacksFirst(card.CardId, IsJack(card.CardId));

    /// <summary>The marked cards above the others, and the higher id first within each.</summary>
    internal static int JacksFirst(int cardId, bool marked) => (marked ? SkatCards.Count : 0) + cardId;

    private static bool IsJack(int cardId) => SimSkatHelper.CardRank(cardId) == (int)SimSkatRankValue.Jack;
}
