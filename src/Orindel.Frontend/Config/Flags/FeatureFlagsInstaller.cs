/*
 * Registers the flag service and, alongside it, the provider of the home screen's feature buttons.
 */
using Autofac;
using Orindel.Frontend.Ui.Home;

namespace Orindel.Frontend.Config.Flags;

public sealed class FeatureFlagsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<FeatureFlagsService>();
        builder.RegisterService<HomeScreenFeatureButtonProvider>();
    }
}
