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

    /// <summary>The player left the table for good.</summary>
    public sealed record Left(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>A seat that reconnected in its turn was told that turn again.</summary>
    public sealed record Reminded(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>A seat that came back near the end of its turn was given time to move, and told the new deadline.</summary>
    public sealed record Renewed(DateTime Time, int Seat) : JournalEntry(Time);

    /// <summary>A stored match was taken up again, and the turn's time started anew.</summary>
    public sealed record Resumed(DateTime Time) : JournalEntry(Time);
}
