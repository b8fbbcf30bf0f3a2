/*
 * Builds set-up data from the match and client models: the message that announces players and
 * rounds, and a lookup from player index to seat, in which the local player has seat 0.
 */
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;

namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>What the games' set-up commands share.</summary>
public static class MessageCommandUtils
{
    /// <summary>The client model must already know the players and rounds.</summary>
    public static CoreGameBusMessages.GameSetupReceived CreateGameSetupReceivedBusMessage(
        MatchModel matchModel,
        IClientModel clientModel
    )
    {
        // The query is lazy; spreading it into the list below runs Player once per index, so each
        // index needs an entry in PlayerOrder and a public profile.
        var players = Enumerable.Range(0, matchModel.Ticket.NumberOfPlayers).Select(Player);
        return new([.. players], clientModel.CurrentRoundIndex, clientModel.NumberOfRounds);

        PlayerInfoData Player(int index) =>
            new()
            {
                PlayerId = matchModel.Match.PlayerOrder[index],
                PlayerIndex = index,
                PublicProfile = matchModel.PublicProfiles[matchModel.Match.PlayerOrder[index]],
                IsLocalPlayer = clientModel.IsLocalPlayer(index),
                PanelIndex = clientModel.ConvertToLocalPlayerBasedIndex(index),
                PlayerStatus = matchModel.GetPlayerStatus(index),
            };
    }

    /// <summary>Each player's seat counted from the local player. Removes any -1 from the given order.</summary>
    public static Dictionary<int, int> CreateLocalPlayerIndexLookup(List<int> playerOrder, int localPlayerIndex)
    {
        var invalid = playerOrder.RemoveAll(index => index == -1);
        if (invalid > 0)
            Log.Error($"Player order had {invalid} invalid indices.");

        // With order [2, 0, 3, 1] and local player 3, first is 2, so player 3 gets seat 0, player
        // 1 seat 1, player 2 seat 2 and player 0 seat 3. The local player must be in the order,
        // and a repeated index makes ToDictionary throw.
        var first = playerOrder.IndexOf(localPlayerIndex);
        return Enumerable
            .Range(0, playerOrder.Count)
            .ToDictionary(seat => playerOrder[(first + seat) % playerOrder.Count]);
    }
}
