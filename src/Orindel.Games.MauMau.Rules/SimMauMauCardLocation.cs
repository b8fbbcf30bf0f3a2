namespace Orindel.Games.MauMau.Rules;

/// <summary>Where a card is; a hand's location is its player's index.</summary>
public enum SimMauMauCardLocation
{
    /// <summary>Not in play under this rule set.</summary>
    Unknown = -1,
    HandPlayerIndex0 = 0,
    HandPlayerIndex1 = 1,
    HandPlayerIndex2 = 2,
    HandPlayerIndex3 = 3,
    Draw = 4,
    Discard = 5,
}
