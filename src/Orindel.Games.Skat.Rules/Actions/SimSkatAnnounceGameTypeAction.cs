namespace Orindel.Games.Skat.Rules.Actions;

/// <summary>The game of a round. Ramsch is never announced: the engine sets it.</summary>
public enum SimSkatAnnounceGameTypeAction
{
    Unknown = -1,
    DiamondsTrump = 49,
    HeartsTrump = 50,
    SpadesTrump = 51,
    ClubsTrump = 52,
    Grand = 53,
    NullGame = 54,
    Ramsch = 55,
}
