/*
 * Registers the catalog of skins and the service that chooses from it with the Autofac container.
 */
using Autofac;

namespace Orindel.Frontend.Config.Themes;

public sealed class AppThemeInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AppThemeCatalog>();
        builder.RegisterService<AppThemeService>();
    }
}
