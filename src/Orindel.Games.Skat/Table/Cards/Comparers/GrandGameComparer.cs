using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Skat.Table.Cards.Comparers;

/// <summary>Grand: the cards marked as trumps, which are the jacks, first; otherwise as before the game is known.</summary>
public sealed class GrandGameComparer : SkatHandComparer
{
    private static readonly GrandGameComparer[] Instances = ForEachPreference(preference => new GrandGameComparer(
        preference
    ));

    private GrandGameComparer(CardOrderPreference preference)
        : base(preference) { }

    public static GrandGameComparer GetInstance(CardOrderPreference preference) => Instances[(int)preference];

    protected override int Strength(SkatCardView card) => DefaultComparer.JacksFirst(card.CardId, card.IsTrump);
}
