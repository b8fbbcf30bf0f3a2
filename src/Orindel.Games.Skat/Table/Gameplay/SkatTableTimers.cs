namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// The table's timed calls, such as the deal's timetable or the chat's close after the bidding's first seconds: they
/// end with the round that scheduled them and with the table, so that a rejoin's replay or a closed table never hears
/// from an old one.
/// </summary>
public sealed class SkatTableTimers(Stage stage) : IDisposable
{
    private readonly List<Tween> pending = [];
    private readonly Dictionary<string, Tween> slots = [];

    public int Pending => pending.Count + slots.Count;

    /// <summary>Runs the action after so many seconds of unscaled time, unless cancelled first.</summary>
    public void Later(double seconds, Action action)
    {
        Tween? tween = null;
        tween = stage.Tweens.Delay(
            seconds,
            () =>
            {
                pending.Remove(tween!);
                action();
            }
        );
        pending.Add(tween);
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
        foreach (var tween in pending)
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
