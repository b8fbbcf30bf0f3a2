namespace Orindel.Games.Spades.Rules.Model;

public enum SpadesSuit
{
    Undefined = -1,
    Diamonds = 0,
    Clubs = 1,
    Hearts = 2,
    Spades = 3,
}

public enum SpadesRank
{
    Undefined = -1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    Jack = 11,
    Queen = 12,
    King = 13,
    Ace = 14,
}

public enum SpadesPileType
{
    /// <summary>The pile the cards are dealt from, index 0.</summary>
    Deal = 0,

    /// <summary>One for each player, by the local-player-based index.</summary>
    PlayerHand = 1,

    /// <summary>The cards of the current trick, index 0.</summary>
    Trick = 2,

    /// <summary>The tricks a player has taken, by the local-player-based index.</summary>
    PlayerTrick = 3,
}
