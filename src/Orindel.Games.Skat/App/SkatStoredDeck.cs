namespace Orindel.Games.Skat.App;

/// <summary>Whether the player had chosen a deck before this start, as loading the deck stores one.</summary>
public sealed class SkatStoredDeck
{
    public bool WasChosen { get; set; }
}
