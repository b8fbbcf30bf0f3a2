/*
 * Lets BootPlayer nest the sign-in chart without knowing its class.
 */
using Fsm.V1;

namespace Orindel.Frontend.App.Boot;

public interface IAuthenticationState
{
    void SetupStateChart(IFsmCreateDelegateArgs args);
}
