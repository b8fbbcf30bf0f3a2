using System.Security.Cryptography;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// Every decision that a game's bots make in seeded matches with a bot in every seat, as one short fingerprint: a
/// change that makes the bots faster must leave it as it was, as the same view and seed must give the same move.
/// </summary>
public static class BotDecisions
{
    private const int MaxSteps = 100_000;

    /// <returns>How many decisions were made, and the first 16 hex digits of the SHA-256 of all of them in order.</returns>
    public static string Fingerprint(
        IGameRules rules,
        GameId game,
        CoreGameDefinition definition,
        IEnumerable<ulong> seeds,
        IReadOnlyList<long>? entries = null
    )
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var decisions = 0;
        foreach (var seed in seeds)
        {
            var match = new BotMatch(rules, game, definition, seed, entries);
            var referee = match.Referee;
            for (var step = 0; !referee.IsOver; step++)
            {
                Assert.True(step < MaxSteps, "The match never ends.");
                if (referee.Waiting is not { Seats: [var seat, ..] })
                {
                    referee.Proceed();
                    continue;
                }

                var actions = referee.ChooseAction(seat, Mover.Bot);
                hash.AppendData([(byte)seat, (byte)actions.Count]);
                foreach (var action in actions)
                {
                    hash.AppendData(BitConverter.GetBytes(action.Length));
                    hash.AppendData(action);
                }
                decisions++;
                Assert.True(referee.Judge(new(seat, actions, Mover.Bot)).IsAccepted, "The referee refused its bot.");
            }
        }
        return $"{decisions} {Convert.ToHexString(hash.GetHashAndReset())[..16]}";
    }
}
