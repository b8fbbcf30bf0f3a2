namespace Orindel.Server.Matches.Refereeing;

/// <summary>
/// Time that each seat may spend beyond its turns, all match long. A referee spends it from what a move's
/// <see cref="Move.Thought"/> says, so it replays the same.
/// </summary>
public sealed class TimeBank(int seats, TimeSpan each)
{
    private readonly TimeSpan[] left = [.. Enumerable.Repeat(each, seats)];

    public TimeSpan Left(int seat) => left[seat];

    /// <summary>A turn's whole limit: the turn's own time and what is left in the bank.</summary>
    public TimeSpan Limit(int seat, TimeSpan turn) => turn + left[seat];

    /// <summary>Takes what a move took beyond the turn's own time.</summary>
    public void Spend(int seat, TimeSpan turn, TimeSpan thought)
    {
        var over = thought - turn;
        if (over > TimeSpan.Zero)
            left[seat] = over >= left[seat] ? TimeSpan.Zero : left[seat] - over;
    }
}
