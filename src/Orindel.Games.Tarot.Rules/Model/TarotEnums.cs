/*
 * Defines the numbered values that Tarot's cards, bids, piles and messages share.
 */
namespace Orindel.Games.Tarot.Rules.Model;

/// <summary>
/// The zero value is Diamonds, so an unset suit must be given Undefined explicitly.
/// </summary>
public enum TarotSuit
{
    Undefined = -1,
    Diamonds = 0,
    Hearts = 1,
    Spades = 2,
    Clubs = 3,
    Trump = 4,
}

/// <summary>
/// Within a suit a higher number is a stronger card: the King at 25 beats the Ten at 10. The court
/// cards start at 22, just past the highest trump, and the bot sorts by these numbers.
/// </summary>
public enum TarotRank
{
    Undefined = -1,
    Excuse = 0,
    One = 1,
    Two = 2,
    Three = 3,
    Four = 4,
    Five = 5,
    Six = 6,
    Seven = 7,
    Eight = 8,
    Nine = 9,
    Ten = 10,
    Eleven = 11,
    Twelve = 12,
    Thirteen = 13,
    Fourteen = 14,
    Fifteen = 15,
    Sixteen = 16,
    Seventeen = 17,
    Eighteen = 18,
    Nineteen = 19,
    Twenty = 20,
    TwentyOne = 21,
    Jack = 22,
    Knight = 23,
    Queen = 24,
    King = 25,
}

/// <summary>The bids, in rising order.</summary>
public enum TarotContractType
{
    /// <summary>
    /// The bot compares bids and takes the highest by number, so the values must keep rising with
    /// the bids.
    /// </summary>
    None = 0,
    Pass = 1,
    Small = 2,
    Guard = 3,
    GuardWithout = 4,
    GuardAgainst = 5,
}

public enum TarotHandfulType
{
    None = 0,
    Single = 1,
    Double = 2,
    Triple = 3,
}

/// <summary>The places a card can be; the client's pile views give them their meaning.</summary>
public enum TarotPileType
{
    Deal = 0,
    PlayerHand = 1,
    Trick = 2,
    PlayerTrick = 3,
    Dog = 4,
    Drag = 5,
    Aside = 6,
    AnnouncePopup = 7,
    DogDeal = 8,
    DealInitial = 9,
    DogReshuffle = 10,
}

/// <summary>Why the server deals again.</summary>
public enum TarotReshuffleReasonType
{
    AllPlayerPassed = 0,
    PetitSec = 1,
}
