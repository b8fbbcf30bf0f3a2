/*
 * Defines what the server sends to a Pebbles table: a key and a value class for each message, and
 * the binder for their JSON types. PebblesReferee sends the set-up first, then turns and takes in
 * alternation, and the game over after the last take.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Pebbles.Tests.Messages;

/// <summary>The keys of what the server tells a pebbles table; each has one command on the client.</summary>
public static class PebblesMessageKeys
{
    public const string GameSetup = "GameSetup";
    public const string TurnStarted = "TurnStarted";
    public const string Taken = "Taken";
    public const string GameOver = "GameOver";

    /// <summary>
    /// A new message class needs an entry here besides its key. The initializer adds to the
    /// KnownTypes collection and does not replace it.
    /// </summary>
    public static KnownSerializationTypesBinder Binder() =>
        new()
        {
            KnownTypes =
            {
                typeof(GameSetupMessageValue),
                typeof(TurnStartedMessageValue),
                typeof(TakenMessageValue),
                typeof(GameOverMessageValue),
            },
        };
}

public sealed class GameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfPlayers { get; set; }
    /// <summary>
    /// Differs for each receiver, as it holds that seat's own index.
    /// </summary>
    public int LocalPlayerIndex { get; set; }
    public int Left { get; set; }
}

public sealed class TurnStartedMessageValue : IGameServerMessageValue
{
    public int ActivePlayerIndex { get; set; }
    /// <summary>
    /// The number of legal takes, the lesser of 3 and what is left: with 2 pebbles left it is 2.
    /// </summary>
    public int MostTaken { get; set; }
    /// <summary>
    /// Both times come from the server, so their difference gives the turn's length whatever the
    /// client's clock says.
    /// </summary>
    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
}

public sealed class TakenMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public int Taken { get; set; }
    /// <summary>
    /// Counted after the take: 3 from a heap of 15 sends 12.
    /// </summary>
    public int Left { get; set; }
}

public sealed class GameOverMessageValue : IGameServerMessageValue
{
    public int WinnerIndex { get; set; }
}
