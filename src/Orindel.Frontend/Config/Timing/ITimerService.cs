using System.Diagnostics.CodeAnalysis;
using Orindel.Shared.Timers;

namespace Orindel.Frontend.Config.Timing;

/// <summary>A live mirror of the timers that the backend keeps for the player.</summary>
public interface ITimerService
{
    IReadOnlyDictionary<string, TimerVO> TimerDict { get; }

    /// <summary>Completes when the first snapshot has been applied.</summary>
    Task TimerStartListen();

    void TimerStopListen();

    IEnumerable<TimerVO> GetAllTimers();

    bool TryGetTimer(string timerId, [NotNullWhen(true)] out TimerVO? timer);

    bool IsTimerRunning(string? timerId);
}
