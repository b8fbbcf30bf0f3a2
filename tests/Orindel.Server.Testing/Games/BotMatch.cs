using Newtonsoft.Json;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Testing.Games;

/// <summary>
/// A seeded match with a bot in every seat, played straight on a referee, as the host would play it. Every step that
/// a seat is told goes to a check of what it may see. Every game's tests run one.
/// </summary>
public sealed class BotMatch
{
    private static readonly TurnTime anyTime = new(DateTime.UnixEpoch, TimeSpan.FromSeconds(30));
    private const int MaxSteps = 100_000;

    /// <param name="entries">What each seat paid to sit, for games whose stakes grow beyond the entry.</param>
    public BotMatch(
        IGameRules rules,
        GameId game,
        CoreGameDefinition definition,
        ulong seed,
        IReadOnlyList<long>? entries = null
    )
    {
        List<CoreGamePlayerStatus> statuses =
        [
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, definition.NumberOfPlayers),
        ];
        Referee = rules.CreateReferee(
            new(game, definition, seed, statuses, [.. statuses.Select(_ => (long?)null)]) { Entries = entries ?? [] }
        );
    }

    public IReferee Referee { get; }

    private readonly List<(int Seat, Announcement Announcement, string Step)> sent = [];

    /// <summary>Called before each move is judged, with the seat that is to make it.</summary>
    public Action<IReferee, int>? BeforeMove { get; init; }

    /// <param name="leak">
    /// Given the referee after a step, a seat and what it was told, names a face that the seat may not see, or null.
    /// </param>
    /// <returns>The steps that were played.</returns>
    /// <remarks>
    /// At the end every step is told again, as to a seat that rejoins or after a restart: it must say what it said.
    /// </remarks>
    public int Play(Func<IReferee, int, CoreGameStep, string?> leak)
    {
        sent.Clear();
        var steps = 0;
        for (; !Referee.IsOver; steps++)
        {
            Assert.True(steps < MaxSteps, "The match never ends.");
            if (Referee.Waiting is not { Seats: [var seat, ..] })
            {
                Check(Referee.Proceed(), leak);
                continue;
            }

            BeforeMove?.Invoke(Referee, seat);
            var ruling = Referee.Judge(new(seat, Referee.ChooseAction(seat, Mover.Bot), Mover.Bot));
            Assert.True(ruling.IsAccepted, $"The referee refused its own bot's move for seat {seat}.");
            if (ruling.Announcement is { } announcement)
                Check(announcement, leak);
        }

        foreach (var (number, (seat, announcement, first)) in sent.Index())
            Assert.True(
                Told(announcement, seat) == first,
                $"Step {number} told again to seat {seat} differs from what it first said."
            );
        return steps;
    }

    private void Check(Announcement announcement, Func<IReferee, int, CoreGameStep, string?> leak)
    {
        foreach (var (seat, news) in announcement.News.Index())
        {
            if (news is null)
                continue;

            var step = Step(announcement, seat, news);
            sent.Add((seat, announcement, JsonConvert.SerializeObject(step)));
            Assert.Null(leak(Referee, seat, step));
        }
    }

    private static string Told(Announcement announcement, int seat) =>
        JsonConvert.SerializeObject(Step(announcement, seat, announcement.News[seat]!));

    private static CoreGameStep Step(Announcement announcement, int seat, SeatNews news)
    {
        var step = new CoreGameStep
        {
            PlayerIndex = announcement.Seat,
            TargetPlayerIndex = seat,
            Messages = [.. news.Messages.Select(message => message(anyTime))],
        };
        news.Complete?.Invoke(step, anyTime);
        return step;
    }
}
