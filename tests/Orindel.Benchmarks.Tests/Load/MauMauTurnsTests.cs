using Orindel.Benchmarks.Load.Turns;
using Orindel.Games.MauMau.Rules.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Benchmarks.Tests.Load;

public sealed class MauMauTurnsTests
{
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));

    /// <summary>
    /// The load player's seat at the first table, two seats and one deal, against the server's bot: it must be able to
    /// go out, or a match lasts until the bot has, which took over six minutes in one seeded match of the load measure.
    /// </summary>
    [Fact]
    public void TheLoadPlayerCallsItsLastCardAndGoesOut()
    {
        var seeds = new Random(5);
        var won = 0;
        for (var match = 0; match < 20; match++)
        {
            var referee = new MauMauRules().CreateReferee(
                new(
                    GameId.MauMau,
                    new() { NumberOfPlayers = 2, NumberOfRounds = 1 },
                    (ulong)seeds.NextInt64(),
                    [CoreGamePlayerStatus.HumanActive, CoreGamePlayerStatus.AgentFromBeginning],
                    [1000, null]
                )
            );
            Play(referee, new MauMauTurns());
            var status = new CoreGameStatus();
            referee.Report(status);
            won += status.Places[0] == 0 ? 1 : 0;
        }

        Assert.InRange(won, 3, 20);
    }

    /// <summary>Plays seat 0 as the load player does, every move of it accepted, and the other seats by the bot.</summary>
    private static void Play(IReferee referee, TurnReader player)
    {
        IReadOnlyList<byte[]>? answer = null;
        for (var moves = 0; !referee.IsOver; moves++)
        {
            Assert.True(moves < 10_000, "The match never ends.");
            Announcement? told;
            if (referee.Waiting is not { Seats: [var seat, ..] })
                told = referee.Proceed();
            else if (seat == 0)
            {
                Assert.NotNull(answer);
                var ruling = referee.Judge(new(0, answer, Mover.Player));
                Assert.True(ruling.IsAccepted, "The referee refused the load player's move.");
                (told, answer) = (ruling.Announcement, null);
            }
            else
                told = referee.Judge(new(seat, referee.ChooseAction(seat, Mover.Bot), Mover.Bot)).Announcement;

            if (told?.News[0] is not { } news)
                continue;
            var step = new CoreGameStep
            {
                PlayerIndex = told.Seat,
                TargetPlayerIndex = 0,
                Messages = [.. news.Messages.Select(message => message(anyTime))],
            };
            news.Complete?.Invoke(step, anyTime);
            answer = player.Hear(step, 0) ?? answer;
        }
    }
}
