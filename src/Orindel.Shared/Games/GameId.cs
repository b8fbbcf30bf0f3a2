namespace Orindel.Shared.Games;

/// <summary>
/// A game's number, which stored documents and the cloud projects' numbers carry. The members are the numbers that
/// the games of this family have; a game states its own in its <see cref="GameInfo"/>, with its code.
/// </summary>
public enum GameId
{
    /// <summary>The game-selection hub used in development.</summary>
    Lorvix = 0,
    Skat = 1,
    MauMau = 2,
    Tarot = 3,
    Romme = 4,
    Canasta = 5,

    /// <summary>US rummy.</summary>
    VivurOv = 6,
    Spades = 7,
    Backgammon = 8,
}
