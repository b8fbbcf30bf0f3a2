namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// The table's timed calls, such as the deal's timetable: they end with the round that scheduled them and with the
/// table, so that a rejoin's replay or a closed table never hears from an old one.
/// </summary>
public sealed class SkatTableTimers(Stage stage) : IDisposable
{
    private readonly List<Tween> pending = [];

    public int Pending => pending.Count;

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

    public void CancelAll()
    {
        foreach (var tween in pending)
            tween.Kill();
        pending.Clear();
    }

    public void Dispose() => CancelAll();
}
