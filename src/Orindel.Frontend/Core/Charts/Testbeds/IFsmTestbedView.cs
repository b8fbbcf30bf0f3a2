using System.Collections;
using Fsm.V1;

namespace Orindel.Frontend.Core.Charts.Testbeds;

/// <summary>The controls that a testbed puts on screen.</summary>
public interface IFsmTestbedView : IFsmCoroutineRunner
{
    const int FirstFreeSlot = -1;

    int GetFreeButtonSlot();

    TestButton AddAction(Action action, string text, int slot = FirstFreeSlot);

    void AddFsmEvent(IFsmEvent fsmEvent, string? text = null, int slot = FirstFreeSlot);

    /// <summary>A button for each event of the chart but the internal ones. Later calls do nothing.</summary>
    void AddFsmEvents();

    void AddDoActivity(IFsmDoActivity activity, string text, int slot = FirstFreeSlot);

    /// <summary>A routine that lasts until its button is clicked.</summary>
    IEnumerator AddCoroutineDoActivity(string text, int slot = FirstFreeSlot);

    IFsmTestbedSlider GetSlider(int id);
}
