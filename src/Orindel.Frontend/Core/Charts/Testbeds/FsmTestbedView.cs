/*
 * Lends a fixed set of buttons and sliders to a testbed and runs the coroutines of its chart. On
 * start it attaches the testbed, which calls back to claim slots, and on destruction it disposes
 * it. A plain action keeps its button until the slot is reused, while an activity's button is
 * freed by a click or when the activity is aborted or its routine stops. A search for a free slot
 * takes the first inactive button and throws if there is none.
 */
using System.Collections;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Core.Charts.Testbeds;

/// <summary>A grid of buttons that start a testbed's chart, trigger its events and end its activities.</summary>
public sealed class FsmTestbedView : Component, IFsmTestbedView
{
    private const int FirstFreeSlot = IFsmTestbedView.FirstFreeSlot;

    private readonly List<CoroutineInfo> activeCoroutines = [];
    private bool areFsmEventsAdded;

    public required IReadOnlyList<TestButton> Buttons { get; init; }
    public required IReadOnlyList<FsmTestbedSlider> Sliders { get; init; }
    public FsmTestbed? Testbed { get; init; }

    public IFsmTestbedSlider GetSlider(int id) => Sliders[id];

    public int GetFreeButtonSlot() => FindFreeSlot("No free button slots");

    public TestButton AddAction(Action action, string text, int slot = FirstFreeSlot)
    {
        // An explicit slot is taken even if it is in use, which lets a caller redraw its own
        // button in place.
        var button = Buttons[
            slot == FirstFreeSlot ? FindFreeSlot($"Can't add button '{text}', there is no free button UI") : slot
        ];
        button.Use(text, action);
        return button;
    }

    public void AddFsmEvent(IFsmEvent fsmEvent, string? text = null, int slot = FirstFreeSlot) =>
        AddAction(fsmEvent.Trigger, text ?? $"EV: {fsmEvent}", slot);

    public void AddFsmEvents()
    {
        if (areFsmEventsAdded || Testbed is null)
            return;

        areFsmEventsAdded = true;
        foreach (var fsmEvent in Testbed.MainFsm.Events.Except(Testbed.GetInternalEvents()))
            AddFsmEvent(fsmEvent);
    }

    public void AddDoActivity(IFsmDoActivity activity, string text, int slot = FirstFreeSlot)
    {
        var release = AddOneShot(activity.Complete, text, slot);
        activity.AbortEvent += (_, _) => release();
    }

    public IEnumerator AddCoroutineDoActivity(string text, int slot = FirstFreeSlot)
    {
        var clicked = false;
        var info = new CoroutineInfo(AddOneShot(() => clicked = true, text, slot));
        activeCoroutines.Add(info);
        while (!clicked)
        {
            // Must be set before each yield, since the late update clears it every frame and takes
            // an unmarked routine as stopped. After a click the loop ends, so the entry goes
            // unmarked and is swept out; its second release does nothing.
            info.Used = true;
            yield return null;
        }
    }

    public IFsmRunningCoroutine StartCoroutine(IFsmCoroutineArgs args) =>
        new RunningCoroutine(this.StartRoutine(args.Coroutine));

    protected override void OnStart()
    {
        if (Testbed is null)
            Log.Error(
                "Testbed FSM service is not specified. Please attach a 'Testbed' asset to the 'Fsm Service' in the 'Fsm Testbed View' Script."
            );
        Testbed?.Attach(this);
    }

    // A routine that was not stepped in this frame has been stopped, and cannot free its button itself.
    protected override void OnLateUpdate()
    {
        foreach (var stopped in activeCoroutines.Where(info => !info.Used))
            stopped.Release();
        activeCoroutines.RemoveAll(info => !info.Used);
        // Cleared only after the sweep, so that each remaining routine has to mark itself again
        // before the next one.
        activeCoroutines.ForEach(info => info.Used = false);
    }

    protected override void OnDestroyed() => Testbed?.Dispose();

    private int FindFreeSlot(string failure) =>
        Buttons.FindIndex(button => !button.IsActive) is >= 0 and var slot
            ? slot
            : throw new InvalidOperationException(failure);

    /// <summary>Returns what frees the button. It acts once only, as the slot may serve another purpose afterwards.</summary>
    private Action AddOneShot(Action action, string text, int slot)
    {
        TestButton? button = null;
        // Captures the variable, not its present null, so it sees the button assigned on the next
        // line. The exchange gives the button to the first caller and null to later ones.
        Action release = () => Interlocked.Exchange(ref button, null)?.Free();
        // The release comes first, so the slot is already free if the action moves the chart on
        // and the next activity asks for a button.
        button = AddAction(release + action, "DO: " + text, slot);
        return release;
    }

    private sealed record CoroutineInfo(Action Release)
    {
        public bool Used { get; set; } = true;
    }

    private sealed class RunningCoroutine(Routine routine) : IFsmRunningCoroutine
    {
        public void Stop() => routine.Stop();
    }
}
