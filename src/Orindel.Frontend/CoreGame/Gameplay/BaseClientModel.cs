/*
 * Holds the state of a running match that does not depend on the game, and converts between player
 * indices and seats counted from the local player. ResetGame clears it for a new match, while
 * ResetRound clears only the turn.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.CoreGame.Gameplay;

public abstract class BaseClientModel : IClientModel
{
    public int NumberOfRounds { get; set; }
    public int CurrentRoundIndex { get; set; }
    public int NumberOfPlayers { get; set; }
    public int LocalPlayerIndex { get; set; }
    public int ActivePlayerIndex { get; set; } = -1;
    public CoreGameStep? LastAppliedStep { get; set; }
    public bool IsGameOver { get; set; }

    /// <summary>The round ended without a winner.</summary>
    public bool IsDeadlock { get; set; }
    public bool IsLocalPlayerActive => LocalPlayerIndex == ActivePlayerIndex;
    public bool IsRejoining => LastAppliedStep is { MoveInstant: true };

    /// <summary>The local player's turn ran out, and no one's turn has begun since.</summary>
    public bool HasLocalTurnRunOut { get; set; }

    /// <summary>The server has marked the local player away, and they have not said yet that they are back.</summary>
    public bool IsLocalPlayerAway => MatchModel.LastLocalCoreGamePlayerStatus == CoreGamePlayerStatus.HumanUnresponsive;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    public virtual void ResetGame()
    {
        // With no step applied, GameplayStateChart's WatchForFirstStep waits for the first one
        // again.
        LastAppliedStep = null;
        NumberOfRounds = CurrentRoundIndex = NumberOfPlayers = 0;
        LocalPlayerIndex = ActivePlayerIndex = -1;
        IsGameOver = IsDeadlock = HasLocalTurnRunOut = false;
    }

    public virtual void ResetRound() => (ActivePlayerIndex, HasLocalTurnRunOut) = (-1, false);

    public bool IsLocalPlayer(int playerIndex) => playerIndex == LocalPlayerIndex;

    /// <summary>
    /// With 4 players and local index 1, player 0 becomes (0 + 3) % 4 = 3 and player 1 becomes 0;
    /// the reverse takes seat 3 to (3 + 1) % 4 = 0.
    /// </summary>
    public virtual int ConvertToLocalPlayerBasedIndex(int playerIndex) =>
        Rotate(playerIndex, NumberOfPlayers - LocalPlayerIndex);

    public virtual int ConvertFromLocalPlayerBasedIndex(int playerIndex) => Rotate(playerIndex, LocalPlayerIndex);

    /// <summary>
    /// Null when the player has no profile entry; playerIndex itself must lie within PlayerOrder.
    /// </summary>
    public PublicProfile? GetPublicProfile(int playerIndex) =>
        MatchModel.PublicProfiles.GetValueOrDefault(MatchModel.Match.PlayerOrder[playerIndex]);

    private int Rotate(int index, int by)
    {
        // Kept apart, as the rotation could otherwise turn "nobody" into a real seat.
        if (index == -1)
            return -1;
        // Skips the modulo while there are no players, as dividing by zero would throw.
        return NumberOfPlayers == 0 ? index + by : (index + by) % NumberOfPlayers;
    }
}
