namespace Fsm.V1.Impl;

/// <summary>
/// The actions of one step. They are collected while the chart changes shape and run afterwards, in a fixed order.
/// </summary>
internal sealed class ActionBatches(FsmTelemetry telemetry)
{
    public List<Action> EventEffects { get; } = [];
    public List<Action> Exits { get; } = [];
    public List<Action> TransitionEffects { get; } = [];
    public List<Action> Entries { get; } = [];
    public List<Action> DoActivities { get; } = [];

    public void Run()
    {
        Run(EventEffects, "[ EVENT ACTIONS ]");
        Run(Exits, "[ EXIT ACTIONS ]");
        Run(TransitionEffects, "[ TRANSITION ACTIONS ]");
        Run(Entries, "[ ENTRY ACTIONS ]");
        Run(DoActivities, "[ DO ACTIONS ]");
    }

    public void Clear()
    {
        EventEffects.Clear();
        Exits.Clear();
        TransitionEffects.Clear();
        Entries.Clear();
        DoActivities.Clear();
    }

    // Taken one by one, because an action that stops the chart clears what has not run yet.
    private void Run(List<Action> batch, string title)
    {
        telemetry.Begin(title);
        while (batch is [var action, ..])
        {
            batch.RemoveAt(0);
            action();
        }

        telemetry.End(title);
    }
}
