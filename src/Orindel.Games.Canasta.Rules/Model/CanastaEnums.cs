namespace Orindel.Games.Canasta.Rules.Model;

// The numbers travel on the wire.
public enum CanastaSuit
{
    Undefined = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
}

public enum CanastaRank
{
    Undefined = -1,
    Joker = 0,
    Two = 1,
    Three = 2,
    Four = 3,
    Five = 4,
    Six = 5,
    Seven = 6,
    Eight = 7,
    Nine = 8,
    Ten = 9,
    Jack = 10,
    Queen = 11,
    King = 12,
    Ace = 13,
}

public enum CanastaPileType
{
    Draw = 0,
    Discard = 1,
    PlayerHand = 2,
    PlayerBonus = 3,
    Meld = 4,

    /// <summary>The table's pile of the card being dragged.</summary>
    Drag = 5,
    Temp = 6,
}

public enum CanastaDrawCardType
{
    Undefined = 0,
    DrawFromDrawPile = 1,
    DrawFromDiscardPile = 2,
}
