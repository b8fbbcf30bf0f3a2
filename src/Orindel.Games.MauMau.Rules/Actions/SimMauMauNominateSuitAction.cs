namespace Orindel.Games.MauMau.Rules.Actions;

/// <summary>Nominating a suit: 55 plus the suit's value.</summary>
public enum SimMauMauNominateSuitAction
{
    Unknown = -1,
    Diamonds = 55,
    Hearts = 56,
    Spades = 57,
    Clubs = 58,
}
