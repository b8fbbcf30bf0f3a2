namespace Orindel.Games.Skat.Rules;

/// <summary>
/// Where a card lies. The engine uses the deck, the three seats, the skat and the trick; the values from
/// <see cref="LocalPlayerTricks"/> on are the client's places, seen from the local player.
/// </summary>
public enum SimSkatCardLocation
{
    Unknown = -1,
    Deck = 0,
    Forehand = 1,
    Midhand = 2,
    Rearhand = 3,
    Skat = 4,
    Trick = 5,
    LocalPlayerTricks = 6,
    RemotePlayer1Tricks = 7,
    RemotePlayer2Tricks = 8,
    LocalPlayerSkat = 9,
    RemotePlayer1Skat = 10,
    RemotePlayer2Skat = 11,
    PushSkat = 12,
}
