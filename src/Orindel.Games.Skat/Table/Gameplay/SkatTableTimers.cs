namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// The table's timed calls, such as the deal's timetable or the chat's close after the bidding's first seconds: they
/// end with the round that scheduled them and with the table, so that a rejoin's replay or a closed table never hears
/// from an old one.
/// </summary>
public sealed class SkatTableTimers(Stage stage) : IDisposable
{
    private readonly List<(Tween Tween, Action? Hurried)> pending = [];
    private readonly Dictionary<string, Tween> slots = [];

    public int Pending => pending.Count + slots.Count;

    /// <summary>Runs the action after so many seconds of unscaled time, unless cancelled first.</summary>
    public void Later(double seconds, Action action) => Schedule(seconds, action, hurried: null);

    /// <summary>
    /// The same for a move of a timetable, such as a dealt card, that the table's next step must find made: if that
    /// step comes first, <see cref="Hurry"/> makes it at once.
    /// </summary>
    public void Timetabled(double seconds, Action move) => Schedule(seconds, move, hurried: move);

    /// <summary>
    /// Makes at once, in their order, the timetabled moves still to come, and drops the rest of what was pending
    /// without a slot, such as the timetable's sounds. The host paces its steps to the timetable, but the steps that
    /// a lost connection missed all come at once when it is back.
    /// </summary>
    public void Hurry()
    {
        var due = pending.ToList();
        CancelAll();
        foreach (var (_, hurried) in due)
            hurried?.Invoke();
    }

    private void Schedule(double seconds, Action action, Action? hurried)
    {
        (Tween Tween, Action? Hurried) entry = default;
        var tween = stage.Tweens.Delay(
            seconds,
            () =>
            {
                pending.Remove(entry);
                action();
            }
        );
        entry = (tween, hurried);
        pending.Add(entry);
    }

    /// <summary>The same, in place of what the slot still had pending.</summary>
    public void Later(string slot, double seconds, Action action)
    {
        Cancel(slot);
        slots[slot] = stage.Tweens.Delay(
            seconds,
            () =>
            {
                slots.Remove(slot);
                action();
            }
        );
    }

    public void Cancel(string slot)
    {
        if (slots.Remove(slot, out var tween))
            tween.Kill();
    }

    /// <summary>What the round scheduled without a slot, such as its deal.</summary>
    public void CancelAll()
    {
        foreach (var (tween, _) in pending)
            tween.Kill();
        pending.Clear();
    }

    public void Dispose()
    {
        CancelAll();
        foreach (var tween in slots.Values)
            tween.Kill();
        slots.Clear();
    }
}
