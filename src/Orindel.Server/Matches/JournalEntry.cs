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
}
