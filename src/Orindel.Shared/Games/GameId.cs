namespace Orindel.Shared.Games;

public enum GameId
{
    /// <summary>The game-selection hub used in development.</summary>
    [GameId("lorvix")]
    Lorvix = 0,

    [GameId("skt")]
    Skat = 1,

    [GameId("maum")]
    MauMau = 2,

    [GameId("tarm")]
    Tarot = 3,

    [GameId("romm")]
    Romme = 4,

    [GameId("canm")]
    Canasta = 5,

    /// <summary>US rummy.</summary>
    [GameId("urom")]
    VivurOv = 6,

    [GameId("spdm")]
    Spades = 7,

    [GameId("bgmm")]
    Backgammon = 8,
}
