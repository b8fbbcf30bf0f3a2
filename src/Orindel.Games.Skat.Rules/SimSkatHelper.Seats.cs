/*
 * Maps player indexes to table seats and to the client's card places, and turns actions, phases
 * and locations into text. The seats rotate with the round: both directions of that mapping take
 * their row from SeatsOf, so for the same round one undoes the other. The trick and skat places
 * depend on the local player instead of the round, and RelativeLocation works out both.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules;

public static partial class SimSkatHelper
{
    // Players 0, 1, 2 by round mod 3: the rearhand deals, the forehand is the dealer's left.
    private static readonly SimSkatCardLocation[][] seatsByRound =
    [
        [SimSkatCardLocation.Rearhand, SimSkatCardLocation.Forehand, SimSkatCardLocation.Midhand],
        [SimSkatCardLocation.Midhand, SimSkatCardLocation.Rearhand, SimSkatCardLocation.Forehand],
        [SimSkatCardLocation.Forehand, SimSkatCardLocation.Midhand, SimSkatCardLocation.Rearhand],
    ];

    /// <summary>
    /// ActionToString searches these in order and the first enum that defines the number names it,
    /// so a number shared by two enums is reported under the earlier one.
    /// </summary>
    private static readonly Type[] actionEnums =
    [
        typeof(SimSkatPlayAction),
        typeof(SimSkatBiddingAction),
        typeof(SimSkatAnnounceHandGameAction),
        typeof(SimSkatAnnounceGrandHandAction),
        typeof(SimSkatAnnounceGameTypeAction),
        typeof(SimSkatAnnounceMultiplierAction),
        typeof(SimSkatAnnounceContraReAction),
        typeof(SimSkatTransitionAction),
    ];

    public static SimSkatCardLocation PlayerIndexToLocation(int playerIndex, int round)
    {
        var seats = SeatsOf(round);
        return playerIndex is >= 0 and <= 2
            ? seats[playerIndex]
            : throw new ArgumentOutOfRangeException(nameof(playerIndex), playerIndex, "Unhandled playerIndex");
    }

    /// <summary>The player on a seat; an unknown seat is taken for the rearhand.</summary>
    public static SimPlayer PlayerFromLocation(SimSkatCardLocation location, int round)
    {
        var seats = SeatsOf(round);
        if (location == SimSkatCardLocation.Unknown)
            location = SimSkatCardLocation.Rearhand;
        // The position in the row is the player: in round 1 the forehand stands at index 2, so
        // player 2 holds it. Places that are no seat, such as the deck or the skat, are not found
        // and throw.
        var player = Array.IndexOf(seats, location);
        return player >= 0
            ? SimPlayer.FromInt(player)
            : throw new ArgumentOutOfRangeException(nameof(location), location, "Unhandled location");
    }

    public static SimSkatCardLocation PlayerIndexToTrickCollectionLocation(
        int playerIndex,
        int localPlayerIndex,
        int numberOfPlayers
    ) =>
        RelativeLocation(
            playerIndex,
            localPlayerIndex,
            numberOfPlayers,
            SimSkatCardLocation.LocalPlayerTricks,
            SimSkatCardLocation.RemotePlayer1Tricks,
            SimSkatCardLocation.RemotePlayer2Tricks
        );

    public static SimSkatCardLocation PlayerIndexToSkatLocation(
        int playerIndex,
        int localPlayerIndex,
        int numberOfPlayers
    ) =>
        RelativeLocation(
            playerIndex,
            localPlayerIndex,
            numberOfPlayers,
            SimSkatCardLocation.LocalPlayerSkat,
            SimSkatCardLocation.RemotePlayer1Skat,
            SimSkatCardLocation.RemotePlayer2Skat
        );

    /// <summary>The third player: the lowest index that is neither of the two.</summary>
    public static int OtherTeamPlayerIndex(int playerIndex, int soloPlayerIndex)
    {
        if (playerIndex is < 0 or > 2)
            throw new ArgumentOutOfRangeException(nameof(playerIndex), playerIndex, "Invalid playerIndex");
        // For player 0 and solo player 2 this gives 1. The solo index is not checked: if it equals
        // playerIndex or lies outside 0 to 2, two players remain and the lower one is returned.
        return Enumerable.Range(0, 3).First(index => index != playerIndex && index != soloPlayerIndex);
    }

    public static string ActionToString(int action)
    {
        foreach (var type in actionEnums)
        {
            if (Enum.GetName(type, action) is { } name)
                return name;
        }

        // Reached only when no enum in the list defines the number.
        return action switch
        {
            -1 => "InvalidAction",
            -2 => "NotParticipatedAction",
            _ => $"Undefined Action: {action}",
        };
    }

    public static string PhaseToString(SimSkatPhase phase) => phase.ToString();

    public static string LocationToString(SimSkatCardLocation location) => location.ToString();

    /// <summary>
    /// The remainder keeps the sign of the round, so round -1 gives -1 and throws here instead of
    /// indexing outside the table.
    /// </summary>
    private static SimSkatCardLocation[] SeatsOf(int round) =>
        round % 3 is var remainder && remainder >= 0
            ? seatsByRound[remainder]
            : throw new ArgumentOutOfRangeException(nameof(round), round, "Unhandled round");

    private static SimSkatCardLocation RelativeLocation(
        int playerIndex,
        int localPlayerIndex,
        int numberOfPlayers,
        params ReadOnlySpan<SimSkatCardLocation> locations
    )
    {
        // The offset counts players onward from the local one and wraps round the table. With
        // local player 2 of three, player 2 gets the first location, player 0 the second and
        // player 1 the third, so callers must pass the locations in that order.
        for (var offset = 0; offset < locations.Length; offset++)
        {
            if (playerIndex == (localPlayerIndex + offset) % numberOfPlayers)
                return locations[offset];
        }

        throw new ArgumentOutOfRangeException(nameof(playerIndex), playerIndex, "Invalid playerIndex");
    }
}
