using Orindel.Shared.CoreGame;

namespace Orindel.Frontend.CoreGame.Gameplay;

/// <summary>What the client knows of the running match, whatever the game.</summary>
public interface IClientModel
{
    int NumberOfPlayers { get; set; }
    int NumberOfRounds { get; set; }
    int CurrentRoundIndex { get; set; }
    int LocalPlayerIndex { get; set; }

    /// <summary>-1 while nobody is to move.</summary>
    int ActivePlayerIndex { get; set; }
    bool IsLocalPlayerActive { get; }

    /// <summary>The local player's turn ran out, and no one's turn has begun since.</summary>
    bool HasLocalTurnRunOut { get; set; }
    bool IsGameOver { get; set; }
    CoreGameStep? LastAppliedStep { get; set; }

    void ResetGame();
    void ResetRound();
    bool IsLocalPlayer(int playerIndex);

    /// <summary>The seat of a player, counted from the local one. -1 stays -1.</summary>
    int ConvertToLocalPlayerBasedIndex(int playerIndex);
    int ConvertFromLocalPlayerBasedIndex(int playerIndex);
}
