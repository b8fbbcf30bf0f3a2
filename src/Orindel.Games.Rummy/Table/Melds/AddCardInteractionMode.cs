namespace Orindel.Games.Rummy.Table.Melds;

/// <summary>Where a card would join a meld.</summary>
public enum AddCardInteractionMode
{
    None,
    Prepend,
    Append,
    Exchange,
    PrependAndAppend,
}
