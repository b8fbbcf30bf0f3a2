/*
 * Plays whole tally matches between bots, for two and three seats, and checks them from both
 * sides. Before a move the hook throws bad moves at the referee; after a step the callback
 * rebuilds that seat's view from its patches alone. The callback returns a complaint when the seat
 * knows too much, or null when all is well.
 */
using Newtonsoft.Json;
using Orindel.Server.Testing.Games;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using static Orindel.Server.Tests.Games.Tally.TallyGame;

namespace Orindel.Server.Tests.Games.Tally;

public sealed class TallyBotMatchTests
{
    [Theory]
    [InlineData(2, 1UL)]
    [InlineData(3, 7UL)]
    public void BotsPlayToTheEndSeeingNoSecretOfAnotherAndWithstandEveryBadMove(int players, ulong seed)
    {
        var thrown = 0;
        var match = new BotMatch(
            new TallyRules(),
            GameId.Lorvix,
            new() { NumberOfPlayers = players, NumberOfRounds = 2 },
            seed
        )
        {
            BeforeMove = (referee, seat) =>
                thrown += RefereeTester.ThrowAt(
                    referee,
                    seat,
                    players,
                    [
                        [SimActions.Write(99)],
                        [SimActions.Write(Doubling), SimActions.Write(Doubling)],
                    ]
                ),
        };
        // Patches build on the text before them, so every seat keeps its own text, starting empty,
        // and takes its patches in order.
        string[] texts = [.. Enumerable.Repeat("", players)];

        var steps = match.Play(
            (referee, seat, step) =>
            {
                foreach (var patch in step.ClientDataModelPatches)
                    texts[seat] = CompressionHelper.ApplyCompressedPatches(texts[seat], patch);
                var view = JsonConvert.DeserializeObject<TallyView>(texts[seat])!;
                // Dealt cards run from 0 to 9, so a value of 0 or more is a readable card; secrets
                // may be open once the match is over.
                if (
                    view.Phase != TallyPhase.Over
                    && view.Secrets.Where((_, owner) => owner != seat).Any(card => card >= 0)
                )
                    return $"seat {seat} sees another's secret";
                return view.Legal is not null && referee.Waiting?.Seats.Contains(seat) != true
                    ? $"seat {seat} is told the moves of another"
                    : null;
            }
        );

        Assert.True(match.Referee.IsOver);
        Assert.True(steps > players * 3 && thrown > steps);
    }
}
