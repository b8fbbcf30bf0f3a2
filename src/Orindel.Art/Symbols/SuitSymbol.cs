namespace Orindel.Art.Symbols;

/// <summary>A suit as it is drawn. Each game maps its own suits to these.</summary>
public enum SuitSymbol
{
    Clubs,
    Spades,
    Hearts,
    Diamonds,
}
