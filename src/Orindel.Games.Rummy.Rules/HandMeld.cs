namespace Orindel.Games.Rummy.Rules;

/// <summary>A valid and complete meld that lies in the player's hand.</summary>
public sealed class HandMeld(int index, List<IRommeCard> cards)
{
    public int Index { get; } = index;
    public List<IRommeCard> Cards { get; } = cards;

    public bool IsEqualTo(HandMeld? other) =>
        other?.Index == Index && Cards.Select(card => card.Id).SequenceEqual(other.Cards.Select(card => card.Id));

    public override string ToString() => $"[{Index}] {string.Join(", ", Cards)}";
}
