using Fsm.V1;

namespace Orindel.Frontend.App.Charts;

/// <summary>A game's main chart, which takes over when the boot is done.</summary>
public interface IMainState
{
    /// <summary>Leaves the lobby for a table.</summary>
    IFsmEvent StartCoreGameEvent { get; }

    /// <summary>Returns from the table to the lobby; may carry <see cref="SwitchToMetaGameEventData"/>.</summary>
    IFsmEvent SwitchToMetaGameEvent { get; }

    void SetupStateChart(IFsmCreateDelegateArgs args);
}
