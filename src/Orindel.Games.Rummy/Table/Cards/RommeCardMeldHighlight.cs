namespace Orindel.Games.Rummy.Table.Cards;

/// <summary>Marks a card with the colour of the meld that it forms in the hand.</summary>
public sealed class RommeCardMeldHighlight : Component
{
    public const int NoMeld = -1;

    /// <summary>One look for each meld that a hand can hold.</summary>
    public required IReadOnlyList<Node> Highlights { get; init; }

    public int MeldIndex
    {
        get;
        set
        {
            field = value;
            foreach (var (i, highlight) in Highlights.Index())
                highlight.Active = i == value;
        }
    } = NoMeld;
}
