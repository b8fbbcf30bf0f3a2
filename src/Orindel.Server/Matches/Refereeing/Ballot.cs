using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>
/// One question put to several seats at once. Answers are collected silently, each seat's first one counts, and the
/// referee applies them together once every seat has answered.
/// </summary>
public sealed class Ballot(int seats, IEnumerable<int> asked)
{
    private readonly int[] answers = [.. Enumerable.Repeat(SimAction.NotParticipatedAction.Value, seats)];
    private readonly List<int> waiting = [.. asked];

    /// <summary>The seats yet to answer.</summary>
    public IReadOnlyList<int> Waiting => waiting;
    public bool IsComplete => waiting.Count == 0;

    /// <summary>By seat; <see cref="SimAction.NotParticipatedAction"/> for a seat that was not asked.</summary>
    public IReadOnlyList<int> Answers => answers;

    /// <returns>False for a seat that was not asked or has answered already.</returns>
    public bool Cast(int seat, int answer)
    {
        if (!waiting.Remove(seat))
            return false;

        answers[seat] = answer;
        return true;
    }
}
