/*
 * Names the step a game stands in; a played card leads to Play, NominateSuit, Draw2Cards,
 * SkipNextPlayer or ReverseDirection.
 */
namespace Orindel.Games.MauMau.Rules;

public enum SimMauMauPhase
{
    Unknown = -1,
    GameStart = 0,
    GameReady = 1,
    RoundStart = 2,
    Deal = 3,
    DealOver = 4,
    Play = 5,
    NominateSuit = 6,
    SuitNominated = 7,
    SkipNextPlayer = 8,
    ReverseDirection = 9,
    Draw2Cards = 10,
    DrawCards = 11,
    Reshuffle = 12,
    ReshuffleVisualization = 13,
    ReshuffleOver = 14,
    RoundOver = 15,
    GameOver = 16,
}
