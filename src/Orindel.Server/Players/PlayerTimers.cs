using Orindel.Server.Storage;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Timers;

namespace Orindel.Server.Players;

/// <summary>A player's cool-downs. A pack's timer is named by the pack's id.</summary>
public sealed class PlayerTimers(Transaction store, string playerId)
{
    private string DocumentPath => TimerConstants.GetTimerDocumentPath(store.Root, playerId);

    /// <summary>Null unless the timer is running.</summary>
    public TimerVO? Find(string timerId) => Stored(timerId) is { } timer && timer.IsRunning(store.Now) ? timer : null;

    public bool IsRunning(string timerId) => Find(timerId) is not null;

    /// <summary>Starts the timer now, whether or not it is running.</summary>
    public void Start(string timerId, TimeSpan duration) =>
        store.Edit<Dictionary<string, object?>>(DocumentPath)[timerId] = new TimerVO(
            timerId,
            store.Now,
            checked((int)duration.TotalSeconds)
        ).ToFields();

    public void Remove(string timerId)
    {
        if (Stored(timerId) is not null)
            store.Edit<Dictionary<string, object?>>(DocumentPath).Remove(timerId);
    }

    private TimerVO? Stored(string timerId) =>
        TimerVO.ReadAll(store.Get<Dictionary<string, object?>>(DocumentPath) ?? []).GetValueOrDefault(timerId);
}
