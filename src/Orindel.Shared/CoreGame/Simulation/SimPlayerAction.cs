namespace Orindel.Shared.CoreGame.Simulation;

/// <summary>One entry of a state's history.</summary>
public sealed class SimPlayerAction
{
    public SimPlayer Player { get; set; }
    public List<SimAction> Actions { get; set; } = [];
}
