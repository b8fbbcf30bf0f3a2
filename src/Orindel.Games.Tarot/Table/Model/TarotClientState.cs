namespace Orindel.Games.Tarot.Table.Model;

/// <summary>What the local player is to do; every other player's turn leaves the client idle.</summary>
public enum TarotClientState
{
    Idle = 0,
    Deal = 1,
    Bidding = 2,
    DogSelection = 3,
    CallKing = 4,
    Trick = 5,
    RoundResult = 6,
}

public enum TarotPlayerRole
{
    Undefined = 0,
    Defender = 1,
    Attacker = 2,
    Partner = 3,
}

/// <summary>The looks of the message banner, by the name of the value.</summary>
public enum TarotMessageBanners
{
    Aside = 0,
    ExcusePlayed = 1,
    NewDeal = 2,
    YouStart = 3,
}
