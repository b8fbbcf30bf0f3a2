/*
 * Registers the provider of table tiles with the Autofac container when this module is loaded.
 */
using Autofac;

namespace Orindel.Frontend.Config.Onboarding;

public sealed class TableClickOnboardingInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterService<TableClickOnboardingViewProvider>();
}
