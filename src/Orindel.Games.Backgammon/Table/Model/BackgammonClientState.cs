namespace Orindel.Games.Backgammon.Table.Model;

/// <summary>What the local player may do on the board now.</summary>
public enum BackgammonClientState
{
    Idle = 0,
    RoundResult = 1,
    PlaceCheckers = 2,
}

/// <summary>The banner styles; the name of a value is the style that the message banner shows.</summary>
public enum BackgammonMessageBanners
{
    Neutral = 0,
    Player = 1,
    Opponent = 2,
}
