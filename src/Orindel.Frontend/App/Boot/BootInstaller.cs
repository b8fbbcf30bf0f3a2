using Autofac;
using Orindel.Frontend.App.Charts;

namespace Orindel.Frontend.App.Boot;

/// <summary>The app chart and the boot. It starts the app when it is initialised, so a game installs it last.</summary>
public sealed class BootInstaller<TBootState> : Module
    where TBootState : BootState
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<BootAssets>();
        builder.RegisterService<BootPlatform>();
        builder.RegisterService<BootPlayer>();
        builder.RegisterService<TBootState>();
        builder.RegisterService<AuthenticationState>();
        builder.RegisterService<LoginState>();
        builder.RegisterService<AppStateChart>();
    }
}
