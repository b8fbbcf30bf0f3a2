using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Matches;

/// <summary>One thing that happened in a match. The seed and these entries are the whole match.</summary>
internal abstract record JournalEntry(DateTime Time)
{
    public sealed record Proceeded(DateTime Time) : JournalEntry(Time);

    /// <summary>A refused move is kept too if it was answered, because the answer took a step's number.</summary>
    public sealed record Moved(DateTime Time, Move Move) : JournalEntry(Time);

    public sealed record StatusChanged(DateTime Time, int Seat, CoreGamePlayerStatus Status) : JournalEntry(Time);

    /// <summary>The player left the table for good, or missed so many turns in a row that a bot took the seat.</summary>
    public sealed record Left(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>A seat that reconnected in its turn was told that turn again.</summary>
    public sealed record Reminded(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>A seat that came back near the end of its turn was given time to move, and told the new deadline.</summary>
    public sealed record Renewed(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>
    /// A seat that took itself up again while away in its turn is asked once more whether the player is there, and the
    /// turn waits for the answer.
    /// </summary>
    public sealed record Asked(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>
    /// A stored match was taken up again. The turn goes on with the time it had left when the match was paused, or
    /// starts anew if the server stopped without pausing it.
    /// </summary>
    public sealed record Resumed(DateTime Time) : JournalEntry(Time);

    /// <summary>The server stopped while the match was running; its turn's clock stands still until it is resumed.</summary>
    public sealed record Paused(DateTime Time) : JournalEntry(Time);
}
