namespace Orindel.Games.Spades.Table.Model;

/// <summary>What the table is doing now.</summary>
public enum SpadesClientState
{
    Deal = 0,
    Idle = 1,
    Bidding = 2,
    Trick = 3,
    RoundResult = 4,
}

public enum SpadesGameMode
{
    Undefined = 0,
    Team = 1,
    Solo = 2,
}
