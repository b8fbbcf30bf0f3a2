/*
 * Lets BootPlayer nest the login chart that LoginState builds.
 */
using Fsm.V1;

namespace Orindel.Frontend.App.Boot;

public interface ILoginState
{
    void SetupStateChart(IFsmCreateDelegateArgs args);
}
