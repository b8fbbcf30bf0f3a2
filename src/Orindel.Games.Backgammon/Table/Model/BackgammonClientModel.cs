/*
 * Holds what the table knows of the running match: dice, board, possible moves, balances, results
 * and what the local player may do. Most properties are plain values set from outside; the client
 * state changes through SetClientState, which also tells the message bus, except in ResetGame.
 * ResetForMatch clears the game first and then the round. Lists here are indexed by server player
 * index, while ConvertToLocalPlayerBasedIndex gives the seat as the local player sees it, from the
 * lookup that SetTeams stored.
 */
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;

namespace Orindel.Games.Backgammon.Table.Model;

/// <summary>The table's mirror of the match as the server last described it. The start scene keeps it.</summary>
public sealed class BackgammonClientModel : BaseClientModel, IResetAtMatchStart
{
    private List<List<int>> teams = [];
    /// <summary>
    /// Server player index to local seat. It is empty until SetTeams fills it, and until then every
    /// conversion throws.
    /// </summary>
    private Dictionary<int, int> localPlayerIndexLookup = [];

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    /// <summary>The next "turnStarted" is the round's first turn.</summary>
    public bool IsFirstTurn { get; set; } = true;
    public List<BackgammonRoundResult>? RoundResults { get; set; }
    public BackgammonScoreDetail? ScoreDetails { get; set; }
    public BackgammonClientState BackgammonClientState { get; private set; }
    public BackgammonBoard? Board { get; set; }
    public BackgammonDiceState? ActivePlayerDiceState { get; set; }

    /// <summary>The moves the local player may make now, in the server's order.</summary>
    public List<BackgammonMove>? PossibleMoves { get; set; }

    /// <summary>Stake and balance by server player index.</summary>
    public List<BackgammonPlayerBalanceStateVo>? PlayerBalanceStates { get; set; }
    public bool CanUndo { get; set; }
    public bool IsActivePlayerBlocked { get; set; }
    public bool CanForceMove { get; set; }

    /// <summary>
    /// Null while the local index is negative, no balances have come yet, or the list is too short
    /// to hold this player.
    /// </summary>
    public BackgammonPlayerBalanceStateVo? LocalPlayerBalanceState =>
        LocalPlayerIndex >= 0 && PlayerBalanceStates is { } states && LocalPlayerIndex < states.Count
            ? states[LocalPlayerIndex]
            : null;

    public void ResetForMatch()
    {
        ResetGame();
        ResetRound();
    }

    /// <summary>
    /// Sets the state directly, so no message goes out from here. In ResetForMatch the ResetRound
    /// that follows then finds Idle already set and stays silent too.
    /// </summary>
    public override void ResetGame()
    {
        base.ResetGame();
        RoundResults = [];
        ScoreDetails = null;
        PlayerBalanceStates = null;
        BackgammonClientState = BackgammonClientState.Idle;
    }

    /// <summary>
    /// Called alone, this does publish the change to Idle if the state was another.
    /// </summary>
    public override void ResetRound()
    {
        base.ResetRound();
        SetClientState(BackgammonClientState.Idle);
        IsFirstTurn = true;
    }

    public void SetClientState(BackgammonClientState state)
    {
        // Setting the same state again is ignored, so listeners hear of real changes only.
        if (state == BackgammonClientState)
            return;
        // Stored before publishing, so that a listener reading the model sees the new state.
        // LocalPlayerTurn goes out on every change, also on one to Idle.
        BackgammonClientState = state;
        MessageBus.Publish(new ClientStateChanged(state));
        MessageBus.Publish(new CoreGameBusMessages.LocalPlayerTurn());
    }

    public void SetTeams(List<List<int>>? serverTeams, Dictionary<int, int> lookup) =>
        (teams, localPlayerIndexLookup) = (serverTeams ?? [], lookup);

    /// <summary>
    /// With teams [[0], [1]] and local player 0, index 0 gives true and 1 gives false. Without
    /// teams it is false even for the local player.
    /// </summary>
    public bool IsInMyTeam(int playerIndex) =>
        teams.Any(team => team.Contains(LocalPlayerIndex) && team.Contains(playerIndex));

    /// <summary>
    /// Fills one placeholder per round. Winner and places start at -1 because 0 is a real player
    /// index and the first place; one round with two players gives places [-1, -1] and scores [0,
    /// 0].
    /// </summary>
    public void InitRoundResults() =>
        RoundResults = [
            .. Enumerable
                .Range(0, NumberOfRounds)
                .Select(_ => new BackgammonRoundResult
                {
                    RoundWinnerPlayerIndex = -1,
                    RoundFinishType = BackgammonRoundFinishType.None,
                    RoundPlacement = [.. Enumerable.Repeat(-1, NumberOfPlayers)],
                    FinalPlacement = [.. Enumerable.Repeat(-1, NumberOfPlayers)],
                    RoundScores = [.. Enumerable.Repeat(0, NumberOfPlayers)],
                    FinalScores = [.. Enumerable.Repeat(0, NumberOfPlayers)],
                }),
        ];

    /// <summary>
    /// An unknown player throws instead of getting a default, since 0 would pass for a real seat.
    /// </summary>
    public override int ConvertToLocalPlayerBasedIndex(int playerIndex) =>
        localPlayerIndexLookup.TryGetValue(playerIndex, out var index)
            ? index
            : throw new KeyNotFoundException($"Player {playerIndex} is not at this table.");

    /// <summary>The local player's and the opponent's balance entries; missing ones are null.</summary>
    public (BackgammonPlayerBalanceStateVo? Local, BackgammonPlayerBalanceStateVo? Opponent) BalancePair()
    {
        var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(LocalPlayerIndex);
        var states = PlayerBalanceStates ?? [];
        return (
            LocalPlayerIndex >= 0 && LocalPlayerIndex < states.Count ? states[LocalPlayerIndex] : null,
            opponent < states.Count ? states[opponent] : null
        );
    }
}
