/*
 * Lets AppStateChart nest whichever boot the game has installed.
 */
using Fsm.V1;

namespace Orindel.Frontend.App.Boot;

public interface IBootState
{
    void SetupStateChart(IFsmCreateDelegateArgs args);
}
