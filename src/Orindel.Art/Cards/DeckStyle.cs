namespace Orindel.Art.Cards;

/// <summary>The designs of the card fronts; the names are the deck ids.</summary>
public enum DeckStyle
{
    /// <summary>A large index, one big pip, and portraits on the court cards.</summary>
    ModernEnlarged,

    /// <summary>No pictures: the rank fills the card. Its jokers are called wild cards.</summary>
    NumbersSimplified,
}
