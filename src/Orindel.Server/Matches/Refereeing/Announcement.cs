namespace Orindel.Server.Matches.Refereeing;

/// <summary>One step of a game, as each seat may see it.</summary>
/// <param name="Seat">Whom the step is about, or <see cref="SimPlayer.Invalid"/>.</param>
/// <param name="Messages">By seat; null for a seat that is not told. Each is encoded when it is sent.</param>
public sealed record Announcement(int Seat, IReadOnlyList<Func<TurnTime, byte[]>?> Messages)
{
    /// <summary>How long the clients need to show the step.</summary>
    public TimeSpan Pause { get; init; }

    /// <summary>Starts a new turn of this length.</summary>
    public TimeSpan? TimeLimit { get; init; }
}
