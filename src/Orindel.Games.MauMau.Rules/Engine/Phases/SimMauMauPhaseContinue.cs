using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The one action of a phase that only waits to be acknowledged.</summary>
public static class SimMauMauPhaseContinue
{
    public static readonly SimAction Continue = SimAction.FromInt((int)SimMauMauTransitionAction.Continue);

    public static List<SimAction> LegalActions(SimMauMauRoundData round) => [Continue];
}
