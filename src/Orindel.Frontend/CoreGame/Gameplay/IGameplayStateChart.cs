using Fsm.V1;

namespace Orindel.Frontend.CoreGame.Gameplay;

/// <summary>A game's chart for one match, nested in the matchmaking chart's "playing" state.</summary>
public interface IGameplayStateChart
{
    void SetupStateChart(IFsmCreateDelegateArgs args);
}
