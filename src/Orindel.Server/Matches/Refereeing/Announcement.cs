namespace Orindel.Server.Matches.Refereeing;

/// <summary>One step of a game, as each seat may see it.</summary>
/// <param name="Seat">Whom the step is about: a seat, <see cref="SimPlayer.Simultaneous"/> for the answers of several, or <see cref="SimPlayer.Invalid"/>.</param>
/// <param name="News">By seat; null for a seat that is not told.</param>
public sealed record Announcement(int Seat, IReadOnlyList<SeatNews?> News)
{
    /// <summary>How long the clients need to show the step.</summary>
    public TimeSpan Pause { get; init; }

    /// <summary>Starts a new turn of this length, which includes any time bank that the game grants.</summary>
    public TimeSpan? TimeLimit { get; init; }

    /// <summary>The part of <see cref="TimeLimit"/> that is the seat's time bank, which a beginner's longer turns leave as it is.</summary>
    public TimeSpan Bank { get; init; }

    /// <summary>A step that tells each seat one message or nothing.</summary>
    public static Announcement OneEach(int seat, IEnumerable<Func<TurnTime, byte[]>?> messages) =>
        new(seat, [.. messages.Select(SeatNews.Of)]);

    /// <summary>
    /// The steps of one move of several actions, in one step of messages alone: each seat is told all that it was
    /// told in them, in order, the pauses add up, and the last step says whether a turn starts.
    /// </summary>
    public static Announcement Join(int seat, IReadOnlyList<Announcement> steps) =>
        new(
            seat,
            [
                .. Enumerable
                    .Range(0, steps[0].News.Count)
                    .Select(listener =>
                        steps.Select(step => step.News[listener]).OfType<SeatNews>().ToList() is { Count: > 0 } told
                            ? new SeatNews([.. told.SelectMany(news => news.Messages)])
                            : null
                    ),
            ]
        )
        {
            Pause = steps.Aggregate(TimeSpan.Zero, (sum, step) => sum + step.Pause),
            TimeLimit = steps[^1].TimeLimit,
            Bank = steps[^1].Bank,
        };
}
