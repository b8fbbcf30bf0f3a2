using Newtonsoft.Json;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// Throws at a referee what no client should send: bytes that mean nothing, a move out of turn, a move that answers an
/// older step, and the game's own illegal moves. None may be accepted, and none may change the game. Every game's
/// tests run it before each move of a <see cref="BotMatch"/>.
/// </summary>
public static class RefereeTester
{
    private static readonly IReadOnlyList<byte[]>[] malformed =
    [
        [],
        [
            [],
        ],
        [
            [0xFF, 0x00, 0x13],
        ],
        [.. Enumerable.Repeat(new byte[] { 1, 2, 3, 4 }, 17)],
        [
            [.. Enumerable.Range(0, 64).Select(value => (byte)value)],
        ],
    ];

    /// <param name="illegal">Moves that the game does not allow the seat as things stand.</param>
    /// <returns>How many moves were thrown.</returns>
    public static int ThrowAt(IReferee referee, int seat, int seats, IEnumerable<IReadOnlyList<byte[]>> illegal)
    {
        var before = Fingerprint(referee);
        var legal = referee.ChooseAction(seat, Mover.Bot);
        var waited = referee.Waiting!.Seats;
        List<Move> moves =
        [
            .. malformed.Select(actions => new Move(seat, actions, Mover.Player)),
            .. illegal.Select(actions => new Move(seat, actions, Mover.Player)),
            new(seat, legal, Mover.Player, IsStale: true),
            .. Enumerable.Range(0, seats).Except(waited).Select(other => new Move(other, legal, Mover.Player)),
        ];
        foreach (var move in moves)
        {
            Assert.False(referee.Judge(move).IsAccepted, $"The referee took {JsonConvert.SerializeObject(move)}.");
            Assert.Equal(before, Fingerprint(referee));
        }

        return moves.Count;
    }

    /// <summary>What a refusal must leave as it was: the scores, whom the game waits for, and what a bot would do.</summary>
    private static string Fingerprint(IReferee referee)
    {
        var status = new CoreGameStatus();
        referee.Report(status);
        var choices = referee
            .Waiting?.Seats.Select(seat => referee.ChooseAction(seat, Mover.Bot).Select(Convert.ToBase64String))
            .ToList();
        return JsonConvert.SerializeObject(
            new
            {
                status.Scores,
                status.Places,
                referee.Waiting?.Seats,
                choices,
                referee.IsOver,
            }
        );
    }
}
